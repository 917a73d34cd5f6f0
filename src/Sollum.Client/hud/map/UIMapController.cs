/*
 * Keeps the map's scale and its markers up to date. Enabling the window forgets the old units,
 * sets the zone's picture and scale, and requests the NPC list; while it runs, party positions are
 * requested every two seconds. The replies come in through ReceivedMapPackets. The units received
 * are stored apart from their markers, so toggles and list picks can redraw without another
 * request. Every position goes through PositionMultiplier, so the zone's map has to be set before
 * anything is marked.
 */
namespace Sollum.Client;

/// <summary>The zone from above, with the player, its party, the gates and, when asked for, NPCs and monsters.</summary>
public sealed partial class UIMapController : Singleton<UIMapController>
{
    private const float PartyRefreshSeconds = 2;

    private readonly List<MapData> mapDatas = [];
    /// <summary>
    /// The kinds from the latest NPC reply, whether marked or not; _showList holds those picked
    /// singly from the list.
    /// </summary>
    private readonly List<NpcPosMapPositions> _npcPosMapPositions = [];
    private readonly List<NpcPosMapPositions> _showList = [];
    private float _partyTimer;

    /// <summary>
    /// The values go over the wire as integers, counted from 0, so the order of the members is part
    /// of the protocol.
    /// </summary>
    private enum MAP_OPCODES
    {
        NPC_INFO,
        PARTY_PLAYERS_INFO,
        TELEPORT,
    }

    /// <summary>Units of the map to a metre.</summary>
    public float PositionMultiplier { get; private set; } = 1;

    /// <summary>None for a zone of which there is no picture.</summary>
    public MapData? GetMapData(int zoneID)
    {
        // Each zone's entry is made once. With a picture 1568 wide and 2 pixels to a metre, the
        // multiplier would be 784 / 1568 × 2 = 1.
        if (!mapDatas.Exists(map => map.ZoneID == zoneID) && ZoneMaps.PictureOf(zoneID) is { } picture)
            mapDatas.Add(new MapData(zoneID, picture, MapSize / picture.Size.X * ZoneMaps.PixelsPerMetre));
        return mapDatas.Find(map => map.ZoneID == zoneID);
    }

    /// <summary>
    /// The multiplier has to be set before the gates are marked, because OnMap uses it.
    /// </summary>
    public void SetMapData(MapData map)
    {
        (_imgMap.Sprite, PositionMultiplier) = (map.MapSprite, map.Multiplier);
        _warpElements.Clear();
        foreach (var gate in UIWarpController.instance?.SpawnedWarpObjects ?? [])
            Mark(_warpElements, gate.WarpName, OnMap(gate.Transform.Position)).TurnNameOutwards();
    }

    public void ReceivedMapPackets(PacketReader pkt)
    {
        switch ((MAP_OPCODES)pkt.ReadInt())
        {
            case MAP_OPCODES.NPC_INFO:
                ReceivedNpcInfo(pkt);
                break;
            case MAP_OPCODES.PARTY_PLAYERS_INFO:
                ReceivedPartyPlayers(pkt);
                break;
        }
    }

    public void ShowAllNpcs() => ShowAll(_npcElements, monsters: false);

    public void ShowAllMonster() => ShowAll(_monsterElements, monsters: true);

    public void ShowNpc(NpcPosMapPositions kind, bool show)
    {
        // Remove runs first, so a kind is never listed twice; it is added only if it was absent
        // and show is true.
        if (!_showList.Remove(kind) && show)
            _showList.Add(kind);
        UpdateVisual();
    }

    /// <summary>Leaves the markers of the kinds that are picked in the list.</summary>
    public void UpdateVisual()
    {
        // Both layers are emptied, which also removes markers placed by ShowAll; only the picked
        // kinds are drawn again.
        _npcElements.Clear();
        _monsterElements.Clear();
        _showList.ForEach(MarkAll);
    }

    /// <summary>Lets a skull pulse for three seconds where somebody was killed.</summary>
    public void ShowDeathAnimation(Vector3 position)
    {
        if (PlayerManager.GetBool(HideKillMarksKey))
            return;
        var icon = _deathIconPooling.GetObject();
        (icon.Rect.Offset, icon.Rect.LocalScale) = (OnMap(position), Vector3.One);
        // Twenty passes of 0.15 seconds make the three seconds, and the even number ends the pulse
        // at the size it began with. The scale is reset above because skulls are reused.
        ElAnim
            .Olcek(icon.Transform, new Vector3(1.15f), 0.15f)
            .SetLoops(20, DonguTuru.Yoyo)
            .OnComplete(() => _deathIconPooling.ReturnPool(icon));
    }

    protected override void OnAwake()
    {
        _hideKillIcons.SetData("Hide Kill Marks", HideKillMarksKey, false);
        _btnShowAllNpc.Changed.Add(isOn => (isOn ? ShowAllNpcs : (Action)_npcElements.Clear)());
        _btnShowAllMonster.Changed.Add(isOn => (isOn ? ShowAllMonster : (Action)_monsterElements.Clear)());
    }

