namespace Sollum.Client;

/// <summary>Flickers a light: its intensity is the mean of the last few random values.</summary>
public sealed class Flicker : Component
{
    [Transient]
    private readonly Queue<float> _recent = new();

    [Transient]
    private float lastSum;

    /// <summary>With none set, the light beside it.</summary>
    public Light? light { get; set; }
    public float minIntensity { get; set; }
    public float maxIntensity { get; set; } = 1;

    /// <summary>How many values the mean is taken of.</summary>
    public int smoothing { get; set; } = 5;

    public void Reset()
    {
        _recent.Clear();
        lastSum = 0;
    }

    protected override void OnStarted() => light ??= Get<Light>();

    protected override void OnUpdate()
    {
        if (!light.IsLive())
            return;

        while (_recent.Count >= Math.Max(1, smoothing))
            lastSum -= _recent.Dequeue();
        var value = Dice.Range(minIntensity, maxIntensity);
        _recent.Enqueue(value);
        lastSum += value;
        light.Intensity = lastSum / _recent.Count;
    }
}
