/*
 * Shows one sprite enlarged over a dark sheet. Layout builds the sheet hidden and binds its image
 * and button, Show puts a sprite in and switches the object on, and the close button only switches
 * it off, so the last sprite stays in the image until the next Show.
 */
namespace Sollum.Client;

/// <summary>A picture of a ticket's thread, large over the window.</summary>
public sealed class UITicketBigController : Singleton<UITicketBigController>
{
    private Image _imgBase = null!;
    private Button _btnClose = null!;

    public Image Picture => _imgBase;

    protected override void OnAwake() => _btnClose.Clicked.Add(() => Object.SetActive(false));

    public void Show(Sprite sprite)
    {
        // Set before the object is switched on, so that the previous picture does not show first.
        _imgBase.Sprite = sprite;
        Object.SetActive(true);
    }

    internal UITicketBigController Layout() =>
        Kit.Sheet(
                "BigImage",
                Color.Black.WithAlpha(0.85f),
                Kit.Image("imgBase", null)
                    .At(Anchors.Center, 0, 0, 1400, 860)
                    .Set(image => image.KeepAspect = true)
                    .Bind(out _imgBase),
                Kit.CloseButton()
                    .At(Anchors.Center, 740, 460, 64, 64)
                    .Set(button => button.Object.Name = "btnClose")
                    .Bind(out _btnClose)
            )
            .Add(this)
            .Hidden();
}
