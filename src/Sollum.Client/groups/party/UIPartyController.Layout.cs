/*
 * Builds the party panel: a header with the kill count, team icons, voice and leave buttons, above
 * a column of member rows. Layout binds these widgets to the fields. DagitTusuKur adds the disband
 * button separately and can run only after Layout, since it borrows the font of the kill label.
 */
namespace Sollum.Client;

public partial class UIPartyController
{
    private const float HeaderHeight = 48;

    private readonly List<UIPartyElement> _elements = [];
    private readonly List<Image> _teamImages = [];
    private List<Sprite?> _hpSprites = [];
    private Button _btnLeaveParty = null!;
    private Button _btnShowVoiceOption = null!;
    private UIMoveRectTransform _moverectTransform = null!;
    private FadeGroup _canvasGroup = null!;
    private Label _txtPartyKill = null!;
    private SceneObject _teamParent = null!;

    [ScenePiece(HudLayer.Party)]
    private Component Layout()
    {
        // The order sets the indexes: 0 is red, 1 green and 2 violet.
        _hpSprites = [Kit.Sprite("kit/bar_red"), Kit.Sprite("kit/bar_green"), Kit.Sprite("hud/bar_violet")];
        // All the rows for the party's slots are made here and kept hidden in _elements, ready to
        // be filled.
        var rows = Kit.Rows(Slots, _elements, (row, slot) => row.Layout(slot).Hidden());
        // Made ahead of the header that carries it, but its Moved target, the whole column,
        // doesn't exist yet and is set further down.
        _moverectTransform = new UIMoveRectTransform();
        var header = Kit.Panel(
                "header",
                "hud/plate",
                Kit.Label("txt_party_kill", "Kill:0", 20).At(Anchors.Left, 16, 0, 110, 30).Bind(out _txtPartyKill),
                Kit.Row(
                        "teams",
                        6,
                        Kit.Icon("img_team_1", 32, Emblems.Nation(1)).BindTo(_teamImages),
                        Kit.Icon("img_team_2", 32, Emblems.Nation(2)).BindTo(_teamImages)
                    )
                    .At(Anchors.Center, -10, 0, 70, 36)
                    .Hidden()
                    .BindObject(out _teamParent),
                Kit.IconButton("btn_voice", "ptt_normal", 40).At(Anchors.Right, -140, 0).Bind(out _btnShowVoiceOption),
                Kit.Button("btn_leave", "Leave", ButtonLook.Red)
                    .At(Anchors.Right, -6, 0, 120, 38)
                    .Bind(out _btnLeaveParty)
            )
            .Sized(UIPartyElement.Width, HeaderHeight)
            .With(_moverectTransform);
        // The FadeGroup has to be added before the Set that fetches it, as the fetch would
        // otherwise find none. The fitter lets the column's height follow its contents, while the
        // width stays fixed at that of a member row.
        return Kit.Column("ui_party", 4, header, Kit.Column("members", 4, rows).Exclusive(allowNone: true))
            .Set(column => column.ExpandsWidth = false)
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .With(new FadeGroup())
            .Set(column => (_canvasGroup, _moverectTransform.Moved) = (column.Get<FadeGroup>()!, column.Rect))
            .At(Anchors.TopLeft, 12, -232)
            .Width(UIPartyElement.Width)
            .With(this);
    }

    /// <summary>The leader's button that breaks the party up, below the members.</summary>
    private void DagitTusuKur()
    {
        var caption = Kit.Label("txt", "Disband", 20, Alignment.Center)
            .Bold()
            .Colored(Kit.Cyan)
            .Fill()
            .Set(label => label.Font = _txtPartyKill.Font);
        // The anchors sit at the panel's top left but the pivot is the centre, so a position given
        // to the button places its middle, not its corner.
        var image = Kit.Group("btn_dagit", caption)
            .Add(new Image { Sprite = PeltaTemasi.Sp("mh_tus"), Mode = ImageMode.Sliced });
        (image.Rect.AnchorMin, image.Rect.AnchorMax, image.Rect.Pivot) = (
            Anchors.TopLeft,
            Anchors.TopLeft,
            Anchors.Center
        );
        // Puts the button's object on the same layer as the panel it joins.
        image.Object.Layer = Object.Layer;
        _btnDagit = image
            .Sized(187, 38)
            .Add(new Button { TargetGraphic = image })
            .OnClick(DisbandParty)
            .In(Object)
            .Hidden();
    }
}
