/*
 * Builds the object tree of a plate in code and binds its parts to the fields that the rest of the
 * class writes to. Build calls Layout, which nests a column in a root of zero size; NameRow and
 * Bars supply the column's last two rows. The root is what is moved over the screen and carries
 * the component, while the column is what is switched on and off, so a plate goes on updating
 * while its column is hidden.
 */
namespace Sollum.Client;

public partial class NamePlateBehaviour
{
    private const float MarkSize = 26;

    private UiRect _rectTransform = null!;
    /// <summary>
    /// Refreshes and the visibility options switch _inline, never the root; the bars have a switch
    /// of their own because only the local player's plate shows them.
    /// </summary>
    private SceneObject _inline = null!,
        _suvHpMpBarParent = null!;
    private Label _txtName = null!,
        _txtClanName = null!,
        _txtVornVarlensName = null!;
    private Label _txtSeekingParty = null!,
        _txtChatMessage = null!,
        _txtTag = null!;
    private Image _imgClan = null!,
        _imgParty = null!,
        _imgRank = null!,
        _imgBird = null!,
        _imgVornVarlen = null!,
        _imgKing = null!;
    private Image _imgClanLeaderAsistLine = null!,
        _imgHpBarFill = null!,
        _imgMpBarFill = null!;

    /// <summary>A plate that is bound to no unit. It grows upwards from its place.</summary>
    public static NamePlateBehaviour Build() => new NamePlateBehaviour().Layout();

    /// <summary>
    /// Without wrapping, a long name stays on one line; only the chat message turns wrapping back
    /// on, with a preferred width of 380.
    /// </summary>
    private static Label Line(string name, float size) =>
        Kit.Paragraph(name, size: size, alignment: Alignment.Center).Set(label => label.Wrap = false).Bold().Outlined();

    /// <summary>
    /// _seekingPartyColor copies _selfColor, so it must be set after it, or it would take the
    /// field's initial green.
    /// </summary>
    private NamePlateBehaviour Layout()
    {
        // Pure blue and red are hard to read against grass and sky.
        (_selfColor, _friendColor, _enemyColor) = (Color.Rgb(0x86F27A), Color.Rgb(0x7CC2FF), Color.Rgb(0xFF6A5C));
        (_partyColor, _friendNpcColor, _seekingPartyColor) = (Color.Yellow, Color.Rgb(0xFFE58A), _selfColor);
        (_clanLeaderColor, _clanAsistColor) = (Kit.Gold, Color.Rgb(0xC8D2E0));

        // Other code finds parts by these names, such as Inline/NamePlate/imgLine and
        // Inline/ui_suvhpbar, so renaming one cuts it off from its restyling. The message label
        // takes its name from PlakaYaziTipi, which skips that label. Clear must come last, since
        // it switches off parts that the Bind calls have to fill first.
        return Kit.Group(
                "NamePlateBase",
                Kit.Column(
                        "Inline",
                        0,
                        Line(PlakaYaziTipi.ATLANAN_YAZI, 21)
                            .Set(label => label.Wrap = true)
                            .Set(label => label.Add(new LayoutHints { PreferredWidth = 380 }))
                            .Bind(out _txtChatMessage),
                        Line("txtSeekingParty", 17).Bind(out _txtSeekingParty),
                        Kit.Icon("imgKing", 40).Bind(out _imgKing),
                        Line("txtTag", 19).Bind(out _txtTag),
                        Kit.Row(
                            "BeginnerClan",
                            4,
                            Kit.Icon("imgVornVarlen", MarkSize, "hud/beginner").Bind(out _imgVornVarlen),
                            Line("txtVornVarlensName", 18).Colored(Kit.Cyan).Bind(out _txtVornVarlensName)
                        ),
                        Kit.Row(
                            "Clan",
                            4,
                            Kit.Icon("imgClan", MarkSize).Bind(out _imgClan),
                            Line("txtClanName", 18).Bind(out _txtClanName)
                        ),
                        NameRow(),
                        Bars().BindObject(out _suvHpMpBarParent)
                    )
                    .Set(column => column.ExpandsWidth = false)
                    .Aligned(Alignment.Bottom)
                    .At(Anchors.Bottom, 0, 0, 600, 400)
                    .BindObject(out _inline)
            )
            .At(Anchors.Center, 0, 0, 0, 0)
            .Bind(out _rectTransform)
            .Add(this)
            .Set(plate => plate.Clear());
    }

    // As tall as its marks from the start: the font option takes the template's row height from the first plate made.
    private RowLayout NameRow() =>
        Kit.Row(
                "NamePlate",
                4,
                Kit.Icon("imgRank", MarkSize).Bind(out _imgRank),
                Kit.Icon("imgParty", MarkSize, "hud/party_leader").Bind(out _imgParty),
                Line("txtName", 21).Bind(out _txtName),
                Kit.Icon("imgBird", MarkSize, "hud/chicken").Bind(out _imgBird),
                Kit.Image("imgLine", null).Along(Edge.Bottom, 2).Unarranged().Bind(out _imgClanLeaderAsistLine)
            )
            .Height(MarkSize);

    // The theme draws the bars 200 wide.
    private UiRect Bars() =>
        Kit.Group(
                "ui_suvhpbar",
                Kit.Image("Image", "kit/bar_frame").At(Anchors.Center, 0, 0, 200, 35),
                Kit.Filled("hp_bar", "kit/bar_red", ImageFill.FromLeft)
                    .At(Anchors.Center, 0, 7, 192, 14)
                    .Bind(out _imgHpBarFill),
                Kit.Filled("mp_bar", "kit/bar_blue", ImageFill.FromLeft)
                    .At(Anchors.Center, 0, -8, 192, 12)
                    .Bind(out _imgMpBarFill)
            )
            .Sized(110, 24)
            .Scaled(0.55f);
}
