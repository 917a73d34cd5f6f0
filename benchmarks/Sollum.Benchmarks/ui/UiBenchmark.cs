/*
 * Measures the UI engine on one stage whose content grows as the figures are taken. Run builds a
 * canvas with twenty scrolling lists, times the first frame, lets the screen rest, and measures it
 * idle; then it changes one label, and last adds the moving plates. The order matters: the plates
 * stay on the canvas once built, so they also weigh on the hit test, and the idle figures must
 * come before them. Update refreshes the UI without presenting a picture, while UpdateAndDraw also
 * draws and presents.
 */
using Sollum.Engine;
using Sollum.Engine.Desktop;
using Sollum.Testing;

namespace Sollum.Benchmarks;

/// <summary>A screen of 2,000 widgets: at rest, with one label changing, and under 300 moving name plates.</summary>
internal sealed class UiBenchmark : IBenchmark
{
    private const int Lists = 20;
    private const int WidgetsPerList = 100;
    private const int Plates = 300;

    public string Group => "ui";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        stage.OpenWindow();
        stage.Resize(1280, 720);
        var canvas = UiRect.Create("Canvas").Object;
        canvas.Add(new Canvas { ReferenceSize = new(1920, 1080) });
        var screen = BuildWidgets(canvas);
        // Timed only once, because the newly built widgets get their first update just once.
        figures.Report("first_frame_ms", Figures.MillisecondsOnce(Update));

        // The mouse rests on the widget that the hit test comes to last.
        stage.Hover(screen.GetInSubtree<Button>());
        // A second of frames after the pointer moves, so that the idle figures start from a screen
        // at rest.
        stage.Run(seconds: 1);
        stage.Picture("bench-ui");

        var pass = stage.Desktop.Display.Pass<UiPass>();
        figures.ReportQuiet("idle_bytes_per_frame", UpdateAndDraw, runs: 50);
        // Read after the runs above, which have drawn the resting screen.
        figures.Report("idle_draw_calls", pass.DrawCalls);
        figures.Report("idle_update_ms", Figures.Milliseconds(Update));
        figures.Report("idle_frame_ms", Figures.Milliseconds(UpdateAndDraw, runs: 50));

        var label = screen.GetInSubtree<Label>()!;
        figures.Report("one_change_update_ms", Figures.Milliseconds(() => Change(label)));

        // Built only now, so that the plates burden neither the idle figures nor the single
        // label's.
        var plates = BuildPlates(canvas);
        figures.Report("plates_update_ms", Figures.Milliseconds(() => Move(plates)));
        figures.Report("plates_bytes_per_frame", Figures.Bytes(() => Move(plates)));

        // One list serves all the runs, so its storage can be reused.
        List<Graphic> hits = [];
        figures.Report("hit_test_ms", Figures.Milliseconds(() => HitTest.All(new(5, 715), hits)));

        void UpdateAndDraw()
        {
            FrameLoop.Step();
            stage.Desktop.Display.Draw();
            stage.Desktop.Window.Present();
        }
    }

    private static void Update()
    {
        FrameLoop.Step();
        UiDrawing.Refresh();
    }

    /// <summary>
    /// Flips between two texts so that every run makes a real change: the first label starts as
    /// "0", becomes "1", then "2", then "1" again.
    /// </summary>
    private static void Change(Label label)
    {
        label.Text = label.Text == "1" ? "2" : "1";
        Update();
    }

    private static void Move(UiRect[] plates)
    {
        // Plates drift sideways by 0.7 a frame and wrap at the screen's width, while their heights
        // stay fixed. The factors 37 and 53 scatter them: on a screen 720 high, plate 299 sits at
        // 15,847 % 720 = 7.
        for (int i = 0; i < plates.Length; i++)
            plates[i].Position = new((i * 37 + Time.Frame * 0.7f) % Screen.Width, i * 53 % Screen.Height, 0);
        Update();
    }

    private static SceneObject BuildWidgets(SceneObject canvas)
    {
        var screen = UiRect.Create("Screen", canvas).Stretch().Object;
        // Cells of 384 by 270 fill the canvas's 1920 by 1080 with five columns and four rows, just
        // enough for the twenty lists.
        screen.Add(new GridLayout { CellSize = new(384, 270) });
        var sprites = Enumerable.Range(0, 50).Select(NewSprite).ToArray();
        for (int list = 0; list < Lists; list++)
        {
            var viewport = UiRect.Create("Viewport", screen).Object;
            viewport.Add<RectMask>();
            var content = UiRect.Create("Content", viewport).Stretch().Object;
            viewport.Add(new ScrollView { Content = content.Rect });
            // Ten columns take 10 * 36 + 9 * 2 = 378 of a cell's 384, but ten rows take 10 * 26 +
            // 9 * 2 = 278 of its 270, so each list is slightly taller than its viewport and gives
            // the mask something to cut.
            content.Add(
                new GridLayout
                {
                    CellSize = new(36, 26),
                    Spacing = new(2),
                    Columns = 10,
                }
            );
            for (int i = 0; i < WidgetsPerList; i++)
            {
                var widget = UiRect.Create("Widget", content).Object;
                // Fifty sprites for a hundred widgets: widgets 0 and 50 of each list share one.
                widget.Add(new Image { Sprite = sprites[i % sprites.Length], Mode = ImageMode.Sliced });
                widget.Add<Button>();
                UiRect
                    .Create("Text", widget)
                    .Stretch()
                    .Object.Add(
                        new Label
                        {
                            Text = $"{i}",
                            FontSize = 16,
                            Alignment = Alignment.Center,
                        }
                    );
            }
        }
        return screen;
    }

    private static UiRect[] BuildPlates(SceneObject canvas)
    {
        var plates = new UiRect[Plates];
        for (int i = 0; i < plates.Length; i++)
        {
            plates[i] = UiRect.Create("Plate", canvas);
            // Stacks the plate's two lines, which makes 600 further labels in all.
            plates[i].Object.Add<ColumnLayout>();
            foreach (string line in new[] { $"Player_{i * 111}", "Clan name" })
                UiRect
                    .Create("Text", plates[i].Object)
                    .Object.Add(
                        new Label
                        {
                            Text = line,
                            Wrap = false,
                            OutlineWidth = 0.18f,
                        }
                    );
        }
        return plates;
    }

    /// <summary>
    /// Each sprite gets a texture of its own. The colours stay within a byte: red reaches 49 * 3 =
    /// 147 and blue 31 * 5 = 155. A border of 6 leaves a middle of 20 by 20 pixels for the sliced
    /// images to stretch.
    /// </summary>
    private static Sprite NewSprite(int number)
    {
        const int Side = 32;
        var texture = new Texture(Side, Side);
        for (int i = 0; i < Side * Side; i++)
            texture.SetPixel(i % Side, i / Side, Color.FromBytes(number * 3, 60, i / Side * 5));
        return new Sprite(texture) { Border = new(6) };
    }
}
