/*
 * Checks how the device's platform and memory choose the quality profile, how low-memory warnings
 * trigger a clean-up, and what the start-up timer writes. The first class works on a bare Stage
 * with a clock it moves by hand; the second needs a full Game, to show that play survives a
 * clean-up. Device values must be set before OtomatikBaslat, which picks the profile from them.
 */
using System.Runtime.CompilerServices;

namespace Sollum.Client.Tests;

public sealed class DeviceProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets its own stage, and Dispose ends
    /// it.
    /// </summary>
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The rows sit on the boundaries. On Android 2350 MB still gets reduced textures and two
    /// bones, while 2351 counts as small but keeps full quality. An iPhone-class device loses
    /// texture detail but keeps four bones, and a desktop is never small, even at 300 MB.
    /// </summary>
    [Scenarios]
    [InlineData(DevicePlatform.Android, 2350, true, 1, 2)]
    [InlineData(DevicePlatform.Android, 2351, true, 0, 4)]
    [InlineData(DevicePlatform.Android, 3401, false, 0, 4)]
    [InlineData(DevicePlatform.IOS, 4300, true, 1, 4)]
    [InlineData(DevicePlatform.Linux, 300, false, 0, 4)]
    public void Memory_and_platform_choose_the_profile(
        DevicePlatform platform,
        int megabytes,
        bool small,
        int mipLimit,
        int bones
    )
    {
        (Device.Platform, Device.MemoryMegabytes) = (platform, megabytes);
        Cihaz2GBKoruyucu.OtomatikBaslat();
        Assert.Equal(
            (small, mipLimit, bones),
            (Cihaz2GBKoruyucu.OrtaAltBellekCihaziMi, Quality.TextureMipLimit, Quality.BonesPerVertex)
        );
    }

    [Scenario]
    public void The_developer_switch_forces_the_2_GB_profile_on_a_desktop_and_gives_back_what_it_took()
    {
        (Device.Platform, Device.MemoryMegabytes) = (DevicePlatform.Linux, 8000);
        Cihaz2GBKoruyucu.OtomatikBaslat();
        Assert.Equal((0, 4, true), (Quality.TextureMipLimit, Quality.BonesPerVertex, CapeBehaviour.YedekKumasAktif));

        // The same tool switches the mode on and, when called again below, off; the preference
        // records which of the two holds.
        DevTools.Find("lowmem")!();
        Assert.Equal((1, 2, false), (Quality.TextureMipLimit, Quality.BonesPerVertex, CapeBehaviour.YedekKumasAktif));
        Assert.Equal(1, Preferences.GetInt("Zq_Zorla2GBModu"));
        Assert.True(
            _stage.HasLogged(
                "[2GB-KORUYUCU] CihazRAM=8000MB | 2GB=ACIK | iOSKoruma=KAPALI | MipLimit=1 | Kumas=Kapali | LowMemUyari=0"
            )
        );

        DevTools.Find("lowmem")!();
        // The mip limit and the cloth come back; the rest of the profile stays until the next start.
        Assert.Equal((0, 2, true), (Quality.TextureMipLimit, Quality.BonesPerVertex, CapeBehaviour.YedekKumasAktif));
        Assert.Equal(0, Preferences.GetInt("Zq_Zorla2GBModu"));
        Assert.True(_stage.HasLogged("[2GB-KORUYUCU] 2 GB test modu kapatildi, varsayilan ayarlara donuldu."));
        Assert.True(_stage.HasLogged("| 2GB=KAPALI | iOSKoruma=KAPALI | MipLimit=0 | Kumas=Acik |"));
    }

    [Scenario]
    public void Low_memory_warnings_clean_up_at_most_every_45_seconds()
    {
        Cihaz2GBKoruyucu.OtomatikBaslat();
        // The warnings come at 30, 60, 90 and 120 seconds. Neighbours are 30 seconds apart, too
        // close for the limit of 45, but every other one is 60 apart, so two of the four clean up.
        for (var warning = 0; warning < 4; warning++)
        {
            _stage.Clock.Advance(TimeSpan.FromSeconds(30));
            Host.WarnOfLowMemory();
        }
        Assert.Equal(
            (2, 1),
            (_stage.Logged.Count(entry => entry.Message.Contains("acil bellek")), Quality.TextureMipLimit)
        );
    }

    [Scenario]
    public void The_start_up_timer_notes_marks_always_and_slow_frames_for_90_seconds()
    {
        _stage.FrameLength = TimeSpan.FromMilliseconds(250);
        AcilisOlcer.Isaret("a");
        _stage.Step();
        // One frame now outlasts the whole measuring time. It ends the measurement at 90.25 and is
        // not listed as slow, but the mark "b" at 180.25 is still written, 90000 ms after the line
        // before it.
        _stage.FrameLength = TimeSpan.FromSeconds(90);
        _stage.Step(2);
        AcilisOlcer.Isaret("b");

        Assert.Equal(
            [
                "    0.00 |       0 | a",
                "    0.25 |     250 | ilk kare cizildi",
                "    0.25 |         |   donuk kare 250 ms (kare 1, sahne )",
                "   90.25 |   90000 | olcum bitti (90 sn)",
                "  180.25 |   90000 | b",
            ],
            File.ReadLines(Path.Combine(Host.DataFolder, "acilis_olcum.txt")).Skip(2)
        );
    }
}

public sealed class LowMemoryInTheWorldTests
{
    [Scenario]
    public void A_low_memory_warning_in_the_world_frees_what_nothing_uses_and_play_goes_on()
    {
        using var game = new Game().Still().ToWorld();
        var unused = LoadAndForget(UICheckAPKUpdate.PlainBackground);
        // Seen alive first, so that its end can be put down to the warning.
        Assert.True(unused.IsAlive);

        // More than the 45 seconds that must lie between clean-ups, so the limit cannot hold this
        // one back.
        game.Clock.Advance(TimeSpan.FromSeconds(46));
        Host.WarnOfLowMemory();
        Assert.False(unused.IsAlive);
        Assert.True(game.HasLogged("dusuk bellek uyarisi (#1) -> acil bellek temizligi yapildi."));

        game.Type("chatInput", "Still here");
        game.Press(Key.Enter);
        game.UntilShown($"{Game.HeroName} : Still here");
    }

    // Not inlined, so that no local keeps the picture alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndForget(string path) => new(KorumaliKaynak.Load<Sprite>(path));
}
