/*
 * Withdraws a zone's camp monsters and breeds them anew at a game master's word. Run reads the
 * zone and, if given, the kind, picks the camps that fit and hands each to BreedAnew. Breed, which
 * OnStart uses too, makes the monsters one at a time.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A game master has a zone's camps born anew, all of them or those of one kind of monster.
public sealed partial class Monsters : ICommands
{
    public IReadOnlyCollection<string> Commands => ["npcyenile"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        if (
            words is not [var zoneText, ..]
            || !int.TryParse(zoneText, out var id)
            || StarterZones.Find(id) is not { } zone
        )
        {
            me.Inform("+npcyenile zone [canavar no]; " + Warps.NoSuchZone);
            return;
        }
        Species? kind = null;
        if (words is [_, var kindText, ..])
        {
            // A word that is no number, or that names no monster, gives null and is refused below;
            // without that check it would mean every kind.
            kind = int.TryParse(kindText, out var model)
                ? Species.All.FirstOrDefault(each => each.ProtoId == model && each.IsMonster)
                : null;
            if (kind is null)
            {
                me.Inform("Canavar yok / no such monster");
                return;
            }
        }
        var camps = zone.Camps.Where(camp => kind is null || camp.Model == kind.Model).ToList();
        if (camps.Count == 0)
        {
            me.Inform(
                kind is null
                    ? $"{zone.Name}: canavar kampı yok / has no monster camps"
                    : $"{zone.Name}: bu canavar burada yaşamıyor / has no camp of it"
            );
            return;
        }
        foreach (var camp in camps)
            BreedAnew(zone.Id, camp);
        me.Inform($"{zone.Name}: {camps.Sum(camp => camp.Count)} x {kind?.Name ?? "canavar"} yenilendi / born anew");
    }

    // The living and the dead alike make room for a whole new camp.
    private void BreedAnew(int zone, Camp camp)
    {
        foreach (var unit in World.Units)
            if (unit is NpcUnit member && ReferenceEquals(member.Home, camp) && member.Zone == zone)
                World.Withdraw(member);
        // Breeding waits until the old members are gone, since the newborn carry the same Home and
        // would match the test above. A Refill still pending from an earlier death then finds the
        // camp full.
        for (var index = 0; index < camp.Count; index++)
            Breed(zone, camp);
    }
}
