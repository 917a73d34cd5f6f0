/*
 * Checks what is really drawn, by reading pixels back from a captured frame or a render texture.
 * The tests build widgets under the fixture's canvas, capture, and then either probe single
 * pixels, look for ink in an area, or compare two captures exactly. HasInk and the Slate
 * background belong together: the background must stay darker in green than the threshold for ink.
 * Pixels count from the bottom left, as the canvas does.
 */
namespace Sollum.Engine.Tests;

public sealed class UiPictureTests : CanvasFixture
{
    private static readonly Color Slate = Color.Rgb(0x405060);

    [Scenario(Window = true)]
    public void Pictures_are_upright_blended_and_masked()
    {
        // Red above blue shows a picture that is upside down, and the clear corners show whether
        // alpha is blended.
        var disc = Disc();
        Solid(0, 0, 100, 100).Sprite = disc;
        Box(100, 0, 100, 100).Object.Add(new TextureImage { Texture = disc.Texture });
        Solid(200, 0, 100, 100).Object.Add(new FadeGroup { Alpha = 0.5f });
        // The discs of the two masks have radius 50 around x 350 and x 400. The green solid spans
        // x 250 to 550, so only the overlap of both discs may show it.
        var outer = Mask(disc, Box(300, 0, 100, 100));
        Solid(-100, 0, 300, 100, Mask(disc, Box(50, 0, 100, 100, outer))).Color = Color.Green;
        // Made after the masks and outside them, so it must show in full: at x 325, where the
        // inner mask hid the green, as well as at 375.
        Solid(300, 48, 200, 4).Color = Color.Yellow;

        var picture = Stage.Capture();

        (int X, int Y, Color Expected)[] probes =
        [
            (50, 75, Color.Red),
            (50, 25, Color.Blue),
            (2, 2, Color.Black),
            (150, 75, Color.Red),
            (150, 25, Color.Blue),
            (102, 2, Color.Black),
            (250, 50, Color.Gray),
            (375, 60, Color.Green),
            (325, 60, Color.Black),
            (425, 60, Color.Black),
            (375, 98, Color.Black),
            (325, 50, Color.Yellow),
            (375, 50, Color.Yellow),
        ];
        Assert.All(
            probes,
            p => Assert.InRange((picture.GetPixel(p.X, p.Y) - p.Expected).ToVector().Length(), 0, 0.02f)
        );
    }

    [Scenario(Window = true)]
    public void A_canvas_in_the_world_is_seen_and_hit_through_the_main_camera()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var sign = UiRect.Create("Sign");
        // One canvas unit becomes 0.01 of a world unit, and the turn of 40 degrees makes the test
        // depend on true projection rather than on a flat offset.
        sign.SetLocal(new(2, 1, 5), Rotation.Euler(new(0, 40, 0)), new(0.01f));
        sign.Object.Add(new Canvas { InWorld = true });
        var image = sign.Object.Add(new Image { Color = Color.Red });
        // The same projected pixel serves for drawing and for the hit test, so the two must agree
        // with the camera. The sign stands to the side, which leaves the middle of the screen
        // empty.
        var pixel = Camera.Main!.WorldToScreen(sign.Position).AsVector2();

