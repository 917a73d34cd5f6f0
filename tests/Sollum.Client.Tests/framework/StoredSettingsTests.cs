/*
 * Checks that settings, interface positions and the account password are still there after a
 * restart. ChangeEverything and FindItKept run one after the other through FreshCopy and share
 * nothing but the folder they are given, so what the second finds must have come from disk. Both
 * build the same SettingsScreen, whose keys and defaults have to match between the runs. The other
 * two scenarios stay in one run and look at the HUD offsets and at the password's move out of the
 * preferences.
 */
using System.Text;

namespace Sollum.Client.Tests;

public sealed class StoredSettingsTests
{
    /// <summary>
    /// Begins with plain ASCII, which the file search looks for, and has a non-ASCII letter, so the
    /// round trip also tests the encoding.
    /// </summary>
    private const string Password = "hunter2-şifre";

    [Fact]
    public async Task Rows_offsets_positions_and_the_password_outlive_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // The cast to a delegate is only there to reach the MethodInfo. The method has to be
        // static, as there is no instance to hand over.
        await FreshCopy.Run(((Action<string>)ChangeEverything).Method, folder);
        // Searches for the ASCII part alone, because the rest could be written in an escaped form.
        // Decoding as UTF-8 replaces invalid bytes instead of throwing, so binary files can be
        // searched too.
        Assert.All(
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("hunter2", Encoding.UTF8.GetString(File.ReadAllBytes(file)))
        );
        await FreshCopy.Run(((Action<string>)FindItKept).Method, folder);
        Directory.Delete(folder, recursive: true);
    }

    [Scenario]
    public void A_hud_group_keeps_its_offset_on_top_of_other_moves_and_its_camera_panel_stays_put()
    {
        using var game = new Game();
        var screen = new SettingsScreen(game);
        var before = screen.CameraPanel.WorldRect;
        ArayuzYerlesimi.Ayarla(1, x: true, -200);
        // Asks for a scale of 2, but the bar is expected to end at 1.5.
        ArayuzYerlesimi.OlcekAyarla(1, 2);
        // Stands in for other code that moves the bar. Once that move is back at zero, the group's
        // own -200 must remain, neither lost nor added twice.
        screen.Bar.Offset = new Vector2(-50, 0);
        game.Step();
        screen.Bar.Offset = Vector2.Zero;
        game.Step();
        Assert.Equal((-200, 1.5f), (screen.Bar.Offset.X, screen.Bar.LocalScale.X));
        // The camera panel is a child of the bar, so it would move and grow with it unless it were
        // held in place.
        Assert.True(Vector2.Distance(before.Min, screen.CameraPanel.WorldRect.Min) < 0.1f);

        ArayuzYerlesimi.HepsiniSifirla();
        // The reset shows on the bar only after a step.
        game.Step();
        Assert.Equal((Vector2.Zero, Vector3.One), (screen.Bar.Offset, screen.Bar.LocalScale));
    }

    [Scenario]
    public void A_password_left_in_the_preferences_moves_to_the_secret_store()
    {
        using var stage = new Stage();
        Preferences.SetString("AccountPW", Password);
        // Tuple items are evaluated in order: the password is read first, and only then is the old
        // entry looked up and found gone.
        Assert.Equal((Password, false), (PlayerManager.Instance.AccountPW, Preferences.Has("AccountPW")));
    }

    private static void ChangeEverything(string folder)
    {
        using var game = new Game(folder);
        var screen = new SettingsScreen(game);
        game.Click("btn_next");
        game.Click("btn_next");
        game.Click("btn_next");
        // The toggle starts as true and the slider at 50, so the stored false and 70 can't be
        // mistaken for defaults.
        game.Click("Toggle");
        screen.Slider.SetValue(70);
        // Drags beyond the left edge: from 200 by -400 would be -200, yet the panel is expected at
        // 0 after the restart.
        game.DragBy("dragged", new Vector2(-400, 0));
        ArayuzYerlesimi.Ayarla(1, x: false, -120);
        PlayerManager.Instance.AccountPW = Password;
    }

    private static void FindItKept(string folder)
    {
        using var game = new Game(folder);
        var screen = new SettingsScreen(game);
        // Applies the stored layout; the step after it lets the offset reach the bar before it is
        // read.
        ArayuzYerlesimi.Uygula();
        game.Step();
        Assert.Equal(("High", false, 70), (screen.Choice.GetValue(), screen.Toggle.Value, screen.Slider.Value));
        Assert.Equal((0, -120), (screen.Dragged.WorldRect.X, screen.Bar.Offset.Y));
        Assert.Equal(Password, PlayerManager.Instance.AccountPW);
    }

    /// <summary>
    /// Holds the widgets both runs need. The constructor fills the fields while Display builds the
    /// layout, and calls SetData afterwards, when stored values take precedence over the defaults
    /// given there.
    /// </summary>
    private sealed class SettingsScreen
    {
        public UINextPrevValueChanger Choice = null!;
        public UIToggleValueChanger Toggle = null!;
        public UISliderValueChanger Slider = null!;
        public UiRect Dragged = null!;
        public UiRect Bar = null!;
        public UiRect CameraPanel = null!;

        public SettingsScreen(Game game)
        {
            game.Display(
                () =>
                    Kit.Column(
                            "rows",
                            Kit.Gap,
                            Choice = UINextPrevValueChanger.Build("a"),
                            Toggle = UIToggleValueChanger.Build("b"),
                            Slider = UISliderValueChanger.Build("c")
                        )
                        .Sized(700, 300),
                () =>
                    Kit.Panel("dragged")
                        .At(Anchors.Left, 200, 0, 100, 100)
                        .Rect.Bind(out Dragged)
                        .With(new UIMoveRectTransform { Moved = Dragged }),
                () =>
                    Kit.Group(
                            "hud",
                            Kit.Group(
                                    "ui_righttopbar",
                                    Kit.Group("panel_camera").At(Anchors.BottomLeft, 30, 10).Bind(out CameraPanel)
                                )
                                .At(Anchors.TopRight, 0, 0, 400, 200)
                                .Bind(out Bar)
                        )
                        .Fill()
                        .Add<UIInGameController>()
                        .Set(hud => hud._txtServerName = Kit.Label("txt_server").In(hud.Object))
            );
            UIInGameController.instance!.Show();
            Choice.SetData("Quality", "quality", ["Low", "Medium", "High"]);
            Toggle.SetData("Shadows", "shadows", defaultValue: true);
            Slider.SetData("Distance", "distance", 20, 100, 50);
        }
    }
}
