/*
 * Runs the bar of a cast: StartCasting shows it and starts a routine that fills it frame by frame,
 * and the bar hides itself at the end or when Cancel is called.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>Shows how far a blocking cast has come.</summary>
public sealed class UICastingBar : Singleton<UICastingBar>
{
    private Image _imgFill = null!;
    private Label _txtCastTime = null!;
    private Label _txtSkillName = null!;
    private Routine? _tween;

    public void StartCasting(float castTime, string skillName)
    {
        // Opens this object and its parents below the nearest canvas, since one inactive parent
        // would keep the bar hidden.
        for (var holder = Object; holder is not null && !holder.Has<Canvas>(); holder = holder.Parent)
            holder.SetActive(true);
        _txtSkillName.Text = skillName;
        // An earlier routine would otherwise write to the same bar and hide it too soon.
        _tween?.Stop();
        _tween = Run(Progress(castTime));
    }

    /// <summary>Hiding the bar also ends its routine.</summary>
    public void Cancel() => Object.SetActive(false);

    protected override void OnAwake() { }

    private IEnumerator Progress(float castTime)
    {
        // Half a second into a 2 second cast the fill is 0.25 with 1.5 left. A cast time of 0
        // skips the loop, so nothing is divided by it.
        for (var elapsed = 0f; elapsed < castTime; elapsed += Time.Delta)
        {
            _imgFill.FillAmount = elapsed / castTime;
            _txtCastTime.Text = $"{castTime - elapsed:0.0} sec";
            yield return null;
        }
        Cancel();
    }

    [ScenePiece(HudLayer.CastingBar)]
    private Component Layout() =>
        Kit.Bar("ui_castingbar", "kit/bar_cyan", out _imgFill)
            .At(Anchors.Bottom, 0, 270, 420, 30)
            .Holding(
                Kit.Label("txt_skillname", size: 26, alignment: Alignment.Center)
                    .Bold()
                    .Outlined()
                    .At(Anchors.Top, 0, 38, 420, 38)
                    .Bind(out _txtSkillName),
                Kit.Label("txt_casttime", size: 19, alignment: Alignment.Center)
                    .Bold()
                    .Outlined()
                    .Colored(Color.White)
                    .Fill()
                    .Bind(out _txtCastTime)
            )
            .Hidden();
}
