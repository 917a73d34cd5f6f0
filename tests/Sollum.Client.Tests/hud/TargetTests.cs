/*
 * Checks what the client shows about other units: the target bar, name plates, clan names and the
 * kill feed. Units are created on the server with Summon or Meet, and Game.Shown gives the
 * client's counterpart of a server avatar, so a test can change one side and read the other. Some
 * states, such as teams and clan membership, are written straight into the client objects, after
 * which the plate has to be refreshed by hand. Frames must pass before the result is read wherever
 * the change travels through the server or is drawn later.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class TargetTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_bar_follows_a_monster_until_it_dies_and_its_plate_is_used_again()
    {
        var boar = _game.ToWorld().Summon(NpcModel.Boar, east: 3);
        // Kept from before the kill, since the boar's shown unit is gone by the time the plate is
        // checked.
        var plate = Game.Shown(boar)!.NamePlateBehaviour!;
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(boar));
        _game.With<Fights>(fights => fights.Damage(boar, 10));
        _game.UntilShown($"{boar.Health}/{boar.Sheet.MaxHealth}");
        // The message carries the id, the health and the maximum: 30 of 120 fills a quarter of the
        // bar, whatever health the boar really has.
        _game.Hear(new Outgoing(GameOp.TargetInfo).I32(boar.Id).I32(30).I32(120));
        Assert.Equal(0.25f, _game.Find<Image>("TargetMonster/hpbar_fill").FillAmount);

        _game.Click("btn_showdrop");
        Assert.True(UIDropSearchController.instance!.Object.IsActive);

        _game.With<Fights>(fights => fights.Kill(boar));
        // The bar closes within a few frames of the death, while the body may stay for up to 12
        // seconds.
        _game.Step(4);
        Assert.False(UITargetBar.instance!.Object.IsActive);
        _game.Until(() => Game.Shown(boar) is null, 12);
        // The plate outlives its unit: it is switched off and holds no unit, which leaves it free
        // for another.
        Assert.True(plate is { UnitBase: null, Object.IsActiveSelf: false });
    }

    [Scenario]
    public void A_selected_player_can_be_inspected()
    {
        var (other, shown) = _game.ToWorld().Meet();
        MainPlayer.Instance!.SetSelectedTarget(shown);
        _game.Run(0.1);
        // Party, whisper and trade, side by side in the middle.
        Assert.Equal(
            [-148, 0, 148],
            UITargetBar
                .instance!.Object.GetAllInSubtree<Button>(activeOnly: true)
                .Select(button => button.Rect.Offset.X)
        );

        // Set on the server's sheet before the inspect request, so the number can reach the panel
        // only through the server's reply.
        other.Sheet.Loyalty = 1234567;
        _game.Click("btn_fold");
        _game.Click("btn_unfold");
        _game.Click("btn_inspect");
        _game.UntilShown("1,234,567/0");
        Assert.True(_game.Shows("Priest"));

        _game.Run(1);
        _game.Click("equipment/weapon1");
        _game.UntilShown(ItemsController.Find(other.Character.Bag.Slots[Bag.RightHand].Id)!.Name);
    }

    [Scenario]
    public void Plates_show_what_a_player_is_and_obey_the_hide_options()
    {
        var (friend, foe) = (_game.ToWorld().Meet(), _game.Meet("Grask", nation: 1));
        var (plates, plate) = (NamePlatesController.instance!, friend.Shown.NamePlateBehaviour!);
        Assert.NotEqual(plate.GetColor(), foe.Shown.NamePlateBehaviour!.GetColor());

        // The level becomes the upper end of the range in the party notice, "55 ~ 83".
        friend.Shown.bLevel.Value = 83;
        friend.Shown.ChangeSeekingPartyState(true);
        plate.SetTextMessage("<size=900>hello", Color.White);
        _game.Hear(new Outgoing(GameOp.VornVarlens).I32(0).I32(friend.Avatar.Id).Bool(true).Str("Fledglings"));
        Assert.All(
            ["Seeking Party : Level 55 ~ 83", "hello", "Fledglings"],
            text => Assert.True(_game.Shows(text), text)
        );
        _game.Run(2);
        Assert.False(_game.Shows("hello"));

        plates.HideNamePlates = true;
        plates.OnHideNamePlateChanged();
        // Renaming a hidden plate must not bring it back into view.
        plate.ChangeName("Brenna the Bold");
        _game.Step(5);
        Assert.False(_game.Shows("Brenna") || _game.Shows("Grask"));
        // The option covers other players only; the hero's own name stays in both of its places.
        Assert.Equal(2, _game.Texts.Count(text => text == Game.HeroName));
    }

    [Scenario]
    public void The_other_team_goes_by_numbers_in_plates_and_info_lines()
    {
        var (_, foe) = _game.ToWorld().Meet("Grask");
        (MainPlayer.Instance!.TeamID, foe.TeamID) = (1, 2);
        // Binding the same unit again must not give it a new number: the foe stays Player_111111
        // and Player_222222 never appears.
        foe.NamePlateBehaviour!.SetUnit(foe);
        foe.NamePlateBehaviour.SetUnit(foe);
        UIInfoBarController.Write("Grask took the flag");
        _game.Step(4);

        Assert.True(_game.Shows("BLUE_TEAM") && _game.Shows("Player_111111 took the flag"));
        Assert.False(_game.Shows("Grask") || _game.Shows("Player_222222"));
    }

    [Scenario]
    public void A_renamed_clan_is_renamed_on_its_members_plates_only()
    {
        var world = _game.ToWorld();
        var (_, mate) = world.Meet("Brenna");
        var (_, other) = world.Meet("Grask");
        // Sets membership on the client alone. The fields come first, because UpdateClanInfo then
        // refreshes the plate from the player passed in.
        void Join(PlayerBase player, int clan, string name)
        {
            (player.IsInClan, player.ClanID, player.ClanName) = (true, clan, name);
            player.NamePlateBehaviour!.UpdateClanInfo(player);
        }
        Join(MainPlayer.Instance!, 7, "Oakhold");
        Join(mate, 7, "Oakhold");
        Join(other, 8, "Saltmarsh");

        // Kind 0 must leave the names alone even though the clan id matches; kind 1 renames.
        _game.Hear(new Outgoing(GameOp.ClanNCSPackets).I32(0).I32(7).Str("Ignored"));
        _game.Hear(new Outgoing(GameOp.ClanNCSPackets).I32(1).I32(7).Str("Ironwood"));

        Assert.Equal(
            ("Ironwood", "Ironwood", "Saltmarsh"),
            (MainPlayer.Instance!.ClanName, mate.ClanName, other.ClanName)
        );
        // One plate for the hero and one for Brenna; Grask's clan 8 is not touched.
        Assert.Equal(2, _game.Texts.Count(text => text == "Ironwood"));
        Assert.False(_game.Shows("Oakhold") || _game.Shows("Ignored"));
    }

    [Scenario]
    public void Kills_wait_for_a_free_line_and_a_series_ends_after_ten_seconds()
    {
        var feed = _game.ToWorld().Find<UIKillPanelController>("ui_killpanel");
        var counter = feed.Object.GetInSubtree<Label>()!;
        _game.Press(Key.L);
        for (var kill = 0; kill < 5; kill++)
            feed.AddKillAnimationQueue(new(1, 1, 2, 4));
        // A kill is counted when it gets a line, not when it is queued: three of the five show at
        // once and two wait.
        Assert.Equal("3", counter.Text);
        _game.Run(12);
        // After 12 seconds the waiting kills have been counted and the series is over. The text
        // still says 5, but scale 0 hides it.
        Assert.Equal(("5", 0), (counter.Text, counter.Transform.LocalScale.X));

        // A kill after the end starts a new series at 1 instead of going on to 6.
        feed.AddKillAnimationQueue(new(1, 1, 2, 9));
        Assert.Equal("1", counter.Text);
    }
}
