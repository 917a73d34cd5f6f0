namespace Sollum.Client;

/// <summary>The local player's unit.</summary>
public sealed partial class MainPlayer : PlayerBase
{
    public static MainPlayer? Instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>How far stealth detection reaches.</summary>
    public static float LupViewRange { get; set; } = 50;

    /// <summary>Whether stealth detection is on.</summary>
    public bool LupOn { get; set; }

    // TODO(ZoneSettings): the whole rule, with monsters, teams, damage areas and the zone's settings
    public bool IsEnemy(UnitBase? unit) => unit.IsLive() && unit != this && unit.bNation != bNation;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance ??= this;
    }
}
