namespace Sollum.Client;

public sealed partial class UIInEventTimerController
{
    public const string RootName = "ui_inevent";

    // The score strip holds the pictures and the winners; the texts lie directly below the panel, where the classic
    // restyle looks for them. The panel stands at the right, under the buffs, since the target bar and its buttons
    // hold the top middle and the party the left; the event's own countdown hangs below it.
    [ScenePiece(HudLayer.InEvent)]
    private Component Layout() =>
        Kit.Group(
                RootName,
                Kit.Panel("Image (3)", "mh_kutu")
                    .Fill()
                    .Holding(
                        Kit.Icon("imgostrel", 84, Emblems.Nation(1)).At(Anchors.Left, 24, -6).Bind(out _imgOstrel),
                        Kit.Icon("imghuman", 84, Emblems.Nation(2)).At(Anchors.Right, -24, -6).Bind(out _imgHuman),
                        Kit.Icon("Image (7)", 30, "etkinlik/ev_saat").At(Anchors.Center, -92, 4),
                        Kit.Icon("sword", 34, "ie_kilic").At(Anchors.Center, 0, -58),
                        Winner("txtOstrelWinner", Anchors.Left, 10).Bind(out _txtOstrelWinner),
                        Winner("txtHumanWinner", Anchors.Right, -10).Bind(out _txtHumanWinner)
                    ),
                Kit.Label("txt_altar", "Prepare Time", 24, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .At(Anchors.Top, 0, -8, 360, 34)
                    .Bind(out _txtAltarText),
                Kit.Label("txt_eventname", "", 18, Alignment.Center)
                    .Colored(Kit.Muted)
                    .At(Anchors.Bottom, 0, 10, 360, 26)
                    .Bind(out _txtEventName),
                Kit.Label("txt_time", "00:00", 52, Alignment.Center)
                    .Bold()
                    .Outlined()
                    .At(Anchors.Center, 14, 4, 170, 64)
                    .Bind(out _txtRemaining),
                Score("txt_ostrelscore", -200, Color.FromBytes(255, 80, 80)).Bind(out _txtOstrelKillCount),
                Score("txt_humanscore", 200, Color.FromBytes(90, 140, 255)).Bind(out _txtHumanKillCount)
            )
            .Set(panel =>
                panel.Pin(Anchors.Top, new Vector2(EventPanelPlace.HomeX, -330), new Vector2(620, 190), Anchors.Center)
            )
            .Hidden()
            .Add(this);

    private static Label Winner(string name, Vector2 side, float x) =>
        Kit.Label(name, "WINNER", 22, Alignment.Center)
            .Bold()
            .Outlined()
            .Colored(Kit.Gold)
            .At(side, x, -62, 110, 30)
            .Hidden();

    private static Label Score(string name, float x, Color color) =>
        Kit.Label(name, "0", 44, Alignment.Center)
            .Bold()
            .Outlined()
            .Colored(color)
            .At(Anchors.Center, x * 0.62f, 2, 110, 56);
}
