using BrimlowGames.Scripts.Helpers;

namespace Sollum.Client.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(999999, "1000K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void LargeNumbersAreShortened(int number, string text) => Assert.Equal(text, number.KiloFormat());

    [Theory]
    [InlineData(0, "00:00:00", "0 Second(s)")]
    [InlineData(60, "00:01:00", "1 Minute(s)")]
    [InlineData(3725, "01:02:05", "1 Hour(s) 02 Minute(s)")]
    [InlineData(90000, "01:00:00", "1 Day(s) 01 Hour(s) 00 Minute(s)")]
    public void DurationsAreWrittenAsAClockAndInWords(int seconds, string clock, string words) =>
        Assert.Equal(
            (clock, clock[3..], words),
            (seconds.SeconsToText(showHours: true), seconds.SeconsToText(), seconds.FormatTimeFromSeconds())
        );

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 80)]
    [InlineData(60, 120)]
    [InlineData(75, 120)]
    [InlineData(150, 150)]
    public void TheFrameRateIsShownDoubledUpToTheCapUnlessTheRealRateIsAboveIt(int real, int shown) =>
        Assert.Equal(shown, new FpsCounter().GosterilecekFps(real));

    [Fact]
    public void AnAddressIsLinkedUpToItsEnd() =>
        Assert.Equal(
            "<color=red><link=https://a.b><i><u><color=#FF5566><size=24>https://a.b</size></color></u></i></link></color>",
            "<color=red>https://a.b</color>".SetLink()
        );

    [Fact]
    public void ObservableContainersAnnounceInOrder()
    {
        var heard = new List<string>();
        var list = new ObservableList<int>();
        list.OnElementRemoved += element => heard.Add($"-{element}");
        list.OnElementsRemoved += elements => heard.Add($"-[{string.Join(',', elements)}]");
        list.OnListUpdated += () => heard.Add($"={list.Count}");
        list.OnCleared += () => heard.Add("cleared");
        list.AddRange([1, 2, 3]);
        list.Remove(9);
        list.RemoveRange(1, 2);
        list.Clear();
        Assert.Equal("=3 -9 =3 -[2,3] =1 cleared", string.Join(' ', heard));
    }

    [Scenario]
    public void AnAuthoredTableIsCopiedWithItsOwner()
    {
        using var stage = new Stage();
        var owner = new SceneObject("owner").Add<Service>();
        owner.Anchors["hand"] = new SceneObject("hand", owner.Object);
        owner.Object.SetActive(false);
        var copy = owner.Clone();
        Assert.Same(copy.Object.Find("hand"), copy.Anchors["hand"]);
    }

    [Scenario]
    public void ASingletonIsFoundWhileInactiveRemovesADuplicateAndCanBeReplaced()
    {
        using var stage = new Stage();
        var host = new SceneObject("first");
        host.SetActive(false);
        var first = host.Add<Service>();
        Assert.Equal((first, 0), (Service.instance, first.Awakenings));
        host.SetActive(true);
        var duplicate = new SceneObject("second").Add<Service>();
        Assert.Equal(
            (1, 0, true, false),
            (first.Awakenings, duplicate.Awakenings, duplicate.IsDestroyed, duplicate.Object.IsDestroyed)
        );

        host.DestroyNow();
        Assert.Null(Service.instance);
        Assert.Equal(1, new SceneObject("third").Add<Service>().Awakenings);
    }

    [Scenario]
    public void EndOfFrameWorkRunsInOrderAndAThrowingConditionCountsAsMet()
    {
        using var stage = new Stage();
        stage.ExpectError("boom");
        var trail = "";
        CoroutineHelper.WaitUntil(() => throw new InvalidOperationException("boom"), () => trail += "b");
        CoroutineHelper.WaitUntil(() => Time.Frame == 3, () => trail += "d");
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
    public void PoolsHandOutTheOldestCopyAndGrowWhenEmpty()
    {
        using var stage = new Stage();
        var marker = Template.Build(() => new SceneObject("marker")).Root;
        var pool = new SceneObject("pool").Add(new ObjectPoolingBehaviour { Prefab = marker, InitializeCount = 2 });
        var first = pool.GetObject();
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
