/*
 * Checks what a clone shares with its source and what it gets anew, when a template's copy comes
 * to life, and how transforms combine. Holder gathers the kinds of member that cloning must tell
 * apart: references, collections, authored records, signals, and state that is not carried over.
 * The tests fill one, clone it and compare both sides, while Probe's shared journal shows which
 * lifecycle moments were raised.
 */
namespace Sollum.Engine.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void References_inside_are_turned_to_the_copy_and_others_kept()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("row");
        var child = new SceneObject("child", root);
        var holder = root.Add(
            new Holder
            {
                Inside = child,
                Outside = outside,
                Bones = [child.Transform, null],
            }
        );
        holder.Records.Add(new Record { Target = child });
        holder.ByName["c"] = (child, 3);
        holder.Scratch = 7;
        holder.Helper.Append("used");

        // The argument is the parent of the copy, which does not change how references to that
        // same object are treated.
        var copy = holder.Clone(outside);
        var twin = copy.Object.Find("child")!;
        Assert.Equal("outside/row(Clone)", copy.Object.Path);
        Assert.Same(twin, copy.Inside);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([twin.Transform, null], copy.Bones);
        Assert.Same(twin, copy.Records[0].Target);
        // The record itself is duplicated; were the list's items shared, turning the copy's target
        // would also have changed the source.
        Assert.Same(child, holder.Records[0].Target);
        // Looking up "C" finds the key "c", so the copied dictionary still ignores case.
        Assert.Equal((twin, 3), copy.ByName["C"]);
        // The transient field and the StringBuilder start afresh, without the 7 and the "used" of
        // the source.
        Assert.Equal((0, 0), (copy.Scratch, copy.Helper.Length));
    }

    [Scenario]
    public void Only_authored_listeners_are_copied_and_they_call_the_copy()
    {
        var holder = new SceneObject("row").Add<Holder>();
        var heardInCode = 0;
        holder.Pressed.Author(holder.Count);
        holder.Pressed.Add(() => heardInCode++);

        var copy = holder.Clone();
        // Clear removes listeners added in code and leaves authored ones, so Raise still reaches
        // Count, now bound to the copy.
        copy.Pressed.Clear();
        copy.Pressed.Raise();
        Assert.Equal((1, 0, 0), (copy.Scratch, holder.Scratch, heardInCode));
    }

    [Scenario]
    public void A_template_is_never_created_or_found_and_an_inactive_copy_waits()
    {
        var template = Template.Build(() => new SceneObject("t").Add<Probe>().Object);
        Assert.Null(Scenes.Find<Probe>());
        // The prepare step runs before the copy's first moment. Deactivating there holds back even
        // "created", which then comes with the first activation.
        var copy = template.Clone(prepare: made => made.SetActive(false));
        Assert.Equal("", Probe.Take());
        copy.SetActive(true);
        Assert.Equal("t(Clone).created t(Clone).enabled", Probe.Take());
    }

    [Scenario]
    public void Placement_is_left_handed_and_survives_reparenting()
    {
        var parent = new SceneObject("p").Transform;
        parent.SetLocal(new Vector3(1, 2, 3), Rotation.Euler(0, 90, 0), new Vector3(2));
        var child = new SceneObject("c", parent.Object).Transform;
        child.LocalPosition = Vector3.Forward;
        // The child's offset (0, 0, 1) is doubled by the scale and turned by the yaw to (2, 0, 0),
        // then added to (1, 2, 3).
        Near(new Vector3(3, 2, 3), child.Position);
        parent.Position += Vector3.Up;
        child.Object.SetParent(null, keepWorld: true);
        // With no parent left, local values equal world values, so the parent's turn and scale of
        // 2 now belong to the child.
        Near(new Vector3(3, 3, 3), child.LocalPosition);
        Near(Vector3.Right, child.Forward);
        Near(new Vector3(2), child.LocalScale);

        // Angles come back from 0 up to 360, so -20 reads as 340 and -90 as 270.
        Near(new Vector3(340, 270, 15), Rotation.Euler(-20, -90, 15).Angles);
        Near(Vector3.Down, Rotation.Euler(90, 0, 0).Rotate(Vector3.Forward));
        Near(Vector3.Back, Rotation.Look(Vector3.Back).Rotate(Vector3.Forward));
        // A zero direction has nothing to look along and yields no rotation instead of NaN.
        Assert.Equal(Quaternion.Identity, Rotation.Look(Vector3.Zero));

        static void Near(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
    }

    [Authored]
    private sealed class Record
    {
        public SceneObject? Target { get; init; }
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// Cloning skips this field, so it can count the calls made on each instance by itself.
        /// </summary>
        [Transient]
        public int Scratch;

        public SceneObject? Inside { get; init; }
        public SceneObject? Outside { get; init; }
        public Transform?[] Bones { get; init; } = [];
        public List<Record> Records { get; } = [];
        public Dictionary<string, (SceneObject, int)> ByName { get; } = new(StringComparer.OrdinalIgnoreCase);
        public System.Text.StringBuilder Helper { get; } = new();
        public Signal Pressed { get; } = new();

        public void Count() => Scratch++;
    }
}
