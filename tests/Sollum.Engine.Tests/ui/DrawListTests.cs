/*
 * Checks the vertices and batches that UiDrawing gathers from a canvas, and the atlas they draw
 * from. A test changes objects under Root and then reads Vertices, Batches, Area or Covered;
 * reading calls Refresh, so it brings the list up to date by itself, and two reads are at least
 * two refreshes. UiAtlas is shared static state, so its tests compare Generation with a value
 * taken at their start. A batch whose State.Texture is null draws from the atlas.
 */
namespace Sollum.Engine.Tests;

public sealed class DrawListTests : CanvasFixture
{
    /// <summary>
    /// A copy, so a list taken before a change can be compared with the one after it.
    /// </summary>
    private static UiVertex[] Vertices => UiDrawing.Refresh().Vertices.ToArray();
    private static UiBatch[] Batches => UiDrawing.Refresh().Batches.ToArray();

    /// <summary>
    /// Four vertices make a quad, whose area is half the cross product of its diagonals: for a
    /// square of side 100, (100, 100) and (-100, 100) give 20000 / 2 = 10000.
    /// </summary>
    private static float Area =>
        Vertices.Select(v => v.Position).Chunk(4).Sum(q => Math.Abs(Vector2.Cross(q[2] - q[0], q[3] - q[1])) / 2);

    /// <summary>
    /// The bounding box of what is drawn. Aggregate has no seed here and throws on an empty list,
    /// so something must be visible.
    /// </summary>
    private static Rect Covered =>
        Rect.FromMinMax(
            Vertices.Select(v => v.Position).Aggregate(Vector2.Min),
            Vertices.Select(v => v.Position).Aggregate(Vector2.Max)
        );

    [Scenario]
    public void Sprites_text_and_clipped_lists_share_one_batch_that_stands_until_something_changes()
    {
        var list = Box(0, 0, 100, 100).Object.Add<RectMask>().Rect;
        for (int i = 0; i < 5; i++)
        {
            Solid(0, 0, 50, 50, list).Sprite = NewSprite(16);
            Text("row", parent: list);
        }
        var label = Text("same");
        Stage.Step();
        Assert.Single(Batches);
        int version = UiDrawing.Refresh().Version;

        (label.Text, label.Color, label.Rect.Offset) = ("same", Color.White, default);
        // The label was given values it already had, which must not raise the version.
        Stage.Step();

        Assert.Equal(version, UiDrawing.Refresh().Version);
    }

    [Scenario]
    public void Every_kind_of_change_shows_in_the_next_list()
    {
        var parent = Box(0, 0, 100, 100);
        var group = parent.Object.Add<FadeGroup>();
        var (image, label) = (Solid(0, 0, 50, 50, parent), Text("a", parent: parent));
        var sprite = NewSprite(16);
        // The order matters, as the changes add up: the sprite is set before its texture is
        // touched, the mask stands before the width narrows it, and label and image are switched
        // off last.
        Action[] changes =
        [
            () => parent.Offset = new(5, 5),
            () => parent.Offset = new(9, 5),
            () => image.Rect.Pivot = new(0.1f),
            () => image.Rect.Width = 70,
            () => image.Tint = Color.Gray,
            () => group.Alpha = 0.5f,
            () => label.Text = "b",
            () => image.Object.MoveToFront(),
            () => image.Object.Add<Outline>(),
            () => parent.Object.Add<RectMask>(),
            () => parent.Width = 20,
            () => image.Sprite = sprite,
            () => sprite.Texture.Apply(),
            () => sprite.Texture.DestroyNow(),
            () => label.Enabled = false,
            () => image.Object.SetActive(false),
        ];

        foreach (var change in changes)
        {
            var before = Vertices;
            change();
            Assert.False(before.SequenceEqual(Vertices), $"Change {Array.IndexOf(changes, change)} does not show.");
        }
    }

