namespace Sollum.ContentBuilder;

/// <summary>The models of monsters and townsfolk. Each value is the model number that a server sends for it.</summary>
public enum NpcModel
{
    // Monsters, from the meekest up.
    Snake = 100,
    Mushroom = 101,
    Boar = 102,
    Wolf = 103,
    Goblin = 104,
    Spider = 105,
    Skeleton = 106,
    Golem = 107,
    Drake = 108,

    // What the castle siege is fought over.
    CenterArtifact = 150,

    // Townsfolk.
    Merchant = 200,
    Blacksmith = 201,
    Alchemist = 202,
    Innkeeper = 203,
    Elder = 204,
    Priestess = 205,
    Hunter = 206,
    OstrelGuard = 207,
    AurenneGuard = 208,
    WarehouseKeeper = 209,
    Combiner = 212,
    Generator = 216,
    Armourer = 220,
    Jeweller = 221,
    ChaosStone = 230,
}
