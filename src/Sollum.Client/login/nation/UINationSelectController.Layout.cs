/*
 * Builds the full-screen choice between the two nations: two large cards, a note and a back
 * button. NationCard makes both cards, so they share one form and differ in number, title, story
 * and side. The buttons are bound to fields, and OnAwake connects them to the confirmation
 * questions and to the disconnect. The screen starts hidden; ReceivedNationSelect shows it when
 * the server reports nation 0.
 */
namespace Sollum.Client;

public sealed partial class UINationSelectController
{
    private const string OstrelStory =
        "The Vesker clans hold the frozen passes of the north. Hard as their mountains, they keep every oath and forget no wrong.";
    private const string AurenneStory =
        "The humans of the sunlit south raise towers, schools and temples, and ride out under one banner to defend them.";

    private Button _btnOstrel = null!;
    /// <summary>
    /// The card of nation 2, titled Aurenne; its click leads to SelectAurenne.
    /// </summary>
    private Button _btnHuman = null!;
    /// <summary>
    /// Going back from here drops the connection, through Previous.
    /// </summary>
    private Button _btnPrevious = null!;
    private Label _txtOstrelDesc = null!;
    private Label _txtAurenneDesc = null!;

    /// <summary>
    /// The cards are 720 wide and centred 390 to either side, which leaves 60 between them.
    /// </summary>
    [ScenePiece(ScreenLayer.NationSelect)]
    private Component Layout() =>
        Kit.Sheet(
                "nation_select",
                Color.Black,
                Kit.Image("bg", "nations/backdrop").Set(PeltaTemasi.Kapla),
                CharacterScreens.Frame("Choose Your Nation"),
                NationCard("btn_ostrel", 1, "Ostrel", OstrelStory, out _txtOstrelDesc)
                    .At(Anchors.Center, -390, -6)
                    .Bind(out _btnOstrel),
                NationCard("btn_human", 2, "Aurenne", AurenneStory, out _txtAurenneDesc)
                    .At(Anchors.Center, 390, -6)
                    .Bind(out _btnHuman),
                Kit.Label("txt_note", "All the characters of an account belong to its nation.", 24, Alignment.Center)
                    .At(Anchors.Bottom, 0, 60, 1000, 40),
                CharacterScreens.BackButton("btn_previous").Bind(out _btnPrevious)
            )
            .Hidden();

    /// <summary>
    /// The number picks the picture and the emblem, so it must match what ConfirmOstrel and
    /// ConfirmAurenne send, 1 and 2. From the top, the picture ends at 14 + 560 = 574, where the
    /// ribbon starts. The whole card is the button, but its tint falls on the picture, slightly
    /// dimmed until the pointer is over it.
    /// </summary>
    private static Button NationCard(string name, int nation, string title, string story, out Label description) =>
        Kit.Panel(
                name,
                "mh_govde",
                Kit.Backdrop("picture", $"nations/nation_{nation}")
                    .At(Anchors.Top, 0, -14, 692, 560)
                    .Bind(out var picture),
                Kit.Icon("emblem", 150, Emblems.Nation(nation)).At(Anchors.TopLeft, 26, -26),
                Kit.Image("ribbon", "pus_serit", Kit.Heading("txt_name", title, 48).Fill(4))
                    .At(Anchors.Top, 0, -574, 692, 72),
                Kit.Paragraph("txt_description", story, 25, Alignment.Center)
                    .At(Anchors.Bottom, 0, 28, 640, 116)
                    .Bind(out description)
            )
            .Sized(720, 800)
            .Add(new Button { TargetGraphic = picture })
            .Set(button => button.Tints = button.Tints with { Normal = Color.Rgb(0xD8D8D8), Hovered = Color.White });
}