    protected override void OnEnabled()
    {
        ForgetUnits();
        // Set silently so that the Changed handlers do not run; ForgetUnits has already emptied
        // the layers.
        _btnShowAllNpc.SetSilently(false);
        _btnShowAllMonster.SetSilently(false);
        // Without a player or a picture of the zone the window closes itself again and requests
        // nothing.
        if (MainPlayer.Instance is not { } player || GetMapData(player.ZoneID) is not { } map)
        {
            Object.SetActive(false);
            return;
        }
        SetMapData(map);
        var place = OnMap(player.Transform.Position);
        _imgPlayer.SetData(player.strName, place.X, place.Y);
        GameClientController.Send(GameOpcodes.MapPackets, (int)MAP_OPCODES.NPC_INFO);
    }

    protected override void OnUpdate()
    {
        if (MainPlayer.Instance is { } player)
            _imgPlayer.Rect.Offset = OnMap(player.Transform.Position);
        CheckPartyPlayersUpdate();
    }

    private static UIMapElement Mark(UIListManager<UIMapElement> markers, string name, Vector2 place) =>
        markers.SpawnOne().Set(marker => marker.SetData(name, place.X, place.Y));

    /// <summary>
    /// Drops the height and scales the ground position: (300, 5, 120) at 0.5 becomes (150, 60).
    /// </summary>
    private Vector2 OnMap(Vector3 position) => new Vector2(position.X, position.Z) * PositionMultiplier;

    /// <summary>
    /// Arguments are evaluated in order, so the first short is X and the second is Z, already
    /// scaled on return.
    /// </summary>
    private Vector2 ReadPlace(PacketReader pkt) => new Vector2(pkt.ReadShort(), pkt.ReadShort()) * PositionMultiplier;

    private void CheckPartyPlayersUpdate()
    {
        if (Time.Scaled < _partyTimer)
            return;
        _partyTimer = Time.Scaled + PartyRefreshSeconds;
        GameClientController.Send(GameOpcodes.MapPackets, (int)MAP_OPCODES.PARTY_PLAYERS_INFO);
    }

    /// <summary>
    /// The picks have to be cleared before UpdateVisual, which would otherwise draw them again.
    /// Gate markers stay.
    /// </summary>
    private void ForgetUnits()
    {
        _npcPosMapPositions.Clear();
        _showList.Clear();
        _partyPlayerElements.Clear();
        UpdateVisual();
    }

    /// <summary>
    /// Reads a count of kinds, then for each its name, the monster flag, a count of places and the
    /// places. The old units are dropped first, so a repeated reply replaces the list instead of
    /// doubling it.
    /// </summary>
    private void ReceivedNpcInfo(PacketReader pkt)
    {
        ForgetUnits();
        for (var kinds = pkt.ReadShort(); kinds > 0; kinds--)
        {
            var kind = new NpcPosMapPositions(new NpcPosMapData(pkt.ReadString(), pkt.ReadBool()));
            for (var places = pkt.ReadShort(); places > 0; places--)
                kind.Positions.Add(ReadPlace(pkt));
            _npcPosMapPositions.Add(kind);
        }

        // False sorts before true, so the negation puts monsters first and NPCs after them, each
        // group by name.
        var listed = _npcPosMapPositions
            .OrderBy(kind => !kind.NpcPosMapData.IsMonster)
            .ThenBy(kind => kind.NpcPosMapData.strName)
            .ToList();
        _npcNameElements.Spawn(listed.Count, (index, row) => row.SetNpcPosMapData(listed[index]));
        // A toggle may have been switched on before the reply came, when there was nothing to mark
        // yet.
        if (_btnShowAllNpc.IsOn)
            ShowAllNpcs();
        if (_btnShowAllMonster.IsOn)
            ShowAllMonster();
    }

    /// <summary>
    /// Each reply carries the whole list, so the old markers are cleared first. The name is read
    /// before the place because arguments are evaluated from left to right.
    /// </summary>
    private void ReceivedPartyPlayers(PacketReader pkt)
    {
        _partyPlayerElements.Clear();
        for (var members = pkt.ReadByte(); members > 0; members--)
        {
            pkt.Skip(sizeof(int));
            Mark(_partyPlayerElements, pkt.ReadString(), ReadPlace(pkt));
        }
    }

    /// <summary>
    /// The layer and the flag have to match: MarkAll picks its layer from the kind itself, so a
    /// mismatch would clear one layer and fill the other.
    /// </summary>
    private void ShowAll(UIListManager<UIMapElement> markers, bool monsters)
    {
        markers.Clear();
        _npcPosMapPositions.FindAll(kind => kind.NpcPosMapData.IsMonster == monsters).ForEach(MarkAll);
    }

    private void MarkAll(NpcPosMapPositions kind)
    {
        foreach (var place in kind.Positions)
            Mark(kind.NpcPosMapData.IsMonster ? _monsterElements : _npcElements, kind.NpcPosMapData.strName, place)
                .TurnNameOutwards();
    }
}
