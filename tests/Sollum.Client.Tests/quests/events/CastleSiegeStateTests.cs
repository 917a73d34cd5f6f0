/*
 * Checks what the client makes of a castle siege from two sources, the public notices and the
 * siege packets. Some steps drive the sandbox's siege under the server lock, and others feed
 * hand-made packets straight to the client, so that a single value can be set. The results are
 * read from the static state in CswDurumu and from the panel that shows it. Each scenario first
 * calls Enter, as the constructor only adds the character and the zone decides which packets
 * arrive.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The siege's state from notices alone, and the panel's rows and size as the ranking sets them.</summary>
public sealed class CastleSiegeStateTests : IDisposable
{
    private const string Account = "clanhero";

    private readonly Game _game = new Game().Still();

    public CastleSiegeStateTests() => _game.AddCharacter(account: Account);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Moves the stored character on the server before the login, so the client loads straight into
    /// the wanted zone. The position is the zone's own spawn, set on its ground.
    /// </summary>
    private void Enter(int zone)
    {
        _game.Server.Locked(() =>
        {
            var hero = _game.Server.FindCharacter(Game.HeroName)!;
            var plan = StarterZones.Find(zone)!;
            (hero.Zone, hero.Position) = (zone, plan.Ground(plan.Spawn.X, plan.Spawn.Z));
        });
        _game.ToSelection(Account).StartAs(Game.HeroName);
    }

    /// <summary>
    /// Goes to the client alone. The server's siege does not change, so a notice can contradict it.
    /// </summary>
    private void Notice(string text) => _game.Hear(new Outgoing(GameOp.ChatNoticePackets).Bool(false).Str(text));

    /// <summary>
    /// Starts a siege packet with its sub-code: 0 carries the phase, the owner and the artifact's
    /// health, 1 the ranking. The caller appends the fields in the order the client reads them.
    /// </summary>
    private static Outgoing Siege(int sub) => new Outgoing(GameOp.CastleSiege).I32(sub);

    [Scenario]
    public void Without_a_siege_packet_the_notices_alone_set_the_phase_the_owner_and_its_monuments()
    {
        // The hero waits in the town, out of reach of the siege's packets, while a second player
        // in the castle breaks the artifact. What the client learns here can only come from
        // notices.
        Enter(StarterZones.Town.Id);
        var siege = _game.Server.Feature<CastleSiege>();
        var breaker = _game.Join(
            "Clanbea",
            arrange: character =>
                (character.Zone, character.Position) = (StarterZones.Castle.Id, StarterZones.Castle.Ground(112, 120))
        );
        _game.Server.Locked(siege.Open);
        _game.Until(() => CswDurumu.Asama == 1);
        _game.Server.Locked(siege.Advance);
        _game.Until(() => CswDurumu.Asama == 2);
        _game.Server.Locked(() => _game.Server.Feature<Fights>().Kill(siege.Artifact!, breaker.Session.Avatar));
        _game.Until(() => CswDurumu.Sahip == "DuskReavers");
        Assert.Equal(1, CswDurumu.AnitSayisi["DuskReavers"]);
        Assert.True(CswBant.Ornek!.Object.IsActive);
        Assert.False(CswDurumu.Op261Var, "the siege's packets go only to the castle's zone");
        _game.Server.Locked(siege.Advance);
        _game.Until(() => CswDurumu.Asama == 0);
        // The closing time is kept on the real-time clock, so the check allows a few seconds.
        Assert.InRange(Time.Real - CswDurumu.KapanisZamani, 0, 5);

        // A notice names its winner with blanks round it; words of the siege in lower case change nothing.
        Notice("Kale Kusatma Savasi bitti. Kazanan klan:   Wolves   / The castle siege is over.");
        Assert.Equal(("Wolves", 0), (CswDurumu.Sahip, CswDurumu.Asama));
        Notice("the center artifact hums");
        Assert.Equal(0, CswDurumu.Asama);
        Notice("Kale Kusatma Savasi hazirlik asamasi basladi. / Preparation");
        Notice("Kale Kusatma Savasinin bitmesine 5 dakika kaldi.");
        // The notice of the time left moves the phase from 1 to 2 without a notice that the war
        // began. The monument counts of the siege before are gone by then.
        Assert.Equal(2, CswDurumu.Asama);
        Assert.Empty(CswDurumu.AnitSayisi);

        // Once a siege packet has come, a destroyed artifact's notice only starts a war that was not on.
        _game.Hear(Siege(0).U8(0).I32(0).I32(0).Str("Ravens").I32(0).I32(-1).I32(-1).U8(0));
        Notice("Titans klani Center Artifact'i yikti! / The Titans clan destroyed the Center Artifact!");
        // The phase goes from 0 to 2, but the owner stays the one from the packet and Titans gets
        // no monument.
        Assert.Equal(("Ravens", 2), (CswDurumu.Sahip, CswDurumu.Asama));
        Assert.False(CswDurumu.AnitSayisi.ContainsKey("Titans"));
    }

    [Scenario]
    public void The_ranking_sets_the_rows_the_players_own_clan_and_the_panels_height()
    {
        Enter(StarterZones.Castle.Id);
        var panel = CswPaneli.Ornek!;
        var clanId = MainPlayer.Instance!.ClanID;
        // Phase 2 with no owner and the artifact at 94000 of 100000, hence the fill of 0.94. No
        // ranking has come yet, so the info line shows in place of clan rows.
        _game.Hear(Siege(0).U8(2).I32(600).I32(0).Str("").I32(0).I32(94000).I32(100000).U8(0));
        _game.Until(() => panel.Object.IsActive);
        Assert.Equal(289, panel.Object.Rect!.Height);
        Assert.True(panel.Object.FindDeep("bilgi")!.IsActive);
        _game.Step(40);
        Assert.Equal(
            ("94 000 / 100 000", 0.94f),
            (Label("anit_yazi"), panel.Object.FindDeep("anit_dolgu")!.Get<Image>()!.FillAmount)
        );

        // With three clans ranked and the player's own at 8, rows 0 to 2 show and row 5 is added
        // for the own clan. With seven clans and the own one second, only the first five show and
        // row 1 is highlighted. Five rows instead of four make the panel 34 higher, 425 against
        // 391.
        foreach (
            var (rows, ownRank, ownRow, shown, height) in new[]
            {
                (3, 8, -1, new[] { 0, 1, 2, 5 }, 391f),
                (7, 2, 1, new[] { 0, 1, 2, 3, 4 }, 425f),
            }
        )
        {
            var packet = Siege(1).U8((byte)rows);
            // The player's real clan id goes into the own row only. The others get ids from 100
            // up, so the highlight follows the id.
            for (var i = 0; i < rows; i++)
                packet.I32(i == ownRow ? clanId : 100 + i).Str($"Clan{i}").I32(0).I32(50 - i);
            _game.Hear(packet.I32(ownRank).I32(7));
            Assert.Equal(shown, Enumerable.Range(0, 6).Where(i => panel.Satirlar[i].Kok.Object.IsActive).ToArray());
            Assert.Equal(height, panel.Object.Rect!.Height);
            var highlighted = ownRow >= 0 ? ownRow : 5;
            Assert.Equal(
                [highlighted],
                Enumerable
                    .Range(0, 6)
                    .Where(i => panel.Satirlar[i].Kok.Object.IsActive && panel.Satirlar[i].Vurgu.Object.IsActive)
                    .ToList()
            );
            Assert.Equal(Color.White, panel.Satirlar[highlighted].Ad.Color);
        }
        Assert.Equal(("2", "Clan1"), (panel.Satirlar[1].Sira.Text, panel.Satirlar[1].Ad.Text));
        Assert.Equal(CswPaneli.ALTIN, panel.Satirlar[0].Ad.Color);

        // The minimise button hides every event window behind the event button.
        _game.Click("kucult");
        Assert.True(EtkinlikKucultme.Kucuk);
        Assert.False(panel.Object.IsActiveSelf);
    }

    [Scenario]
    public void In_the_war_a_clan_mate_is_a_friend_and_anybody_else_a_foe_and_after_it_nobody_is_coloured_by_clan()
    {
        Enter(StarterZones.Castle.Id);
        PlayerBase Near(string name, int nation)
        {
            var castle = StarterZones.Castle;
            _game.Join(
                name,
                nation: nation,
                arrange: character =>
                    (character.Zone, character.Position) = (
                        castle.Id,
                        castle.Ground(castle.Spawn.X + 3, castle.Spawn.Z)
                    )
            );
            // Waits for the name plate as well as the player, because the colour is read from the
            // plate.
            _game.Until(() => CswDurumu.OyuncuBul(name) is { NamePlateBehaviour: not null });
            return CswDurumu.OyuncuBul(name)!;
        }
        var (mate, loner) = (Near("Clanmate", 2), Near("Loner", 2));
        Color Plate(PlayerBase player) => player.NamePlateBehaviour!.Object.FindDeep("txtName")!.Get<Label>()!.Color;

        _game.Hear(Siege(0).U8(2).I32(600).I32(0).Str("").I32(0).I32(-1).I32(-1).U8(0));
        // Both players are of nation 2, so the differing results 1 and -1 come from the clan and
        // not from the nation.
        Assert.Equal((1, -1), (CswDurumu.KlanRengi(mate), CswDurumu.KlanRengi(loner)));
        Assert.Equal(Color.Rgb(0x7CC2FF), Plate(mate));
        Assert.NotEqual(Plate(mate), Plate(loner));
        Assert.Equal(Color.Rgb(0xFF6A5C), Plate(loner));

        // Phase 0 ends the war, and both players fall back to 0, neither friend nor foe.
        _game.Hear(Siege(0).U8(0).I32(0).I32(0).Str("").I32(0).I32(-1).I32(-1).U8(0));
        Assert.Equal((0, 0), (CswDurumu.KlanRengi(mate), CswDurumu.KlanRengi(loner)));
    }

    private static string Label(string name) => CswPaneli.Ornek!.Object.FindDeep(name)!.Get<Label>()!.Text;

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Below an hour the hour part is left out
    /// and the minutes keep two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(59, "00:59")]
    public void The_countdown_reads_in_minutes_and_from_an_hour_in_hours(int seconds, string shown) =>
        Assert.Equal(shown, EtkinlikKucultme.SureMetni(seconds));

    [Fact]
    public void The_artifacts_health_is_parted_by_blanks_whatever_the_culture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            foreach (var name in new[] { "en-US", "de-DE" })
            {
                // These two cultures group thousands with a comma and a dot, so a text formatted
                // by the current culture would fail in both.
                System.Globalization.CultureInfo.CurrentCulture = new(name);
                Assert.Equal("94 000 / 100 000", CswPaneli.AnitMetni(94000, 100000));
            }
        }
        finally
        {
            // Put back even when an assertion throws, so that later code on this thread does not
            // run under the changed culture.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