        Assert.Equal(Color.Red, Stage.Capture().GetPixel((int)pixel.X, (int)pixel.Y));
        Assert.Same(image, HitTest.Top(pixel));
        Assert.Null(HitTest.Top(Screen.Size / 2));
    }

    [Scenario(Window = true)]
    public void A_canvas_through_a_camera_into_a_texture_covers_the_texture_upright_and_leaves_the_screen()
    {
        // A shape unlike the screen's, so a canvas that kept the screen's size would be noticed.
        var target = new RenderTexture(600, 200);
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                IsOrthographic = true,
                Target = target,
                Background = CameraBackground.Color,
                BackgroundColor = Slate,
                LayerMask = 1 << 5,
            }
        );
        var canvas = Root.Get<Canvas>()!;
        var top = Solid(0, 0, 0, 0);
        // Raising the lower anchor to 0.5 leaves the upper half of the canvas, whatever its size
        // turns out to be.
        top.Rect.Stretch().AnchorMin = new Vector2(0, 0.5f);
        top.Color = Color.Red;
        Solid(0, 0, 100, 100).Color = Color.Blue;
        canvas.Camera = camera;

        // The canvas takes the size of its camera's target at once, before a frame is drawn, and
        // can no longer be hit on the screen.
        Assert.Equal(new Vector2(600, 200), Root.Size);
        Assert.Null(HitTest.Top(new Vector2(50, 50)));
        // The capture comes before ReadBack, so that a frame has been drawn into the target.
        var screen = Stage.Capture();
        var picture = target.ReadBack();
        Assert.Equal(Color.Black, screen.GetPixel(50, 50));
        (int X, int Y, Color Expected)[] probes =
        [
            (50, 50, Color.Blue),
            (300, 50, Slate),
            (599, 199, Color.Red),
            (300, 150, Color.Red),
        ];
        Assert.All(
            probes,
            p => Assert.InRange((picture.GetPixel(p.X, p.Y) - p.Expected).ToVector().Length(), 0, 0.02f)
        );

        // Without the camera the canvas returns to the screen, both in size and in what is drawn.
        canvas.Camera = null;
        Assert.Equal(new Vector2(1920, 1080), Root.Size);
        Assert.Equal(Color.Blue, Stage.Capture().GetPixel(50, 50));
    }

    [Scenario(Window = true)]
    public void Every_manner_of_text_leaves_ink_at_a_small_and_a_large_scale()
    {
        Root.Get<Canvas>()!.ReferenceSize = new(1920, 1080);
        // Slate's green is 0x50, about 0.31, well under the 0.7 that counts as ink. Every label
        // here needs some part with more green than that.
        Root.Object.Add(new Image { Color = Slate });
        var column = UiRect.Create("column", Root.Object).Stretch(20).Object;
        column.Add(
            new ColumnLayout
            {
                Spacing = 14,
                SizesWidth = true,
                SizesHeight = true,
                ExpandsWidth = true,
            }
        );
        const string Sample = "Pijamalı hasta yağız şoföre çabucak güvendi. İĞÜŞÖÇ — ✕ ✓ ▲ ▼ → − ° · × ± … 0123456789";
        Label[] labels =
        [
            .. new[] { 12, 14, 18, 24, 40 }.Select(size => new Label { Text = Sample, FontSize = size }),
            new()
            {
                Text =
                    "<b>bold ✓</b> <i>italic</i> <u>under lined</u> <color=yellow>yellow <size=150%>large</size> <color=#00FFFF80>faint",
                FontSize = 30,
            },
            new()
            {
                Text = Sample,
                OutlineWidth = 0.18f,
                Shadow = new(Color.Black, new(0.55f, -0.55f), 0.15f, 0.05f),
                Color = Color.Green,
            },
            new()
            {
                Text = Sample,
                Shadow = new(new Color(0.3f, 1, 1, 0.45f), default, 0.3f, 0.6f),
                CharacterSpacing = 8,
                Bold = true,
            },
            new()
            {
                Text = Sample + Sample + Sample,
                Wrap = false,
                Overflow = TextOverflow.Ellipsis,
            },
            new()
            {
                Text = Sample + Sample + Sample,
                Alignment = Alignment.Right,
                LineSpacing = 30,
            },
            new()
            {
                Text = "Çağ 42",
                Style = TextStyle.UpperCase,
                Gradient = new(Color.White, Color.Rgb(0xE08020)),
                FontSize = 300,
                OutlineWidth = 0.1f,
                Alignment = Alignment.Center,
            },
        ];
        foreach (var label in labels)
            UiRect.Create("label", column).Object.Add(label);

        // The canvas was laid out for 1920 by 1080, so at 1280 by 720 everything shrinks to two
        // thirds and text of size 12 is drawn at 8 pixels.
        foreach (var (width, height) in new[] { (1280, 720), (2400, 1080) })
        {
            Stage.Resize(width, height);
            var picture = Stage.Picture($"text-{width}x{height}");
            Assert.All(labels, label => Assert.True(HasInk(picture, label.Rect.WorldRect)));
        }
    }

    [Scenario(Window = true)]
    public void Every_Turkish_letter_keeps_its_mark_at_every_size()
    {
        // Each letter beside the one it is made from, and whether its mark stands above or below it.
        (char Letter, char Base, bool Above)[] pairs =
        [
            ('İ', 'I', true),
            ('Ğ', 'G', true),
            ('Ü', 'U', true),
            ('Ö', 'O', true),
            ('Ş', 'S', false),
            ('Ç', 'C', false),
            ('i', 'ı', true),
            ('ğ', 'g', true),
            ('ü', 'u', true),
            ('ö', 'o', true),
            ('ş', 's', false),
            ('ç', 'c', false),
        ];
        Root.Object.Add(new Image { Color = Slate });
        // Each of the 24 characters occurs just once, which lets IndexOf below find the right one.
        // A pair that repeated a character would measure the wrong place.
        string text = string.Join("  ", pairs.Select(pair => $"{pair.Base} {pair.Letter}"));
        List<Label> labels = [];
        float y = 10;
        // Twenty labels take 2 * 1.6 * 197.5 + 20 * 4 = 712 units from y 10 on, so they all fit
        // the height of 1080. A further size has to fit as well.
        foreach (float size in new[] { 9f, 10.5f, 12, 14, 17, 18, 21, 24, 32, 40 })
        foreach (bool bold in new[] { false, true })
        {
            labels.Add(
                Box(10, y, 1900, size * 1.6f)
                    .Object.Add(
                        new Label
                        {
                            Text = text,
                            FontSize = size,
                            Bold = bold,
                            Wrap = false,
                            OutlineWidth = bold ? 0.2f : 0,
                        }
                    )
            );
            y += size * 1.6f + 4;
        }

        var picture = Stage.Picture("turkish-letters");
        List<Rect> areas = [];
        Assert.All(
            labels,
            label =>
            {
                foreach (var letter in pairs)
                {
                    var (own, plain) = (Ink(letter.Letter), Ink(letter.Base));
                    // The mark has to add at least one row of pixels beyond the plain letter. A
                    // mark too faint to count as ink fails just like a missing one.
                    Assert.True(
                        letter.Above ? own.Top > plain.Top : own.Bottom < plain.Bottom,
                        $"'{letter.Letter}' at {label.FontSize} has no mark of its own: {own} beside {plain}"
                    );
                }

                (int Bottom, int Top) Ink(char character)
                {
                    // The list is shared by all calls, so AreasOf has to replace its contents;
                    // Assert.Single would fail otherwise.
                    label.AreasOf(label.Text.IndexOf(character), label.Text.IndexOf(character) + 1, areas);
                    var area = Assert.Single(areas).Transformed(label.Rect.LocalToWorld.Flattened());
                    int bottom = (int)MathF.Floor(area.Y);
                    // Tests the letter's area one pixel row at a time, from the bottom up, so the
                    // first row found is the lowest ink and the last one the highest.
                    var rows = Enumerable
                        .Range(bottom, (int)MathF.Ceiling(area.Top) - bottom)
                        .Where(row => HasInk(picture, new Rect(area.X, row, area.Width, 1)))
                        .ToList();
                    Assert.True(rows.Count > 0, $"'{character}' at {label.FontSize} has no ink");
                    return (rows[0], rows[^1]);
                }
            }
        );
    }

    /// <summary>
    /// The area is cut to whole pixels, so one less than a pixel wide or high holds no ink.
    /// </summary>
    private static bool HasInk(Texture picture, Rect area) =>
        Enumerable
            .Range((int)area.X, (int)area.Width)
            .Any(x => Enumerable.Range((int)area.Y, (int)area.Height).Any(y => picture.GetPixel(x, y).G > 0.7f));

    /// <summary>
    /// The image gives the mask its shape but is not drawn itself. The rect is returned so that it
    /// can be the parent of the masked content or of another mask.
    /// </summary>
    private static UiRect Mask(Sprite shape, UiRect rect)
    {
        rect.Object.Add(new Image { Sprite = shape });
        return rect.Object.Add(new StencilMask { ShowsGraphic = false }).Rect;
    }

    /// <summary>Red above and blue below.</summary>
    // Too large for the atlas, so drawn from a texture of its own, as the start screens' backgrounds are.
    [Scenario(Window = true)]
    public void A_large_picture_leaves_the_graphics_card_soon_after_it_is_hidden_and_is_read_again_when_shown()
    {
        var painted = new Texture(600, 600);
        // Goes through the pixels row by row: i = 900 is x 300 and y 1, the first blue one in its
        // row. Here the left half is red and the right half blue.
        for (var i = 0; i < 600 * 600; i++)
            painted.SetPixel(i % 600, i / 600, i % 600 < 300 ? Color.Red : Color.Blue);
        // Loading it from a pack gives the picture a file to be read from again after its texture
        // is gone.
        var pack = TestPack.OpenBytes(("art/backdrop.png", painted.EncodePng()));
        var backdrop = Solid(0, 0, 600, 600);
        backdrop.Sprite = pack.Load<Sprite>("backdrop");

        // The picture must have been drawn once before the textures are counted, or it would not
        // be among them.
        var shown = Stage.Capture();
        var onCard = TexturesOnCard();
        backdrop.Object.SetActive(false);
        // The release is awaited over drawn frames, so frames must keep coming although nothing on
        // the screen changes.
        Stage.DrawsEveryFrame = true;
        Stage.Until(() => TexturesOnCard() < onCard);

        backdrop.Object.SetActive(true);
        Assert.Equal(shown.Pixels, Stage.Capture().Pixels);
        Assert.Equal(onCard, TexturesOnCard());
        // Once the picture is back on the card, neither its file nor its pixels may stay in
        // memory.
        Assert.False(backdrop.Sprite!.Texture.HoldsFile || backdrop.Sprite.Texture.HoldsPixels);

        // Asks for each of the first 1000 texture names whether it is in use, so textures with
        // higher names would go unseen.
        int TexturesOnCard() => Enumerable.Range(1, 1000).Count(name => Stage.Desktop.Window.Gl.IsTexture((uint)name));
    }

    [Scenario(Window = true)]
    public void Text_and_pictures_look_the_same_after_the_atlas_was_emptied_and_filled_again()
    {
        Root.Object.Add(new Image { Color = Slate });
        // Made before the disc and the labels, so that it is drawn, and put into the atlas, ahead
        // of them.
        var passing = Solid(600, 300, 256, 256);
        passing.Object.SetActive(false);
        Solid(0, 0, 100, 100).Sprite = Disc();
        foreach (var (size, at) in new[] { (12, 100), (20, 150), (36, 220) })
        {
            var label = Text("Pijamalı hasta yağız şoföre çabucak güvendi 0123456789", 1200, 60);
            (label.FontSize, label.Rect.Offset) = (size, new(0, at));
            label.OutlineWidth = size > 30 ? 0.15f : 0;
        }
        var before = Stage.Capture();

        // Pictures that pass over the screen one after another fill it; the one on screen is then the first put in
        // again, so that every glyph finds another place.
        passing.Object.SetActive(true);
        int generation = UiAtlas.Generation;
        // Each new texture takes more of the atlas until the generation changes. The limit of 100
        // makes an atlas that is never emptied fail the test instead of hanging it.
        for (int shown = 0; UiAtlas.Generation == generation && shown < 100; shown++)
        {
            passing.Sprite = new Sprite(new Texture(256, 256));
            Stage.Capture();
        }
        passing.Object.SetActive(false);

        Assert.Equal((generation + 1, UiAtlas.Size / 4), (UiAtlas.Generation, UiAtlas.Rows));
        // Compared pixel for pixel, without tolerance: a glyph read even slightly off its new
        // place would show.
        Assert.Equal(before.Pixels, Stage.Capture().Pixels);
    }

    private static Sprite Disc()
    {
        var texture = new Texture(64, 64);
        for (int y = 0; y < 64; y++)
        for (int x = 0; x < 64; x++)
            texture.SetPixel(
                x,
                y,
                (y < 32 ? Color.Blue : Color.Red).WithAlpha(32 - new Vector2(x - 31.5f, y - 31.5f).Length())
            );
        return new Sprite(texture);
    }
}
