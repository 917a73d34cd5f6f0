namespace Sollum.Client;

/// <summary>The picture that explains the pattern lock before the player draws one.</summary>
public static class DesenBilgi
{
    private const string VeilName = "mh_desen_bilgi";
    private const float TallestPicture = 560;
    private const float PictureY = 50;

    /// <summary>Shows it over the canvas of <paramref name="yakin"/>. <paramref name="devam"/> runs on OK, or at once without a picture.</summary>
    public static void Goster(SceneObject? yakin, Action? devam)
    {
        if (PeltaTemasi.Sp("desen_bilgi") is not { } sprite || yakin?.GetInAncestors<Canvas>()?.Root is not { } canvas)
        {
            devam?.Invoke();
            return;
        }

        Close(canvas.Object);
        var room = canvas.Object.Rect.Height;
        var height = room > 10 ? MathF.Min(0.62f * room, TallestPicture) : TallestPicture;
        Kit.Sheet(
                VeilName,
                Color.Black.WithAlpha(0.72f),
                Kit.Image("gorsel", "desen_bilgi")
                    .At(Anchors.Center, 0, PictureY, height * sprite.Size.X / sprite.Size.Y, height),
                Kit.Panel(
                        "ok",
                        "hb_bos",
                        Kit.Label("yazi", "OK", 32, Alignment.Center)
                            .Bold()
                            .Colored(PeltaTemasi.CAM2)
                            .Set(ok => ok.Font = FontOf(yakin) ?? ok.Font)
                            .Fill()
                    )
                    .At(Anchors.Center, 0, PictureY - height / 2 - 60, 260, 72)
                    .Add<Button>()
                    .OnClick(() =>
                    {
                        Close(canvas.Object);
                        devam?.Invoke();
                    })
            )
            .With(new Canvas { OwnSorting = true, SortOrder = 30000 })
            .In(canvas.Object);
    }

    // The window's own lettering, hidden texts included, so that the button reads like the screen it explains.
    private static Font? FontOf(SceneObject window) =>
        window.GetAllInSubtree<Label>().Select(label => label.Font).FirstOrDefault(font => font?.Has('O') == true);

    /// <summary>Takes the picture off a canvas without going on.</summary>
    public static void Close(SceneObject canvas) => canvas.Find(VeilName)?.DestroyNow();
}
