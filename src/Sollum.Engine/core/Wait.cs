namespace Sollum.Engine;

/// <summary>Something that a routine can yield, to go on when it is done.</summary>
public abstract class Wait
{
    /// <summary>Goes on after this frame is drawn.</summary>
    public static readonly Wait EndOfFrame = new Condition(static () => false);

    public abstract bool IsDone { get; }

    /// <summary>Scaled seconds, counted from each yield, so that one wait can be used again and again.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new Delay(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    private protected sealed class Delay(float length, bool real) : Wait
    {
        public float Length => length;
        public double Now => real ? Time.RealPrecise : Time.Scaled;
        public override bool IsDone => false;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }
}
