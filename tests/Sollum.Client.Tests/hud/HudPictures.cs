/*
 * Plays two scenes in a windowed game and saves pictures of the HUD under fixed names; nothing is
 * asserted, so the pictures are the result. One scene stages a fight and takes it at four screen
 * sizes, the other opens menus, windows and notices one after another in a single session. The
 * order of steps matters in both, since a picture shows whatever the earlier clicks, packets and
 * waits have left on the screen.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class HudPictures
{
    [Scenario(Window = true)]
    public void A_fight_at_three_sizes()
    {
        using var game = new Game().Still().ToWorld(arrange: hero => hero.Level = 12);
        var (me, boar) = (game.Me.Avatar, game.Summon(NpcModel.Boar, east: 3, north: 2));
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(boar));
        game.With<Experience>(experience => experience.Give(me, Experience.ToPass(12) / 3));
        game.Run(4);
        game.With<Fights>(fights => fights.Damage(me, 130, boar));
        game.Run(0.3);
        game.With<Fights>(fights => fights.Damage(boar, 17, me));
        UIKillPanelController.instance!.AddKillAnimationQueue(new(2, 1, 1, 3));
        game.Run(0.4);

        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720), (2400, 1080), (1024, 768) })
        {
            // The error and the notice are sent anew after every resize, because they pass with
            // time. NoticeTests finds the error banner partly faded after 2.6 seconds, so the 1.6
            // seconds waited below catch it before that.
            game.Resize(width, height);
            game.Hear(
                new Outgoing(GameOp.ErrorMessages)
                    .Str("Your bag has no room for the boar's tusk.")
                    .Str("Bag full")
                    .U8(0)
            );
            game.Hear(
                new Outgoing(GameOp.ChatNoticePackets)
                    .Bool(true)
                    .Str("The castle siege begins in ten minutes at the northern gate.")
            );
            game.Run(1.6);
            game.Picture($"hud_{width}x{height}");
        }
    }

    [Scenario(Window = true)]
    public void The_windows_of_the_hud()
    {
        using var game = new Game().Still().ToWorld();
        var other = game.Join(arrange: hero => hero.Position += new Vector3(3, 0, 1)).Session.Avatar;
        (other.Clan, other.Title, other.Ranks, other.IsSeekingParty, other.IsPartyLeader) = (
            new ClanBadge(7, "Dawnguard", 3, 1),
            "the Bold",
            (1, -1),
            true,
            true
        );
        // The fields above are set on the server's avatar. The redraw, made under the server's
        // lock, and the second after it let the client show them before the player is selected.
        game.Server.Locked(() => World.Redraw(other));
        game.Run(1);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(other));
        MainPlayer.Instance.NamePlateBehaviour!.SetTextMessage(
            "Well met! Shall we go and clear the meadows of boars?",
            Color.White
        );
        game.Step();
        game.Click("btnShowHide");
        game.Click("btn_camp");
        game.Click("btn_command");
        game.Run(0.7);
        game.Picture("hud_menus");

        game.Click("btn_inspect");
        game.Click("ui_taskbar/btn_exit");
        game.Run(1);
        game.Picture("hud_inspect");

        game.Click("ui_exit/btn_cancel");
        game.Click("btn_map");
        game.Click("Show All NPCs");
        game.Run(0.5);
        game.Picture("hud_map");

        game.Click("UIMap/btn_close");
        game.Click("btn_tepsi");
        game.Run(0.5);
        TusTepsisi.Bildir("news", UILeftTopButtonsController.instance!.Object.Find("Image/ui_quickmenu")!.Rect);
        game.Hear(
            new Outgoing(GameOp.MaintancePackets)
                .Bool(true)
                .Str("The bridge gates close for repairs tonight at ten, see https://example.org/repairs")
                .Str("Repairs | The eastern bridge is closed from ten until dawn.")
        );
        game.Hear(
            new Outgoing(GameOp.PopupPackets)
                .I32(0)
                .Str(game.Server.Web.Root + "news/siege.png")
                .Str("https://example.org")
                .I32(680)
                .I32(360)
        );
        // The popup's picture comes from the sandbox's web server, so the wait is for the log line
        // of its loading and not for a fixed time; a picture taken sooner could lack the popup.
        game.Until(() => game.Logged.Any(entry => entry.Message.StartsWith("[POPUP] gorsel yuklendi")));
        game.Run(0.5);
        game.Picture("hud_notices");
    }
}
