/*
 * Adds a sideways or vertical push to the velocity of each active falling leaf on every frame. The
 * push is the direction times the strength times a sine of the elapsed time, and a gust multiplies
 * the strength until gustEndTime passes. The setters and triggers only change the fields that the
 * next OnUpdate reads.
 */
namespace Sollum.Client;

/// <summary>A wind that swings back and forth, gusts now and then, and pushes every falling leaf.</summary>
public sealed class UIWindEffect : Component
{
    private const float DefaultStrength = 100;

    public float windStrength = DefaultStrength;
    public float windFrequency = 0.5f;
    public Vector2 windDirection = Vector2.UnitX;
    public bool enableGustEffect = true;
    public float gustMultiplier = 2.5f;
    public float gustDuration = 2;

    /// <summary>The chance of a gust in each frame.</summary>
    public float gustChance = 0.001f;
    public bool showWindDebug;

    [Transient]
    private readonly List<UIFallingLeaf> _leaves = [];
    private float windTime;
    private float gustEndTime;

    public bool IsGusting { get; private set; }

    public bool IsWindActive => windStrength > 0;

    public Vector2 GetCurrentWindDirection() => windDirection;

    /// <summary>
    /// The defaults give 100, or 250 during a gust.
    /// </summary>
    public float GetCurrentWindStrength() => windStrength * (IsGusting ? gustMultiplier : 1);

    public void SetWindStrength(float strength) => windStrength = strength;

    public void SetWindFrequency(float frequency) => windFrequency = frequency;

    /// <summary>
    /// Unit length leaves the force to windStrength alone, and a near-zero vector becomes zero
    /// because normalizing it would give NaN.
    /// </summary>
    public void SetWindDirection(Vector2 direction) =>
        windDirection = direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;

    public void SetWindLeft() => SetWindDirection(-Vector2.UnitX);

    public void SetWindRight() => SetWindDirection(Vector2.UnitX);

    public void SetWindUp() => SetWindDirection(Vector2.UnitY);

    public void SetWindDown() => SetWindDirection(-Vector2.UnitY);

    public void StopWind() => (windStrength, IsGusting) = (0, false);

    public void ToggleWind()
    {
        // Switching back on restores the default strength, not the one in force before.
        if (IsWindActive)
            StopWind();
        else
            windStrength = DefaultStrength;
    }

    public void TriggerGust()
    {
        if (!enableGustEffect)
            return;
        (IsGusting, gustEndTime) = (true, Time.Scaled + gustDuration);
        Trace("Rüzgar esintisi başladı!");
    }

    /// <summary>
    /// Brings a direction assigned straight to the field to unit length.
    /// </summary>
    protected override void OnStarted() => SetWindDirection(windDirection);

    protected override void OnUpdate()
    {
        windTime += Time.Delta;
        if (!IsGusting && Dice.Value < gustChance)
            TriggerGust();
        if (IsGusting && Time.Scaled >= gustEndTime)
        {
            IsGusting = false;
            Trace("Rüzgar esintisi bitti.");
        }

        // At a frequency of 0.5 the sine takes about 12.6 seconds, pushing along the direction for
        // the first half and against it for the second.
        var push = windDirection * GetCurrentWindStrength() * MathF.Sin(windTime * windFrequency) * Time.Delta;
        _leaves.Clear();
        foreach (var leaf in Scenes.FindAll(_leaves, activeOnly: true))
            leaf.AddForce(push * Dice.Range(0.7f, 1.3f));
    }

    private void Trace(string line)
    {
        if (showWindDebug)
            Log.Info(line);
    }
}
