/*
 * Checks the order of component moments, delayed destruction, routines, background jobs and scene
 * loading. Most tests attach a Probe, which notes each moment in a static journal and can run an
 * action inside it; Take returns the notes and empties the journal, so each check sees what
 * happened since the last one. Stepping the stage advances frames, and moments that do not depend
 * on a frame come during the call that causes them.
 */
namespace Sollum.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Moments_come_in_order_and_follow_ancestors()
    {
        var parent = new SceneObject("p");
        parent.SetActive(false);
        var child = new SceneObject("c", parent).Add<Probe>();
        parent.Add<Probe>();
        // Adding a component below an inactive ancestor raises nothing, not even "created", though
        // searches that include inactive objects find it.
        Assert.Equal("", Probe.Take());
        Assert.Same(child, Scenes.FindAll<Probe>()[0]);
        Assert.Null(Scenes.Find<Probe>(activeOnly: true));

        parent.SetActive(true);
        // Parents come before children, although the child's probe was added first. "started"
        // waits for the next frame.
        Assert.Equal("p.created p.enabled c.created c.enabled", Probe.Take());
        _stage.Step();
        Assert.Equal("p.started c.started p.update c.update p.late c.late", Probe.Take());

        parent.SetActive(false);
        parent.SetActive(true);
        child.Enabled = false;
        parent.Destroy();
        // Neither "created" nor "started" is repeated on reactivation. Destroy itself notes
        // nothing yet: the last entry comes from disabling the child.
        Assert.Equal("p.disabled c.disabled p.enabled c.enabled c.disabled", Probe.Take());
        Assert.NotNull(child.Live());
        _stage.Step();
        // Destruction comes after the frame's late updates. The child was already disabled, so it
        // gets no second "disabled".
        Assert.Equal("p.update p.late p.disabled p.destroyed c.destroyed", Probe.Take());
        Assert.Null(child.Live());
        Assert.Null(Scenes.Find<Probe>());
    }

    [Scenarios]
    [InlineData("created", "a.created")]
    [InlineData("enabled", "a.created a.enabled a.disabled")]
    [InlineData("started", "a.created a.enabled a.started a.disabled")]
    [InlineData("update", "a.created a.enabled a.started a.update a.disabled")]
    public void A_component_may_deactivate_its_object_in_any_moment(string moment, string expected)
    {
        var target = new SceneObject("a");
        // The object stays active until the named moment and is never switched back on, since its
        // own flag is then false. With "created" it never gets as far as enabled, so no "disabled"
        // follows.
        target.Add(new Probe { At = now => target.SetActive(target.IsActiveSelf && now != moment) });
        _stage.Step(2);
        Assert.Equal(expected, Probe.Take());
    }

    [Scenario]
    public void A_destroy_hook_can_rescue_a_child_and_a_delay_is_kept()
    {
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent);
        // The parent's "destroyed" comes before its children are destroyed, so moving the child
        // out at that point saves it. In other moments the child is given the parent it already
        // has.
        parent.Add(new Probe { At = now => child.SetParent(now == "destroyed" ? null : child.Parent) });
        parent.Destroy(0.5f);
        _stage.Run(0.46);
        Assert.True(parent.IsLive());
        // 0.46 + 0.06 = 0.52 seconds, just past the delay of 0.5.
        _stage.Run(0.06);
        Assert.True(parent.IsDestroyed);
        Assert.True(child is { IsDestroyed: false, IsActive: true });
    }

    [Scenario]
    public void A_hook_that_throws_does_not_stop_the_frame()
    {
        _stage.ExpectError("boom");
        // The action throws in every moment, from "created" inside Add onwards. Each note is
        // written before the throw, and "a" keeps getting its later moments.
        new SceneObject("a").Add(new Probe { At = _ => throw new InvalidOperationException("boom") });
        new SceneObject("b").Add<Probe>();
        _stage.Step();
        Assert.EndsWith("a.update b.update a.late b.late", Probe.Take());
    }

    [Scenario]
    public void Routines_wait_nest_stop_and_die_with_their_object()
    {
        var host = new SceneObject("h").Add<Probe>();
        var trail = "";
        var open = false;
        host.Run(Outer());
        // Run goes on at once to the first real wait, through the nested routine.
        Assert.Equal("ab", trail);
        _stage.Step();
        // Inner ends and Outer continues within the same frame, so "c" and the end-of-frame "d"
        // both fit in one step.
        Assert.Equal("abcd", trail);

        Time.Scale = 0;
        _stage.Run(2);
        // Real seconds pass at a time scale of 0, but the scaled wait after "e" stands still.
        Assert.Equal("abcde", trail);
        Time.Scale = 1;
        _stage.Run(1.1);
        open = true;
        _stage.Step();
        Assert.Equal("abcdefg", trail);

        host.Object.SetActive(false);
        // Deactivation ended the routine for good, so "!" never appears, and an inactive host
        // refuses a new one before its first "a".
        Assert.Null(host.Run(Outer()));
        host.Object.SetActive(true);
        _stage.Step(3);
        Assert.Equal("abcdefg", trail);

        System.Collections.IEnumerator Outer()
        {
            trail += "a";
            yield return Inner();
            yield return Wait.EndOfFrame;
            trail += "d";
            yield return Wait.RealSeconds(1);
            trail += "e";
            yield return Wait.Seconds(1);
            trail += "f";
            yield return Wait.Until(() => open);
            trail += "g";
            yield return null;
            trail += "!";
        }

        System.Collections.IEnumerator Inner()
        {
            trail += "b";
            yield return null;
            trail += "c";
        }
    }

    [Scenario]
    public void An_awaited_task_resumes_on_the_main_thread()
    {
        var resumed = ThreadAfterWork();
        _stage.Until(() => resumed.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, Jobs.Join(resumed));

        static async Task<int> ThreadAfterWork()
        {
            // The work takes a while so that the await really has to suspend; a finished task
            // would simply continue on the same thread.
            await Jobs.Run(() => Thread.SpinWait(100_000));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Scenario]
    public void A_worker_that_fails_is_logged_once_and_read_as_nothing()
    {
        _stage.ExpectError("the disk is gone");
        // The return type is spelled out because a lambda that just throws gives none to infer,
        // and ResultOf then yields the default of int, 0.
        var failed = Jobs.Run(int () => throw new IOException("the disk is gone"));
        _stage.Until(() => failed.IsCompleted);
        // One more frame gives a second report the chance to show up in the count below.
        _stage.Step();
        Assert.Equal(0, Jobs.ResultOf(failed));
        Assert.Equal(1, _stage.Logged.Count(entry => entry.Message.Contains("the disk is gone")));
    }

    [Scenario]
    public void A_single_load_keeps_only_marked_roots()
    {
        var kept = new SceneObject("kept");
        var lost = new SceneObject("lost");
        var markedChild = new SceneObject("child", lost);
        kept.KeepAcrossScenes();
        markedChild.KeepAcrossScenes();

        var first = Scenes.Load("zones/Town.scene", SceneLoadMode.Single, () => [new SceneObject("town")])!;
        // The mark counts on roots alone: the marked child goes down with its unmarked parent.
        Assert.Equal([false, true, true], new[] { kept, lost, markedChild }.Select(o => o.IsDestroyed));
        var second = Scenes.Load("zones/Town.scene", SceneLoadMode.Additive, () => [])!;
        Assert.NotEqual(first.Handle, second.Handle);
        // An additive load leaves the first scene active, so new objects still go there. The same
        // path loaded twice makes two separate scenes.
        Assert.Same(first, new SceneObject("new").Scene);
        Assert.True(Scenes.Unload(first));
        Assert.Same(second, Scenes.Active);
        Assert.Null(Scenes.FindObject("town"));
    }
}
