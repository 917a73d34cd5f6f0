using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The units of all zones, and which player sees which.</summary>
public sealed partial class World : Feature
{
    // The gap keeps a unit at the edge from coming and going.
    private const float ComesIntoView = 60;
    private const float LeavesView = 70;

    private readonly Dictionary<int, Unit> _units = [];

    // Players have their character's id, which counts from 1.
    private int _lastId = 1_000_000;

    /// <summary>The units that are present, as a copy.</summary>
    public IReadOnlyList<Unit> Units => [.. _units.Values];

    /// <summary>Set, monsters and bots start nothing of their own accord. For tests that need a quiet world.</summary>
    public bool IsStill { get; set; }

    protected internal override int Order => -60;

    public Unit? Find(int id) => _units.GetValueOrDefault(id);

    /// <summary>The units of a zone within a distance of a point, the nearest first.</summary>
    public IReadOnlyList<Unit> Near(int zone, Vector3 point, float distance) =>
        [
            .. _units
                .Values.Where(u => u.Zone == zone && u.DistanceTo(point) <= distance)
                .OrderBy(u => u.DistanceTo(point)),
        ];

    /// <summary>Sends a packet to all who see a unit, and to the unit's own player.</summary>
    public static void Tell(Unit unit, Outgoing packet)
    {
        (unit as Avatar)?.Send(packet);
        TellOthers(unit, packet);
    }

    public static void TellOthers(Unit unit, Outgoing packet)
    {
        foreach (var watcher in unit.Watchers.ToArray())
            watcher.Send(packet);
    }

    /// <summary>Sends a unit's whole record again, after a change for which there is no packet.</summary>
    public static void Redraw(Unit unit) => TellOthers(unit, unit.Record());

    /// <summary>Brings a monster, a townsperson or a bot into the world, in full health.</summary>
    public T Spawn<T>(T unit, int zone, Vector3 position)
        where T : Unit
    {
        unit.Id = ++_lastId;
        unit.Health = int.MaxValue;
        Server.Feature<Sheets>().Begin(unit);
        Place(unit, zone, position);
        return unit;
    }

    /// <summary>Takes a unit out of its zone: for good, or while its client loads another.</summary>
    public void Withdraw(Unit unit)
    {
        if (!unit.IsPresent)
            return;
        _units.Remove(unit.Id);
        (unit.IsPresent, unit.Destination) = (false, null);
        foreach (var watcher in unit.Watchers.ToArray())
            Hide(watcher, unit);

        if (unit is not Avatar avatar)
            return;
        foreach (var seen in avatar.InView)
            seen.Watchers.Remove(avatar);
        avatar.InView.Clear();
        avatar.Target = null;
        avatar.Send(new Outgoing(GameOp.UnitDestroyAll));
    }

    /// <summary>Puts a unit into a zone. A player is sent all that is in view there, but not its own new place.</summary>
    public void Place(Unit unit, int zone, Vector3 position)
    {
        Withdraw(unit);
        (unit.Zone, unit.Position, unit.IsPresent) = (zone, position, true);
        _units[unit.Id] = unit;
        UpdateViews();
    }

    protected internal override void OnStart() => Server.Feature<Bags>().WornChanged += ShowWorn;

    protected internal override void OnCharacterCreated(Character character)
    {
        if (character.Zone == 0)
            character.Zone = StarterZones.Town.Id;
        // A new character arrives beside those who already stand at the arrival point.
        if (character.Position == default || character.Position == SpawnOf(character.Zone))
            character.Position = ArrivalIn(character.Zone);
    }

    // The player's own record must come before anybody else's, so it is sent from here.
    protected internal override void OnEnter(Session session)
    {
        var avatar = session.Avatar;
        avatar.Nation = session.Account.Nation;
        Server.Feature<Sheets>().Begin(avatar);
        OwnRecord.Send(avatar);
        Place(avatar, avatar.Zone, avatar.Position);
    }

    protected internal override void OnLeave(Session session) => Withdraw(session.Avatar);

    protected internal override void OnTick(float seconds)
    {
        foreach (var unit in _units.Values)
            Advance(unit, seconds);
        UpdateViews();
    }

    private static void Hide(Avatar watcher, Unit unit)
    {
        watcher.InView.Remove(unit);
        unit.Watchers.Remove(watcher);
        watcher.Send(new Outgoing(GameOp.DestroyUnit).I32(unit.Id));
    }

    private void ShowWorn(Character character, int slot)
    {
        if (Server.SessionOf(character)?.Avatar is { } avatar)
            Tell(
                avatar,
                new Outgoing(GameOp.EquipmentVisualUpdate)
                    .I32(avatar.Id)
                    .U8(slot)
                    .I32(character.Bag.Slots[slot].Id)
                    .I16(0)
            );
    }

    private void UpdateViews()
    {
        var units = Units;
        foreach (var watcher in units.OfType<Avatar>().Where(avatar => avatar.Session is not null))
        {
            foreach (var unit in units.Where(unit => unit != watcher))
                UpdateView(watcher, unit);
        }
    }

    private static void UpdateView(Avatar watcher, Unit unit)
    {
        // A send that fails ends its link, and so may have withdrawn either of them.
        if (!watcher.IsPresent || !unit.IsPresent)
            return;

        var distance =
            unit is Avatar other && other.Channel != watcher.Channel ? float.MaxValue : watcher.DistanceTo(unit);
        if (distance > LeavesView && watcher.InView.Contains(unit))
        {
            Hide(watcher, unit);
        }
        else if (distance <= ComesIntoView && (unit.IsAlive || unit is Avatar) && watcher.InView.Add(unit))
        {
            unit.Watchers.Add(watcher);
            watcher.Send(unit.Record());
        }
    }
}
