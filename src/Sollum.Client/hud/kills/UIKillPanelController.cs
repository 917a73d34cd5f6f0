/*
 * Plays kills on a fixed set of three reusable lines and counts those in quick succession.
 * AddKillAnimationQueue stores a kill and NextAnimation starts it as soon as a line is idle; each
 * finished line goes back to the idle queue and calls NextAnimation again, which works off the
 * backlog. Layout has to run first, as it creates the lines and the counter.
 */
namespace Sollum.Client;

/// <summary>Who killed whom, by nation and class.</summary>
public readonly record struct KillAnimationData(int KillerNation, int KillerClass, int TargetNation, int TargetClass);

/// <summary>The feed of the kills of the local player and its party, with a count of those that follow each other closely.</summary>
public sealed class UIKillPanelController : Singleton<UIKillPanelController>
{
    private const int LineCount = 3;
    private const float AnimationSeconds = 0.25f;
    private const float SeriesSeconds = 10;
    private const float CounterSeconds = 2;

    private readonly Queue<KillAnimationData> KillAnimationDatas = new();
    /// <summary>
    /// Idle lines only. A line is out of this queue while it plays, so no line is given two kills
    /// at once.
    /// </summary>
    private readonly Queue<UIKillPanelLineElement> _animationList = new();
    private Label _txtKillCount = null!;
    private ElAnim.Is? _killResetTween;
    private int _killCount;
    private float _killResetTimer;

    public static bool AnimationActive { get; set; } = true;

    public void AddKillAnimationQueue(KillAnimationData kill)
    {
        if (!AnimationActive)
            return;
        Object.SetActive(true);
        KillAnimationDatas.Enqueue(kill);
        NextAnimation();
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (Host.IsDevelopment && Input.WentDown(Key.L))
            AddKillAnimationQueue(new KillAnimationData(1, 1, 2, 4));
    }

    private void NextAnimation()
    {
        // The idle line is checked first, so a kill stays queued when all three are busy. A fourth
        // kill waits until the first line is done, about 0.9 seconds after it started.
        if (_animationList.Count == 0 || !KillAnimationDatas.TryDequeue(out var kill))
            return;
        var line = _animationList.Dequeue();
        line.SetClass(kill.KillerNation, kill.KillerClass, kill.TargetNation, kill.TargetClass);
        line.Object.MoveToFront();
        line.PlayAnim(
            AnimationSeconds,
            () =>
            {
                _animationList.Enqueue(line);
                NextAnimation();
            }
        );
        Count();
    }

    private void Count()
    {
        // Each kill extends the series by ten seconds from when it is played: one at 100 counts 1,
        // one at 108 counts 2 and moves the limit to 118, and one at 119 starts again at 1.
        _killCount = Time.Scaled <= _killResetTimer ? _killCount + 1 : 1;
        _killResetTimer = Time.Scaled + SeriesSeconds;
        _txtKillCount.Text = $"{_killCount}";

        var counter = _txtKillCount.Transform;
        ElAnim.Durdur(counter, tamamla: true);
        // Stopped after the counter's own tweens, because the callback of the beat is what assigns
        // this delay. Otherwise an earlier kill's delay could shrink the counter during the new
        // display.
        _killResetTween?.Durdur();
        // An earlier Shrink may have left the counter at zero size. It hides after about two
        // seconds although the series runs for ten, so a later kill can bring it back with a
        // higher number.
        counter.LocalScale = Vector3.One;
        ElAnim
            .OlcekVurus(counter, new Vector3(0.25f), AnimationSeconds)
            .OnComplete(() => _killResetTween = ElAnim.Gecikme(CounterSeconds, Shrink, hedef: this));

        void Shrink() => ElAnim.Olcek(counter, Vector3.Zero, AnimationSeconds).SetEase(EgriTuru.OutBack);
    }

    // Left of the middle, under the shortcuts: the right of the middle holds the castle siege's panel.
    [ScenePiece(HudLayer.KillPanel)]
    private Component Layout()
    {
        while (_animationList.Count < LineCount)
            _animationList.Enqueue(new UIKillPanelLineElement().Layout().Hidden());
        return Kit.Column(
                "ui_killpanel",
                0,
                [Kit.Heading("txt_killcount", "", 52).Outlined().Height(70).Bind(out _txtKillCount), .. _animationList]
            )
            .At(Anchors.Top, -330, -270, 200, 230);
    }
}
