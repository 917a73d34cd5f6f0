namespace Sollum.Client;

/// <summary>Pulls a full-screen panel part of the way in from notches and rounded corners.</summary>
public sealed class GuvenliAlan : UiComponent
{
    /// <summary>The panels below the main canvas that get one.</summary>
    private static readonly string[] KOKLER = ["ingamepanel", "character_select"];

    private (Rect Safe, Vector2 Screen, float Share) _son;

    /// <summary>The share of the unsafe margins that a panel keeps clear.</summary>
    public static float ORAN { get; set; } = 0.4f;

    /// <summary>The same for the HUD.</summary>
    public static float OYUN_ORAN { get; set; }

    /// <summary>Fits the panels of every main scene that loads.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void Kur()
    {
        Scenes.SceneLoaded -= SahneYuklendi;
        Scenes.SceneLoaded += SahneYuklendi;
    }

    /// <summary>Sets the anchors, unless nothing has changed and it is not forced.</summary>
    public void Uygula(bool zorla)
    {
        var (safe, screen) = (Screen.SafeArea, Screen.Size);
        if (safe.IsEmpty || screen.X < 1 || screen.Y < 1 || (!zorla && _son == (safe, screen, ORAN)))
            return;
        _son = (safe, screen, ORAN);

        var share = Maths.Clamp01(Name == "ingamepanel" ? OYUN_ORAN : ORAN);
        var (low, high) = (safe.Min * share, (screen - safe.Max) * share);
        Rect.AnchorMin = Vector2.Clamp(low / screen, Vector2.Zero, Vector2.One);
        Rect.AnchorMax = Vector2.Clamp(Vector2.One - high / screen, Vector2.Zero, Vector2.One);
        Log.Info(
            $"[GuvenliAlan] {Name}: ekran {screen.X}x{screen.Y}, guvenli alan x={safe.X:0}-{safe.Right:0} y={safe.Y:0}-{safe.Top:0}, oran {share:0.00} -> "
                + $"bosluk sol {low.X:0} sag {high.X:0} alt {low.Y:0} ust {high.Y:0} px (ofsetler korunuyor: {Rect.MinOffset}, {Rect.MaxOffset})"
        );
    }

    protected override void OnEnabled() => Uygula(zorla: true);

    protected override void OnUpdate() => Uygula(zorla: false);

    private static void SahneYuklendi(Scene scene, SceneLoadMode mode)
    {
        if (!scene.Name.StartsWith("SampleScene", StringComparison.Ordinal))
            return;
        foreach (var canvas in Scenes.FindAll<Canvas>().Where(canvas => canvas.Name == "MainCanvas"))
        {
            foreach (var path in KOKLER)
            {
                if (canvas.Object.Find<UiRect>(path) is { } panel)
                    panel.Object.GetOrAdd<GuvenliAlan>();
                else
                    Log.Warning($"[GuvenliAlan] MainCanvas/{path} bulunamadi.");
            }
        }
    }
}
