namespace Sollum.Client;

// The observable values are never replaced, so a window subscribes to them once.
public partial class MainPlayer
{
    private const int StatCount = 5;
    private const int SkillCategoryCount = 4;

    private DateTime _magicBagExpireTime;
    private DateTime _vipHouseExpireTime;

    /// <summary>Raised when the magic bag's or the VIP storage's time has been set.</summary>
    public event Action? OnVipMagicBagTimeChanged;

    public Int iCashAmount { get; } = new();
    public Int iCoins { get; } = new();
    public Int Attack { get; } = new();
    public Int Defence { get; } = new();
    public Int FireDamage { get; } = new();
    public Int IceDamage { get; } = new();
    public Int LightningDamage { get; } = new();
    public Int PoisonDamage { get; } = new();
    public Int FireResist { get; } = new();
    public Int IceResist { get; } = new();
    public Int LightningResist { get; } = new();
    public Int PoisonResist { get; } = new();
    public Int iLoyalty { get; } = new();
    public Int iLoyaltyMonthly { get; } = new();
    public Int iMannerPoint { get; } = new();
    public Long iCurrentEXP { get; } = new();
    public Long iMaxExp { get; } = new();
    public Short FreeStatPoints { get; } = new();
    public BYTE[] Stats { get; } = ByteAlanDizisi(StatCount);
    public Short[] BonusStats { get; } = ShortAlanDizisi(StatCount);
    public BYTE FreeSkillPoints { get; } = new();

    /// <summary>The points spent on the skill categories 1 to 4.</summary>
    public BYTE[] SkillPoints { get; } = ByteAlanDizisi(SkillCategoryCount);

    /// <summary>The character gains no experience.</summary>
    public bool ExpLock { get; set; }

    /// <summary>In local time.</summary>
    public DateTime MagicBagExpireTime
    {
        get => _magicBagExpireTime;
        set => _magicBagExpireTime = value;
    }

    /// <summary>In local time.</summary>
    public DateTime VipHouseExpireTime
    {
        get => _vipHouseExpireTime;
        set => _vipHouseExpireTime = value;
    }

    public bool HasMagicBag => Time.LocalNow < _magicBagExpireTime;

    public bool HasVipHouse => Time.LocalNow < _vipHouseExpireTime;

    public bool HasCoins(int amount) => iCoins.Value >= amount;

    /// <summary>The coins that the local player carries; none before there is one.</summary>
    public static int CarriedCoins => Instance?.iCoins.Value ?? 0;

    /// <summary>Sets an observable value, if there is one.</summary>
    public static void Ata<T>(OBFieldBase<T>? observable, T value)
        where T : struct, INumber<T> => observable?.Value = value;

    /// <summary>That many observable bytes.</summary>
    private static BYTE[] ByteAlanDizisi(int count) => [.. Enumerable.Range(0, count).Select(_ => new BYTE())];

    /// <summary>That many observable 16-bit values.</summary>
    private static Short[] ShortAlanDizisi(int count) => [.. Enumerable.Range(0, count).Select(_ => new Short())];

    private void SetExpiries(int magicBag, int vipHouse)
    {
        (_magicBagExpireTime, _vipHouseExpireTime) = (magicBag.ToDatetime(), vipHouse.ToDatetime());
        UIInventoryController.instance?.UpdateMagicBagTimer();
        OnVipMagicBagTimeChanged?.Invoke();
    }
}
