/*
 * Tests the row of buff icons and the effects behind it, for a master rogue in a fresh world per
 * scenario. Some buffs are really given by the server or cast by the hero; others are only
 * announced to the client through packets built by Added, which allows ids and durations chosen
 * for the test. The checks compare the icon row, through Line, with the hero's state, because an
 * effect can be active without having an icon.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class BuffTests : IDisposable
{
    private const int Sight = 14;
    private const int Blind = 19;

    private readonly Game _game = new Game().ToWorldAsMaster(HeroClass.Rogue);

    private static UIBuffLineController Line => UIBuffLineController.instance!;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_buff_counts_down_in_minutes_then_seconds_and_runs_out()
    {
        _game.FrameLength = TimeSpan.FromMilliseconds(100);
        _game.With<Buffs>(buffs => buffs.Add(_game.Me.Avatar, SkillTable.Find(106003)!));
        _game.Run(1);
        Assert.Equal("1m", TextOf(106003));
        // Shortly after the start the text is cut down to whole minutes; at 61.5 s it reads 58s,
        // which fits a buff of two minutes, and at 121.5 s it must be gone.
        _game.Run(60.5);
        Assert.Equal("58s", TextOf(106003));
        _game.Run(60);
        Assert.False(Line.HasBuff(106003));
    }

    [Scenario]
    public void The_player_can_remove_a_buff_but_no_debuff()
    {
        var speed = Game.Hero.MoveSpeed.Value;
        _game.Receive(Added(112715, 2, isBuff: false));
        _game.Use(108002);
        Assert.True(Game.Hero.MoveSpeed.Value > speed);

        _game.Click(Icon(112715));
        Assert.False(_game.Shows("Remove"));
        _game.Click(Icon(108002));
        _game.Click("Remove");
        _game.Step(2);

        // The numbers are little-endian: E2 A5 01 00 is 0x1A5E2, or 108002, the skill whose icon
        // was clicked.
        Assert.Equal("08 00 00 00 E2 A5 01 00 03 00 00 00", _game.Sent(GameOp.Magic)[^1].Hex);
        Assert.Equal((false, speed), (Line.HasBuff(108002), Game.Hero.MoveSpeed.Value));
    }

    [Scenario]
    public void Blindness_hides_the_others_and_drops_the_target_until_it_has_faded()
    {
        var boar = Game.Shown(_game.Summon(NpcModel.Boar, east: 4))!;
        Game.Hero.FindClosestEnemy();

        _game.Receive(Added(108610, Blind, seconds: 5, isBuff: false));
        // Just short of the five seconds the boar must still be hidden and the target gone; the
        // next 0.3 s passes the end at 5.1 s.
        _game.Run(4.8);
        Assert.False(boar.Object.IsActive || Game.Hero.SelectedTarget is not null);
        _game.Run(0.3);
        Assert.True(boar.Object.IsActive);
    }

    [Scenario]
    public void A_full_row_shows_no_more_but_what_it_did_not_show_still_ends()
    {
        // Ten entries fill the row. The next buff gets no icon, yet its effect on the hero is on,
        // while 500001 is still given a place.
        for (var id = 1; id <= 10; id++)
            _game.Receive(Added(id, 0, isMultiplied: true));
        _game.Receive(Added(108703, Sight));
        _game.Receive(Added(500001, 3));
        Assert.Equal((true, false, true), (Game.Hero.LupOn, Line.HasBuff(108703), Line.HasBuff(500001)));

        // Ends the buff that had no icon; its effect must go off all the same.
        _game.Receive(new Outgoing(GameOp.Buff).I32(1).I32(108703).I32(0));
        Assert.False(Game.Hero.LupOn);

        // Ending id 1 frees a place in the full row for id 77.
        _game.Receive(new Outgoing(GameOp.Buff).I32(1).I32(1).I32(0));
        _game.Receive(new Outgoing(GameOp.Buff).I32(2).I32(77).I32(0).F32(9).Bool(true).Bool(true));
        Assert.True(Line.GetBuffDataBySkillID(77) is { StartingTime: 0, IsMultiplied: false });
    }

    /// <summary>
    /// Builds the packet that adds a buff: a leading 0, where 1 ends one, and then the fields in
    /// the order the client reads them.
    /// </summary>
    private static Outgoing Added(
        int skillId,
        int type,
        int seconds = 60,
        bool isBuff = true,
        bool isMultiplied = false
    ) =>
        new Outgoing(GameOp.Buff).I32(0).I32(skillId).I32(type).I32(seconds).Bool(isBuff).Bool(true).Bool(isMultiplied);

    private static UIBuffElement Icon(int skillId) => Line.GetBuffElement(skillId, takeFree: false)!;

    private static string TextOf(int skillId) => Icon(skillId).Object.Find<Label>("txt_time")!.Text;
}
