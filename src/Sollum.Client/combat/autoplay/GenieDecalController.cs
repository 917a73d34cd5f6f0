namespace Sollum.Client;

/// <summary>The ring on the ground that shows auto-play's range for a while after it was changed.</summary>
public sealed class GenieDecalController : Singleton<GenieDecalController>
{
    /// <summary>The seconds that the ring shows.</summary>
    public const float AYAR_GORUNUR_SURE = 10;

    /// <summary>The seconds that it takes to fade after them.</summary>
    public const float SONME_SURE = 0.6f;

    private Transform genieDecal = null!;
    private float? _sonMenzil;

    /// <summary>When the ring begins to fade, in game time.</summary>
    public static float AyarGorunurBitis { get; private set; } = -1000;

    public void CheckVisibility()
    {
        if (MainPlayer.Instance is not { } me || GenieController.instance is not { } genie)
        {
            genieDecal.Toggle(false);
            return;
        }
        var (range, isWindowOpen) = (genie.AttackRange, UIGenieDetail.instance is { Object.IsActive: true });
        if (isWindowOpen && _sonMenzil is { } last && Math.Abs(last - range) > 0.0001f)
            AyarGorunurBitis = Time.Scaled + AYAR_GORUNUR_SURE;
        _sonMenzil = range;

        var isShown = Time.Scaled < AyarGorunurBitis + SONME_SURE && (genie.GenieStarted || isWindowOpen);
        genieDecal.Toggle(isShown);
        if (!isShown)
            return;
        genieDecal.Object.GetOrAdd<GenieMenzilAnimasyonu>();
        var feet = me.Transform.Position;
        genieDecal.Position = (genie.GenieStarted ? genie.GenieStartPosition.WithY(feet.Y) : feet).WithAddY(1);
        genieDecal.LocalScale = new Vector3(2 * range, 2 * range, 4);
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (genieDecal.Object.IsActiveSelf)
            CheckVisibility();
    }

    [ScenePiece(ServiceOrder.AutoPlayMarkers)]
    private Component Layout() =>
        Kit.Holder("GenieRange")
            .Holding(
                GroundDecal
                    .Build("GenieDecal", GroundDecal.RangeCircle, Color.Rgb(0xFFC850))
                    .Transform.Hidden()
                    .Bind(out genieDecal)
            );
}