    [Scenario]
    public void A_move_shows_however_far_above_the_graphic_it_is_made()
    {
        var holder = new SceneObject("Holder", Root.Object).Transform;
        var top = Box(0, 0, 400, 400);
        var middle = Box(10, 10, 200, 200, top);
        var image = Solid(5, 5, 20, 20, Box(10, 10, 100, 100, middle));
        Action[] moves =
        [
            () => top.Offset = new(40, 0),
            () => middle.Offset = new(20, 30),
            () => top.Object.SetParent(holder.Object),
            () => holder.LocalPosition = new(7, 0, 0),
            () => holder.LocalPosition = new(7, 9, 0),
            () => top.Object.SetParent(Root.Object),
            () => top.Offset = new(0, 60),
            () => holder.LocalPosition = default,
        ];

        foreach (var move in moves)
        {
            move();
            // The 15 is the inner box's 10 and the image's 5. After the first move that makes (40,
            // 0) + (10, 10) + 15 = (65, 25). The holder counts only while top hangs under it, so
            // its last move must change nothing.
            var above = top.Object.Parent == holder.Object ? holder.Position.AsVector2() : Vector2.Zero;
            AssertNear(new(above + top.Offset + middle.Offset + new Vector2(15), new(20)), Covered);
        }
    }

    [Scenarios]
    [InlineData(ImageFill.FromLeft, 0.25f, 0, 0, 25, 100, 2500)]
    [InlineData(ImageFill.FromTop, 0.25f, 0, 75, 100, 25, 2500)]
    [InlineData(ImageFill.FromRight, 7, 0, 0, 100, 100, 10000)]
    [InlineData(ImageFill.Clockwise, 0.25f, 50, 50, 50, 50, 2500)]
    [InlineData(ImageFill.CounterClockwise, 0.375f, 0, 0, 50, 100, 3750)]
    public void A_fill_covers_its_share(ImageFill fill, float amount, int x, int y, int width, int height, int area)
    {
        var image = Solid(0, 0, 100, 100);
        (image.Mode, image.Fill, image.FillAmount) = (ImageMode.Filled, fill, amount);

        // The amount 7 is held to a full image. Turning fills start at the top: 0.375 is 135
        // degrees counterclockwise, the upper left quarter of 2500 and half the lower left one,
        // 1250, which makes 3750 in a box 50 wide and 100 high.
        AssertNear(new(x, y, width, height), Covered);
        Assert.Equal(area, Area, 0.5f);
        image.FillAmount = float.NaN;
        Assert.Empty(Vertices);
    }

    [Scenarios]
    [InlineData(ImageMode.Sliced, 100, 9)]
    [InlineData(ImageMode.Sliced, 10, 6)]
    [InlineData(ImageMode.Tiled, 45, 15)]
    public void Slices_and_tiles_cover_the_rectangle_exactly(ImageMode mode, int width, int quads)
    {
        var image = Solid(0, 0, width, 30);
        (image.Mode, image.Sprite) = (mode, NewSprite(30, border: 10));

        // Three columns by three rows make 9 quads. At width 10 the two borders of 10 shrink to 5
        // each and the middle column is gone, leaving 2 × 3. At 45, tiles of 10, 10 and 5 fill the
        // 25 between the borders: 5 × 3 = 15.
        Assert.Equal(quads * 4, Vertices.Length);
        Assert.Equal(width * 30, Area, 0.5f);
    }

    [Scenario]
    public void A_rectangle_mask_cuts_a_turned_child_and_a_shaped_one_brackets_it_in_the_stencil()
    {
        var window = Box(100, 100, 100, 100);
        var child = UiRect.Create("child", window.Object).Object.Add<Image>();
        child.Rect.LocalAngles = new(0, 0, 45);
        window.Object.Add<RectMask>();
        AssertNear(new(100, 100, 100, 100), Covered);
        // A square of 100 and its like turned by 45 degrees share a regular octagon: 2(√2 − 1) ×
        // 100² ≈ 8284.
        Assert.Equal(8284, Area, 1f);

        window.Object.Add(new Image { Sprite = NewSprite(16) });
        window.Object.Add(new StencilMask { ShowsGraphic = false });
        Assert.Equal(
            [(StencilAction.Raise, 0), (StencilAction.Draw, 1), (StencilAction.Lower, 1)],
            Batches.Select(b => (b.State.Stencil, b.State.StencilDepth))
        );
    }

