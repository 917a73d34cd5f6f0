namespace Sollum.Client;

/// <summary>What the screens of nation, selection and creation have in common.</summary>
internal static class CharacterScreens
{
    public const float Margin = 48;

    /// <summary>The emblem of the account's nation.</summary>
    public static Sprite? NationEmblem() => Kit.Sprite(Emblems.Nation(UINationSelectController.bNation));

    /// <summary>One sprite for each of the four classes; the pattern has a place for the class's number.</summary>
    public static Sprite?[] ClassSprites(string pattern) =>
        [.. Enumerable.Range(1, 4).Select(number => Kit.Sprite(string.Format(pattern, number)))];

    /// <summary>The title, and the shade along the top and bottom that keeps text legible over a stage.</summary>
    public static UiRect Frame(string title) =>
        Kit.Group(
                "frame",
                Kit.Backdrop("shade_top", "kit/fade_down").Along(Edge.Top, 200).Colored(Color.Black.WithAlpha(0.7f)),
                Kit.Backdrop("shade_bottom", "kit/fade_up")
                    .Along(Edge.Bottom, 300)
                    .Colored(Color.Black.WithAlpha(0.85f)),
                Kit.Heading("txt_title", title, 48).Outlined().At(Anchors.Top, 0, -22, 900, 68),
                Kit.Image("ornament", "kit/ornament").At(Anchors.Top, 0, -92)
            )
            .Fill();

    /// <summary>A see-through card with a ribbon, as high as what it holds.</summary>
    public static ColumnLayout Card(string name, float width, Label heading, params ReadOnlySpan<Component> children) =>
        Kit.Column(
                name,
                Kit.Gap,
                [
                    Kit.Panel("bg", "pus_kart").Colored(Color.White.WithAlpha(0.88f)).Fill().Unarranged(),
                    Kit.Image("title", "pus_serit", heading.Fill(new Insets(16, 2))).Height(52),
                    .. children,
                ]
            )
            .Width(width)
            .Padded(new Insets(20, 20))
            .With(new ContentFitter { Vertical = ContentFit.Preferred });

    public static Button BackButton(string name, string caption = "Back") =>
        Kit.Button(name, caption, ButtonLook.Grey).At(Anchors.BottomLeft, Margin, Margin, 200, 64);

    /// <summary>The one large button that a screen is for.</summary>
    public static Button MainButton(string name, string caption) =>
        Kit.Button(name, caption, ButtonLook.Gold)
            .At(Anchors.Bottom, 0, Margin - 8, 380, 84)
            .Set(button =>
                button
                    .Caption()
                    .Set(label => (label.Font, label.FontSize, label.MaxFontSize) = (Kit.HeadingFont, 38, 38))
            );
}
