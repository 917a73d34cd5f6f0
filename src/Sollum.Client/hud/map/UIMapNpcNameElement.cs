/*
 * Ties a toggle row to one group of map positions: Layout builds the row, SetNpcPosMapData fills
 * it, and a change of the toggle hands the group and the new state to UIMapController.
 */
namespace Sollum.Client;

/// <summary>A row of the map's list, which shows or hides the markers of one kind of NPC or monster.</summary>
public sealed class UIMapNpcNameElement : Component
{
    private Toggle _btnClick = null!;
    private Label _txtName = null!;

    public NpcPosMapPositions? NpcPosMapPositions { get; private set; }

    public void SetNpcPosMapData(NpcPosMapPositions kind)
    {
        NpcPosMapPositions = kind;
        _txtName.Text = RichText.Literal(kind.NpcPosMapData.strName);
        _txtName.Color = kind.NpcPosMapData.IsMonster ? Color.Rgb(0xFF9A8C) : Kit.Cream;
    }

    internal UIMapNpcNameElement Layout() =>
        Kit.ListRow("btnMonster_prefab", Kit.Label("txt_name", size: 22).Fill(new Insets(12, 0)).Bind(out _txtName))
            .Height(46)
            .Bind(out _btnClick)
            .Add(this);

    protected override void OnCreated() => _btnClick.Changed.Add(Clicked);

    private void Clicked(bool show)
    {
        // A change that comes before SetNpcPosMapData has no kind to report and is dropped, as is
        // one made while no map controller exists.
        if (NpcPosMapPositions is { } kind)
            UIMapController.instance?.ShowNpc(kind, show);
    }
}
