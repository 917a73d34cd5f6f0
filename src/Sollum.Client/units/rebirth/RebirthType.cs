namespace Sollum.Client;

/// <summary>How a rebirth item glows: after rebirth grade 1, 5, 11 or 21.</summary>
public enum RebirthType
{
    NONE,
    _Reb1,
    _Reb5,
    _Reb11,
    _Reb21,
}

/// <summary>The glow that goes with a rebirth grade.</summary>
public static class RebirthTypes
{
    public static RebirthType Of(int grade) =>
        grade switch
        {
            >= 21 => RebirthType._Reb21,
            >= 11 => RebirthType._Reb11,
            >= 5 => RebirthType._Reb5,
            >= 1 => RebirthType._Reb1,
            _ => RebirthType.NONE,
        };

    /// <summary>Whether the glow pulses with its player's cycle; the others are steady.</summary>
    public static bool Pulses(this RebirthType type) => type is RebirthType._Reb1 or RebirthType._Reb11;
}
