/*
 * Pins down small helpers: number and time formatting, the frame rate display, links in rich text,
 * observable lists, singletons, end of frame work and object pools. The formatting tests are plain
 * calls, while the scenarios need a Stage to supply a scene and frames. Service, a singleton that
 * counts its awakenings, is shared by the cloning and singleton scenarios.
 */
using BrimlowGames.Scripts.Helpers;

namespace Sollum.Client.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999999 is still in thousands, and 999.999 rounds to
    /// 1000K rather than 1M. A negative number such as -5000 is left unshortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(999999, "1000K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Large_numbers_are_shortened(int number, string text) => Assert.Equal(text, number.KiloFormat());

    /// <summary>
    /// The clock wraps at a day: 90000 seconds are 25 hours, shown as 01:00:00, and only the words
    /// tell of the day. The range clock[3..] cuts off the hours, which gives the short form. In
    /// words, seconds are dropped from a minute upwards, so 3725 loses its 5.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00", "0 Second(s)")]
    [InlineData(60, "00:01:00", "1 Minute(s)")]
    [InlineData(3725, "01:02:05", "1 Hour(s) 02 Minute(s)")]
    [InlineData(90000, "01:00:00", "1 Day(s) 01 Hour(s) 00 Minute(s)")]
    public void Durations_are_written_as_a_clock_and_in_words(int seconds, string clock, string words) =>
        Assert.Equal(
            (clock, clock[3..], words),
            (seconds.SeconsToText(showHours: true), seconds.SeconsToText(), seconds.FormatTimeFromSeconds())
        );

    /// <summary>
    /// Twice 75 would be 150, but the cap holds it at 120. A real rate of 150 is above the cap and
    /// is shown undoubled.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 80)]
    [InlineData(60, 120)]
    [InlineData(75, 120)]
    [InlineData(150, 150)]
    public void The_frame_rate_is_shown_doubled_up_to_the_cap_unless_the_real_rate_is_above_it(int real, int shown) =>
        Assert.Equal(shown, new FpsCounter().GosterilecekFps(real));

    /// <summary>
    /// The address must stop at the opening bracket of the closing tag, or that tag would be
    /// swallowed by the link.
    /// </summary>
    [Fact]
    public void An_address_is_linked_up_to_its_end() =>
        Assert.Equal(
            "<color=red><link=https://a.b><i><u><color=#FF5566><size=24>https://a.b</size></color></u></i></link></color>",
            "<color=red>https://a.b</color>".SetLink()
        );

    [Fact]
    public void Observable_containers_announce_in_order()
    {
        var heard = new List<string>();
        var list = new ObservableList<int>();
        list.OnElementRemoved += element => heard.Add($"-{element}");
        list.OnElementsRemoved += elements => heard.Add($"-[{string.Join(',', elements)}]");
        list.OnListUpdated += () => heard.Add($"={list.Count}");
        list.OnCleared += () => heard.Add("cleared");
        // Adding three elements announces one update. A removal is announced before the update
        // that follows it, even for 9, which the list does not hold. RemoveRange(1, 2) takes two
        // elements from index 1, and Clear announces only itself.
        list.AddRange([1, 2, 3]);
        list.Remove(9);
        list.RemoveRange(1, 2);
        list.Clear();
        Assert.Equal("=3 -9 =3 -[2,3] =1 cleared", string.Join(' ', heard));
    }

    [Scenario]
    public void An_authored_table_is_copied_with_its_owner()
    {
        using var stage = new Stage();
        var owner = new SceneObject("owner").Add<Service>();
        owner.Anchors["hand"] = new SceneObject("hand", owner.Object);
        // Switched off before cloning, since a second Service that wakes beside the first is
        // destroyed, as the singleton scenario shows.
        owner.Object.SetActive(false);
        var copy = owner.Clone();
        // The copied entry must point at the copy's own child, not at the hand of the first owner.
        Assert.Same(copy.Object.Find("hand"), copy.Anchors["hand"]);
    }

    [Scenario]
    public void A_singleton_is_found_while_inactive_removes_a_duplicate_and_can_be_replaced()
    {
        using var stage = new Stage();
        var host = new SceneObject("first");
        host.SetActive(false);
        var first = host.Add<Service>();
        // The instance is found although its object has never been active, and looking it up does
        // not wake it.
        Assert.Equal((first, 0), (Service.instance, first.Awakenings));
        host.SetActive(true);
        var duplicate = new SceneObject("second").Add<Service>();
        // The duplicate loses only its component, without OnAwake having run. The object that
        // carried it stays.
        Assert.Equal(
            (1, 0, true, false),
            (first.Awakenings, duplicate.Awakenings, duplicate.IsDestroyed, duplicate.Object.IsDestroyed)
        );

        host.DestroyNow();
        Assert.Null(Service.instance);
        Assert.Equal(1, new SceneObject("third").Add<Service>().Awakenings);
    }

    [Scenario]
    public void End_of_frame_work_runs_in_order_and_a_throwing_condition_counts_as_met()
    {
        using var stage = new Stage();
        stage.ExpectError("boom");
        var trail = "";
        CoroutineHelper.WaitUntil(() => throw new InvalidOperationException("boom"), () => trail += "b");
        CoroutineHelper.WaitUntil(() => Time.Frame == 3, () => trail += "d");
        // The work marked a runs before b, though b was asked for first. Work queued from inside a
        // waits for a later frame, so c is missing after the first step.
        CoroutineHelper.DoAfterFrame(() =>
        {
            trail += "a";
            CoroutineHelper.DoAfterFrame(() => trail += "c");
        });
        stage.Step();
        Assert.Equal("ab", trail);
        stage.Step(4);
        Assert.Equal("abcd", trail);
    }

    [Scenario]
    public void Pools_hand_out_the_oldest_copy_and_grow_when_empty()
    {
        using var stage = new Stage();
        var marker = Template.Build(() => new SceneObject("marker")).Root;
        var pool = new SceneObject("pool").Add(new ObjectPoolingBehaviour { Prefab = marker, InitializeCount = 2 });
        var first = pool.GetObject();
        // A returned copy goes to the back of the queue, so the other of the two comes out next
        // and first after it. The fourth request finds the pool empty and creates the third copy.
        pool.ReturnPool(first);
        Assert.NotSame(first, pool.GetObject());
        Assert.Same(first, pool.GetObject());
        Assert.True(pool.GetObject().IsActive);
        Assert.Equal(3, pool.InstantiateCount);

        var registry = new SceneObject("registry").Add(
            new ObjectPooling(InitAction.Awake, new ObjectData { ObjectPrefab = marker, Count = 1 })
        );
        var spawned = registry.Spawn(marker, Vector3.One)!;
        spawned.DestroyByPooling();
        // The registry holds one copy, so the same one must come back. Spawned without a position,
        // it stands at zero and not where it was last used.
        Assert.Same(spawned, registry.Spawn(marker));
        Assert.Equal(Vector3.Zero, spawned.Transform.Position);
    }

    private sealed class Service : Singleton<Service>
    {
        public CustomSerializeData<string, SceneObject> Anchors { get; } = [];
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }
}
