/*
 * Tests the animator by playing made-up clips on a small body of two bones, Hips and Hand, and
 * reading where the bones end up. Each test starts from a fresh stage and a set read from one
 * shared JSON text, then changes parameters or plays states and lets the stage run for a given
 * time. Every clip has its own range of x, so a position alone tells which clip is playing, how
 * far it has come and how it is mixed. Clip events land in Ear and state changes in StateDiary,
 * both by name.
 */
using System.Text.Json;
using ModelRoot = SharpGLTF.Schema2.ModelRoot;

namespace Sollum.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// One text covers the cases: idle blends two clips by Mood, run takes its pace from a
    /// parameter, and attack leaves by itself after 1.5. Sword copies the states of the base layer
    /// with its own clip for attack, and Hands touches only the Hand bone. The refusal test edits
    /// this text by exact substring, so a change of wording or spacing here must be made there too.
    /// </summary>
    private const string Machine = """
        {
          "models": ["any"],
          "parameters": { "State": "int", "Hit": "trigger", "Mood": "float", "Pace": { "type": "float", "value": 1 } },
          "layers": [
            {
              "name": "Base Layer",
              "states": [
                { "name": "idle", "blend": { "parameter": "Mood", "clips": [{ "at": 0, "clip": "calm" }, { "at": 1, "clip": "wary" }] } },
                { "name": "run", "clip": "run", "speedParameter": "Pace" },
                { "name": "attack", "clip": "punch", "behaviours": ["StateDiary"] }
              ],
              "transitions": [
                { "from": "idle", "to": "run", "when": ["State == 1"], "seconds": 0.2 },
                { "from": "attack", "to": "idle", "after": 1.5, "seconds": 0 },
                { "from": "*", "to": "attack", "when": ["Hit", "State < 2"], "seconds": 0 }
              ]
            },
            { "name": "Sword", "follows": "Base Layer", "clips": { "attack": "slash" } },
            { "name": "Hands", "mask": ["Hand"], "states": [{ "name": "grip", "clip": "grip" }] }
          ]
        }
        """;

    /// <summary>
    /// Keep the ranges apart when adding a clip, since the tests tell clips by position. The order
    /// matters as well: the override test takes punch as Clips[3].
    /// </summary>
    private static readonly MotionClip[] Clips =
    [
        Slide("calm", 1, 1, loops: true),
        Slide("wary", 3, 3, loops: true),
        Slide("run", 10, 10, loops: true, new(0, "Step", "left"), new(0.5f, "Step", "right")),
        Slide("punch", 20, 21, loops: false, new ClipEvent(0.5f, "Strike", "punch")),
        Slide(
            "slash",
            30,
            31,
            loops: false,
            new(0.5f, "Strike", "slash"),
            new(0.6f, "DestroyNow"),
            new(0.7f, "Unheard")
        ),
        Slide("grip", 50, 50, loops: true),
    ];

    private readonly Stage _stage = new();
    private readonly Animator _animator;
    private readonly Transform _hips,
        _hand;
    private readonly Ear _ear;

    /// <summary>
    /// The assembly is registered before the text is read, because the text names StateDiary and
    /// reading fails on an unknown behaviour.
    /// </summary>
    public AnimatorTests()
    {
        OwnTypes.Register(typeof(StateDiary).Assembly);
        var body = new SceneObject("body");
        _hips = new SceneObject("Hips", body).Transform;
        _hand = new SceneObject("Hand", _hips.Object).Transform;
        _ear = body.Add<Ear>();
        _animator = body.Add(new Animator { Set = Read(Machine) });
    }

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Parameters_blend_clips_and_fade_between_states()
    {
        _hips.LocalScale = new(2);
        _animator.SetFloat("Mood", 0.25f);
        _stage.Step();
        // Mood 0.25 lies a quarter of the way from calm at 1 to wary at 3, so x is 1 + 0.25 * 2 =
        // 1.5. No clip has a scale track, so the scale set by hand must survive.
        Assert.Equal(1.5f, _hips.LocalPosition.X, 3);
        Assert.Equal(new(2), _hips.LocalScale);

        _animator.SetInt("State", 1);
        _stage.Run(0.1);
        // Half of the 0.2 second fade has passed, which gives the middle of 1.5 and 10. After
        // another 0.12 seconds the fade is over and idle is gone.
        Assert.Equal(5.75f, _hips.LocalPosition.X, 2);
        Assert.Equal(("run", "idle"), (_animator.StateOf(0)?.Name, _animator.FadingStateOf(0)?.Name));

        _stage.Run(0.12);
        Assert.Equal(10, _hand.LocalPosition.X);
        Assert.Null(_animator.FadingStateOf(0));
    }

    [Scenario]
    public void A_trigger_waits_until_used_and_a_state_runs_past_its_end_before_leaving()
    {
        var diary = Assert.Single(_animator.Behaviours<StateDiary>());
        _animator.SetInt("State", 2);
        _animator.SetTrigger("Hit");
        // Hit is set but State < 2 fails, so the trigger must stay set over these frames and fire
        // once State drops to 0.
        _stage.Step(3);
        Assert.Empty(diary.Entries);

        _animator.SetInt("State", 0);
        _animator.Speed = 2;
        _stage.Run(0.6);
        // At speed 2, 0.6 seconds advance the one-second clip by 1.2. Progress goes on past 1
        // while the pose holds at the clip's end, 21, because punch does not loop.
        Assert.Equal(1.2f, _animator.StateOf(0)!.Value.Progress, 2);
        Assert.Equal(21, _hips.LocalPosition.X);

        _stage.Run(0.5);
        Assert.Equal("idle", _animator.StateOf(0)?.Name);
        // Another 0.5 seconds bring progress to about 2.2, past the 1.5 at which attack leaves.
        // Distinct folds the many updates into one entry, so only the order of the first ones is
        // checked.
        Assert.Equal(["entered 1", "updated", "left"], diary.Entries.Distinct());
    }

    [Scenario]
    public void A_following_layer_shows_its_own_clip_and_alone_raises_events_with_its_weight()
    {
        _animator.SetLayerWeight(_animator.LayerIndex("Sword"), 0.99f);
        _animator.Play("attack");
        _stage.Run(1.2);

        // Slash ends at 31 and punch at 21, so a weight of 0.99 gives 0.99 * 31 + 0.01 * 21 =
        // 30.9, just inside the tolerance.
        Assert.Equal(31, _hips.LocalPosition.X, 0.11);
        Assert.Equal("slash", _animator.StateOf(1)?.Clip?.Name);
        // Punch raises a Strike at the same moment, yet only the following layer's is heard. The
        // clip's other two events must do no harm: DestroyNow must not reach the component's own
        // method of that name, and Unheard has no receiver.
        Assert.Equal(["slash 0.99"], _ear.Heard);
        Assert.False(_ear.IsDestroyed);
    }

    [Scenario]
    public void A_masked_layer_moves_only_its_bones_by_its_weight()
    {
        _animator.SetLayerWeight(2, 0.5f);
        _stage.Step();
        // Hand goes half of the way from calm's 1 to grip's 50, which is 25.5. Hips lies outside
        // the mask and stays at 1.
        Assert.Equal((1, 25.5f), (_hips.LocalPosition.X, _hand.LocalPosition.X));
    }

    [Scenario]
    public void A_loop_raises_its_events_once_in_each_pass_at_its_pace()
    {
        _animator.SetFloat("Pace", 2);
        _animator.Play("run");
        _stage.Run(0.9);
        // Pace 2 covers 1.8 passes in 0.9 seconds, so the events fall at 0, 0.5, 1 and 1.5 of the
        // clip's time. The event at 0 must come both at the start and on the wrap.
        Assert.Equal(["left", "right", "left", "right"], _ear.Heard);
    }

    [Scenario]
    public void Playing_restarts_only_when_told_and_ignores_unknown_names()
    {
        _animator.Play("attack");
        _stage.Run(0.4);
        _animator.Play("attack");
        _animator.Play("nothing");
        _animator.Play("run", layer: 9);
        _animator.SetBool("nothing", true);
        _animator.SetLayerWeight(-1, 1);
        _animator.Advance(0);
        // Advancing by 0 writes the pose without moving time. The clip is still 0.4 seconds in, so
        // neither the second Play nor the calls with unknown names or layers have disturbed it.
        Assert.Equal(20.4f, _hips.LocalPosition.X, 2);

        // Giving a progress forces a jump even though attack is already playing; 1 is the end of
        // the clip.
        _animator.Play("attack", progress: 1);
        _animator.Advance(0);
        Assert.Equal(21, _hips.LocalPosition.X);
    }

    [Scenario]
    public void An_override_changes_the_running_state_and_can_reach_new_bones()
    {
        var tail = new SceneObject("Tail", _hips.Object).Transform;
        _animator.Play("attack");
        _stage.Run(0.2);
        var set = new OverrideSet(Read("""{ "base": "any", "models": ["any"], "overrides": { "punch": "slash" } }"""));
        _animator.Set = set;
        _stage.Run(0.2);
        // The new set takes over the running state at its current time: 0.2 seconds of punch and
        // 0.2 of slash give 30.4, not 30.2.
        Assert.Equal(30.4f, _hips.LocalPosition.X, 2);

        // Its bone turns as well now, and another is moved and scaled: each channel has to land where it belongs.
        var turn = Rotation.Euler(new(0, 90, 0)).AsVector4();
        ClipTrack[] wag =
        [
            new("Elsewhere/Tail", ClipChannel.Scale, [1], [new Vector4(2)]),
            new("Hips", ClipChannel.Rotation, [1], [turn]),
            new("Elsewhere/Tail", ClipChannel.Position, [1], [Vector4.One]),
        ];
        // The override is keyed by the clip of the base set, punch, and replaces the earlier
        // choice of slash while the state runs.
        set.Override(Clips[3], new("wag", wag));
        _stage.Step();
        // Nothing moves Hips any more, so it returns to where it stood before animation instead of
        // staying near 30.4. Tail was made after the animator and has another parent than the
        // track's path says, but is still found.
        Assert.Equal((Vector3.Zero, Vector3.One), (_hips.LocalPosition, tail.LocalPosition));
        Assert.Equal(0, Vector4.Distance(turn, _hips.LocalRotation.AsVector4()), 5);
        Assert.Equal(new(2), tail.LocalScale);
    }

    [Scenario]
    public void A_clone_runs_on_its_own_bones_and_survives_losing_one()
    {
        _stage.Step();
        var copy = _animator.Object.Clone();
        copy.Get<Animator>()!.Play("run");
        _stage.Step();
        copy.Find("Hips/Hand")!.DestroyNow();
        _stage.Step();
        // The original stays in idle at 1 while the copy runs at 10, so they share neither state
        // nor bones, and the lost Hand does not stop the copy's Hips.
        Assert.Equal((1, 10), (_hips.LocalPosition.X, copy.Find("Hips")!.Transform.LocalPosition.X));
    }

    [Scenario]
    public void Off_screen_the_bones_rest_but_events_still_come()
    {
        _hand.Object.Add<MeshRenderer>();
        _animator.PosesOnlyWhenSeen = true;
        _animator.Play("run");
        _stage.Step(2);
        // Run would put Hips at 10, so 0 shows that no pose was written, while the event at the
        // clip's start came once.
        Assert.Equal((0, "left"), (_hips.LocalPosition.X, Assert.Single(_ear.Heard)));

        _hand.Get<MeshRenderer>()!.MarkSeen();
        _stage.Step();
        Assert.Equal(10, _hips.LocalPosition.X);
    }

    [Scenario]
    public void Rotations_fade_the_short_way_round()
    {
        static MotionClip Facing(string name, float yaw) =>
            new(name, [new("Hips", ClipChannel.Rotation, [1], [Rotation.Euler(0, yaw, 0).AsVector4()])]);

        _animator.Set = AnimationSet.Of("turns", Facing("left", 170), Facing("right", -170));
        _animator.CrossFade("right", 0.2f);
        _stage.Run(0.1);
        // From 170 to -170 is 20 degrees by way of 180, so halfway is 180. Averaging the two
        // numbers would give 0.
        Assert.Equal(180, _hips.LocalAngles.Y, 0.1);
    }

    [Scenario]
    public void A_set_in_a_pack_plays_the_clips_of_a_model_beside_it()
    {
        var model = ModelRoot.CreateModel();
        // The model nests Hips under a node that the animated body does not have, so the clip must
        // find its bone without the full path.
        var hips = model.UseScene(0).CreateNode("rig").CreateNode("Hips");
        model
            .CreateAnimation("rise")
            .CreateTranslationChannel(hips, new Dictionary<float, Vector3> { [0] = default, [1] = new(0, 2, 0) });
        var pack = TestPack.OpenBytes(
            ("Clips.glb", [.. model.WriteGLB()]),
            (
                "Body.animator",
                """{ "models": ["Clips.glb"], "layers": [{ "name": "all", "states": [{ "name": "up", "clip": "rise" }] }] }"""u8.ToArray()
            ),
            ("broken.animator", """{ "models": ["gone.glb"] }"""u8.ToArray())
        );

        _animator.Set = pack.Load<AnimationSet>("Body");
        _stage.Run(0.5);
        Assert.Equal(1, _hips.LocalPosition.Y, 2);

        // The expected error is announced before the load that logs it; the failed load itself
        // returns null.
        _stage.ExpectError("'broken.animator' of the pack 'pack' did not load: there is no model 'gone.glb'");
        Assert.Null(pack.Load<AnimationSet>("broken"));
    }

    /// <summary>
    /// Each row breaks one reference in the valid text. Hands does exist, but it comes after Sword,
    /// and a layer can follow only one declared before it.
    /// </summary>
    [Scenarios]
    [InlineData("\"clip\": \"punch\"", "\"clip\": \"kick\"", "no clip 'kick'")]
    [InlineData("\"to\": \"run\"", "\"to\": \"fly\"", "no state 'fly'")]
    [InlineData("State == 1", "Stance == 1", "no parameter 'Stance'")]
    [InlineData("State == 1", "State ==", "not a condition")]
    [InlineData("StateDiary", "Animator", "no behaviour 'Animator'")]
    [InlineData("\"follows\": \"Base Layer\"", "\"follows\": \"Hands\"", "no earlier layer 'Hands'")]
    public void A_set_that_names_what_is_missing_is_refused(string good, string bad, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Read(Machine.Replace(good, bad))).Message);

    /// <summary>
    /// A base set resolves to whatever the animator holds at that moment, so a text with a base can
    /// be read only once the constructor has assigned a set.
    /// </summary>
    private AnimationSet Read(string json) =>
        AnimationSetReader.Read("set", JsonElement.Parse(json), _ => Clips, _ => _animator.Set!);

    /// <summary>A clip of one second that moves both bones along x.</summary>
    private static MotionClip Slide(string name, float from, float to, bool loops, params ClipEvent[] events)
    {
        ClipTrack Track(string path) =>
            new(path, ClipChannel.Position, [0, 1], [Vector4.UnitX * from, Vector4.UnitX * to]);
        // The body has no Wing, so every one of these clips also carries a track without a bone,
        // which the animator has to pass over.
        return new(name, [Track("Hips"), Track("Hips/Hand"), Track("Hips/Wing")], loops, events);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Step(string foot) => Heard.Add(foot);

        /// <summary>
        /// Taking the whole event instead of its text gives access to the weight of the layer that
        /// raised it.
        /// </summary>
        public void Strike(ClipEvent strike) => Heard.Add($"{strike.Text} {strike.Weight}");
    }

    private sealed class StateDiary : StateBehaviour
    {
        public List<string> Entries { get; } = [];

        public override void Entered(Animator animator, StateInfo state, int layer) =>
            Entries.Add($"entered {state.Length}");

        public override void Updated(Animator animator, StateInfo state, int layer) => Entries.Add("updated");

        public override void Left(Animator animator, StateInfo state, int layer) => Entries.Add("left");
    }
}
