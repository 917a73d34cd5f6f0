namespace Sollum.Client;

/// <summary>Which of auto-play's lists a skill may join.</summary>
public enum SkillGenieState
{
    NONE,
    ATTACK,
    RECOVERY_HEAL,
    RECOVERY_BUFF,
    HP_POTION,
    MANA_POTION,
}
