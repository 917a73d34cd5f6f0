/*
 * Lists a warp gate's destinations in a window and spawns the gates that the server sends.
 * ShowWarp requests a list; the reply comes through ReceivedWarpPackets, which fills WarpListDatas
 * and then the rows in the same order. Ticking a row sets SelectedWarpListElement through that
 * row's toggle handler, and Confirm sends the chosen destination with CurrentWarpID. That id
 * changes only when a list arrives, so it belongs to the rows shown.
 */
namespace Sollum.Client;

/// <summary>The zone's warp gates, and the window that lists where one of them leads.</summary>
public sealed partial class UIWarpController : Singleton<UIWarpController>
{
    private readonly List<UIWarpListElement> _warpListElements = [];
    private readonly List<WarpListInteractable> _spawnedWarpObjects = [];

    public List<WarpListData> WarpListDatas { get; } = [];

    /// <summary>The gate that the last list belongs to.</summary>
    public int CurrentWarpID { get; private set; } = -1;

    public IReadOnlyList<WarpListInteractable> SpawnedWarpObjects => _spawnedWarpObjects;

    public UIWarpListElement? SelectedWarpListElement
    {
        get;
        set
        {
            field = value;
            Describe(value?.WarpListData);
        }
    }

    /// <summary>Asks the server to take the player to one of a gate's destinations.</summary>
    public static void SendWarp(int gate, int destination) =>
        GameClientController.Send(GameOpcodes.WarpPackets, WARP_OPCODES.WARP_TELEPORT, gate, destination);

    /// <summary>Opens the window, and asks for a gate's list.</summary>
    public void ShowWarp(int warpID)
    {
        // Empties the old rows first, so that nothing of the previous gate can be confirmed while
        // the reply is awaited.
        ClearList();
        _loadingPanel.Toggle(true);
        GameClientController.Send(GameOpcodes.WarpPackets, WARP_OPCODES.WARP_LIST, warpID);
        _window.Open();
    }

    public void HideWarp() => _window.Close();

    public void ReceivedWarpPackets(PacketReader pkt)
    {
        switch ((WARP_OPCODES)pkt.ReadInt())
        {
            case WARP_OPCODES.WARP_LIST:
                ReceivedWarpList(pkt);
                break;
            case WARP_OPCODES.WARP_SPAWN:
                ReceivedWarpSpawn(pkt);
                break;
        }
    }

    protected override void OnAwake() { }

    private void ReceivedWarpList(PacketReader pkt)
    {
        _loadingPanel.Toggle(false);
        ClearList();
        CurrentWarpID = pkt.ReadInt();
        BasligiYaz();
        for (var left = pkt.ReadInt(); left > 0; left--)
            WarpListDatas.Add(WarpListData.Read(pkt));
        // Zip pairs by position and stops at the shorter side: three destinations fill the first
        // three rows, and the others stay hidden by ClearList.
        foreach (var (row, destination) in _warpListElements.Zip(WarpListDatas))
        {
            row.SetWarpData(destination);
            row.Toggle(true);
        }
        // Ticked only after the rows are shown, because OnEnabled unticks a row.
        if (WarpListDatas.Count == 1)
            _warpListElements[0].IsTicked = true;
    }

    private void ReceivedWarpSpawn(PacketReader pkt)
    {
        _spawnedWarpObjects.DestroyAll();
        for (var left = pkt.ReadInt(); left > 0; left--)
        {
            // Tuple items are read left to right, so the packet order is id, x, z, scale, then
            // nation and name.
            var (id, place, scale) = (pkt.ReadInt(), new Vector3(pkt.ReadInt(), 0, pkt.ReadInt()), pkt.ReadInt());
            var (nation, name) = (pkt.ReadByte(), pkt.ReadString());
            var gate = GateTemplate
                .Clone(UnitController.instance?.GetZonePosition(place) ?? place, Quaternion.Identity)
                .Get<WarpListInteractable>()!;
            gate.Transform.LocalScale = new Vector3(scale);
            (gate.WarpID, gate.bNation, gate.WarpName) = (id, nation, name);
            _spawnedWarpObjects.Add(gate);
        }
    }

    private void ClearList()
    {
        // Unticking runs the row's handler, which sets the selection to null and so resets the
        // description and picture.
        SelectedWarpListElement?.IsTicked = false;
        _warpListElements.ToggleAll(false);
        WarpListDatas.Clear();
    }

    private void BasligiYaz() =>
        _txtTitle.Text =
            _spawnedWarpObjects
                .Find(gate => gate.IsLive() && gate.WarpID == CurrentWarpID && gate.WarpName != "")
                ?.WarpName
            ?? DefaultTitle;

    private void Describe(WarpListData? destination)
    {
        _txtDescription.Text = destination?.strZoneDescription switch
        {
            null => "",
            "" => "Would you like to teleport to the selected zone?",
            var description => description,
        };
        // A web address gives no PictureZone, so the default background is set first and the
        // download is asked for afterwards.
        _imgMapBG.Sprite = (destination?.PictureZone is { } zone ? ZoneMaps.PictureOf(zone) : null) ?? _defaultMapBG;
        if (destination is { HasWebPicture: true, ImageUrl: var url })
            ImageDownloadController.instance?.LoadImageMain(_imgMapBG, url);
    }

    private void Confirm()
    {
        if (SelectedWarpListElement?.WarpListData is not { } destination)
            return;
        // A barred destination can still be ticked and read about; it is stopped here, with the
        // window left open and nothing sent.
        if (!destination.CanTeleport)
        {
            UIMessageBoxController
                .Show("Warp", "You Cannot teleport this zone", MessageBoxType.Ok)
                ?.ToggleRaycastTarget(true, closeOnClick: true);
            return;
        }
        SendWarp(CurrentWarpID, destination.ID);
        HideWarp();
    }
}