    [Scenario]
    public void Text_is_painted_anew_once_its_scale_has_come_to_rest()
    {
        var label = Text("W");
        UiDrawing.Refresh();

        label.Rect.LocalScale = new(1.3f);
        // The first list after the scaling still stretches the old glyph by 1.3; the second finds
        // the scale unchanged and has it repainted, one pixel to a texel.
        Assert.Equal(1.3f, PixelsPerTexel(), 0.01f);
        Assert.Equal(1, PixelsPerTexel(), 0.01f);

        // Width on screen over width in the atlas, from two opposite corners. Anything but a
        // single quad of four vertices gives 0 and fails the test.
        static float PixelsPerTexel() =>
            Vertices is [var a, _, var c, _] ? (c.Position.X - a.Position.X) / ((c.Uv.X - a.Uv.X) * UiAtlas.Size) : 0;
    }

    [Scenario]
    public void A_full_atlas_is_emptied_for_what_is_on_screen_and_grows_only_when_that_takes_more_than_half_of_it()
    {
        var image = Solid(0, 0, 256, 256);
        UiDrawing.Refresh();
        int generation = UiAtlas.Generation;
        Assert.Equal(UiAtlas.Size / 4, UiAtlas.Rows);

        // Forty-five pictures of 256 fit a quarter of it: with one on screen at a time, the 46th and the 91st empty it.
        for (int i = 0; i < 100; i++)
        {
            image.Sprite = NewSprite(256);
            Assert.Null(Assert.Single(Batches).State.Texture);
        }
        Assert.Equal((generation + 2, UiAtlas.Size / 4), (UiAtlas.Generation, UiAtlas.Rows));

        // Forty more at once find it full; emptied, it holds them, but they take more than half of it.
        var crowd = Enumerable.Range(0, 40).Select(at => Solid(at, 0, 256, 256)).ToList();
        crowd.ForEach(picture => picture.Sprite = NewSprite(256));
        Assert.Null(Assert.Single(Batches).State.Texture);
        // Sprites 91 to 100 left ten in the atlas, so forty more pass the forty-five that fit: one
        // generation for emptying it, one for growing.
        Assert.Equal((generation + 4, UiAtlas.Size / 2), (UiAtlas.Generation, UiAtlas.Rows));
        crowd.ForEach(picture => picture.Object.SetActive(false));

        // A square holds forty-nine of 512, and it never grows beyond: those for which there is no room draw apart.
        var many = Enumerable.Range(0, 60).Select(at => Solid(at, 0, 512, 512)).ToList();
        many.ForEach(picture => picture.Sprite = NewSprite(512));
        Assert.Contains(Batches, batch => batch.State.Texture is not null);
        Assert.Equal(UiAtlas.Size, UiAtlas.Rows);
    }

    [Scenario]
    public void A_scene_in_the_place_of_all_others_makes_the_atlas_start_as_small_as_it_began()
    {
        // Empty, it cannot hold fifty, and grows at once rather than being emptied again for nothing.
        UiDrawing.Refresh();
        int generation = UiAtlas.Generation;
        var crowd = Enumerable.Range(0, 50).Select(at => Solid(at, 0, 256, 256)).ToList();
        crowd.ForEach(picture => picture.Sprite = NewSprite(256));
        UiDrawing.Refresh();
        Assert.Equal((generation + 1, UiAtlas.Size / 2), (UiAtlas.Generation, UiAtlas.Rows));

        Scenes.Load("beside", SceneLoadMode.Additive, () => []);
        UiDrawing.Refresh();
        Assert.Equal(UiAtlas.Size / 2, UiAtlas.Rows);

        Scenes.Load("next", SceneLoadMode.Single, () => [UiRect.Create("Canvas").Object]);
        // Root went with the scene that was replaced, so the text needs the new scene's canvas.
        var canvas = Scenes.FindObject("Canvas")!.Add<Canvas>().Rect;
        Text("shown in the next scene", parent: canvas);
        Assert.Null(Assert.Single(Batches).State.Texture);
        Assert.NotEmpty(Vertices);
        Assert.Equal(UiAtlas.Size / 4, UiAtlas.Rows);
    }

    /// <summary>
    /// A new texture each time, so each sprite takes room of its own in the atlas.
    /// </summary>
    private static Sprite NewSprite(int side, int border = 0) => new(new Texture(side, side)) { Border = new(border) };
}
