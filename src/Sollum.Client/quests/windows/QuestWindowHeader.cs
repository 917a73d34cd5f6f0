namespace Sollum.Client;

/// <summary>The top of both quest windows: a title band, the close cross, the NPC's picture and a box of text that scrolls.</summary>
internal static class QuestWindowHeader
{
    public const float Width = 640;
    public const float Height = 230;

    /// <summary>Where the header leaves room for what follows it.</summary>
    public const float Below = 236;

    public static UiRect Build(string title, string titleName, string? bandName, out Button close, out Label text)
    {
        var parts = new List<Component>();
        if (bandName is not null)
            parts.Add(Kit.Image(bandName, "mh_baslik").At(Anchors.Center, 0, 82, 616, 42));
        parts.Add(Kit.Heading(titleName, title, 22).At(Anchors.Center, 0, 82, 496, 42));
        parts.Add(Kit.IconButton("btnClose", "mh_x", 36).At(Anchors.Center, 284, 82).Bind(out close));
        parts.Add(Kit.Icon("NpcIcon", 110, "gorev/gt_simge_88").At(Anchors.Left, 71, -14));
        parts.Add(
            Kit.Panel(
                    "TextBG",
                    "mh_kutu",
                    Kit.Scroll(Kit.Column("Content", 0, Kit.Paragraph("Text (SDF)", "", 20).Bind(out text)))
                        .Fill(new Insets(12, 10))
                )
                .At(Anchors.Left, 382, -14, 484, 126)
        );
        return Kit.Group("UpSide", [.. parts]).At(Anchors.Top, 0, -Height / 2, Width, Height).Unarranged();
    }
}
