using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The units of all zones, and which player sees which.</summary>
public sealed partial class World : Feature
{
    // The gap keeps a unit at the edge from coming and going.
    private const float ComesIntoView = 60;
    private const float LeavesView = 70;

    // What a unit other than a player's counts as for the channel.
    private const int NoChannel = -1;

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
        Plant(unit);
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
        // Every new character begins at the arrival point, which counts only those in the world when it was made:
        // one who enters on an arrival spot that another player holds steps beside them.
        if (
            IsArrivalSpot(avatar.Zone, avatar.Position)
            && NearestPlayer(avatar.Zone, avatar.Position, avatar) < ArrivalRoom
        )
            avatar.Position = ArrivalIn(avatar.Zone, avatar);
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

    // Every pair of units is looked at ten times a second, so what that needs of them is laid out side by side first,
    // and only a pair whose view may change is looked at closely.
    private void UpdateViews()
    {
        var units = Units;
        var count = units.Count;
        var (ground, zones, channels, showable) = (new Vector2[count], new int[count], new int[count], new bool[count]);
        var hidden = new bool[count];
        for (var i = 0; i < count; i++)
        {
            var unit = units[i];
            unit.Slot = i;
            ground[i] = new(unit.Position.X, unit.Position.Z);
            zones[i] = unit.Zone;
            channels[i] = unit is Avatar avatar ? avatar.Channel : NoChannel;
            showable[i] = unit.IsAlive || unit is Avatar;
            hidden[i] = unit is Avatar { IsHidden: true };
        }

        // The units that a watcher has in view carry its number here.
        var seenBy = new int[count];
        for (var w = 0; w < count; w++)
        {
            if (units[w] is not Avatar { Session: not null } watcher)
                continue;
            foreach (var seen in watcher.InView)
            {
                if (seen.Slot < count && units[seen.Slot] == seen)
                    seenBy[seen.Slot] = w + 1;
            }
            for (var u = 0; u < count; u++)
            {
                if (u == w)
                    continue;
                var distance =
                    channels[u] != NoChannel && channels[u] != channels[w] ? float.MaxValue
                    : hidden[u] && !watcher.SeesHidden ? float.MaxValue
                    : zones[u] != zones[w] ? float.PositiveInfinity
                    : Vector2.Distance(ground[w], ground[u]);
                var inView = seenBy[u] == w + 1;
                if (distance > LeavesView ? inView : distance <= ComesIntoView && showable[u] && !inView)
                    UpdateView(watcher, units[u]);
            }
        }
    }

    private static void UpdateView(Avatar watcher, Unit unit)
    {
        // A send that fails ends its link, and so may have withdrawn either of them.
        if (!watcher.IsPresent || !unit.IsPresent)
            return;

        var distance =
            unit is Avatar other && (other.Channel != watcher.Channel || other.IsHidden && !watcher.SeesHidden)
                ? float.MaxValue
                : watcher.DistanceTo(unit);
        if (distance > LeavesView && watcher.InView.Contains(unit))
        {
            Hide(watcher, unit);
        }
        else if (distance <= ComesIntoView && (unit.IsAlive || unit is Avatar) && watcher.InView.Add(unit))
        {
            unit.Watchers.Add(watcher);
            watcher.Send(unit is NpcUnit { } npc && watcher.ShowsNpcIds ? npc.RecordWithIds() : unit.Record());
        }
    }
}
