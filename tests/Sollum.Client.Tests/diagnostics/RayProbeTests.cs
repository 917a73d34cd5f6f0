/*
 * Checks the text report and the red tint that UIRaycastDebugger produces for a point on the
 * screen. Two scenarios build bare canvases on a Stage and call TestRaycastAtPosition directly,
 * while the third runs a windowed game and goes through the F1 key. Each takes a step after
 * building its scene and before probing it, then reads the result from debugText, which is split
 * into lines where positions matter.
 */
namespace Sollum.Client.Tests;

public sealed class RayProbeTests
{
    [Scenario]
    public void Two_stacked_buttons_are_both_reported_and_the_upper_one_is_tinted_for_a_second()
    {
        using var stage = new Stage();
        var canvas = UiRect.Create("HUD");
        canvas.Object.Add(new Canvas());
        var lower = Square(canvas, "btn_lower", Color.White);
        var upper = Square(canvas, "btn_upper", Color.FromBytes(0, 0, 255));
        var quiet = UiRect.Create("Quiet");
        quiet.Object.Add(new Canvas { TakesHits = false });
        var debugger = LastingObject.With<UIRaycastDebugger>("UIRaycastDebugger");
        stage.Step();

        // Both squares are 200 by 200 and pinned to the middle of the canvas, so this one point
        // lies in both. The later one, btn_upper, covers the other and must come first in the hit
        // list.
        debugger.TestRaycastAtPosition(new Vector2(960, 540));
        var report = debugger.debugText.Split('\n');
        Assert.Equal(
            ["=== UI RAYCAST DEBUG ===", "Mouse Position: <960, 540>", "", "Canvas: HUD", "Sorting Layer: Overlay"],
            report.Take(5)
        );
        Assert.Contains("      Distance: 0.00", report);
        Assert.Contains("Hit Count: 2", report);
        Assert.Contains("  [0] btn_upper", report);
        Assert.Contains(
            report,
            line => line.StartsWith("      Event Interfaces: ") && line.Contains("IPointerClickHandler")
        );
        Assert.Contains("ÖNEMLİ: Birden fazla element var! İlki engelleniyor olabilir.", report);
        Assert.Equal(new Color(1, 0, 0, 1), upper.Color);
        Assert.Equal(Color.White, lower.Color);
        // The second probe starts the tint's second again: 0.6 after it the image is still red,
        // though 1.1 have passed since the first probe, and 1.1 after it the blue is back. That
        // probe met an image already red, so the colour to restore has to be the one from before
        // the first tint.
        stage.Run(0.5);
        debugger.TestRaycastAtPosition(new Vector2(960, 540));
        stage.Run(0.6);
        Assert.Equal(new Color(1, 0, 0, 1), upper.Color);
        stage.Run(0.5);
        Assert.Equal(Color.FromBytes(0, 0, 255), upper.Color);

        // This corner point misses both squares. The expected ending lists a single possible
        // cause, so HUD must not be named beside Quiet, whose canvas takes no hits.
        debugger.TestRaycastAtPosition(new Vector2(5, 5));
        Assert.EndsWith(
            "Hiçbir UI element'ine çarpmadı!\n\nOlası Sorunlar:\n⚠️ Canvas 'Quiet' üzerinde GraphicRaycaster yok!\n",
            debugger.debugText
        );
    }

    [Scenario]
    public void A_canvas_in_the_world_is_reported_in_its_layer_with_the_rays_distance_to_the_hit()
    {
        using var stage = new Stage();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var sign = UiRect.Create("Sign");
        // The scale of 0.01 turns the 200 wide square into one 2 units wide, 10 units along the z
        // axis.
        sign.SetLocal(new(0, 0, 10), Quaternion.Identity, new(0.01f));
        sign.Object.Add(new Canvas { InWorld = true, SortOrder = 4 });
        Square(sign, "btn_sign", Color.White);
        var debugger = LastingObject.With<UIRaycastDebugger>("UIRaycastDebugger");
        stage.Step();

        debugger.TestRaycastAtPosition(Screen.Size / 2);
        var report = debugger.debugText.Split('\n');
        Assert.Equal(["Canvas: Sign", "Sorting Layer: World", "Sorting Order: 4", "Hit Count: 1"], report[3..7]);
        // The ray's distance counts from the near plane and not from the camera's position, hence
        // 10 less Near.
        Assert.Equal("      Distance: " + (10 - Camera.Main!.Near).ToString("F2"), report[8]);
    }

    [Scenario(Window = true)]
    public void F1_in_the_world_reports_what_lies_under_the_pointer_on_screen()
    {
        using var game = new Game().Still().ToWorld();
        var debugger = LastingObject.With<UIRaycastDebugger>("UIRaycastDebugger");
        game.Step();
        var bag = game.Find<UiRect>("btn_inventory");
        game.MoveMouse(bag.WorldRect.Center);
        game.Press(Key.F1);
        game.Step();
        Assert.Contains("Canvas: ", debugger.debugText);
        game.UntilShown("UI Debug: F1 tuşuna basın");
        game.Picture("ray-probe");
    }

    /// <summary>
    /// The Button supplies the click handler that the report lists, and the Image is returned
    /// because its colour shows the tint.
    /// </summary>
    private static Image Square(UiRect canvas, string name, Color color)
    {
        var rect = UiRect.Create(name, canvas.Object).Pin(new(0.5f, 0.5f), Vector2.Zero, new(200, 200));
        rect.Object.Add(new Button());
        return rect.Object.Add(new Image { Color = color });
    }
}
