namespace Sollum.Client;

/// <summary>Shows the local player's buffs in two rows, and applies the two that change what the player sees.</summary>
public sealed partial class UIBuffLineController : Singleton<UIBuffLineController>
{
    /// <summary>From this id up, buffs come from scrolls and other items.</summary>
    private const int FirstScrollID = 400000;

    private readonly List<UIBuffElement> _scrollBuffLines = [];
    private readonly List<UIBuffElement> _otherBuffLines = [];
    private readonly Dictionary<int, UIBuffElement> _currentBuffElements = [];

    /// <summary>The kind of buff that the server last reported for each skill.</summary>
    private readonly Dictionary<int, int> _sunucuTuru = [];

    /// <summary>Raised with true and the skill's id when an icon is shown or updated, and with false when it goes.</summary>
    public static event Action<bool, int>? OnBuffAddOrRemoved;

    public bool HasBuff(int skillID) => _currentBuffElements.ContainsKey(skillID);

    public BuffData? GetBuffDataBySkillID(int skillID) => _currentBuffElements.GetValueOrDefault(skillID)?.BuffData;

    /// <summary>The kind of buff that a skill gives: as the server has reported it, or else as the table says.</summary>
    public int SunucuTuru(SkillData? skill) =>
        skill is null ? -1 : _sunucuTuru.GetValueOrDefault(skill.SkillID, (int)skill.skillBuffType);

    /// <summary>Whether a buff or debuff of a kind is shown.</summary>
    public bool TurDolu(int type) => type >= 0 && Shows(type, debuffsToo: true);

    /// <summary>Whether the player already has a skill's buff, or another of its kind.</summary>
    public bool KendindeVar(SkillData skill) => HasBuff(skill.SkillID) || TurDolu(SunucuTuru(skill));

    public bool HasBuffByType(int type) => Shows(type, debuffsToo: false);

    public UIBuffElement? GetBuffElement(int skillID, bool takeFree)
    {
        if (_currentBuffElements.TryGetValue(skillID, out var icon) || !takeFree)
            return icon;
        // An icon's own flag decides: buffs also arrive while the HUD is hidden.
        icon = (skillID >= FirstScrollID ? _scrollBuffLines : _otherBuffLines).Find(each => !each.Object.IsActiveSelf);
        if (icon is not null)
            _currentBuffElements[skillID] = icon;
        return icon;
    }

    public void ReceivedBuff(PacketReader pkt)
    {
        switch ((BuffOpcodes)pkt.ReadInt())
        {
            case BuffOpcodes.ADD:
                ReceivedAdd(pkt);
                break;
            case BuffOpcodes.UPDATE:
                ReceivedUpdate(pkt);
                break;
            case BuffOpcodes.REMOVE:
                ReceivedRemove(pkt.ReadInt());
                break;
        }
    }

    public void RemoveBuff(UIBuffElement icon)
    {
        if (icon.BuffData is not { } buff)
            return;
        _currentBuffElements.Remove(buff.SkillID);
        icon.Object.SetActive(false);
        SetSight(buff.BuffType, on: false);
        OnBuffAddOrRemoved?.Invoke(false, buff.SkillID);
    }

    public void Clear()
    {
        foreach (var icon in _currentBuffElements.Values.ToList())
            RemoveBuff(icon);
        SetSight((int)BuffTypes.LUPIN_EYES, on: false);
        SetSight((int)BuffTypes.BLIND, on: false);
    }

    protected override void OnAwake() { }

    private static void SetSight(int type, bool on, float seconds = 0)
    {
        if (type == (int)BuffTypes.LUPIN_EYES)
            MainPlayer.Instance?.LupState(on);
        else if (type == (int)BuffTypes.BLIND)
            MainPlayer.Instance?.SetBlindState(on, seconds);
    }

    private void ReceivedAdd(PacketReader pkt)
    {
        var (id, type, seconds) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        var buff = new BuffData(id, type, pkt.ReadBool(), pkt.ReadBool())
        {
            RemainingTime = seconds,
            StartingTime = seconds,
            IsMultiplied = pkt.ReadBool(),
        };
        SetSight(type, on: true, seconds);
        if (type == (int)BuffTypes.BLIND)
            MainPlayer.Instance?.SetSelectedTarget(null);
        Show(buff);
    }

    private void ReceivedUpdate(PacketReader pkt)
    {
        var (id, type, seconds) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadFloat());
        var shown = GetBuffDataBySkillID(id);
        var buff = new BuffData(id, type, pkt.ReadBool(), pkt.ReadBool())
        {
            RemainingTime = seconds,
            StartingTime = shown?.StartingTime ?? 0,
            IsMultiplied = shown?.IsMultiplied ?? false,
        };
        SetSight(type, buff.IsActive, seconds);
        Show(buff);
    }

    private void ReceivedRemove(int skillID)
    {
        if (GetBuffElement(skillID, takeFree: false) is { } icon)
            RemoveBuff(icon);
        else if (_sunucuTuru.TryGetValue(skillID, out var type) && !TurDolu(type))
            SetSight(type, on: false);
    }

    private void Show(BuffData buff)
    {
        if (buff.BuffType >= 0)
            _sunucuTuru[buff.SkillID] = buff.BuffType;
        if (GetBuffElement(buff.SkillID, takeFree: true) is not { } icon)
            return;
        icon.BuffData = buff;
        icon.Object.SetActive(true);
        OnBuffAddOrRemoved?.Invoke(true, buff.SkillID);
        // Last, since its first countdown step may already remove the icon.
        icon.UpdateBuffData();
    }

    private bool Shows(int type, bool debuffsToo)
    {
        foreach (var icon in _currentBuffElements.Values)
        {
            if (icon.BuffData is { } buff && buff.BuffType == type && (buff.IsBuff || debuffsToo))
                return true;
        }
        return false;
    }
}
