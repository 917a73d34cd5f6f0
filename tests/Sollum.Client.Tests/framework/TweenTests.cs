/*
 * Checks the ElAnim tweens: the ease curves by themselves, then jobs that run while the Stage
 * advances time. A job is started by a static call, refined by chained calls such as SetLoops or
 * SetDelay, and reports through its callbacks. Since the Stage controls time, values can be
 * compared at an exact moment in a job's life.
 */
namespace Sollum.Client.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Every_ease_runs_from_start_to_end()
    {
        foreach (var ease in Enum.GetValues<EgriTuru>())
        {
            Assert.Equal(0, ElAnim.Egri(ease, 0), 1e-3);
            Assert.Equal(1, ElAnim.Egri(ease, 1), 1e-3);
        }
        // Samples in mid-curve tell the eases apart, which the end points can't. OutBack
        // overshoots: at 0.6 it is already about 0.1 past its goal.
        Assert.Equal(1.0994, ElAnim.Egri(EgriTuru.OutBack, 0.6f), 0.01);
        Assert.Equal(0.765625, ElAnim.Egri(EgriTuru.OutBounce, 0.5f), 1e-4);
        Assert.Equal(0.75f, ElAnim.Egri(EgriTuru.InOutElastic, 0.5f));
    }

    /// <summary>
    /// Zero loops still play once. With Yoyo an even count ends back at the start, 2, and an odd
    /// one at 10. Very short loops mustn't be merged: four loops of zero seconds still report four
    /// steps.
    /// </summary>
    [Scenarios]
    [InlineData(0, DonguTuru.Restart, 0.1f, 1, 10)]
    [InlineData(3, DonguTuru.Restart, 0.1f, 3, 10)]
    [InlineData(2, DonguTuru.Yoyo, 0.1f, 2, 2)]
    [InlineData(3, DonguTuru.Yoyo, 0.005f, 3, 10)]
    [InlineData(4, DonguTuru.Yoyo, 0f, 4, 2)]
    public void Loops_end_where_they_should_and_are_each_reported(
        int loops,
        DonguTuru kind,
        float seconds,
        int reported,
        float end
    )
    {
        var (value, steps, completions) = (0f, 0, 0);
        ElAnim
            .Deger(2, 10, seconds, now => value = now)
            .SetLoops(loops, kind)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completions++);
        _stage.Run(1);
        // Completion comes once for the whole job, not per loop, and no job may be left playing.
        Assert.Equal((end, reported, 1, 0), (value, steps, completions, ElAnim.OynayanSayisi));
    }

    [Scenario]
    public void A_delayed_job_reads_its_start_late_and_shakes_and_punches_come_back()
    {
        var moved = new SceneObject("moved").Transform;
        var shaken = new SceneObject("shaken").Transform;
        ElAnim.YerelKonum(moved, new Vector3(20, 0, 0), 1).SetDelay(0.5f).SetEase(EgriTuru.Linear);
        ElAnim.Sarsinti(shaken, 1.2f, Vector3.One, 10, donus: false);
        ElAnim.OlcekVurus(shaken, Vector3.One, 1.2f);
        _stage.Run(0.2);
        // Moved during the delay, so the job must start from 10. At one second it is halfway
        // through, at 15; a start read at creation would give 10.
        moved.LocalPosition = new Vector3(10, 0, 0);
        Assert.NotEqual(Vector3.Zero, shaken.LocalPosition);
        _stage.Run(0.8);
        Assert.Equal(15, moved.LocalPosition.X, 0.01);
        // Stopping with tamamla jumps to the goal, 20, and returns the number of jobs stopped.
        Assert.Equal(1, ElAnim.Durdur(moved, tamamla: true));
        _stage.Run(0.3);
        Assert.Equal((20, Vector3.Zero, Vector3.One), (moved.LocalPosition.X, shaken.LocalPosition, shaken.LocalScale));
    }

    [Scenario]
    public void A_destroyed_target_or_a_throwing_callback_ends_only_its_own_job()
    {
        // Announced beforehand, because the exception thrown in the callback below is reported as
        // an error.
        _stage.ExpectError("boom");
        var (target, ran) = (new SceneObject("target"), "");
        ElAnim.Gecikme(0.1f, () => ran += "destroyed ", hedef: target);
        ElAnim.Deger(0, 1, 1, _ => throw new InvalidOperationException("boom")).OnComplete(() => ran += "thrown ");
        ElAnim.Gecikme(0.1f, () => ran += "scaled ", zamanBagimsiz: false);
        ElAnim.Gecikme(0.1f, () => ran += "unscaled");
        target.Destroy();
        // With time scaled to zero the "scaled" delay never elapses, while the last one, on
        // default settings, does. The destroyed target and the exception silence the first two, so
        // one word remains.
        Time.Scale = 0;
        _stage.Run(2);
        Assert.Equal("unscaled", ran);
    }
}
