using System.Collections;

namespace Sollum.Engine;

/// <summary>
/// A picture of the screen as the player sees it: a wait that ends once the frame in which it was made has been
/// drawn, with that frame's pixels, opaque. Without a window nothing is drawn, and the outcome is none at once.
/// </summary>
public sealed class ScreenCapture : Wait<Texture?>
{
    private static readonly List<ScreenCapture> Waiting = [];

    private Texture? _picture;
    private bool _taken;

    public ScreenCapture() => Waiting.Add(this);

    /// <summary>A capture waits for this frame to be drawn.</summary>
    public static bool IsWanted => Waiting.Count > 0;

    /// <summary>Hands the frame just drawn to every capture that waits for it. Called by the platform.</summary>
    public static void Drawn(Func<Texture> readBack)
    {
        if (Waiting.Count == 0)
            return;
        var picture = readBack();
        foreach (var capture in Waiting)
            (capture._picture, capture._taken) = (picture, true);
        Waiting.Clear();
    }

    protected override IEnumerator Steps()
    {
        if (!DrawStats.IsMeasured)
        {
            Waiting.Remove(this);
            yield break;
        }
        while (!_taken)
            yield return null;
        Outcome = _picture;
    }
}
