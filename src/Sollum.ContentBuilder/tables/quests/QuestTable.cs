namespace Sollum.ContentBuilder;

/// <summary>What a quest asks for: kills of a kind of monster, or items in the bag.</summary>
public enum QuestGoal
{
    Kill = 1,
    Collect = 2,
}

/// <summary>One objective: for a kill, the monster's kind; for a collection, the item.</summary>
public sealed record QuestObjective(int Id, QuestGoal Goal, string Name, string Description, int ObjectId, int Amount);

/// <summary>One reward. Of the selectable ones the player takes one; the others are all given.</summary>
public sealed record QuestReward(int Id, int ItemId, int Count, bool Selectable = false);

/// <summary>A quest as the client's table and the sandbox both know it.</summary>
public sealed record Quest(
    int Id,
    NpcModel Giver,
    string Name,
    string Description,
    int MinLevel,
    QuestObjective[] Objectives,
    QuestReward[] Rewards
)
{
    public const int MaxLevel = 80;

    /// <summary>The list group of a quest that the server takes for every player at once, with nobody to ask.</summary>
    public const string AutoAcceptGroup = "AUTO_ACCEPT";

    /// <summary>The list that the giver shows it in; each quest of the chain has its own.</summary>
    public string Group
    {
        get => field ?? $"chain_{Giver.ToString().ToLowerInvariant()}_{Id}";
        init;
    }

    /// <summary>Taken for every player from the start; the giver only pays for it.</summary>
    public bool AutoAccept => Group == AutoAcceptGroup;

    /// <summary>The quest that must be claimed before this one is offered; 0, none.</summary>
    public int Requires { get; init; }
}

/// <summary>
/// The starter quests: the hunter's chain, from the adders by the gate to the wolves of the meadow, and the sporeling
/// cull that every player has from the start.
/// </summary>
public static class QuestTable
{
    public const int Adders = 1001;
    public const int Caps = 1002;
    public const int Wolves = 1003;
    public const int Sporelings = 1101;

    public static readonly IReadOnlyList<Quest> All =
    [
        new(
            Adders,
            NpcModel.Hunter,
            "Adders in the Grass",
            "The meadow past the east gate crawls with adders, and they bite anyone who takes the road. "
                + "Thin them out, and I will see that you are paid.",
            1,
            [Kill(1, NpcModel.Snake, 5, "They lie in the grass just past the gate.")],
            [new(1, ItemIds.Coins, 500), new(2, ItemIds.Experience, 400), new(3, ItemIds.SmallHealthPotion, 5)]
        ),
        new(
            Caps,
            NpcModel.Hunter,
            "Glowing Caps",
            "Sister Lumen brews a salve from the caps that sporelings carry. Bring me a few, "
                + "and take your pick of my potions.",
            1,
            [new(1, QuestGoal.Collect, "Glowing Cap", "Sporelings drop them in the meadow.", ItemIds.GlowingCap, 4)],
            [
                new(1, ItemIds.Coins, 800),
                new(2, ItemIds.Experience, 700),
                new(3, ItemIds.HealthPotion, 5, Selectable: true),
                new(4, ItemIds.ManaPotion, 5, Selectable: true),
            ]
        )
        {
            Requires = Adders,
        },
        new(
            Wolves,
            NpcModel.Hunter,
            "Wolves at the Fold",
            "Grey wolves have come down from the hills, and they hunt in packs. Drive them off, "
                + "and choose a trinket from my old adventuring days, or a purse.",
            3,
            [Kill(1, NpcModel.Wolf, 3, "They roam the far side of the meadow.")],
            [
                new(1, ItemIds.Coins, 1500),
                new(2, ItemIds.Experience, 1500),
                new(3, ItemIds.Accessory(AccessoryKind.Ring, 1), 1, Selectable: true),
                new(4, ItemIds.Accessory(AccessoryKind.Necklace, 1), 1, Selectable: true),
                new(5, ItemIds.Accessory(AccessoryKind.Earring, 1), 1, Selectable: true),
                new(6, ItemIds.Coins, 2500, Selectable: true),
            ]
        )
        {
            Requires = Caps,
        },
        new(
            Sporelings,
            NpcModel.Hunter,
            "Sporeling Cull",
            "The sporelings of the meadow spread faster than the hunter can cut them down. "
                + "Everyone who passes the gate is asked to thin them; he pays whoever comes back.",
            1,
            [Kill(1, NpcModel.Mushroom, 6, "They drift east of the meadow gate.")],
            [new(1, ItemIds.Coins, 300), new(2, ItemIds.Experience, 300)]
        )
        {
            Group = Quest.AutoAcceptGroup,
        },
    ];

    public static Quest? Find(int id) => All.FirstOrDefault(quest => quest.Id == id);

    private static QuestObjective Kill(int id, NpcModel monster, int amount, string hint) =>
        new(id, QuestGoal.Kill, Species.Of(monster).Name, hint, (int)monster, amount);
}
