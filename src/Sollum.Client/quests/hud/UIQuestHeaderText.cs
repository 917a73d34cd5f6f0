namespace Sollum.Client;

/// <summary>A one-line message in the middle of the screen that fades in, stays a moment and fades out.</summary>
public sealed class UIQuestHeaderText : Singleton<UIQuestHeaderText>
{
    private const float FadeIn = 0.5f;
    private const float DefaultSeconds = 2;

    private FadeGroup? _canvasGroup;
    private Label? _txtQuestName;
    private Solma? _solma;

    public void ShowQuest(string text, float duration)
    {
        if (_canvasGroup is null || _txtQuestName is null)
            return;
        _txtQuestName.Text = text;
        if (!Object.IsActiveSelf)
            Object.SetActive(true);
        _solma = null;
        _canvasGroup.Alpha = 0;
        Trace("CAGRI", text, duration);
        _solma = new Solma(duration > 0 ? duration : DefaultSeconds);
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (_solma is not { } fade || _canvasGroup is null)
            return;
        fade.Elapsed += Time.UnscaledDelta;
        if (!fade.Peaked)
        {
            if (fade.Elapsed < FadeIn)
            {
                _canvasGroup.Alpha = 2 * fade.Elapsed;
                return;
            }
            _canvasGroup.Alpha = 1;
            Trace("TEPE", null, 0);
            (fade.Peaked, fade.Elapsed) = (true, 0);
            return;
        }
        if (fade.Elapsed < fade.Seconds)
        {
            _canvasGroup.Alpha = 1 - fade.Elapsed / fade.Seconds;
            return;
        }
        _canvasGroup.Alpha = 0;
        _solma = null;
        Object.SetActive(false);
    }

    // A line to the debug log of where the message stands and how it is drawn.
    private void Trace(string stage, string? text, float duration)
    {
        try
        {
            var line = new System.Text.StringBuilder("[EKRAN ORTASI TESHIS] ").Append(stage);
            if (text is not null)
                line.Append(" metin='").Append(text).Append("' sure=").Append(duration);
            line.Append(" aktifSelf=").Append(Object.IsActiveSelf).Append(" aktifHiyerarsi=").Append(Object.IsActive);
            line.Append(" alpha=").Append(_canvasGroup?.Alpha.ToString("0.00") ?? "null");
            line.Append(" id=").Append(Object.Id).Append(" yol=").Append(Object.Path);
            Surfaces(line);
            if (_txtQuestName is { } yazi)
                line.Append(" yaziRenk=")
                    .Append(yazi.Color)
                    .Append(" yaziAktif=")
                    .Append(yazi.Object.IsActive)
                    .Append(" yaziEtkin=")
                    .Append(yazi.Enabled)
                    .Append(" boyut=")
                    .Append(yazi.FontSize);
            Log.Info(line.ToString());
        }
        catch (Exception fault)
        {
            Log.Info("[EKRAN ORTASI TESHIS] hata: " + fault.Message);
        }
    }

    // The fading groups from the message outwards, the outermost surface it is drawn on, and where it lies on the screen.
    private void Surfaces(System.Text.StringBuilder line)
    {
        Canvas? outer = null;
        var count = 0;
        for (var at = Object; at is not null; at = at.Parent)
        {
            if (at.Get<FadeGroup>() is { } group)
                line.Append(" [CG ")
                    .Append(at.Name)
                    .Append(" a=")
                    .Append(group.Alpha.ToString("0.00"))
                    .Append(" ignore=")
                    .Append(group.IgnoresParents)
                    .Append(']');
            if (at.Get<Canvas>() is { } canvas)
                (outer, count) = (canvas, count + 1);
        }
        if (outer is not null)
            line.Append(" canvas=")
                .Append(outer.Object.Name)
                .Append(" mod=")
                .Append(outer.InWorld ? "WorldSpace" : "ScreenSpaceOverlay")
                .Append(" etkin=")
                .Append(outer.Enabled)
                .Append(" sira=")
                .Append(outer.SortOrder)
                .Append(" canvasSayisi=")
                .Append(count);
        if (Object.Rect is { } rect)
        {
            // On an overlay surface a world position is the screen point.
            var box = rect.WorldRect;
            line.Append(" ekran=(")
                .Append(box.Min.X.ToString("0"))
                .Append(',')
                .Append(box.Min.Y.ToString("0"))
                .Append(")-(")
                .Append(box.Max.X.ToString("0"))
                .Append(',')
                .Append(box.Max.Y.ToString("0"))
                .Append(") ekranBoyut=")
                .Append(Screen.Width)
                .Append('x')
                .Append(Screen.Height);
        }
    }

    private sealed class Solma(float seconds)
    {
        public float Seconds { get; } = seconds;
        public float Elapsed { get; set; }
        public bool Peaked { get; set; }
    }

    // Just below the error banner and as wide, left of the kill feed, so that a heading and an error that come together
    // both read, clear of the server's lines that float up over the hero's head. A long heading takes two lines.
    [ScenePiece(HudLayer.QuestHeader)]
    private Component Layout() =>
        Kit.Group(
                "ui_questheadertext",
                Kit.Label("txt_questname", "", 40, Alignment.Center)
                    .Bold()
                    .Outlined()
                    .Colored(Kit.Gold)
                    .Fill()
                    .Set(label => (_txtQuestName, label.Wrap, label.MinFontSize) = (label, true, 22))
            )
            .At(Anchors.Top, 0, -456, 440, 96)
            .Set(group => _canvasGroup = group.Object.Add(new FadeGroup { Alpha = 0 }))
            .Hidden();
}
