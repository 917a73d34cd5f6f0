/*
 * Decorates the combination window while it runs. The window's OnAwake calls Kur, which attaches
 * one panel and has Build clone two captions and hang a badge on each slot. After that
 * OnLateUpdate polls the slots, so badges and counter follow staging, giving back and results
 * without being told of them. A tap on a badge goes back to the window through YuvayiBosalt.
 */
namespace Sollum.Client;

/// <summary>
/// Adds to the combination window a "Preview" caption, a counter of the filled slots and a remove badge on each filled
/// slot, whose tap gives that slot back.
/// </summary>
public sealed class TovashPaneli : Component
{
    /// <summary>The side of a remove badge.</summary>
    public const float ROZET = 30;

    private static readonly Color BadgeColour = new(0.67f, 0.16f, 0.12f, 1);
    private static readonly Color CounterColour = new(1, 0.83f, 0.235f, 1);

    private UITovashController? _ctl;
    private Label? _sayac;
    private readonly List<SceneObject?> _rozetler = [];
    /// <summary>
    /// The count last written to the counter; -1 matches no real count, so the next late update
    /// writes the text.
    /// </summary>
    private int _sonDolu = -1;

    /// <summary>Builds the parts on the window, once, when the window is created.</summary>
    public static void Kur(UITovashController window)
    {
        var panel = window.Get<TovashPaneli>() ?? window.Object.Add(new TovashPaneli());
        panel._ctl = window;
        panel.Build();
    }

    protected override void OnLateUpdate()
    {
        if (_ctl is null)
            return;
        var slots = _ctl.Yuvalar;
        var filled = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            // Filled means having a source, the same test by which the window's Send picks its
            // entries.
            var isFilled = slots[i].Live()?.SourceItemBase is not null;
            if (isFilled)
                filled++;
            if (_rozetler.ElementAtOrDefault(i) is { } badge && badge.IsActiveSelf != isFilled)
                badge.SetActive(isFilled);
        }
        // The badges are handled before this return, because emptying one slot and filling another
        // leaves the count unchanged.
        if (filled == _sonDolu)
            return;
        _sonDolu = filled;
        _sayac?.Text = $"{filled} / {slots.Count}";
    }

    private void Build()
    {
        if (_ctl!.PanelKoku is not { } root)
            return;
        var labels = root.GetAllInSubtree<Label>().Where(label => label.Object.Parent == root).ToList();
        // The captions are found by their shown text, so rewording them in Workbench leaves the
        // copies out.
        var result = labels.Find(label => label.Text == "Result");
        var title = labels.LastOrDefault(label => label.Text.StartsWith("COMBINATION", StringComparison.Ordinal));
        if (result is not null && root.Find("txt_preview") is null)
            Copy(result, root, "txt_preview", "Preview", new Vector2(-128, 453), new Vector2(120, 22));
        if (root.Find("txt_sayac")?.Get<Label>() is { } counter)
            _sayac = counter;
        else if (title is not null)
        {
            // The title's text stands only until the next late update replaces it, for example
            // with "3 / 10".
            _sayac = Copy(title, root, "txt_sayac", title.Text, new Vector2(172, 312), new Vector2(120, 26));
            (_sayac.Alignment, _sayac.Color) = (Alignment.Right, CounterColour);
        }
        var sprite = KorumaliKaynak.Load<Sprite>("UI/gorev/gk_rozet_48");
        _rozetler.Clear();
        // A null is added for a slot that is gone, so that index i here stays the badge of slot i
        // in OnLateUpdate.
        foreach (var slot in _ctl.Yuvalar)
            _rozetler.Add(slot.Live() is { } live ? Badge(live, sprite, title ?? result) : null);
        _sonDolu = -1;
    }

    private static Label Copy(Label from, SceneObject root, string name, string text, Vector2 at, Vector2 size)
    {
        var copy = from.Clone(root);
        copy.Object.Name = name;
        copy.Text = text;
        var rect = copy.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.Center, Anchors.Center, Anchors.Center);
        (rect.Offset, rect.Size) = (at, size);
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private SceneObject Badge(UIItemBasev2 slot, Sprite? sprite, Label? font)
    {
        // An existing badge already has its click handler; a second one would call YuvayiBosalt
        // twice.
        if (slot.Object.Find("rozet_kaldir") is { } existing)
            return existing;
        var badge = Kit.Image("rozet_kaldir", null).Set(image => (image.Sprite, image.TakesHits) = (sprite, true));
        // Without the sprite a plain colour keeps the badge visible.
        if (sprite is null)
            badge.Color = BadgeColour;
        var rect = badge.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.TopRight, Anchors.TopRight, Anchors.Center);
        (rect.Offset, rect.Size) = (new Vector2(2, 2), new Vector2(ROZET));
        badge.Object.Layer = Object.Layer;
        var button = badge.Add<Button>();
        button.Transition = Transition.None;
        var window = _ctl!;
        button.Clicked.Add(() => window.YuvayiBosalt(slot));
        // The cross takes no hits, so a tap on it reaches the button.
        if (font is not null)
            Kit.Label("x", "x", 18, Alignment.Center)
                .Bold()
                .Colored(Color.White)
                .Set(label => (label.Font, label.TakesHits) = (font.Font, false))
                .Fill()
                .In(badge.Object);
        badge.Object.SetActive(false);
        badge.In(slot.Object);
        return badge.Object;
    }
}
