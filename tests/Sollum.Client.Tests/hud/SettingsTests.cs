/*
 * Checks that choices made in the settings window take effect in the game, reach the server where
 * they must, and outlast a restart. Most tests enter the world, click rows through OpenSettings
 * and ClickSetting, and compare the static flags, managers or sent packets that the rows act on.
 * The restart tests run two halves one after the other with a shared folder between them. The loot
 * tests show the panel without a world, and the label test calls its function directly.
 */
namespace Sollum.Client.Tests;

public sealed class SettingsTests
{
    [Fact]
    public async Task Options_chosen_in_the_window_hold_after_a_restart_before_it_is_opened()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // The two halves share nothing but the folder, so whatever the second finds in force must
        // have been stored there by the first. They are static and take the folder as their one
        // argument, because Run is handed the bare method.
        await FreshCopy.Run(((Action<string>)Choose).Method, folder);
        await FreshCopy.Run(((Action<string>)FindThemInForce).Method, folder);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_stored_costume_choice_reaches_the_game_server_once_and_only_after_the_login()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // The first half stores the choice and the second enters the world with it already made,
        // without opening the settings.
        await FreshCopy.Run(((Action<string>)HideOwnCostume).Method, folder);
        await FreshCopy.Run(((Action<string>)EnterHidingIt).Method, folder);
        Directory.Delete(folder, recursive: true);
    }

    private static void HideOwnCostume(string folder)
    {
        using var game = new Game(folder).Still().ToWorld().OpenSettings("tab_costume");
        game.ClickSetting("SelfDrapelArmorHide");
    }

    private static void EnterHidingIt(string folder)
    {
        using var game = new Game(folder).Still().ToWorld();
        var opcodes = game
            .Server.Script.All.Where(request => request.Session.Service == Service.Game)
            .Select(request => request.Opcode)
            .ToList();
        // The first packet to the game server has opcode 1, so the costume choice did not go ahead
        // of it.
        Assert.Equal(1, opcodes[0]);
        // One packet for each part and no repeat. The first byte is the part and the second the
        // flag: 02 01 hides the armor, 01 00 leaves the helmet shown.
        Assert.Equal(["0201", "0100"], game.SentOn(58));
    }

    [Scenario]
    public void The_quality_slider_applies_its_last_value_a_second_after_the_last_move()
    {
        using var game = new Game().Still().ToWorld().OpenSettings();
        var handle = "QualityValueChanger/Slider/Handle Slide Area/Handle";
        game.DragBy(handle, new Vector2(-60, 0));
        game.DragBy(handle, new Vector2(-60, 0));
        // Both moves are done, but the scale is still 1: the slider waits for a second without a
        // move before it applies anything.
        Assert.Equal(1, Quality.RenderScale);
        game.Run(1.2);
        var scale = game.Find<UISliderValueChanger>("QualityValueChanger").Value;
        // The scale must equal the slider's final value, and the bound of 0.9 makes sure that the
        // drags really moved it.
        Assert.Equal((true, scale), (scale < 0.9f, Quality.RenderScale));
        Assert.True(game.Shows("Quality settings applying after relog"));

        // A move that the window's closing cuts short still applies.
        var row = game.Find<UISliderValueChanger>("QualityValueChanger");
        game.DragBy(handle, new Vector2(120, 0));
        // The window is closed at once, with no second of waiting, so it is the closing that has
        // to apply the value.
        game.Click("ui_options/btn_close");
        Assert.Equal((true, row.Value), (row.Value > scale, Quality.RenderScale));
    }

    [Scenario]
    public void A_reset_forgets_all_but_the_login_and_offers_to_quit()
    {
        using var game = new Game().Still().ToWorld();
        game.Click("ui_taskbar/btn_exit");
        game.Run(0.5);
        game.Click("btn_option");
        game.Run(0.5);
        // Gives the reset something to forget: the click stores a preference, which is checked
        // before the reset and must be missing after it.
        game.ClickSetting("HideTargetMark");
        var me = PlayerManager.Instance;
        // A tuple of values copied before the reset, so the later comparison is with what the
        // login was and not with the same live fields.
        var login = (
            me.AccountID,
            me.AccountPW,
            me.LastSelectedServerID,
            me.LastSelectedServerName,
            me.LastSelectedCharacterName
        );
        Assert.True(Preferences.Has("HideTargetMark"));

        game.Click("btn_reset");
        game.UntilShown("Do you want to reset your settings?");
        game.Click("btn_ok");
        game.UntilShown("you need to close and restart the game");
        Assert.False(Preferences.Has("HideTargetMark") || Preferences.Has("GoruntuParlaklik"));
        Assert.Equal(
            login,
            (
                me.AccountID,
                me.AccountPW,
                me.LastSelectedServerID,
                me.LastSelectedServerName,
                me.LastSelectedCharacterName
            )
        );
        // The same button name now answers the second question, the one about closing the game, so
        // this click asks for the quit.
        game.Click("btn_ok");
        Assert.True(Host.QuitRequested);
    }

    [Scenario]
    public void The_own_costume_choice_goes_to_the_server_at_each_entry_and_each_change()
    {
        using var game = new Game().Still().ToWorld().OpenSettings("tab_costume");
        game.ClickSetting("SelfDrapelArmorHide");
        game.ClickSetting("SelfDrapelArmorHide");
        game.ClickSetting("SelfDrapelArmorHide");
        // The entry sends 0200 and 0100, with nothing hidden. The three clicks then send 0201,
        // 0200 and 0201, for the armor alone. Their odd number leaves it hidden, which the
        // server's avatar confirms.
        Assert.Equal(["0200", "0100", "0201", "0200", "0201"], game.SentOn(GameOp.DrapelVisualToggle));
        Assert.True(game.Me.Avatar.HidesCostume);
    }

    [Scenarios]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void A_costume_choice_heard_from_the_server_is_kept_without_building_the_player_anew(bool local, int part)
    {
        using var game = new Game().Still().ToWorld();
        var player = local ? MainPlayer.Instance! : game.Meet().Shown;
        var armor = player.UnitArmorBehaviour;
        var body = armor.PlayerClassDatas;
        // The packet names the player by socket, then the part and the flag. Part 1 sets the
        // helmet flag, part 2 the armor flag, and part 3 neither of the two.
        game.Hear(new Outgoing(GameOp.DrapelVisualToggle).I32(player.SocketID).U8((byte)part).Bool(true));
        Assert.Equal((part == 1, part == 2), (armor.HideDrapelHelmetPlayer, armor.HideDrapelArmorPlayer));
        // The very same object must still be there. A player built anew would have another, even
        // with equal contents.
        Assert.Same(body, armor.PlayerClassDatas);
    }

    [Scenario]
    public void Hiding_name_plates_and_the_hud_takes_effect_at_once()
    {
        using var game = new Game().Still().ToWorld();
        // Defaults that differ from what their flags start as are in force before the window is ever opened.
        Assert.Equal(
            (true, 9f),
            (PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark, SmoothLookAt.instance!.maxDistance)
        );
        var (_, other) = game.Meet();
        // The plate belongs to the player met above, who has to be in sight before the row is
        // clicked: the click must act on plates that already stand.
        game.OpenSettings();
        game.ClickSetting("HideNamePlates");
        var plate = other.NamePlateBehaviour!.Object.Find("Inline")!;
        Assert.False(plate.IsActive);
        game.ClickSetting("HideNamePlates");
        Assert.True(plate.IsActive);

        game.Click("tab_costume");
        game.ClickSetting("hud_buttons", "btnHideUI");
        game.Run(0.5);
        Assert.False(GameController.Instance!.IsAllUIVisible);
        // The settings are hidden along with the rest of the HUD, so the way back is this separate
        // button.
        game.Click("btnShowUI");
        Assert.True(GameController.Instance.IsAllUIVisible);
    }

    [Scenario]
    public void A_plate_font_resizes_and_centres_the_names_and_the_default_puts_them_back()
    {
        using var game = new Game().Still().ToWorld();
        var plate = MainPlayer.Instance!.NamePlateBehaviour!.Object;
        var (name, bubble) = (plate.Find<Label>("Inline/NamePlate/txtName")!, plate.Find<Label>("Inline/txtMessage")!);
        var before = (name.Font, name.FontSize, name.Margins);
        // The name's row is as tall as its marks, so that the name sits on the bars under it, whatever the font.
        var (row, inline) = (plate.Find<UiRect>("Inline/NamePlate")!, plate.Find<UiRect>("Inline")!);
        var lines = (row.Height, inline.Offset.Y);
        Assert.Equal(26, lines.Height);
        game.OpenSettings();

        game.ClickSetting("plakafont", "btn_next");
        // The first press picks a font that cannot be loaded here. That is logged, and the plate
        // keeps its font, size and margins.
        Assert.True(game.HasLogged("[PlakaYaziTipi] yazi tipi yuklenemedi: Exo 2"));
        Assert.Equal(before, (name.Font, name.FontSize, name.Margins));

        // Three more presses make four in all, which is also the number of steps back to the
        // default below.
        for (var step = 0; step < 3; step++)
            game.ClickSetting("plakafont", "btn_next");
        Assert.Equal("Roboto Slab", game.Find<UINextPrevValueChanger>("plakafont").GetValue());
        // 21 × 1.09 to the nearest half, and a margin that centres its capitals.
        Assert.Equal((23f, 3.45f), (name.FontSize, MathF.Round(name.Margins.Bottom, 3)));
        Assert.NotEqual(before.Font, name.Font);
        // The font is for the name alone; the chat bubble on the same plate is left without one of
        // its own.
        Assert.Null(bubble.Font);
        game.Step();
        Assert.Equal(lines, (row.Height, inline.Offset.Y));

        for (var step = 0; step < 4; step++)
            game.ClickSetting("plakafont", "btn_prev");
        Assert.Equal(before, (name.Font, name.FontSize, name.Margins));
    }

    [Scenarios]
    [InlineData("unique, with every row off and a high price", 4, 1, 0, 4_000_000, true)]
    [InlineData("the one item always taken", 0, 1, 640, 4, true)]
    [InlineData("a low-class item below the price", 0, 1, 1, 396, false)]
    [InlineData("a low-class item at the price", 0, 1, 1, 400, true)]
    [InlineData("a potion below the price", 0, 0, 2, 4, true)]
    public void The_fairy_claims_what_the_loot_rows_allow(
        string _,
        int type,
        int grade,
        int kind,
        int buyPrice,
        bool claimed
    )
    {
        using var game = new Game();
        UISettingsLootingPanel panel = null!;
        game.Display(() => (panel = new UISettingsLootingPanel()).Layout().At(Anchors.Center, 0, 0, 1100, 640));
        panel.Initialize();
        game.Type("InputField (SDF)", "100");
        if (type == 4)
        {
            game.Type("InputField (SDF)", "1000000");
            // One click on each row turns it off, so the claim has to come from the item's type of
            // 4 and not from a row that allows it.
            foreach (var row in (string[])["LowClassItem", "MiddleClassItem", "HighClassItem", "PotionItems"])
                game.Click($"{row}/Toggle");
        }
        Assert.Equal(claimed, panel.CanClaimItem(Item(type, grade, kind, buyPrice)));
    }

    [Scenario]
    public void A_price_that_is_no_number_is_none_and_potions_follow_their_row()
    {
        using var game = new Game();
        UISettingsLootingPanel panel = null!;
        game.Display(() => (panel = new UISettingsLootingPanel()).Layout().At(Anchors.Center, 0, 0, 1100, 640));
        panel.Initialize();
        panel.SellPriceOnValueChanged("-5");
        // A quarter of 4 is 1, which no positive price above that would let through, so "-5" must
        // count as no price.
        Assert.True(panel.CanClaimItem(Item(0, 1, 1, 4)));
        panel.SellPriceOnValueChanged("abc");
        // The field is rewritten to "0" and a zero is stored. The default of -1 tells a stored
        // zero from a missing entry.
        Assert.Equal(
            ("0", 0),
            (game.Find<InputField>("InputField (SDF)").Text, PlayerManager.GetInt("LootingSellPrice", -1))
        );
        game.Click("PotionItems/Toggle");
        // With the row off, a buy price of 4000 does not help: potions go by their row and not by
        // their price.
        Assert.False(panel.CanClaimItem(Item(0, 0, 2, 4_000)));
    }

    /// <summary>
    /// The label is cut at its first " / ", so "Sola (Left / Right)" keeps the separator inside it.
    /// Null means that there is no English half to use, as when nothing stands before the separator
    /// or there is none.
    /// </summary>
    [Theory]
    [InlineData("Doku Kalitesi / Texture Quality", "Texture Quality")]
    [InlineData("Sağa / Sola (Left / Right)", "Sola (Left / Right)")]
    [InlineData("Ek Beceri 2 / Extra Skill", null)]
    [InlineData("Ses / On", null)]
    [InlineData(" / Texture Quality", null)]
    [InlineData("Texture Quality", null)]
    public void The_classic_look_keeps_the_english_half_of_a_label(string label, string? english) =>
        Assert.Equal(english, AyarYazilari.EnglishHalf(label));

    [Scenario]
    public void The_classic_look_scrolls_the_first_page_and_catches_the_pointer_only_on_it()
    {
        using var game = new Game().Still().ToWorld().OpenSettings();
        var box = game.Find<Image>("ui_options/mh_kaydir");
        var page = box.Object.Find<ColumnLayout>("quality_option")!;
        Assert.Equal((true, 110f), (box.TakesHits, page.Padding.Bottom));
        game.Click("tab_sound");
        // Off the first page the box must let the pointer through, or it would catch what is meant
        // for the other tabs.
        Assert.False(box.TakesHits);
        game.Click("tab_general");
        Assert.True(box.TakesHits);
        Assert.True(game.Shows("Texture Quality") && !game.Shows("Doku Kalitesi"));
        // A trimmed label that still holds the separator is not trimmed again.
        Assert.Equal("Sola (Left / Right)", game.Find<Label>("yerlesim_x/txt_title").Text);
    }

    /// <summary>
    /// Builds an item for the loot rules. The kind picks the special cases: 640 sets both the
    /// ItemID and the ExtID of the item always taken, 2 gives the SkillID that makes it a potion,
    /// and any other value leaves a plain item. The sell price is fixed at 2, so the tests vary the
    /// buy price alone.
    /// </summary>
    private static ItemData Item(int type, int grade, int kind, int buyPrice) =>
        new(
            new()
            {
                ItemID = kind == 640 ? 900000000 : 1000,
                ItemGrade = grade,
                BuyPrice = buyPrice,
                SellPrice = 2,
                SkillID = kind == 2 ? 490015 : 0,
            },
            new() { ExtID = kind == 640 ? 640 : 0, ItemType = type }
        );

    /// <summary>
    /// The first half of the restart test. It changes rows on all five tabs and checks most of them
    /// at once, so that a failure in the second half points to the storing or loading and not to
    /// the click.
    /// </summary>
    private static void Choose(string folder)
    {
        using var game = new Game(folder).Still().ToWorld().OpenSettings();
        game.ClickSetting("HideTargetMark");
        // This mark is hidden by default, so one click shows it: the expected flags are true for
        // the first row and false for this one.
        game.ClickSetting("HidePartyLeaderMark");
        game.ClickSetting("CameraZoom", "btn_prev");
        game.ClickSetting("TextureQuality", "btn_prev");
        game.ClickSetting("FpsChanger", "btn_prev");
        Assert.Equal(45, Screen.TargetFrameRate);
        Assert.Equal(
            (true, false),
            (PlayerTargetSelectBehaviour.HideTargetMark, PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark)
        );
        // One step back takes the zoom from its default of 9 to 8.
        Assert.Equal((8f, 1), (SmoothLookAt.instance!.maxDistance, Quality.TextureMipLimit));

        game.Click("tab_sound");
        game.ClickSetting("ToggleWalkSound");
        game.ClickSetting("ToggleMuteAll");
        Assert.True(Audio.IsPaused);
        game.Click("tab_costume");
        game.ClickSetting("TradeBlock");
        game.Click("tab_effects");
        game.ClickSetting("CameraVibrationEnabled");
        game.ClickSetting("OtherPlayersHide");
        game.ClickSetting("WeaponFXHide");
        game.Click("tab_loot");
        game.Type("SellPrice/InputField (SDF)", "250");
        Assert.Equal(
            (true, true, false),
            (
                SoundController.instance!.MuteWalkSound,
                UITradeController.instance!.TradeRequestBlock,
                SmoothLookAt.instance.CameraVibrationEnabled
            )
        );
    }

    /// <summary>
    /// The second half goes no further than the login and never opens the settings, so the stored
    /// choices must have been applied by the client's start alone. The expected values repeat those
    /// of Choose.
    /// </summary>
    private static void FindThemInForce(string folder)
    {
        using var game = new Game(folder).ToLogin();
        Assert.Equal(
            (true, false),
            (PlayerTargetSelectBehaviour.HideTargetMark, PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark)
        );
        Assert.Equal((8f, 1), (SmoothLookAt.instance!.maxDistance, Quality.TextureMipLimit));
        Assert.Equal(45, KareHiziYoneticisi.OyunIciFps);
        Assert.Equal(
            (true, true, false),
            (
                SoundController.instance!.MuteWalkSound,
                UITradeController.instance!.TradeRequestBlock,
                SmoothLookAt.instance.CameraVibrationEnabled
            )
        );
        Assert.True(Audio.IsPaused);
        Assert.True(WeaponFXBehaviour.HideWeaponFX);
        // Hiding every other player is for the moment only.
        Assert.False(UnitArmorBehaviour.HideAllPlayers);
        // The stored price is 250, and a quarter of 996 is 249, so the item falls just short and
        // is refused.
        Assert.False(UISettingsLootingPanel.instance!.CanClaimItem(Item(0, 1, 1, 996)));
    }
}
