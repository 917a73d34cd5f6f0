namespace Sollum.Client;

// What sort of weapon an item is.
public sealed partial class ItemData
{
    public int ID { get; set; }
    public int Kind { get; set; }

    public bool isDagger() => Kind is >= 10 and <= 19;

    public bool isSword() => Kind is >= 20 and <= 29;

    public bool is2HSword() => Kind == 22;

    public bool isAxe() => Kind is >= 30 and <= 39;

    public bool is2HAxe() => Kind == 32;

    public bool isMace() => Kind is (>= 40 and <= 49) or (>= 180 and <= 189);

    public bool is2HMace() => Kind is 42 or (>= 180 and <= 189);

    public bool isSpear() => Kind is >= 50 and <= 59;

    public bool is2HSpear() => Kind == 52;

    public bool isShield() => Kind is >= 60 and <= 69;

    public bool isStaff() => Kind is >= 110 and <= 119;

    public bool isBow() => Kind is >= 70 and <= 89;

    public bool isNormalBow() => Kind == 70;

    public bool isCrossBow() => Kind == 71;
}
