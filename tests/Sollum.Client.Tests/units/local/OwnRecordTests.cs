/*
 * Checks how packets about the player's own character change MainPlayer: the full record, single
 * changed fields, mana and loyalty with their info bar lines, and expiry dates. Each test sends a
 * packet through Game.Receive, which also lets it arrive, and then reads the hero's values. The
 * hero is a level 12 priest, set up on the server, so the client's values can be compared with
 * those of the server's avatar.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class OwnRecordTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld(HeroClass.Priest, nation: 1, hero => hero.Level = 12);

    private static MainPlayer Hero => Game.Hero;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_record_makes_the_character_and_a_broken_one_changes_nothing()
    {
        var (avatar, record) = (_game.Me.Avatar, Hero.LastMyInfo);
        // The packet ends after the name, so parsing fails partway. The id, the name and the
        // stored record must all remain, which means nothing may be taken over before the whole
        // record has been read.
        _game.Receive(new Outgoing(GameOp.MyInfo).I32(0).I32(999).Str("Impostor"));

        Assert.True(_game.HasLogged("[MainPlayer] MYINFO ayristirilamadi: "));
        Assert.Same(record, Hero.LastMyInfo);
        Assert.Equal(
            (avatar.Id, "Aldric", 1, 4, 12),
            (Hero.SocketID, Hero.strName, Hero.bNation, Hero.bClass, Hero.bLevel.Value)
        );
        Assert.Equal(
            (avatar.Health, avatar.Sheet.Attack, 6),
            (Hero.iCurrentHealth.Value, Hero.Attack.Value, Hero.FreeSkillPoints.Value)
        );
        Assert.Equal(avatar.Sheet.Stats, Hero.Stats.Select(stat => (int)stat.Value));
        Assert.Equal(120, record!.GenieRemainingTime);
        Assert.True(Hero.UnitArmorBehaviour.RightHandWeaponData!.isMace());
    }

    /// <summary>
    /// The rows run in order on one hero and build on each other: code 20 carries no bytes and
    /// expects the 1000 coins that code 18 set. Numbers are little-endian, so 0001 is 256, FFFF as
    /// a signed 16-bit value is -1, and 00000040 as a float is 2. Code 14 holds a 16-bit count,
    /// five single bytes and five 16-bit bonuses, so a field read at the wrong width would shift
    /// those after it.
    /// </summary>
    [Scenario]
    public void Each_changed_field_is_read_at_its_own_width()
    {
        (int Code, string Bytes, Func<object> Read, object Expected)[] fields =
        [
            (1, "07000000", () => Hero.iLoyalty.Value, 7),
            (3, "00000000", () => Hero.MoveSpeed.Value, 0f),
            (4, "0000000001000000", () => Hero.iCurrentEXP.Value, 1L << 32),
            (12, "01000000 02000000 03000000 04000000", () => (Hero.FireDamage.Value, Hero.PoisonDamage.Value), (1, 4)),
            (
                13,
                "01000000 02000000 03000000 04000000",
                () => (Hero.IceResist.Value, Hero.LightningResist.Value),
                (2, 3)
            ),
            (
                14,
                "0001 0102030405 0100020003000400FFFF",
                () => $"{Hero.FreeStatPoints} {Hero.Stats[4]} {Hero.BonusStats[4]}",
                "256 5 -1"
            ),
            (15, "05 01020304", () => $"{Hero.FreeSkillPoints} {Hero.SkillPoints[3]}", "5 4"),
            (18, "E8030000", () => (Hero.HasCoins(1000), Hero.HasCoins(1001)), (true, false)),
            (20, "", () => Hero.iCoins.Value, 1000),
            (22, "00000040", () => Hero.Transform.LocalScale, new Vector3(2)),
            (23, "02", () => Hero.IsSitdown, false),
            (23, "01", () => Hero.IsSitdown, true),
            (24, "01", () => Hero.ExpLock, true),
        ];

        Assert.All(
            fields,
            field =>
            {
                _game.Receive(new Outgoing(GameOp.FieldChanged).I32(-1).I32(field.Code).Hex(field.Bytes));
                Assert.Equal(field.Expected, field.Read());
            }
        );
    }

    [Scenario]
    public void Changes_of_mana_and_loyalty_are_told_in_the_info_bar()
    {
        var mana = Hero.iCurrentMana.Value;
        // Entering the world may already have written lines, and the list below has to match
        // exactly.
        UIInfoBarController.instance!.ClearAllText();

        // The first value is 30 lower and gives the used line, the repeat changes nothing and
        // stays silent, and the last is 5 higher and gives the recovered line.
        foreach (var value in new[] { mana - 30, mana - 30, mana - 25 })
            _game.Receive(new Outgoing(GameOp.FieldChanged).I32(Hero.SocketID).I32(8).I32(value));
        // An amount of 0 writes no line, while 12 and -3 write two each. The extra 2 is shown only
        // with the gain.
        foreach (var amount in new[] { 12, 0, -3 })
            _game.Receive(new Outgoing(GameOp.CustomFieldChanged).I32(1).I32(amount).Bool(true).I32(2));

        Assert.Equal(
            [
                "30 SP Used",
                "5 SP Recovered",
                "Earned 12 loyalty. (+2)",
                "Received 12 loyalty monthly. (+2)",
                "You have lost 3 loyalty.",
                "You have lost 3 loyalty monthly.",
            ],
            Game.InfoLines
        );
    }

    [Scenario]
    public void New_expiry_dates_are_announced()
    {
        var (now, announced) = (_game.Clock.GetUtcNow(), 0);
        Hero.OnVipMagicBagTimeChanged += () => announced++;

        // The first time lies an hour ahead and counts as running; the second equals the present
        // moment and already counts as expired. One packet with both dates raises the event once.
        _game.Receive(new Outgoing(GameOp.CustomFieldChanged).I32(0).Time(now.AddHours(1)).Time(now));

        Assert.Equal((true, false, 1), (Hero.HasMagicBag, Hero.HasVipHouse, announced));
    }
}
