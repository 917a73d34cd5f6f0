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
            line.Append(" yol=").Append(Object.Path);
            Log.Info(line.ToString());
        }
        catch (Exception fault)
        {
            Log.Info("[EKRAN ORTASI TESHIS] hata: " + fault.Message);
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
