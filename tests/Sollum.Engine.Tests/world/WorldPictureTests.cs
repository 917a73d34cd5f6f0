/*
 * Draws small scenes in a real window and checks the pictures by the colour of chosen points, and
 * the work done by the counts in DrawStats.LastFrame. A test sets _camera, builds its scene, and
 * calls Shoot, which stores the frame in _picture; At then finds the pixel where a world point
 * appears in it. Because At reads the latest picture, colours to be compared across frames are
 * read before the next Shoot. Quality and Lighting.Current are shared settings, which tests change
 * between shots.
 */
using System.Text;
using static Sollum.Testing.SampleWorld;

namespace Sollum.Engine.Tests;

public sealed class WorldPictureTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// Set by a test before its first call of At, which projects points through it.
    /// </summary>
    private Camera _camera = null!;
    /// <summary>
    /// The frame that Shoot took last. A new Shoot replaces it, so pixels wanted later must be read
    /// or copied first.
    /// </summary>
    private Texture _picture = null!;

    public void Dispose() => _stage.Dispose();

    [Scenario(Window = true)]
    public void Figures_move_and_cast_shadows_on_lit_fogged_land()
    {
        _stage.Resize(1280, 720);
        var world = new SampleWorld();
        _camera = world.Camera;
        var figure = world.AddFigure(new Vector3(0, 0, -2));
        world.AddFigure(new Vector3(-3, 0, 1));
        // Where the hand will be once the figure waves. Before that the grass shows through at
        // this point, so green turning to red proves the motion.
        var raisedHand = new Vector3(0.52f, 2.05f, -2);
        Shoot();
        Assert.True(IsGreen(At(raisedHand)));

        figure.CrossFade("wave", 0.2f);
        AddSparks(figure.Object);
        var portrait = AddPortrait();
        // Runs past the cross-fade of 0.2 seconds, so that the wave alone poses the arm.
        _stage.Run(0.25);
        Shoot("world");
        Assert.True(IsRed(At(raisedHand)), "the arm has risen");
        Assert.True(IsRed(At(new Vector3(0, 1.35f, -2))), "the body shows");
        var grass = At(new Vector3(-2, 0, -2));
        Assert.True(IsGreen(grass));
        // This point lies away from the feet in the direction that the sunlight travels, within
        // the figure's shadow. The range asks for a shadow that darkens the grass but does not
        // black it out.
        Assert.InRange(At(new Vector3(0, 0, -2) + world.Sun.Transform.Forward.Flat * 1.9f).G / grass.G, 0.5f, 0.8f);
        // The sparks are blue and additive, so they can only raise the blue over what the grass
        // shows.
        Assert.True(At(new Vector3(-1, 1, -2)).B > grass.B + 0.3f, "the sparks add their light");
        Assert.True(At(new Vector3(-14, -0.4f, 16)) is var lake && lake.B > lake.R + 0.1f);
        // Pixel rows count from the bottom, so row 715 of 720 lies just under the picture's top
        // edge.
        Assert.True(_picture.GetPixel(640, 715) is var sky && sky.B > 0.8f && sky.B >= sky.R);

        // The portrait is upright, in its texture and in the interface: the figure stands at the bottom of it.
        Assert.True(IsRed(portrait.ReadBack().GetPixel(128, 80)) && !IsRed(portrait.ReadBack().GetPixel(128, 176)));
        // The image is pinned to the lower left corner at the texture's own size of 256, so the
        // same pixel numbers hold in the window and in the texture.
        Assert.True(IsRed(_picture.GetPixel(128, 80)) && !IsRed(_picture.GetPixel(128, 176)));

        (Lighting.Current.FogStart, Lighting.Current.FogEnd) = (0, 5);
        // With the fog full at a distance of 5, the ground at the probe must show the fog's colour
        // and nothing of its own.
        Shoot();
        AssertNear(Lighting.Current.FogColor, At(new Vector3(2, 0, 2)));
    }

    [Scenario(Window = true)]
    public void Each_kind_of_surface_draws_as_it_should()
    {
        LookAtBlack();
        // Red at the top left, a hole at the top right, green and blue below.
        var corners = new Texture(2, 2, [255, 0, 0, 255, 255, 255, 255, 0, 0, 255, 0, 255, 0, 0, 255, 255])
        {
            Filter = TextureFilter.Nearest,
        };
        // A quad reaches 0.5 from its middle, so these are the centres of its two upper quarters,
        // each filled by one texel.
        var (topLeft, topRight) = (new Vector3(-0.25f, 0.25f, 0), new Vector3(0.25f, 0.25f, 0));
        // Filled by Show and checked only after the last surface is placed, so that one picture
        // serves them all.
        var checks = new List<(string What, Vector3 Point, Color Expected)>();

        Show("a texture is upright", Mesh.Quad, new Material(Shader.Unlit) { Texture = corners }, Color.Red, topLeft);
        Show("a cut has holes", Mesh.Quad, new Material(Shader.AlphaCut) { Texture = corners }, Color.Black, topRight);
        // Turned by 180 degrees the quad shows the camera its back alone, so the black behind it
        // must remain.
        Show("a back is not drawn", Mesh.Quad, Paint(0xFFFFFF, Shader.Unlit), Color.Black).Transform.Angles =
            new Vector3(0, 180, 0);
        // A negative scale reverses the order in which the corners run. The draw must allow for
        // that, or this front would be dropped as a back.
        Show("a mirrored front is", Mesh.Quad, Paint(0xFFFFFF, Shader.Unlit), Color.White).Transform.LocalScale =
            new Vector3(-1, 1, 1);
        foreach (var solid in (Mesh[])[Mesh.Cube, Mesh.Sphere])
            Show("the outside is lit", solid, Paint(0xFFFFFF), Color.White);
        Show("grass is lit", Mesh.Quad, Paint(0x00FF00, Shader.Grass), Color.Green);
        // Half of white over black is 0.5. If a second face of the cube were blended over the
        // first, the result would be 0.75.
        var fading = Show("a fade shows one layer", Mesh.Cube, Paint(0xFFFFFF, Shader.Unlit), Color.Gray);
        fading.OwnMaterial!.SetFloat("_Alpha", 0.5f);
        fading.OwnMaterial.SetFloat("_Cull", 0);
        // The sphere is drawn in red, then again with a blue glow that adds to it, and red plus
        // blue is magenta.
        var twice = Show("a further material draws again", Mesh.Sphere, Paint(0xFF0000, Shader.Unlit), Color.Magenta);
        twice.Materials = [twice.Material, Paint(0x0000FF, Shader.Glow)];
        var shared = Paint(0x00FF00, Shader.Unlit);
        Show("instances share a draw", Mesh.Quad, shared, Color.Green);
        Show("instances share a draw", Mesh.Quad, shared, Color.Green);
        // The two quads before this one use the same material and must stay green, so the blue may
        // not reach the material itself.
        Show("an override is one renderer's", Mesh.Quad, shared, Color.Blue)
            .Overrides.SetColor("_BaseColor", Color.Blue);
        // A lightmap's value counts double: 128 of 255 gives full red and 64 gives half green,
        // hence the expected (1, 0.5, 0).
        Lighting.Current.Lightmaps = [new Texture(1, 1, [128, 64, 0, 255])];
        Show("a lightmap replaces the sun", Mesh.Quad, Paint(0xFFFFFF), new Color(1, 0.5f, 0)).LightmapIndex = 0;
        // The wall itself is green, so red at its upper left can only come from the decal, whose
        // box is put around the wall's middle next.
        var wall = Show("a decal marks the scenery", Mesh.Quad, shared, Color.Red, topLeft);
        Put(Mesh.Cube, new Material(Shader.Decal) { Texture = corners }, wall.Transform.Position);
        // No surface stands inside this decal's box, so it has nothing to colour.
        Show("and not the air", Mesh.Cube, new Material(Shader.Decal), Color.Black);
        var holder = Show("a sprite is upright", Mesh.Quad, shared, Color.Red, topLeft);
        // Only the sprite may show here. At 2 pixels per unit its two texels span one unit, the
        // size of the hidden quad, so the same probe fits.
        holder.Enabled = false;
        holder.Object.Add(new WorldSprite { Sprite = new Sprite(corners) { PixelsPerUnit = 2 } });

        // The colours must hold at half the resolution too, where the picture is scaled up to the
        // window.
        foreach (var scale in (float[])[1, 0.5f])
        {
            Quality.RenderScale = scale;
            Shoot(scale == 1 ? "world-surfaces" : null);
            Assert.All(checks, check => AssertNear(check.Expected, At(check.Point)));
        }

        MeshRenderer Show(string what, Mesh mesh, Material material, Color expected, Vector3 probe = default)
        {
            // Lays the surfaces out in rows of six, 1.5 apart. For the eighth, Count is 7: column
            // 1 gives x = -2.5 and row 1 gives y = 0.5. It must be worked out before the entry is
            // added, which raises Count.
            var place = new Vector3(checks.Count % 6 * 1.5f - 4, 2 - checks.Count / 6 * 1.5f, 5);
            checks.Add((what, place + probe, expected));
            return Put(mesh, material, place);
        }
    }

    [Scenario(Window = true)]
    public void Things_alike_share_their_draws_whether_or_not_they_receive_shadows()
    {
        _stage.Resize(640, 360);
        _camera = new SceneObject("Camera").Add(new Camera { Far = 20 });
        new SceneObject("Sun").Add(new Light()).Transform.Angles = new Vector3(45, 30, 0);
        var stone = Paint(0x808080);
        // Cubes 0 and 2 receive shadows, 1 and 3 do not, so neighbours always differ and must
        // still be gathered by kind.
        for (var i = 0; i < 4; i++)
            Put(Mesh.Cube, stone, new Vector3(i * 1.5f - 2, 0, 5)).ReceivesShadows = i % 2 == 0;

        Shoot();
        // One draw of all four into the shadow map, and one for each kind in the view, each with its own program.
        var drawn = DrawStats.LastFrame;
        Assert.Equal((4, 3, 3), (drawn.ShadowCasters, drawn.DrawCalls, drawn.ShaderChanges));
    }

    [Scenario(Window = true)]
    public void Ground_that_no_shadow_reaches_is_drawn_plain_and_a_view_that_none_reaches_draws_no_shadow_map()
    {
        _stage.Resize(640, 360);
        _camera = new SceneObject("Camera").Add(new Camera { Far = 40 });
        _camera.Transform.Place(new Vector3(0, 6, -6), Rotation.Euler(35, 0, 0));
        // The light falls at 60 degrees towards -z, so a shadow reaches from its caster towards
        // the camera, by about 0.58 for each unit of height.
        new SceneObject("Sun").Add(new Light()).Transform.Angles = new Vector3(60, 180, 0);
        var turf = Paint(0x40A040);
        var (near, far) = (new Vector3(-4, -0.1f, 4), new Vector3(4, -0.1f, 4));
        // Each piece of ground draws alone, as a zone's lightmapped pieces do.
        Lighting.Current.Lightmaps = [new Texture(1, 1, [128, 128, 128, 255])];
        foreach (var place in (Vector3[])[near, far])
        {
            var ground = Put(Mesh.Cube, turf, place, new Vector3(6, 0.2f, 6));
            (ground.CastsShadows, ground.LightmapIndex) = (false, 0);
        }
        // The stone spans y from 0.5 to 1.5 over ground whose top is at 0, so its shadow covers z
        // from about 2.6 to 4.2 there.
        var stone = Put(Mesh.Cube, Paint(0x808080), near + new Vector3(0, 1.1f, 0));

        Shoot();
        // The first probe, at z = 3, lies in the shadow. The second, at z = 1.5, lies on the same
        // piece of ground in front of it.
        var (shaded, open) = (At(near + new Vector3(0, 0, -1)), At(near + new Vector3(0, 0, -2.5f)));
        // Read now, to compare with the picture without shadows, which replaces this one.
        var farGround = At(far);
        Assert.True(shaded.G < open.G * 0.8f, $"the stone's shadow falls: {shaded} against {open}");
        // The depth into the map, the shaded stone, the near ground where the stone's shadow may fall, the rest of it
        // and the far ground without a shadow map.
        Assert.Equal((1, 5), (DrawStats.LastFrame.ShadowCasters, DrawStats.LastFrame.ShaderChanges));
        Quality.Shadows = false;
        Shoot();
        Quality.Shadows = true;
        AssertNear(At(far), farGround);

        // Between the two, the shadow falls where nothing receives it: the map is not drawn at all.
        stone.Transform.Position = new Vector3(0, 1, 4);
        // The ground pieces end at x = -1 and begin again at x = 1, and the shadow is one unit
        // wide between them. The stone must not receive shadows either, or it would need the map
        // itself.
        stone.ReceivesShadows = false;
        Shoot();
        Assert.Equal(0, DrawStats.LastFrame.ShadowCasters);
        // The near ground must look as lit as it did with a map drawn.
        AssertNear(open, At(near + new Vector3(0, 0, -2.5f)));
    }

    [Scenario(Window = true)]
    public void Wide_ground_looks_up_shadows_only_where_they_may_fall_and_keeps_each_one()
    {
        _stage.Resize(640, 360);
        _camera = new SceneObject("Camera").Add(new Camera { Far = 60 });
        _camera.Transform.Place(new Vector3(0, 6, -6), Rotation.Euler(35, 0, 0));
        new SceneObject("Sun").Add(new Light()).Transform.Angles = new Vector3(60, 180, 0);
        var ground = Put(Mesh.Cube, Paint(0x40A040), new Vector3(0, -0.1f, 6), new Vector3(20, 0.2f, 20));
        ground.CastsShadows = false;
        // A stone on the ground, and a pillar beyond its far edge whose shadow falls back onto it.
        var stone = Paint(0x808080);
        Put(Mesh.Cube, stone, new Vector3(-4, 0.5f, 4));
        // Its near side is at z = 16.3 and its top at y = 4, so the shadow reaches back to about z
        // = 14, over the ground's edge at 16.
        Put(Mesh.Cube, stone, new Vector3(4, 2, 16.8f), new Vector3(1, 4, 1));
        // The stone's shadow comes forward to about z = 2.9 and its near side is at 3.5, so z =
        // 3.2 lies between. The pillar's probe lies between 14 and the ground's edge.
        var (underStone, underPillar) = (new Vector3(-4, 0, 3.2f), new Vector3(4, 0, 15.4f));
        Vector3[] open = [new(-4, 0, 0), new(8, 0, 2), new(0, 0, 12), new(-8, 0, 14)];

        Shoot();
        // The ground twice, within the shadows' rectangle and then beside it; each stone, and both into the map.
        Assert.Equal((2, 5), (DrawStats.LastFrame.ShadowCasters, DrawStats.LastFrame.DrawCalls));
        // Kept as colours, because the next Shoot replaces the picture that At reads.
        var (stoneShadow, pillarShadow, lit) = (At(underStone), At(underPillar), open.Select(At).ToArray());
        Quality.Shadows = false;
        Shoot();
        Quality.Shadows = true;
        Assert.True(stoneShadow.G < At(underStone).G * 0.8f, $"the stone's shadow falls: {stoneShadow}");
        Assert.True(pillarShadow.G < At(underPillar).G * 0.8f, $"the pillar's shadow falls: {pillarShadow}");
        // Points outside both shadows must look the same with shadows on and off, on whichever of
        // the ground's two draws they lie.
        Assert.All(open.Zip(lit), pair => AssertNear(At(pair.First), pair.Second));
    }

    // The depth of what stands still is kept from frame to frame. Each row changes one thing that it depends on, once
    // the map has been kept without it: each frame after the change must look as it does to a camera that keeps
    // nothing yet.
    [Scenarios(Window = true)]
    [InlineData("a caster moves")]
    [InlineData("a caster appears")]
    [InlineData("a caster goes")]
    [InlineData("a caster stops casting")]
    [InlineData("a caster takes another mesh")]
    [InlineData("a caster's mesh is reshaped")]
    [InlineData("a caster's holes change")]
    [InlineData("a caster takes another texture")]
    [InlineData("a caster's holes are cut deeper")]
    [InlineData("the sun turns")]
    [InlineData("the camera moves, and the map's area with it")]
    [InlineData("the map's size changes")]
    [InlineData("a figure moves away from its shadow")]
    [InlineData("the only figure goes")]
    public void The_kept_shadow_map_is_made_again_when_anything_that_it_holds_changes(string change)
    {
        _stage.Resize(640, 360);
        _camera = new SceneObject("Camera").Add(new Camera { Far = 40 });
        _camera.Transform.Place(new Vector3(0, 6, -6), Rotation.Euler(35, 0, 0));
        var sun = new SceneObject("Sun").Add(new Light());
        sun.Transform.Angles = new Vector3(60, 180, 0);
        Put(Mesh.Cube, Paint(0x40A040), new Vector3(0, -0.1f, 4), new Vector3(16, 0.2f, 16)).CastsShadows = false;
        // Two blocks made alike, so that only the mesh itself tells them apart.
        var (block, tall) = (Block(1), Block(2));
        var stone = Put(block, Paint(0x808080), new Vector3(-3, 0.5f, 2));
        // Signs whose right half is a hole. The last one made comes last among the casters, and stands among the
        // others, where the ground looks up the map.
        var holes = new Texture(2, 1, [255, 255, 255, 255, 255, 255, 255, 0]) { Filter = TextureFilter.Nearest };
        // The hole is on the left half here, while size and filter are the same, so the texture
        // itself is the whole difference.
        var flipped = new Texture(2, 1, [255, 255, 255, 0, 255, 255, 255, 255]) { Filter = TextureFilter.Nearest };
        // Of the first sign only the material is needed, of the second only the renderer. Both use
        // the same texture, so editing its pixels changes both, while changing this material
        // affects the first sign alone.
        var (_, cut) = Sign(holes, new Vector3(3, 1.5f, 3));
        var (second, _) = Sign(holes, new Vector3(-1, 1.5f, 4));
        var figure = AddBlockFigure(new Vector3(0.5f, 0.5f, 2));

        // Puts the changed thing into its first state, which differs from how it was built in some
        // rows: "a caster appears" has to hide its sign first.
        Make(false);
        // Several frames, so that the map has been kept and used again before the change.
        var before = Shots(3);
        Make(true);
        var after = Shots(3);
        // A camera of its own keeps no map yet; its second frame is taken, as a window's first differs from the
        // next in a few pixels by one step of a colour.
        var fresh = new SceneObject("Fresh camera").Add(new Camera { Far = 40, Order = 1 });
        fresh.Transform.Place(_camera.Transform.Position, _camera.Transform.Rotation);
        var expected = Shots(2)[^1];
        fresh.Object.SetActive(false);
        // Guards the test: a change that does not show in the picture would let a stale map pass.
        Assert.NotEqual(expected, before[^1]);
        // The first frame after the change is held to this as well, so a map that catches up one
        // frame late fails.
        Assert.All(after, shot => Assert.Equal(expected, shot));

        // Sets one of two states outright and never adds to the current one, so a call gives the
        // same result whatever came before.
        void Make(bool isMade)
        {
            switch (change)
            {
                case "a caster moves":
                    stone.Transform.Position = new Vector3(isMade ? -2 : -3, 0.5f, 2);
                    break;
                case "a caster appears":
                    second.Object.SetActive(isMade);
                    break;
                case "a caster goes":
                    second.Object.SetActive(!isMade);
                    break;
                case "a caster stops casting":
                    stone.CastsShadows = !isMade;
                    break;
                case "a caster takes another mesh":
                    stone.Mesh = isMade ? tall : block;
                    break;
                case "a caster's mesh is reshaped":
                    // Scales the plain cube's positions, not the block's own, so that the height
                    // does not build up from call to call. The mesh object stays the same.
                    block.Positions = [.. Mesh.Cube.Positions.Select(p => isMade ? p * new Vector3(1, 2, 1) : p)];
                    break;
                case "a caster's holes change":
                    (holes.Pixels[3], holes.Pixels[7]) = isMade ? ((byte)0, (byte)255) : ((byte)255, (byte)0);
                    // The pixels were edited in place and the texture is still the same object, so
                    // Apply has to make the edit count.
                    holes.Apply();
                    break;
                case "a caster takes another texture":
                    cut.Texture = isMade ? flipped : holes;
                    break;
                case "a caster's holes are cut deeper":
                    // Mesh and texture stay as they are; only a value of the material differs.
                    cut.SetFloat("_Cutoff", isMade ? 1 : 0.5f);
                    break;
                case "the sun turns":
                    sun.Transform.Angles = new Vector3(isMade ? 50 : 60, 180, 0);
                    break;
                case "the camera moves, and the map's area with it":
                    _camera.Transform.Position = new Vector3(isMade ? 1.5f : 0, 6, -6);
                    break;
                case "the map's size changes":
                    Quality.ShadowMapSize = isMade ? 512 : 1280;
                    break;
                case "a figure moves away from its shadow":
                    // Moves the bone and leaves the figure's object where it is, so a check of the
                    // object's own transform would miss it.
                    figure.RootBone!.Position = new Vector3(isMade ? 1.5f : 0.5f, 0.5f, 2);
                    break;
                case "the only figure goes":
                    figure.Object.SetActive(!isMade);
                    break;
                default:
                    // A row whose name has no case fails instead of passing without a change.
                    throw new ArgumentException(change);
            }
        }
    }

    private static Mesh Block(float height) =>
        new("Block")
        {
            Positions = [.. Mesh.Cube.Positions.Select(p => p * new Vector3(1, height, 1))],
            Normals = Mesh.Cube.Normals,
            Indices = Mesh.Cube.Indices,
        };

    /// <summary>
    /// Returns the material beside the renderer so that a test can change the holes later. The quad
    /// is scaled to two units.
    /// </summary>
    private static (MeshRenderer, Material) Sign(Texture holes, Vector3 position)
    {
        var cut = new Material(Shader.AlphaCut) { Texture = holes };
        cut.SetFloat("_Cull", 0);
        return (Put(Mesh.Quad, cut, position, new Vector3(2)), cut);
    }

    /// <summary>
    /// Shoot returns a copy of the pixels, so the frames stay apart from one another in the result.
    /// </summary>
    private byte[][] Shots(int count) => [.. Enumerable.Range(0, count).Select(_ => Shoot())];

    // A cube bent by one bone, placed by moving that bone.
    private static SkinnedRenderer AddBlockFigure(Vector3 position)
    {
        var bone = new SceneObject("Bone").Transform;
        // With the identity as bind pose the cube's middle sits on the bone, so this places the
        // figure.
        bone.Position = position;
        var skin = new Mesh("BlockFigure")
        {
            Positions = Mesh.Cube.Positions,
            Normals = Mesh.Cube.Normals,
            Indices = Mesh.Cube.Indices,
            Weights = [.. Mesh.Cube.Positions.Select(_ => new BoneWeights(0))],
            BindPoses = [Matrix4x4.Identity],
        };
        return new SceneObject("Figure").Add(
            new SkinnedRenderer
            {
                Mesh = skin,
                Material = Paint(0xC83C32),
                Bones = [bone],
                RootBone = bone,
            }
        );
    }

    [Scenario(Window = true)]
    public void The_finished_picture_can_be_adjusted_and_drawn_through_a_material()
    {
        // The background fills the view, so any pixel tells the colour of the whole picture; (9,
        // 9) is used throughout.
        LookAtBlack();
        _camera.BackgroundColor = Color.Red;
        // The volume of higher priority must win: it takes all colour out, while the one made
        // after it would strengthen it.
        new SceneObject("High").Add(
            new ColorVolume
            {
                Priority = 100,
                Profile = new ColorProfile { Saturation = -100 },
            }
        );
        new SceneObject("Low").Add(new ColorVolume { Profile = new ColorProfile { Saturation = 50 } });
        // The volumes are already there, but have no effect until the camera asks for adjustment.
        AssertNear(Color.Red, _stage.Capture().GetPixel(9, 9));

        _camera.AdjustsColor = true;
        // Red without saturation keeps only its brightness, about 0.3 in each channel.
        AssertNear(new Color(0.3f, 0.3f, 0.3f), _stage.Capture().GetPixel(9, 9));
        _camera.ImageEffect = Paint(0x00FF00, Shader.Blur);
        // The material's green multiplies the adjusted grey, which leaves 0.3 in green alone.
        // Blurring changes nothing in an even picture, and red here would mean that the effect ran
        // before the adjustment.
        AssertNear(new Color(0, 0.3f, 0), _stage.Capture().GetPixel(9, 9));

        var (target, floor) = (new RenderTexture(1, 2), new Material(Shader.Floor));
        floor.SetFloat("_Taban", 0.5f);
        target.Draw(new Texture(1, 2, [255, 0, 0, 255, 0, 0, 0, 255]), floor);
        // Texture data starts with the top row and GetPixel counts from the bottom, so row 1 is
        // the red one. Its full red stays, and its empty green and blue come up to the floor of
        // 0.5.
        AssertNear(new Color(1, 0.5f, 0.5f), target.ReadBack().GetPixel(0, 1));
    }

    [Scenario(Window = true)]
    public void Figures_of_rigid_and_bending_pieces_change_program_once_for_all_of_them()
    {
        _stage.Resize(320, 180);
        var world = new SampleWorld();
        AddFigure(0);
        _stage.Capture();
        // What one figure costs, with its bending body and its rigid helmet. Two more figures may
        // not raise it.
        var changes = DrawStats.LastFrame.ShaderChanges;

        AddFigure(-1.5f);
        AddFigure(1.5f);
        _stage.Capture();
        Assert.Equal(changes, DrawStats.LastFrame.ShaderChanges);

        // Each with meshes of its own, as worn pieces are, made body first: the ids alternate from figure to figure.
        void AddFigure(float x)
        {
            // The body keeps its weights and bends. The helmet below has the same shape but hangs
            // on bone 0 alone, which makes it a rigid piece.
            var body = world.AddFigure(new Vector3(x, 0, 0)).Object.Get<SkinnedRenderer>()!;
            var shape = body.Mesh!;
            body.Mesh = CopyOf(shape, shape.Weights);
            new SceneObject("Helmet", body.Object).Add(
                new SkinnedRenderer
                {
                    Mesh = CopyOf(shape, [.. shape.Weights.Select(_ => new BoneWeights(0))]),
                    Material = body.Material,
                    Bones = body.Bones,
                    RootBone = body.RootBone,
                }
            );
        }

        static Mesh CopyOf(Mesh mesh, BoneWeights[] weights) =>
            new(mesh.Name)
            {
                Positions = mesh.Positions,
                Normals = mesh.Normals,
                Indices = mesh.Indices,
                Weights = weights,
                BindPoses = mesh.BindPoses,
            };
    }

    [Scenario(Window = true)]
    public void Small_meshes_of_their_own_drawn_joined_take_one_draw_and_look_as_drawn_one_by_one()
    {
        _stage.Resize(320, 180);
        _camera = new SceneObject("Camera").Add(new Camera { Far = 20 });
        new SceneObject("Sun").Add(new Light()).Transform.Angles = new Vector3(45, 30, 0);
        // Two materials of the same colour: equal in look, but separate objects, so one can change
        // later without the other.
        var (cloth, other) = (Paint(0xC04030), Paint(0xC04030));
        var turns = new[] { Rotation.Euler(0, 0, 0), Rotation.Euler(30, 45, 10), Rotation.Euler(-20, 120, 0) };
        // Each its own mesh, as each cape's cloth is; stretched and turned, so that their light must turn with them.
        var pieces = Enumerable
            .Range(0, 6)
            .Select(i =>
            {
                var piece = Put(CopyOf(Mesh.Sphere), i == 5 ? other : cloth, new Vector3(i * 1.2f - 3, 0, 6));
                piece.Transform.SetLocal(piece.Transform.LocalPosition, turns[i % 3], new Vector3(1, 0.6f, 0.8f));
                // Without casting, no draw into a shadow map enters the counts, and six pieces
                // drawn apart are exactly six draws.
                piece.CastsShadows = false;
                return piece;
            })
            .ToArray();

        // Another material that draws alike joins them too.
        ExpectAlike(drawsJoined: 1, drawnApart: 6);
        // From here on each step changes what an earlier join was made from: a piece hidden, a
        // renderer turned off, a mesh reshaped, a colour changed.
        pieces[2].Object.SetActive(false);
        ExpectAlike(1, 5);
        pieces[2].Object.SetActive(true);
        pieces[4].Enabled = false;
        ExpectAlike(1, 5);
        var squashed = pieces[0].Get<MeshRenderer>()!.Mesh!;
        // The joined mesh holds this piece's old shape, so it has to be built again from the new
        // positions.
        squashed.Positions = [.. squashed.Positions.Select(p => p * new Vector3(1, 0.3f, 1))];
        ExpectAlike(1, 5);
        other.Color = Color.Rgb(0x3040C0);
        // Piece 5 alone uses the other material, which no longer looks like the cloth, so it needs
        // a second draw.
        ExpectAlike(2, 5);

        void ExpectAlike(int drawsJoined, int drawnApart)
        {
            foreach (var piece in pieces)
                piece.DrawsJoined = false;
            Shoot();
            // Pixels and count are taken together here, since the next Shoot replaces both.
            var apart = (_picture.Pixels.ToArray(), DrawStats.LastFrame.DrawCalls);
            foreach (var piece in pieces)
                piece.DrawsJoined = true;
            Shoot();
            Assert.Equal((drawnApart, drawsJoined), (apart.DrawCalls, DrawStats.LastFrame.DrawCalls));
            var differing = Enumerable
                .Range(0, apart.Item1.Length)
                .Count(i => Math.Abs(apart.Item1[i] - _picture.Pixels[i]) > 2);
            // Joining may round a few edge pixels differently. Fewer than 20 bytes may differ by
            // more than 2, out of 320 * 180 * 4 = 230,400.
            Assert.True(differing < 20, $"{differing} bytes of the joined picture differ from the one drawn apart");
        }

        static Mesh CopyOf(Mesh mesh) =>
            new(mesh.Name)
            {
                Positions = mesh.Positions,
                Normals = mesh.Normals,
                Indices = mesh.Indices,
            };
    }

    [Scenario(Window = true)]
    public void Loading_and_unloading_a_scene_50_times_leaves_no_gl_object_behind()
    {
        const string Zone = """
            { "lighting": { "sky": { "shader": "Skybox/Gradient" } }, "objects": [
              { "source": "models/sail.glb", "position": [0, 0, 5], "euler": [0, 180, 0] },
              { "components": [{ "type": "Camera" }] } ] }
            """;
        _stage.Resize(320, 180);
        // The first visit sets the measure, so whatever the engine makes once and keeps is counted
        // in it and is no leak.
        var (first, last) = (Visit(), (0, 0));
        for (var round = 1; round < 50; round++)
            last = Visit();
        // Shows that the count sees the scene's objects at all; without this, a count that never
        // changed would pass the check below.
        Assert.True(first.Loaded > first.Unloaded);
        Assert.Equal(first, last);

        (int Loaded, int Unloaded) Visit()
        {
            var pack = SampleModel.Pack(
                SampleModel.Binary(SampleModel.Json),
                ("zone.scene", Encoding.UTF8.GetBytes(Zone))
            );
            var scene = Scenes.Load("zone", SceneLoadMode.Additive)!;
            // A render target on the scene's camera makes the visit use framebuffer objects as
            // well as meshes and textures.
            var target = Scenes.Find<Camera>()!.Target = new RenderTexture(32, 32);
            var loaded = CountGlObjects();
            // The scene goes first, as it uses what the pack and the target hold; the second count
            // follows once all three are gone.
            Scenes.Unload(scene);
            pack.Unload(destroyTaken: true);
            target.DestroyNow();
            return (loaded, CountGlObjects());
        }
    }

    /// <summary>
    /// Judges by the ratio of the channels, so that light, shadow and fog may change the brightness
    /// of a red thing.
    /// </summary>
    private static bool IsRed(Color color) => color.R > 0.35f && color.R > color.G * 2;

    private static bool IsGreen(Color color) => color.G > 0.3f && color.G > color.R * 1.2f && color.G > color.B * 1.2f;

    /// <summary>
    /// Measures the distance between the colours as a whole: 0.05 is about 13 steps of 255 if a
    /// single channel is off.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True((expected - actual).ToVector().Length() < 0.05f, $"{actual} is not {expected}");

    /// <summary>
    /// The sparks hang beside the figure as its child, one unit to the left and one up, over the
    /// grass.
    /// </summary>
    private static void AddSparks(SceneObject figure)
    {
        var sparks = new SceneObject("Sparks", figure);
        sparks.Transform.LocalPosition = new Vector3(-1, 1, 0);
        sparks.Add(new ParticleRenderer { Material = Paint(0x2040FF, Shader.Additive) });
        sparks.Add(
            new ParticleEmitter
            {
                Rate = 20,
                Size = 0.3f,
                Speed = 0.2f,
            }
        );
    }

    /// <summary>
    /// Draws the scene through a second camera into a texture and shows that texture in the
    /// window's interface, so a test can compare the two.
    /// </summary>
    private static RenderTexture AddPortrait()
    {
        var texture = new RenderTexture(256, 256);
        new SceneObject("Portrait").Add(new Camera { Target = texture }).Transform.Position = new Vector3(
            0,
            2.1f,
            -5.5f
        );
        var canvas = UiRect.Create("Canvas", null).Object.Add<Canvas>();
        var image = UiRect.Create("Image", canvas.Object);
        image.Pin(Vector2.Zero, Vector2.Zero, new Vector2(256));
        image.Object.Add(new TextureImage { Texture = texture });
        return texture;
    }

    /// <summary>
    /// Captures a frame first, so that objects made only on drawing exist. Then it asks GL for each
    /// name from 1 to 1000 whether it is an object of each kind; higher names are not counted.
    /// </summary>
    private int CountGlObjects()
    {
        _stage.Capture();
        var gl = _stage.Desktop.Window.Gl;
        Assert.Equal(0, (int)gl.GetError());
        Func<uint, bool>[] kinds =
        [
            gl.IsBuffer,
            gl.IsTexture,
            gl.IsVertexArray,
            gl.IsFramebuffer,
            gl.IsRenderbuffer,
            gl.IsProgram,
        ];
        return kinds.Sum(exists => Enumerable.Range(1, 1000).Count(name => exists((uint)name)));
    }

    /// <summary>
    /// An orthographic view of empty space. The sun keeps its unturned direction, the same as the
    /// camera's, so a surface that faces the camera is fully lit and white paint shows as white.
    /// </summary>
    private void LookAtBlack()
    {
        _stage.Resize(640, 360);
        _camera = new SceneObject("Camera").Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = 3,
                Far = 20,
            }
        );
        new SceneObject("Sun").Add(new Light { CastsShadows = false });
    }

    /// <summary>
    /// Takes a frame into _picture, by name if one is given, and fails on a GL error left by the
    /// drawing. The returned copy stays as it is when later frames are taken.
    /// </summary>
    private byte[] Shoot(string? name = null)
    {
        _picture = name is null ? _stage.Capture() : _stage.Picture(name);
        Assert.Equal(0, (int)_stage.Desktop.Window.Gl.GetError());
        return _picture.Pixels.ToArray();
    }

    /// <summary>
    /// Holds only while the camera stands as it did at the last Shoot, since the point is projected
    /// now but the picture is from then. The point must fall inside the picture.
    /// </summary>
    private Color At(Vector3 point)
    {
        var pixel = _camera.WorldToScreen(point);
        return _picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
