/*
 * Builds the overlay once in OverlayKur, then lets OverlayGoster bring it in line with the public
 * switches and debugText on every frame. OverlayKur has to run first, because the object fields
 * hold null until then. Values are compared before they are written, so an unchanged report is
 * neither set nor measured again.
 */
namespace Sollum.Client;

// The overlay: the key to press, and the last report in a box, in plain pixels from the top left.
public sealed partial class UIRaycastDebugger
{
    private SceneObject _overlay = null!;
    private Label _hint = null!;
    private SceneObject _box = null!;
    private Label _report = null!;
    private string _shownReport = "";

    private void OverlayKur()
    {
        var canvas = UiRect.Create("UIRaycastDebuggerOverlay", Object);
        canvas.Object.Layer = GameLayers.UI;
        // The canvas, the box image and the labels all refuse hits, so the overlay does not turn
        // up in the probes it reports on.
        canvas.Object.Add(new Canvas { SortOrder = 32600, TakesHits = false });
        _overlay = canvas.Object;
        _hint = Text(Place("ipucu", 10, 10, 400, 30));
        var box = Place("kutu", 10, 50, 500, 300);
        box.Object.Add(new Image { Color = new Color(0, 0, 0, 0.88f), TakesHits = false });
        _box = box.Object;
        _report = Text(Place("rapor", 15, 55, 490, 290));
    }

    /// <summary>
    /// Takes y downwards from the top edge: anchor and pivot are both the top left corner, so y =
    /// 50 becomes an offset of -50.
    /// </summary>
    private UiRect Place(string name, float x, float y, float width, float height)
    {
        var rect = UiRect.Create(name, _overlay).Pin(new(0, 1), new(x, -y), new(width, height), pivot: new(0, 1));
        rect.Object.Layer = GameLayers.UI;
        return rect;
    }

    private static Label Text(UiRect rect) =>
        rect.Object.Add(
            new Label
            {
                FontSize = 12,
                Color = Color.White,
                Wrap = true,
                Alignment = Alignment.TopLeft,
                TakesHits = false,
            }
        );

    private void OverlayGoster()
    {
        var shown = enableDebug && showOnScreen;
        if (_overlay.IsActiveSelf != shown)
            _overlay.SetActive(shown);
        if (!shown)
            return;
        var hint = $"UI Debug: {debugKey} tuşuna basın";
        if (_hint.Text != hint)
            _hint.Text = hint;
        if (_box.IsActiveSelf != (debugText != ""))
            _box.SetActive(debugText != "");
        if (_shownReport == debugText)
            return;
        _report.Text = RichText.Literal(_shownReport = debugText);
        // A long report makes the box longer rather than run out of it.
        var height = Math.Max(290, _report.PreferredHeight);
        // The box starts 5 above the text and is 10 taller, which leaves 5 below: a text 400 high
        // gets a box of 410.
        _report.Rect.Size = new Vector2(490, height);
        _box.Rect.Size = new Vector2(500, height + 10);
    }
}
