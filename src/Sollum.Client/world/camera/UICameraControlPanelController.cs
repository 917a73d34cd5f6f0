/*
 * Lays out the HUD's row of camera buttons and turns their clicks into calls on the SmoothLookAt
 * singleton. Tilting and looking ahead need a small step each frame, so they run through Repeat,
 * while the half turn is a single call that SmoothLookAt animates itself. The row starts folded,
 * with only the unfolding button showing.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>The HUD's camera buttons, which fold away behind one.</summary>
public sealed class UICameraControlPanelController : Singleton<UICameraControlPanelController>
{
    private const float ButtonSize = 50;
    private const float StepSeconds = 0.25f;
    /// <summary>
    /// In degrees per second: one press lasts 0.25 s and so tilts by about 12 degrees.
    /// </summary>
    private const float TiltSpeed = 48;

    private readonly List<Button> _btns = [];
    private Button _btnShow = null!;
    private Button _btnHide = null!;

    protected override void OnAwake() { }

    protected override void OnStarted() => Fold();

    private static IEnumerator Repeat(float seconds, Action<SmoothLookAt> step)
    {
        // The camera is looked up anew each frame, so the routine ends by itself if the singleton
        // goes away.
        for (var left = seconds; left > 0 && SmoothLookAt.instance is { } camera; left -= Time.Delta)
        {
            step(camera);
            yield return null;
        }
    }

    /// <summary>
    /// The hide and show buttons are bound to their own fields and not to _btns, because
    /// ShowButtons must give those two opposite states.
    /// </summary>
    [ScenePiece(UIRightColumn.Piece.CameraPanel)]
    private Component Layout() =>
        Kit.Row(
                "panel_camera",
                5,
                Kit.IconButton("btn_up", "mh_kam_yukari", ButtonSize).OnClick(LookUp).BindTo(_btns),
                Kit.IconButton("btn_down", "mh_kam_asagi", ButtonSize).OnClick(LookDown).BindTo(_btns),
                Kit.IconButton("btn_180", "mh_kam_180", ButtonSize).OnClick(TurnRound).BindTo(_btns),
                Kit.IconButton("btn_main", "mh_kam_sifirla", ButtonSize).OnClick(LookAhead).BindTo(_btns),
                Kit.IconButton("btn_ToggleHide", "mh_kam_gizle", ButtonSize).OnClick(Fold).Bind(out _btnHide),
                Kit.IconButton("btn_ToggleShow", "mh_kam_sifirla", ButtonSize).OnClick(Unfold).Bind(out _btnShow)
            )
            .Aligned(Alignment.Right)
            .At(Anchors.TopRight, -223, -4, 270, ButtonSize)
            .Unarranged();

    /// <summary>
    /// Positive pitch looks down, hence the minus sign; Steer keeps the result within the pitch
    /// limits.
    /// </summary>
    private void LookUp() => Run(Repeat(StepSeconds, camera => camera.IncreaseYDeg(-TiltSpeed)));

    private void LookDown() => Run(Repeat(StepSeconds, camera => camera.IncreaseYDeg(TiltSpeed)));

    private void TurnRound() => SmoothLookAt.instance?.RotateAngleX(180);

    private void LookAhead()
    {
        SmoothLookAt.instance?.YToDefault();
        // Each step closes a share of the remaining angle. With a dampening of 3 and a target that
        // keeps its heading, 1.2 s covers roughly 97% of it.
        Run(Repeat(1.2f, camera => camera.RotateBehindTarget()));
    }

    private void Fold() => ShowButtons(false);

    private void Unfold() => ShowButtons(true);

    private void ShowButtons(bool shown)
    {
        _btns.ToggleAll(shown);
        _btnHide.Toggle(shown);
        _btnShow.Toggle(!shown);
    }
}
