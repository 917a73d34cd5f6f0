/*
 * Runs a probe from OnUpdate on the key or the primary button, or from the two Test methods at a
 * point they choose. A probe collects the hits at mousePosition once, sorts them under the root
 * canvases stored by OnStarted, and leaves its outcome in raycastResults and debugText. The
 * overlay is refreshed before input is read, so a report made in OnUpdate appears on the next
 * frame. Tinting runs on as a coroutine after the probe has returned, and shares its colour table
 * and counter with later tints.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Sollum.Client;

/// <summary>
/// Explains why a press does or does not reach a control: on F1 or a press of the primary button it lists, canvas
/// by canvas, every element under the pointer with what takes or blocks the press, names the likely causes when
/// nothing is hit, shows the report on screen and in the log, and tints the top element when several are stacked.
/// </summary>
public sealed partial class UIRaycastDebugger : Component
{
    private static readonly (Type Kind, string Name)[] HandlerKinds =
    [
        (typeof(IPointerEnterHandler), "IPointerEnterHandler"),
        (typeof(IPointerExitHandler), "IPointerExitHandler"),
        (typeof(IPointerClickHandler), "IPointerClickHandler"),
        (typeof(IPointerDownHandler), "IPointerDownHandler"),
        (typeof(IPointerUpHandler), "IPointerUpHandler"),
    ];

    // The engine draws every canvas in the world, by its order, before every canvas over the screen.
    private const string WorldLayer = "World";
    private const string OverlayLayer = "Overlay";

    private readonly List<Graphic> _hits = [];
    /// <summary>
    /// Working list for the canvas searches; raycasters is an array of its own, so clearing this
    /// list does not touch it.
    /// </summary>
    private readonly List<Canvas> _canvases = [];
    /// <summary>
    /// Colours from before the first tint, kept until the newest tint ends and restores them all.
    /// </summary>
    private readonly Dictionary<Graphic, Color> _ownColours = [];
    /// <summary>
    /// Number of the newest tint, by which an older coroutine sees that it has been overtaken.
    /// </summary>
    private int _tints;

    public bool enableDebug = true;
    public bool showInConsole = true;
    public bool showOnScreen = true;
    public Key debugKey = Key.F1;
    public bool highlightBlockingElements = true;
    public Color highlightColor = new(1, 0, 0, 1);

    /// <summary>The canvases that take presses, as they were when the debugger started; never refreshed.</summary>
    public Canvas[] raycasters = [];
    /// <summary>
    /// Hits of the last probe, grouped by canvas in the order of raycasters, and within a canvas in
    /// the order HitTest gave.
    /// </summary>
    public List<Graphic> raycastResults = [];
    public Vector2 mousePosition;
    public string debugText = "";

    protected override void OnStarted()
    {
        _canvases.Clear();
        // Only root canvases are kept, because a probe assigns each hit to the root of its nearest
        // canvas.
        raycasters =
        [
            .. Scenes.FindAll(_canvases, activeOnly: true).Where(canvas => canvas.TakesHits && canvas.Root == canvas),
        ];
        OverlayKur();
    }

    protected override void OnUpdate()
    {
        // Comes before the enableDebug check, so that switching the debugger off also hides the
        // overlay.
        OverlayGoster();
        if (!enableDebug)
            return;
        mousePosition = Input.PointerPosition;
        if (Input.WentDown(debugKey))
            PerformRaycastDebug();
        if (Input.WentDown(MouseButton.Left))
            PerformRaycastDebug();
    }

    /// <summary>Probes the point in <see cref="mousePosition"/>.</summary>
    public void PerformRaycastDebug()
    {
        raycastResults.Clear();
        var report = new StringBuilder()
            .Append("=== UI RAYCAST DEBUG ===\n")
            .Append(CultureInfo.InvariantCulture, $"Mouse Position: {mousePosition}\n\n");
        _hits.Clear();
        HitTest.All(mousePosition, _hits);
        var total = 0;
        foreach (var canvas in raycasters)
        {
            // The array dates from the start, so a canvas may have been destroyed, disabled or
            // hidden since; IsLive is asked before anything else is read from it.
            if (!canvas.IsLive() || !canvas.Enabled || !canvas.Object.IsActive)
                continue;
            // A hit inside a nested canvas counts for the root above it, so one canvas block can
            // hold elements of several nested canvases.
            var own = _hits.FindAll(hit => hit.Object.GetInAncestors<Canvas>()?.Root == canvas);
            if (own.Count == 0)
                continue;
            report
                .Append("Canvas: ")
                .Append(canvas.Object.Name)
                .Append('\n')
                .Append("Sorting Layer: ")
                .Append(canvas.InWorld ? WorldLayer : OverlayLayer)
                .Append('\n')
                .Append(CultureInfo.InvariantCulture, $"Sorting Order: {canvas.SortOrder}\n")
                .Append(CultureInfo.InvariantCulture, $"Hit Count: {own.Count}\n");
            for (var i = 0; i < own.Count; i++)
            {
                // The index restarts at 0 for each canvas, and an element that gives no ray
                // distance is written with 0.00.
                report
                    .Append(CultureInfo.InvariantCulture, $"  [{i}] {own[i].Object.Name}\n")
                    .Append(
                        CultureInfo.InvariantCulture,
                        $"      Distance: {own[i].Rect.RayDistance(mousePosition) ?? 0:F2}\n"
                    )
                    .Append("      Module: ")
                    .Append(canvas.Object.Name)
                    .Append('\n');
                AnalyzeUIComponent(own[i].Object, i == 0, report);
                raycastResults.Add(own[i]);
            }
            report.Append('\n');
            total += own.Count;
        }
        if (total > 0)
        {
            // The total runs over all listed canvases, so one hit in each of two canvases makes 2
            // and already brings the stacking warning.
            report.Append(CultureInfo.InvariantCulture, $"Toplam {total} UI element'i bulundu.\n");
            if (total >= 2)
                report.Append("ÖNEMLİ: Birden fazla element var! İlki engelleniyor olabilir.\n");
        }
        else
        {
            report.Append("Hiçbir UI element'ine çarpmadı!\n");
            CheckCommonIssues(report);
        }
        debugText = report.ToString();
        if (showInConsole)
            Log.Info(debugText);
        // Needs two hits, as a single element has nothing stacked on it; the one tinted is the
        // first hit of the first canvas that had any.
        if (highlightBlockingElements && raycastResults.Count >= 2)
            HighlightElement(raycastResults[0].Object);
    }

    /// <summary>Probes a point of the screen, in pixels from the bottom left.</summary>
    public void TestRaycastAtPosition(Vector2 screenPosition)
    {
        mousePosition = screenPosition;
        PerformRaycastDebug();
    }

    /// <summary>Probes the centre of an element.</summary>
    public void TestUIElement(SceneObject element)
    {
        // Remains as the whole report when the element has no UiRect, since no probe follows then.
        debugText = $"=== UI ELEMENT TEST: {element.Name} ===\n";
        if (element.Transform is UiRect rect)
            TestRaycastAtPosition(rect.WorldRect.Center);
    }

    /// <summary>
    /// Reads only components on the element itself; a fade group or handler on a parent is not
    /// reported here.
    /// </summary>
    private static void AnalyzeUIComponent(SceneObject element, bool isFirst, StringBuilder report)
    {
        if (element.Get<Graphic>() is { } graphic)
        {
            report.Append("      Raycast Target: ").Append(graphic.TakesHits ? "True" : "False").Append('\n');
            if (!graphic.TakesHits)
                report.Append("      ⚠️ Raycast Target kapalı!\n");
        }
        if (element.Get<FadeGroup>() is { } group)
            report
                .Append("      CanvasGroup Interactable: ")
                .Append(group.Interactable ? "True" : "False")
                .Append('\n')
                .Append("      CanvasGroup Blocks Raycasts: ")
                .Append(group.TakesHits ? "True" : "False")
                .Append('\n')
                .Append(CultureInfo.InvariantCulture, $"      CanvasGroup Alpha: {group.Alpha:F2}\n");
        var kinds = new List<string>();
        // The break leaves only the component loop, so two click handlers on one element still
        // list IPointerClickHandler once, and the search goes on with the next kind.
        foreach (var (kind, name) in HandlerKinds)
        foreach (var component in element.Components)
            if (kind.IsInstanceOfType(component))
            {
                kinds.Add(name);
                break;
            }
        if (kinds.Count > 0)
            report.Append("      Event Interfaces: ").AppendJoin(", ", kinds).Append('\n');
        // Only the first hit of each canvas gets this warning.
        if (isFirst && kinds.Count == 0)
            report.Append("      ⚠️ Bu element pointer event'lerini handle etmiyor!\n");
    }

    private void CheckCommonIssues(StringBuilder report)
    {
        report.Append("\nOlası Sorunlar:\n");
        if (raycasters.Length == 0)
            report.Append("❌ GraphicRaycaster bulunamadı!\n");
        // Searches the scene afresh, unlike raycasters, so canvases that appeared after the start
        // are examined too.
        _canvases.Clear();
        foreach (var canvas in Scenes.FindAll(_canvases, activeOnly: true))
            // Its own overlay takes no presses on purpose.
            if (canvas.Root == canvas && !canvas.TakesHits && canvas.Object != _overlay)
                report.Append("⚠️ Canvas '").Append(canvas.Object.Name).Append("' üzerinde GraphicRaycaster yok!\n");
    }

    private void HighlightElement(SceneObject element)
    {
        if (element.Get<Graphic>() is { } graphic)
            Run(Tint(graphic));
    }

    /// <summary>
    /// Overlapping tints share one restore. With probes at 0 s and 0.6 s, the first coroutine wakes
    /// at about 1 s, finds the counter at 2 instead of 1 and stops; the second wakes at about 1.6 s
    /// and restores both elements.
    /// </summary>
    private IEnumerator Tint(Graphic graphic)
    {
        // A second probe while the first tint lasts must not take the tint for the element's own colour.
        if (!_ownColours.TryGetValue(graphic, out var own))
            _ownColours[graphic] = own = graphic.Color;
        graphic.Color = highlightColor;
        var tint = ++_tints;
        yield return Wait.Seconds(1);
        if (tint != _tints)
            yield break;
        // Elements destroyed during the wait are skipped; the table is then emptied, so the next
        // tint records current colours.
        foreach (var (tinted, colour) in _ownColours)
            if (tinted.IsLive())
                tinted.Color = colour;
        _ownColours.Clear();
    }
}
