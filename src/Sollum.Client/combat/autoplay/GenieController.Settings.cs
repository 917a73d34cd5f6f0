namespace Sollum.Client;

// The slots and options, which are stored for each character and set in the settings window.
public sealed partial class GenieController
{
    private float _healUsePercent = 0.9f;
    private float _hpPotUsePercent = 0.9f;
    private float _manaPotUsePercent = 0.9f;
    private bool _useInOrder;

    /// <summary>Whether the settings window's controls are bound.</summary>
    public bool Initialized { get; private set; }

    /// <summary>The basic attack keeps running on the chosen enemy.</summary>
    public bool BasicAttackActive { get; private set; }

    public bool AttackToPartyLeaderTarget { get; private set; }

    /// <summary>How far from the centre enemies are fought.</summary>
    public float AttackRange { get; private set; } = 40;

    private (string Key, SkillData?[] Slots)[] SlotLists =>
        [
            (GenieAyarSenkron.SALDIRI_ONEKI, AttackSkills),
            (GenieAyarSenkron.IYILESTIRME_ONEKI, RecoverySkills),
            (GenieAyarSenkron.IKSIR_ONEKI, PotionSkills),
        ];

    /// <summary>Binds the settings window's controls, once.</summary>
    public void Initialize()
    {
        if (Initialized || UIGenieDetail.instance is not { } window)
            return;
        Initialized = true;
        Bind(window.BasicAttackToggle, isOn => BasicAttackActive = isOn);
        Bind(
            window.AutoUseGenieSprit,
            isOn => GameClientController.Send(GameOpcodes.GeniPackets, GENIE_OPCODES.AUTO_USE_GENIE_ITEM_TOGGLE, isOn)
        );
        Bind(window.FollowPartyLeader, isOn => AttackToPartyLeaderTarget = isOn);
        Bind(window.UseInOrder, isOn => _useInOrder = isOn);
        window.RecoverySkillSlider.OnValueChanged += share => _healUsePercent = share;
        window.HpPotionConsumeSlider.OnValueChanged += share => _hpPotUsePercent = share;
        window.ManaPotionConsumeSlider.OnValueChanged += share => _manaPotUsePercent = share;
        window.AttackRangeSlider.OnValueChanged += range =>
        {
            AttackRange = range;
            GenieDecalController.instance?.CheckVisibility();
        };
    }

    public void LoadFromPref()
    {
        foreach (var (key, slots) in SlotLists)
            for (var i = 0; i < slots.Length; i++)
                slots[i] = SkillController.instance?.GetSkill(Preferences.GetInt(GenieAyarSenkron.Stored(key + i), -1));
    }

    /// <summary>Stores the slots after they were changed.</summary>
    public void SlotsChanged()
    {
        foreach (var (key, slots) in SlotLists)
            for (var i = 0; i < slots.Length; i++)
                Preferences.SetInt(GenieAyarSenkron.Stored(key + i), slots[i]?.SkillID ?? -1);
        SiralariYenile();
        GenieAyarSenkron.Degisti();
    }

    /// <summary>Takes the slots and options from what is stored for the character.</summary>
    public void AyarlariYenidenYukle()
    {
        LoadFromPref();
        UIGenieDetail.instance?.InitializeDatas();
        UIGenieDetail.instance?.InitializeSliders();
        SiralariYenile();
    }

    /// <summary>An option's toggle is named after the key that it is stored under.</summary>
    private static void Bind(Toggle option, Action<bool> apply) =>
        option.Changed.Add(isOn =>
        {
            Preferences.SetInt(GenieAyarSenkron.Stored(option.Object.Name), isOn ? 1 : 0);
            apply(isOn);
            GenieAyarSenkron.Degisti();
        });

    // The first load of the stored values is told to the server, which so learns them from a device that has them;
    // a later entry only takes them up again. A text from the server that waits is applied over both.
    private void OnCharacterEntered()
    {
        UIGenieDetail.instance.Toggle(false);
        var isFirst = !Initialized;
        Initialize();
        if (isFirst)
            AyarlariYenidenYukle();
        else
            GenieAyarSenkron.WithoutSending(AyarlariYenidenYukle);
        GenieAyarSenkron.BekleyeniUygula();
    }
}
