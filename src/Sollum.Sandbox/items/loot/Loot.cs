using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>A feature that makes monsters leave a player more: their drops more likely, their coins more.</summary>
public interface ILootBonus
{
    /// <summary>How much likelier, in percent, each drop is for the player now.</summary>
    int DropPercent(Avatar avatar);

    /// <summary>How many more coins, in percent, the player finds now.</summary>
    int CoinPercent(Avatar avatar);
}

/// <summary>The chests that slain monsters leave for their killers, with more in them while a loot bonus runs.</summary>
public sealed class Loot : Feature
{
    private const int Everything = 100;
    private const double ChestSeconds = 60;

    private readonly Dictionary<string, Chest> _chests = [];
    private int _lastKey;

    /// <summary>Leaves a chest beside a monster, which only its owner sees and opens.</summary>
    public void Drop(Unit monster, Avatar owner, int coins, params IEnumerable<ItemStack> items)
    {
        var chest = new Chest($"chest{++_lastKey}", owner, items.Index().ToDictionary());
        if (coins > 0)
            chest.Slots[ItemIds.Coins] = new ItemStack(ItemIds.Coins, coins);
        _chests[chest.Key] = chest;
        Server.After(ChestSeconds, () => _chests.Remove(chest.Key));
        owner.Send(new Outgoing(GameOp.Drop).I32(monster.Id).Str(chest.Key));
    }

    protected internal override void OnStart() => Server.Feature<Fights>().Killed += Roll;

    private void Roll(Unit victim, Unit? killer)
    {
        if (
            victim is not NpcUnit { Species: { IsMonster: true, IsFixture: false } species }
            || killer is not Avatar { Session: not null } owner
        )
            return;
        var (spoils, dice) = (DropTable.Of(species), Server.Dice);
        var bonuses = Server.Features<ILootBonus>().ToList();
        var (drops, coins) = (
            bonuses.Sum(each => each.DropPercent(owner)),
            bonuses.Sum(each => each.CoinPercent(owner))
        );
        var items =
            from drop in spoils.Drops
            where dice.Next(10000) < (long)drop.Rate * (100 + drops) / 100
            let choices = DropTable.Groups.GetValueOrDefault(drop.Id, [drop.Id])
            select Server.Feature<Bags>().Make(choices[dice.Next(choices.Length)]);
        Drop(victim, owner, (int)((long)spoils.Coins * dice.Next(80, 121) * (100 + coins) / 10_000), items);
    }

    [OnGame(GameOp.DropItemList)]
    private void Open(Session session, Incoming packet)
    {
        var chest = Named(session, packet);
        chest.IsOpen = true;
        session.Send(chest.Write(GameOp.DropItemList));
    }

    [OnGame(GameOp.DropItemListFairy)]
    private void Peek(Session session, Incoming packet) =>
        session.Send(Named(session, packet).Write(GameOp.DropItemListFairy));

    [OnGame(GameOp.DropItemLoot, Window = "Loot")]
    private void Take(Session session, Incoming packet)
    {
        var (chest, wanted) = (Named(session, packet), packet.I32());
        string? refusal = null;
        foreach (var (index, stack) in chest.Slots.Where(slot => wanted == Everything || slot.Key == wanted).ToList())
        {
            if (Server.Feature<Bags>().Give(session.Character, stack))
                chest.Slots.Remove(index);
            else
                refusal ??= Bags.WhyNot(session.Character, "Inventory is full", stack);
        }
        if (refusal is not null)
            session.Avatar.Inform(refusal);
        // A fairy loots without the window, which an answer would open.
        if (chest.IsOpen)
            session.Send(chest.Write(GameOp.DropItemList));
    }

    /// <summary>
    /// One that has gone, or is somebody else's, is empty. A chest belongs to the character, not to the unit that
    /// stood for it at the kill: a new link or a second login makes the character a new unit.
    /// </summary>
    private Chest Named(Session session, Incoming packet)
    {
        var key = packet.Str();
        return _chests.GetValueOrDefault(key) is { } chest && chest.Owner.Character == session.Character
            ? chest
            : new(key, session.Avatar, []) { IsOpen = true };
    }

    /// <summary>The coins lie in the slot that has their item id for its number.</summary>
    private sealed record Chest(string Key, Avatar Owner, Dictionary<int, ItemStack> Slots)
    {
        public bool IsOpen { get; set; }

        public Outgoing Write(ushort opcode) =>
            new Outgoing(opcode)
                .Str(Key)
                .I32(Slots.GetValueOrDefault(ItemIds.Coins).Count)
                .List(
                    Slots.Where(slot => slot.Key != ItemIds.Coins),
                    (packet, slot) =>
                        packet
                            .I32(slot.Key)
                            .I32(slot.Value.Id)
                            .I32(slot.Value.Count)
                            .I32(slot.Value.Durability)
                            .I32(slot.Value.Expires)
                );
    }
}
