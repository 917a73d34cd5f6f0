/*
 * Checks that a device's push token reaches the server when a character enters the world, once for
 * each character, and that the device subscribes to its topics. A StoredPushService stands in for
 * the platform's service and must be set before the arrival, since that is when registration
 * happens. Without one, nothing is sent.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class PushRegistrationTests
{
    [Scenario]
    public void The_first_arrival_registers_the_token_with_the_server_and_a_new_character_sends_it_again()
    {
        var service = new StoredPushService();
        Push.Service = service;
        using var game = new Game().Still().ToWorld();

        var sent = game.Sent(GameOp.PrivateChat, PushTokens.Register).Single().Read();
        var token = Preferences.GetString("push.token");
        Assert.Equal(64, token.Length);
        // The fields are read in the order in which they were written, so this tuple also fixes
        // the layout of the message.
        Assert.Equal((17, (byte)1, token, "en"), (sent.I32(), sent.U8(), sent.Str(), sent.Str()));
        Assert.Equal(["tum", "dil_en"], service.Topics);
        var device = game.Server.Locked(() => game.Server.Feature<PushTokens>().Of(Game.HeroName));
        Assert.Equal((1, token, "en"), (device!.Platform, device.Token, device.Language));

        // Loading the same zone by force is a second arrival of the same character, which must not
        // send the token again.
        UIWarpController.instance!.SahneyiYukle(MainPlayer.Instance!.ZoneID, zorla: true);
        game.UntilIn(StarterZones.Town);
        game.Run(1);
        Assert.Single(game.Sent(GameOp.PrivateChat, PushTokens.Register));

        // Another character of the account arrives, and the token goes again, for that character.
        game.AddCharacter("Bryn");
        // Makes the character's stay look 301 seconds longer without waiting for it.
        MainPlayer.Instance!.GameJoinTime -= 301;
        // Out of a fight's reach, as the exit asks.
        game.Until(() => Time.Scaled - MainPlayer.Instance.LastHpChangedTime > 10, seconds: 15);
        game.Click("ui_taskbar/btn_command");
        game.Run(1);
        game.Click("ui_taskbar_extra/body/btn_exit");
        game.Run(0.5);
        game.Click("btn_selectserver");
        game.Until(() => UILoginController.instance!.Object.IsActive);
        game.ToSelection().StartAs("Bryn");
        game.Until(() => game.Sent(GameOp.PrivateChat, PushTokens.Register).Count == 2);
        // The token belongs to the device and stays the same, but the server now holds it under
        // the second character too.
        Assert.Equal(token, game.Server.Locked(() => game.Server.Feature<PushTokens>().Of("Bryn"))?.Token);

        service.Deliver(new PushMessage("The siege begins at eight.", new Dictionary<string, string>()));
        game.UntilShown("The siege begins at eight.");
    }

    [Scenario]
    public void A_turkish_device_subscribes_to_the_turkish_topic()
    {
        using var stage = new Stage();
        // Set before entering, because the topic is chosen then; "tr-TR" is cut to "tr".
        Device.Language = "tr-TR";
        var service = new StoredPushService();
        Push.Service = service;
        ZqBildirim.OyunaGirildi();
        Assert.Equal(["tum", "dil_tr"], service.Topics);
        Assert.Equal("tr", ZqBildirim.Dil());
    }

    [Scenario]
    public void Without_a_push_service_registration_says_it_is_not_ready_and_sends_nothing()
    {
        using var game = new Game().Still().ToWorld();
        // The reason is logged, so the absence of a request is a decision and not a registration
        // still under way.
        Assert.True(game.HasLogged("[ZqBildirim] Push hazir degil: servis yok"));
        Assert.Empty(game.Sent(GameOp.PrivateChat, PushTokens.Register));
    }
}
