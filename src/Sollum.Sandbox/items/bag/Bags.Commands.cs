namespace Sollum.Sandbox;

// A game master's commands on a character's coins and bag, for a character in the world or not.
public sealed partial class Bags : ICommands
{
    /// <summary>The coins that "+gold" leaves a character with.</summary>
    public const int GoldCeiling = PurseLimit;

    public IReadOnlyCollection<string> Commands => ["gold", "vorn", "clear"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        switch (command.Name.ToLowerInvariant())
        {
            // "+gold" is one's own; "+gold Name" another's.
            case "gold" when (words.Count == 0 ? me.Character : GmTargets.Stored(Server, me, words)) is { } rich:
                Earn(rich, GoldCeiling - (long)rich.Bag.Coins);
                me.Inform($"{rich.Name}: {rich.Bag.Coins:N0} altın / coins");
                break;
            case "vorn" when GmTargets.StoredWithAmount(Server, me, words) is ({ } character, var amount):
                me.Inform(
                    Earn(character, amount) ? $"{character.Name}: {character.Bag.Coins:N0} altın / coins" : PurseFull
                );
                break;
            case "clear" when GmTargets.Stored(Server, me, words) is { } cleared:
                var emptied = 0;
                foreach (var slot in Bag.CarriedSlots.Where(slot => cleared.Bag.Slots[slot].Id != 0))
                {
                    cleared.Bag.Slots[slot] = default;
                    Tell(cleared, slot);
                    emptied++;
                }
                me.Inform($"{cleared.Name}: envanter temizlendi, {emptied} yuva / bag emptied, {emptied} slots");
                break;
        }
    }
}
