/*
 * Tests single world objects built by hand instead of those a zone places: trigger volumes and
 * damage areas in a running game, clan flags and sprite clips on a bare stage. Volume and Area
 * build the objects with known positions and sizes, so that the expected answers can be worked out
 * from the numbers.
 */
namespace Sollum.Client.Tests;

public sealed class WorldObjectTests
{
    [Scenario]
    public void Objects_of_a_zone_answer_the_server_and_the_player()
    {
        using var game = new Game().Still().ToWorld();
        var me = MainPlayer.Instance!;
        var spot = Volume(new AfkInteractable(), me.Transform.Position);
        Volume(new WarpQuicklyTeleportInteractable { CurrentWarpID = 3, WarpListID = 4 }, me.Transform.Position);
        // This one sits in the same place but names no WarpListID. The single request expected
        // below must come from the volume that gives both ids.
        Volume(new WarpQuicklyTeleportInteractable { CurrentWarpID = 5 }, me.Transform.Position);
        DamageAreaBehaviour[] areas =
        [
            Area(new(100, 0, 102), 20),
            Area(new(110, 0, 102), 6),
            Area(new(112, 0, 102), 6),
        ];
        new SceneObject("areas").Add(new DamageAreaController { DamageAreaBehaviours = [.. areas] });

        // Goes on well past the first contact, so that an object that answered repeatedly would
        // show up as a second packet.
        game.Run(2.1);

        Assert.Single(game.Server.Script.Received(Service.Game, GameOp.InteractionPackets, 0));
        Assert.True(spot.IsDestroyed);
        // The tail holds 3 and 4, low byte first, the two ids given to the volume. What stands
        // before it in the packet is left unchecked.
        Assert.EndsWith(
            "0300000004000000",
            game.Server.Script.Received(Service.Game, GameOp.WarpPackets, 1).Single().Hex.Replace(" ", "")
        );
        Assert.Same(areas[1], me.CurrentDamageAreaBehaviour);
    }

    [Scenario]
    public void A_flag_shows_a_symbol_on_a_copy_of_its_cloth_until_the_list_says_otherwise()
    {
        using var stage = new Stage();
        var cloth = new Material(Shader.Lit);
        var flag = MeshRenderer.Create("flag", Mesh.Quad, cloth);
        flag.Object.Add(new KlanBayragi { ulus = 2, sira = 1 });

        KlanBayragi.HepsineUygula(2, 1, new Sprite(new Texture(64, 32), new Rect(16, 16, 32, 8)));
        // The sprite's part of the 64 by 32 texture as fractions: the size gives 32/64 and 8/32,
        // the offset 16/64 and 16/32.
        Assert.Equal((new(0.5f, 0.25f), new(0.25f, 0.5f)), (flag.Material!.TextureScale, flag.Material.TextureOffset));
        // The cloth may be shared by other flags, so the symbol must go on the flag's own copy.
        Assert.Null(cloth.Texture);

        KlanBayragi.Oku(new PacketReader(new byte[10 * 10], setOpcode: false));
        // A list without a symbol for this flag must bring back the very same cloth, not another
        // copy.
        Assert.Same(cloth, flag.Material);
    }

    [Scenarios]
    [InlineData(3, true, false, "1 2 0 1 2 0")]
    [InlineData(3, false, false, "1 2 2 2 2 2")]
    [InlineData(4, true, true, "2 0 2 0 2 0")]
    public void A_sprite_clip_begins_at_its_second_frame(int frames, bool loops, bool skips, string shown)
    {
        using var stage = new Stage { FrameLength = TimeSpan.FromMilliseconds(50) };
        var image = UiRect.Create("image", null).Object.Add<Image>();
        var clip = new SpriteAnimationClip
        {
            Loop = loops,
            DoubleFrame = skips,
            Sprites = [.. Enumerable.Range(0, frames).Select(_ => new Sprite(new Texture(1, 1)))],
        };
        image.Object.Add(new SpriteAnimationController { ImgSprite = image, SpriteAnimationClips = [clip] });

        Assert.Equal(
            shown,
            string.Join(
                ' ',
                Enumerable
                    .Range(0, 6)
                    .Select(_ =>
                    {
                        stage.Step();
                        return clip.Sprites.IndexOf(image.Sprite);
                    })
            )
        );
    }

    /// <summary>
    /// Builds a trigger with a radius of 2 on the layer for interactable objects and returns its
    /// scene object, so that a caller can see whether it was destroyed.
    /// </summary>
    private static SceneObject Volume(MainPlayerInteractable reaction, Vector3 at)
    {
        var volume = new SceneObject("volume") { Layer = GameLayers.Interactable };
        volume.Transform.Position = at;
        volume.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        return volume.Add(reaction).Object;
    }

    private static DamageAreaBehaviour Area(Vector3 at, float across)
    {
        var area = new SceneObject("area").Add<DamageAreaBehaviour>();
        area.Transform.SetLocal(at, Quaternion.Identity, new(across));
        return area;
    }
}
