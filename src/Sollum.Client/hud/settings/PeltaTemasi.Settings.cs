namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private const string KAYDIR = "mh_kaydir";
    private const float KAYDIR_ALT = 90;
    private const float SAYFA_ALT_BOSLUK = 110;

    /// <summary>Shows the settings' labels in one language, and lets the long first page scroll in a shorter box.</summary>
    [Restyle(RestyleStep.Settings)]
    public static void Ayarlar(SceneObject ig)
    {
        if (Bul(ig, "RightSideWindows/ui_options") is { } window && window.Get<AyarYazilari>() is null)
            window.Add<AyarYazilari>();
        if (Bul<UiRect>(ig, "RightSideWindows/ui_options/quality_option") is not { } page)
            return;
        if (page.Object.Parent is not { } parent || parent.Name == KAYDIR)
            return;

        var box = UiRect.Create(KAYDIR, parent);
        box.Object.Layer = page.Object.Layer;
        box.Object.SiblingIndex = page.Object.SiblingIndex;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (page.AnchorMin, page.AnchorMax, page.Pivot);
        (box.Offset, box.Size) = (page.Offset + new Vector2(0, KAYDIR_ALT / 2), page.Size - new Vector2(0, KAYDIR_ALT));
        var catcher = box.Object.Add(new Image { Color = new Color(0, 0, 0, 0), TakesHits = page.Object.IsActiveSelf });
        box.Object.Add<RectMask>();

        page.Object.SetParent(box.Object);
        (page.AnchorMin, page.AnchorMax, page.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        (page.Offset, page.Size) = (Vector2.Zero, Vector2.Zero);
        if (page.Get<ColumnLayout>() is { } column && column.Padding.Bottom < SAYFA_ALT_BOSLUK)
            column.Padding = column.Padding with { Bottom = SAYFA_ALT_BOSLUK };
        (page.Get<ContentFitter>() ?? page.Object.Add<ContentFitter>()).Vertical = ContentFit.Preferred;
        box.Object.Add(
            new ScrollView
            {
                Content = page,
                Viewport = box,
                Horizontal = false,
                Vertical = true,
                Sensitivity = 30,
            }
        );
        page.Object.Add(new SayfaEsle { Kutu = catcher });
    }
}

/// <summary>Shows the English half of the settings window's bilingual labels, shrunk to fit.</summary>
public sealed class AyarYazilari : Component
{
    private const string AYRAC = " / ";
    private const float EN_KUCUK = 12;

    private readonly Dictionary<Label, float> _boy = [];

    // What was last written into each label: a trimmed text may itself hold the separator, and stays as it is.
    private readonly Dictionary<Label, string> _yazilan = [];
    private readonly List<Label> _yazilar = [];

    /// <summary>Whether a text has no digit and more than two letters.</summary>
    public static bool Harfli(ReadOnlySpan<char> s)
    {
        var letters = 0;
        foreach (var c in s)
        {
            if (char.IsDigit(c))
                return false;
            if (char.IsLetter(c))
                letters++;
        }
        return letters > 2;
    }

    /// <summary>The English half of a bilingual label, or none when the label is not one.</summary>
    public static string? EnglishHalf(string text)
    {
        var at = text.IndexOf(AYRAC, StringComparison.Ordinal);
        if (at < 1 || !Harfli(text.AsSpan(0, at)) || !Harfli(text.AsSpan(at + AYRAC.Length)))
            return null;
        return text[(at + AYRAC.Length)..].Trim();
    }

    protected override void OnLateUpdate()
    {
        _yazilar.Clear();
        foreach (var label in Object.GetAllInSubtree(_yazilar, activeOnly: true))
        {
            if (
                label.Text.Length == 0
                || _yazilan.GetValueOrDefault(label) == label.Text
                || EnglishHalf(label.Text) is not { } english
            )
                continue;
            if (!_boy.TryGetValue(label, out var largest))
                _boy[label] = largest = label.AutoSize ? label.MaxFontSize : label.FontSize;
            label.Text = _yazilan[label] = english;
            (label.Wrap, label.AutoSize, label.Overflow) = (false, true, TextOverflow.Ellipsis);
            (label.MaxFontSize, label.MinFontSize) = (largest, Math.Min(largest, EN_KUCUK));
        }
    }
}

/// <summary>Lets the scroll box of a settings page catch the pointer only while its page is shown.</summary>
public sealed class SayfaEsle : Component
{
    public Image? Kutu;

    protected override void OnEnabled() => Kutu?.Set(image => image.TakesHits = true);

    protected override void OnDisabled() => Kutu?.Set(image => image.TakesHits = false);
}
