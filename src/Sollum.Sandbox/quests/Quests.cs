/*
 * Carries quests between the journal, the world and the client: what a giver offers, and what is
 * accepted, counted, claimed or given up. Answer lists the one quest that Offered picks, packet
 * handlers accept, cancel or claim it, and Pay ends by listing the giver's next one. Progress
 * reaches SetCount from CountKill, on the fights' Killed event, and from CountCarried, on each
 * tick and on accepting; both go through Taken, so only quests under way move. The shared state is
 * the character's QuestJournal. SendJournal runs on entry because it adds the AutoAccept quests,
 * which no giver offers.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The hunter's chain of quests. Kills are counted as they happen and items as they are carried; a claim takes the
/// items, pays the rewards with the player's choice, and offers the next quest of the chain.
/// </summary>
public sealed partial class Quests : Feature, ITalker
{
    private const string Title = "Quest";

    /// <summary>
    /// These codes are the first number of a quest packet and tell its kind. Accept, Claim, Cancel
    /// and Teleport come from the client and pick the handler; the others are written first into
    /// what is sent.
    /// </summary>
    private const int List = 0;
    private const int ListClear = 1;
    private const int Accept = 2;
    private const int Claim = 3;
    private const int Cancel = 4;
    private const int UserList = 5;
    private const int ObjectiveValue = 6;
    private const int Added = 7;
    private const int Cancelled = 8;
    private const int Rewarded = 9;
    private const int Teleport = 20;
    private const int Zones = 30;
    /// <summary>
    /// How near the giver must be for accepting and for claiming, in the same units as positions.
    /// </summary>
    private const float Reach = 15;

    protected internal override void OnStart()
    {
        Server.Feature<Fights>().Killed += CountKill;
        // A reward without an item stops the server at its start, not a player's claim later on.
        // Coins and experience are exempt, as they are paid by amount and never made as items.
        foreach (var reward in QuestTable.All.SelectMany(quest => quest.Rewards))
            if (reward.ItemId is not (ItemIds.Coins or ItemIds.Experience) && ItemTable.Find(reward.ItemId) is null)
                throw new InvalidOperationException($"A quest pays item {reward.ItemId}, which no table holds.");
    }

    protected internal override void OnEnter(Session session)
    {
        SendJournal(session);
        // Each quest goes with its zone ids joined by commas, such as "3,7" for one that matters
        // in zones 3 and 7.
        session.Send(
            new Outgoing(GameOp.V2QuestSystemPackets)
                .I32(Zones)
                .List(QuestTable.All, (packet, quest) => packet.I32(quest.Id).Str(string.Join(",", ZonesOf(quest))))
        );
    }

    // The whole progress list, which the client takes in place of what it had.
    private void SendJournal(Session session)
    {
        var journal = session.Character.State<QuestJournal>();
        // The quests that everyone has stand in the journal from the start, in state 0, so that they are listed.
        foreach (var quest in QuestTable.All.Where(quest => quest.AutoAccept && !journal.Entries.ContainsKey(quest.Id)))
            journal.Entries[quest.Id] = new QuestEntry
            {
                Record = journal.NextRecord++,
                Counts = quest.Objectives.ToDictionary(objective => objective.Id, _ => 0),
            };
        // Sent after the loop above, so that the entries just added are in the list.
        session.Send(
            new Outgoing(GameOp.V2QuestSystemPackets)
                .I32(UserList)
                .List(journal.Entries, (packet, entry) => Write(packet, entry.Key, entry.Value))
        );
    }

    /// <summary>The zones where a quest matters: where its giver stands and where the monsters it asks for live.</summary>
    public static IEnumerable<int> ZonesOf(Quest quest) =>
        StarterZones
            .All.Where(zone =>
                zone.Npcs.Any(npc => npc.Model == quest.Giver)
                || zone.Camps.Any(camp =>
                    quest.Objectives.Any(objective =>
                        objective.Goal == QuestGoal.Kill && objective.ObjectId == (int)camp.Model
                    )
                )
            )
            .Select(zone => zone.Id);

    // The bag changes in many ways, so carried items are counted again a few times a second.
    protected internal override void OnTick(float seconds)
    {
        // Counting this often stays quiet on the wire, as SetCount sends nothing while a count is
        // unchanged.
        foreach (var player in Server.Players)
            CountCarried(player.Avatar);
    }

    public bool Answer(Session session, NpcUnit npc) => SendList(session, npc.Species);

    /// <summary>Lists the quest that the giver has for the character now, in place of what the list showed.</summary>
    private static bool SendList(Session session, Species giver)
    {
        // On false nothing has been sent, so the client's old list still stands; Pay clears it
        // itself in that case.
        if (Offered(session.Character, giver.Model) is not { } quest)
            return false;
        session.Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(ListClear));
        session.Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(List).Str(giver.Greeting).Str(quest.Group));
        return true;
    }

    [OnGame(GameOp.V2QuestSystemPackets, Accept, Window = Title)]
    private void Accepted(Session session, Incoming packet)
    {
        // A quest can be accepted only near its giver, when it is the one that Offered picks, and
        // from its minimum level up. The client's list is not relied on: everything is checked
        // again here.
        var journal = session.Character.State<QuestJournal>();
        if (QuestTable.Find(packet.I32()) is not { } quest || !GiverInReach(session.Avatar, quest))
            return;
        if (Offered(session.Character, quest.Giver) != quest || session.Avatar.Level < quest.MinLevel)
        {
            session.Avatar.Inform($"{Species.Of(quest.Giver).Name} has no such task for you yet.");
            return;
        }
        // A quest given up before keeps its entry, and with it the record number and the times
        // completed; only a quest new to the journal uses up a number.
        var entry = journal.Entries.GetValueOrDefault(quest.Id) ?? new QuestEntry { Record = journal.NextRecord++ };
        // Offered still returns a quest that is under way, so accepting it twice gets this far;
        // going on would set its kills back to 0.
        if (entry.State == QuestEntry.Accepted)
            return;
        entry.State = QuestEntry.Accepted;
        entry.Counts = quest.Objectives.ToDictionary(objective => objective.Id, _ => 0);
        journal.Entries[quest.Id] = entry;
        session.Send(Write(new Outgoing(GameOp.V2QuestSystemPackets).I32(Added), quest.Id, entry));
        // Items already in the bag count at once. This follows the Added packet, so the client has
        // the quest before its values change.
        CountCarried(session.Avatar);
    }

    // A tracked quest's teleport takes the player to the one who gives it, wherever that one stands.
    [OnGame(GameOp.V2QuestSystemPackets, Teleport)]
    private void TeleportedTo(Session session, Incoming packet)
    {
        var avatar = session.Avatar;
        // An entry in any state will do here, even a rewarded or cancelled one.
        if (
            QuestTable.Find(packet.I32()) is not { } quest
            || !session.Character.State<QuestJournal>().Entries.ContainsKey(quest.Id)
        )
            return;
        var giver = Server
            .Feature<World>()
            .Units.OfType<NpcUnit>()
            .FirstOrDefault(npc => npc.Species.Model == quest.Giver);
        if (giver is null || !avatar.IsAlive)
            return;
        // Yaw is in degrees, with 0 facing along +Z. The player lands 2 units in front of the
        // giver: a yaw of 90 gives a sine of 1 and a cosine of 0, so the place is 2 further along
        // X.
        var ahead = giver.Yaw * MathF.PI / 180;
        var place = giver.Position + new Vector3(MathF.Sin(ahead), 0, MathF.Cos(ahead)) * 2;
        if (giver.Zone == avatar.Zone)
            Server.Feature<World>().Teleport(avatar, place);
        else
            Server.Feature<Warps>().Travel(session, giver.Zone, place);
    }

    [OnGame(GameOp.V2QuestSystemPackets, Cancel)]
    private void Abandoned(Session session, Incoming packet)
    {
        var journal = session.Character.State<QuestJournal>();
        var id = packet.I32();
        // An accepted entry can be given up even if the table no longer has its quest, since
        // IsTaken allows a null quest. The entry stays as Cancelled, which keeps SendJournal from
        // adding an AutoAccept quest anew.
        if (journal.Entries.GetValueOrDefault(id) is not { } entry || !IsTaken(QuestTable.Find(id), entry))
            return;
        (entry.State, entry.Counts) = (QuestEntry.Cancelled, []);
        session.Send(Write(new Outgoing(GameOp.V2QuestSystemPackets).I32(Cancelled), id, entry));
    }

    [OnGame(GameOp.V2QuestSystemPackets, Claim, Window = Title)]
    private void Claimed(Session session, Incoming packet)
    {
        // The tuple is read from left to right, so the quest's id must come before the choice in
        // the packet.
        var (id, choice) = (packet.I32(), packet.I32());
        Pay(session, id, choice);
    }

    // The older quest panel claims by the quest alone, so a quest whose rewards include a choice is not paid by it.
    [OnGame(GameOp.QuestClaim, Claim, Window = Title)]
    private void ClaimedWithoutChoice(Session session, Incoming packet) => Pay(session, packet.I32(), choice: 0);

    /// <summary>
    /// Every check comes before the first change, so a refused claim leaves bag, purse and journal
    /// as they were and can be tried again.
    /// </summary>
    private void Pay(Session session, int id, int choice)
    {
        var (avatar, character) = (session.Avatar, session.Character);
        var entry = character.State<QuestJournal>().Entries.GetValueOrDefault(id);
        if (QuestTable.Find(id) is not { } quest || entry is null || !IsTaken(quest, entry))
            return;
        if (!IsDone(quest, entry))
        {
            avatar.Inform($"\"{quest.Name}\" is not finished yet.");
            return;
        }
        // The card lets a finished quest be claimed anywhere; its giver pays only face to face.
        if (!GiverInReach(avatar, quest))
        {
            avatar.Inform($"Return to {Species.Of(quest.Giver).Name} to claim \"{quest.Name}\".");
            return;
        }
        var choices = quest.Rewards.Where(reward => reward.Selectable).ToArray();
        // The choice counts from 1 among the selectable rewards alone, in the table's order. With
        // three of them, 2 pays choices[1], while 0 and 4 are refused; a quest without any ignores
        // the number.
        if (choices.Length > 0 && (choice < 1 || choice > choices.Length))
        {
            avatar.Inform("Choose one of the rewards first.");
            return;
        }

        var bags = Server.Feature<Bags>();
        var paid = quest
            .Rewards.Where(reward => !reward.Selectable)
            .Concat(choices.Length > 0 ? [choices[choice - 1]] : [])
            .ToArray();
        var items = paid.Where(reward => reward.ItemId is not (ItemIds.Coins or ItemIds.Experience))
            .Select(reward => bags.Make(reward.ItemId, reward.Count))
            .ToArray();
        // Room is checked while the collected items are still in the bag, so the space they are
        // about to free is not reckoned with.
        if (!Bags.HasRoom(character, items))
        {
            avatar.Inform("Your bag is too full for the reward.");
            return;
        }
        // The counts are added up as long, because a sum of int throws on overflow: two rewards of
        // 1,500,000,000 make 3,000,000,000, more than an int holds.
        if (
            !Bags.PurseHolds(
                character,
                paid.Where(reward => reward.ItemId == ItemIds.Coins).Sum(reward => (long)reward.Count)
            )
        )
        {
            avatar.Inform(Bags.PurseFull);
            return;
        }
        // The amount asked for is the objective's, not the number carried.
        foreach (var objective in quest.Objectives.Where(objective => objective.Goal == QuestGoal.Collect))
            bags.Take(character, objective.ObjectId, objective.Amount);
        bags.Give(character, items);
        foreach (var reward in paid)
        {
            if (reward.ItemId == ItemIds.Coins)
                bags.Earn(character, reward.Count);
            else if (reward.ItemId == ItemIds.Experience)
                Server.Feature<Experience>().Give(avatar, reward.Count);
        }

        (entry.State, entry.LastCompleted) = (QuestEntry.Rewarded, Server.Now);
        entry.TimesCompleted++;
        // Written only after the state, time and tally are set, as Write reads them from the
        // entry.
        session.Send(Write(new Outgoing(GameOp.V2QuestSystemPackets).I32(Rewarded), quest.Id, entry));
        avatar.Inform($"Quest complete: {quest.Name}");
        ResultBoxes.Show(
            avatar,
            "Quest Reward",
            $"\"{quest.Name}\" is complete.",
            paid.Select(reward => new ItemStack(reward.ItemId, reward.Count))
        );
        // The giver goes on with the next quest of the chain, if there is one.
        if (!SendList(session, Species.Of(quest.Giver)))
            session.Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(ListClear));
    }

    /// <summary>The first quest of a giver's chain that the character has not claimed, once the one before is claimed.</summary>
    private static Quest? Offered(Character character, NpcModel giver)
    {
        // The table's order decides when several quests fit. Requires of 0 means no quest before
        // it; a required quest missing from the journal has a null state, so it counts as
        // unclaimed and keeps the next one closed. A quest under way is still returned, so the
        // chain does not move on before the claim.
        var journal = character.State<QuestJournal>();
        return QuestTable.All.FirstOrDefault(quest =>
            quest.Giver == giver
            && !quest.AutoAccept
            && journal.Entries.GetValueOrDefault(quest.Id)?.State != QuestEntry.Rewarded
            && (quest.Requires == 0 || journal.Entries.GetValueOrDefault(quest.Requires)?.State == QuestEntry.Rewarded)
        );
    }

    /// <summary>
    /// A count that is missing reads as 0, and a quest without objectives is done at once, since
    /// All holds for an empty list.
    /// </summary>
    private static bool IsDone(Quest quest, QuestEntry entry) =>
        quest.Objectives.All(objective => entry.Counts.GetValueOrDefault(objective.Id) >= objective.Amount);

    /// <summary>
    /// Givers are matched by model, so any NPC of that model nearby will do.
    /// </summary>
    private bool GiverInReach(Avatar avatar, Quest quest) =>
        Server
            .Feature<World>()
            .Near(avatar.Zone, avatar.Position, Reach)
            .Any(unit => unit is NpcUnit npc && npc.Species.Model == quest.Giver);

    /// <summary>
    /// Only monsters killed by a player count. Each avatar that shares the hunter's experience gets
    /// the kill for their own quests.
    /// </summary>
    private void CountKill(Unit victim, Unit? killer)
    {
        if (victim is not NpcUnit monster || killer is not Avatar hunter)
            return;
        foreach (var avatar in Server.Feature<Experience>().SharersOf(hunter))
        foreach (var (quest, entry) in Taken(avatar))
        foreach (var objective in quest.Objectives)
            if (objective is { Goal: QuestGoal.Kill } && objective.ObjectId == (int)monster.Species.Model)
                SetCount(avatar, quest, entry, objective, entry.Counts.GetValueOrDefault(objective.Id) + 1);
    }

    /// <summary>
    /// Sets the number carried now instead of adding to the last one, so a count falls again when
    /// items leave the bag.
    /// </summary>
    private static void CountCarried(Avatar avatar)
    {
        foreach (var (quest, entry) in Taken(avatar))
        foreach (var objective in quest.Objectives)
            if (objective.Goal == QuestGoal.Collect)
                SetCount(avatar, quest, entry, objective, avatar.Character.Bag.CountOf(objective.ObjectId));
    }

    /// <summary>
    /// Works on a copy of the entries, so the journal may change while a caller loops over the
    /// result. Entries whose quest is not in the table are skipped.
    /// </summary>
    private static IEnumerable<(Quest, QuestEntry)> Taken(Avatar avatar) =>
        from pair in avatar.Character.State<QuestJournal>().Entries.ToArray()
        let quest = QuestTable.Find(pair.Key)
        where quest is not null && IsTaken(quest, pair.Value)
        select (quest, pair.Value);

    // Accepted, or one that everyone has and that is still open (state 0).
    private static bool IsTaken(Quest? quest, QuestEntry entry) =>
        entry.State == QuestEntry.Accepted || (quest is { AutoAccept: true } && entry.State == QuestEntry.Open);

    private static void SetCount(Avatar avatar, Quest quest, QuestEntry entry, QuestObjective objective, int count)
    {
        // The cap ends the counting: with 10 wanted, the tenth kill makes 9 + 1 = 10, and an
        // eleventh gives 11, cut to 10, which equals the count before and sends nothing.
        count = Math.Min(count, objective.Amount);
        var before = entry.Counts.GetValueOrDefault(objective.Id);
        if (before == count)
            return;
        entry.Counts[objective.Id] = count;
        avatar.Send(
            new Outgoing(GameOp.V2QuestSystemPackets).I32(ObjectiveValue).I32(quest.Id).I32(objective.Id).I32(count)
        );
        // A fall updates the client's number above but is not announced in words.
        if (count > before)
            avatar.Inform($"{quest.Name}: {objective.Name} {count}/{objective.Amount}");
    }

    // Quest records carry their times on the player's own calendar.
    private Outgoing Write(Outgoing packet, int questId, QuestEntry entry) =>
        packet
            .I32(entry.Record)
            .I32(questId)
            .I32(entry.State)
            .I32(entry.TimesCompleted)
            .List(entry.Counts, (into, count) => into.I32(count.Key).I32(count.Value))
            .CalendarTime(entry.LastCompleted ?? DateTimeOffset.UnixEpoch, Server.Options.Time.LocalTimeZone);
}
