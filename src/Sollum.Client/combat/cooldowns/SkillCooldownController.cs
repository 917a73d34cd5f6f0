namespace Sollum.Client;

/// <summary>The client's own clock of when each skill, and each group of skills, may be used again.</summary>
public sealed class SkillCooldownController : Singleton<SkillCooldownController>
{
    private readonly Dictionary<int, UserSkillCooldownData> _skillCooldownData = [];
    private readonly Dictionary<byte, float> _skillCooldownDataBySpecialType = [];

    public UserSkillCooldownData GetUserSkillCooldownData(SkillData skill) =>
        GetUserSkillCooldownData(skill.SkillID, skill.ReCastTime);

    /// <param name="recastTime">Counts only for an id that has no record yet.</param>
    public UserSkillCooldownData GetUserSkillCooldownData(int id, float recastTime)
    {
        if (!_skillCooldownData.TryGetValue(id, out var record))
            _skillCooldownData[id] = record = new UserSkillCooldownData { Cooldown = recastTime };
        return record;
    }

    public void StartCooldown(SkillData skill)
    {
        Restart(GetUserSkillCooldownData(skill), skill.ReCastTime);
        LockGroup(skill, GroupCooldown(skill));
    }

    /// <summary>Starts the cooldown of an item.</summary>
    public void StartCooldown(int id, float seconds) => Restart(GetUserSkillCooldownData(id, 0), seconds);

    /// <summary>Takes back a cooldown that is running, and its group's with it.</summary>
    public void CooldownCancel(SkillData skill)
    {
        if (GetUserSkillCooldownData(skill) is not { Remaining: > 0 } record)
            return;
        Restart(record, 0);
        LockGroup(skill, 0);
    }

    public bool IsInCooldown(SkillData skill) =>
        GetUserSkillCooldownData(skill).Remaining > 0 || IsInSpecialTypeCooldown(skill);

    public bool IsInSpecialTypeCooldown(SkillData skill) => RemainingTimeSpecialTypeCooldown(skill) > 0;

    public float EndTimeSpecialTypeCooldown(SkillData skill) =>
        _skillCooldownDataBySpecialType.GetValueOrDefault(skill.SpecialType);

    public float RemainingTimeSpecialTypeCooldown(SkillData skill) =>
        Math.Max(EndTimeSpecialTypeCooldown(skill) - Time.Scaled, 0);

    public float FillAmountSpecialTypeCooldown(SkillData skill) =>
        IsInSpecialTypeCooldown(skill) ? RemainingTimeSpecialTypeCooldown(skill) / GroupCooldown(skill) : 0;

    /// <summary>Ends a skill's own cooldown; its group stays locked.</summary>
    public void ResetCooldown(int skillID)
    {
        // Making a record here would fix its length at 0, and the skill's button would never sweep.
        if (_skillCooldownData.TryGetValue(skillID, out var record))
            (record.CooldownStartTime, record.CooldownEndTime) = (0, Time.Scaled);
    }

    public void ResetAllSkillCooldown()
    {
        foreach (var id in _skillCooldownData.Keys)
            ResetCooldown(id);
    }

    protected override void OnAwake() { }

    private static float GroupCooldown(SkillData skill) =>
        skill.SpecialTypeCooldown == 0 ? skill.ReCastTime : skill.SpecialTypeCooldown;

    private static void Restart(UserSkillCooldownData record, float seconds) =>
        (record.CooldownStartTime, record.CooldownEndTime) = (Time.Scaled, Time.Scaled + seconds);

    private void LockGroup(SkillData skill, float seconds)
    {
        if (skill.SpecialType != 0)
            _skillCooldownDataBySpecialType[skill.SpecialType] = Time.Scaled + seconds;
    }
}
