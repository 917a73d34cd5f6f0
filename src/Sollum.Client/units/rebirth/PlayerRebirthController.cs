namespace Sollum.Client;

/// <summary>Gives a player's glowing items their glow, and pulses all of that player's glows in step, in one cycle.</summary>
public sealed class PlayerRebirthController : Component
{
    // 0.5 s dark, 1 s rising, 4 s full, 2 s falling.
    private const float CycleSeconds = 7.5f;

    private readonly List<RebirthBehaviour> _rebirthBehaviours = [];

    public UnitArmorBehaviour? _armorBehaviour;

    [Transient]
    private ElAnim.Is? _sequence1;

    [Transient]
    private UnitArmorBehaviour? _subscribed;

    /// <summary>The cycle's last value, from 0 to 100.</summary>
    public float CurrentPercent { get; private set; }

    /// <summary>Events kept for a second run, while <see cref="AddQeueue"/> is on.</summary>
    public List<Action> EquipUnEquipActionQueueList { get; } = [];

    public bool AddQeueue { get; set; }

    public IReadOnlyList<RebirthBehaviour> RebirthBehaviours => _rebirthBehaviours;

    /// <summary>The glow's strength at a time of the cycle, in percent.</summary>
    public static float PercentAt(float seconds) =>
        seconds switch
        {
            < 0.5f => 0,
            < 1.5f => (seconds - 0.5f) * 100,
            < 5.5f => 100,
            _ => MathF.Max(0, 100 - (seconds - 5.5f) * 50),
        };

    /// <summary>Listens to the items that the equipment visuals put on and take off. Again, it changes nothing.</summary>
    public void Initialize()
    {
        // Every rebuild of the skin calls this; a second subscription would count each item twice.
        if (_armorBehaviour.Live() is not { } armor || _subscribed == armor)
            return;
        Unsubscribe();
        armor.OnItemEquipped += OnItemEquipped;
        armor.OnItemUnEquipped += OnItemUnEquipped;
        _subscribed = armor;
    }

    public void OnItemEquipped(SceneObject piece, ItemData? item)
    {
        if (AddQeueue && _armorBehaviour.Live()?.PlayerClassDatas is not null)
            EquipUnEquipActionQueueList.Add(() => OnItemEquipped(piece, item));
        if (!piece.IsLive() || piece.GetInSubtree<RebirthBehaviour>(activeOnly: true) is not { } glow)
            return;
        if (item?.IsRebirthItem() != true && !glow.PlayRebirth)
            return;
        if (!glow.PlayRebirth)
            glow.SetRebirth(RebirthTypes.Of(item!.RebirthItemGrade));
        _rebirthBehaviours.Add(glow);
        if (glow.rebirthMaterial is not null && glow.RebirthType.Pulses())
            glow.PlayRebirthData(CurrentPercent);
    }

    public void OnItemUnEquipped(SceneObject piece)
    {
        if (AddQeueue)
            EquipUnEquipActionQueueList.Add(() => OnItemUnEquipped(piece));
        if (piece.Live()?.GetInSubtree<RebirthBehaviour>(activeOnly: true) is { } glow)
            _rebirthBehaviours.Remove(glow);
    }

    /// <summary>Adds a glow of the body, which glows as grade 11 does.</summary>
    public void AddRebirthBehaviourForDrapel(RebirthBehaviour glow)
    {
        if (!glow.PlayRebirth)
            glow.SetRebirth(RebirthType._Reb11);
        if (!_rebirthBehaviours.Contains(glow))
            _rebirthBehaviours.Add(glow);
        if (glow.rebirthMaterial is not null && glow.RebirthType.Pulses())
            glow.PlayRebirthData(CurrentPercent);
    }

    /// <summary>Takes a glow of the body out of the cycle, at the low end of its range.</summary>
    public void RemoveRebirthBehaviourForDrapel(RebirthBehaviour glow)
    {
        if (_rebirthBehaviours.Remove(glow))
            glow.PlayRebirthData(0);
    }

    public void UpdatedRebirthValue(float percent)
    {
        CurrentPercent = percent;
        for (var i = 0; i < _rebirthBehaviours.Count; i++)
            _rebirthBehaviours[i].Live()?.PlayRebirthData(percent);
    }

    /// <summary>Runs the kept events once more, in order, and forgets them.</summary>
    public void ExecuteQueueList()
    {
        AddQeueue = false;
        var kept = EquipUnEquipActionQueueList.ToArray();
        EquipUnEquipActionQueueList.Clear();
        foreach (var run in kept)
            run();
    }

    protected override void OnCreated() =>
        _sequence1 = ElAnim
            .Olustur(this, CycleSeconds, null, progress => UpdatedRebirthValue(PercentAt(progress * CycleSeconds)))
            .SetEase(EgriTuru.Linear)
            .SetLoops(-1);

    protected override void OnDestroyed()
    {
        _sequence1?.Durdur();
        _sequence1 = null;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_subscribed.Live() is { } armor)
        {
            armor.OnItemEquipped -= OnItemEquipped;
            armor.OnItemUnEquipped -= OnItemUnEquipped;
        }
        _subscribed = null;
    }
}
