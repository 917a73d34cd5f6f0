namespace Sollum.Client;

/// <summary>The steps in the use of a skill, as the magic packet names them.</summary>
public enum MagicOpCodes
{
    MAGIC_CASTING,
    MAGIC_EFFECTING,
    MAGIC_FLYING,
    MAGIC_CASTING_CANCELLED,
    MAGIC_CASTING_FAILED,
    MAGIC_EFFECT_FAILED,
    MAGIC_FLYING_FAILED,
    MAGIC_SUCCESS_EFFECTING,
    MAGIC_REMOVE_BUFF,
    MAGIC_COOLDOWN_RESET,
}
