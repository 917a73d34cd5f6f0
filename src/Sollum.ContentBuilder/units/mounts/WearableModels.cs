/*
 * Adds two capes and one mount to a content pack, and lists each as a row under Items in the
 * default item pack. Build opens the pack and passes it to ItemCape and Warg, which first add what
 * their models refer to, such as sprite, material, clips and animator, and then return a tree of
 * nodes that Build adds as a model. Inside a tree, a name after "#" points to a node, so renaming
 * a node means changing those references too.
 */
namespace Sollum.ContentBuilder;

/// <summary>The capes worn as items, which move as cloth, and the mounts, with the clips they stand and run by.</summary>
internal sealed class WearableModels : IContentSource
{
    private const string PackName = "karakterler";
    private const float WargScale = 1.6f;

    public void Build(ContentSet content)
    {
        var pack = content.Pack(PackName);
        var items = pack.Data("defaultitempack.asset", "ItemPacks");
        // The number goes into both the sprite's name and the model id, so each cape needs one of
        // its own.
        foreach (var (number, cloth, trim) in new[] { (1, Ramp.Forest, Ramp.Leather), (2, Ramp.Crimson, Ramp.Gold) })
            items.AddRow("Items", pack.AddModel("capes", ItemCape(pack, number, cloth, trim)));
        items.AddRow("Items", pack.AddModel("mounts", Warg(pack)));
    }

    private static Node ItemCape(PackDraft pack, int number, Ramp cloth, Ramp trim)
    {
        var name = ModelIds.Cape(number);
        var picture = pack.In("capes")
            .AddSprite(
                new SpriteArt(
                    $"cape_{number}",
                    64,
                    112,
                    p =>
                    {
                        // The cloth is filled first and the trim painted over it: a band 8 high at
                        // one end, and one 6 high that starts at 112 - 14 = 98 and leaves 8 of
                        // cloth beyond it.
                        p.FillDown(Outline.Box(p.Area), cloth.Light, cloth.Mid, cloth.Dark);
                        p.Fill(Outline.Box(0, 0, p.Width, 8), trim.Mid);
                        p.Fill(Outline.Box(0, p.Height - 14, p.Width, 6), trim.Light);
                    }
                )
            );
        var material = pack.AddJson(
            $"capes/{name}.material",
            new { shader = "Sollum/AlphaCut", properties = new { _BaseMap = picture } }
        );
        // One sheet serves both as the drawn geometry and as the source of the cloth's settings,
        // so the two agree.
        var sheet = CapeCloth.Sheet();
        // Rigging has to come before the Cape node in this chain, because it sets the bone that
        // the node is skinned to.
        return new Node(name)
            .Add(CapeCloth.Rigging(out var bone))
            .Add(
                new Node("Cape", sheet) { Skeleton = bone, Materials = [material] }.With(
                    "Cloth",
                    CapeCloth.Cloth(sheet, [])
                )
            )
            .With("EquippedCapeBehaviour", new { _cloth = "#Cape", _clothWindZone = "#Wind" });
    }

    // The rider sits over the wolf's shoulders; only its own idle and run are needed, chosen by name.
    private static Node Warg(PackDraft pack)
    {
        var creature = Beasts.Wolf();
        // The clips are made against the same bones under the same "BoneBase" name as the model
        // below has.
        var clips = pack.AddClips("warg", creature.Repertoire.Clips, new Node("BoneBase").Add(creature.Rig.Skeleton()));
        var animator = pack.AddJson(
            "clips/warg.animator",
            new
            {
                models = new[] { clips },
                parameters = new { },
                layers = new[]
                {
                    new
                    {
                        // These state names are repeated in bosDurum and kosuDurum below, and must
                        // change together with them.
                        name = "Base Layer",
                        states = new[] { new AnimatorState("idle", "idle"), new AnimatorState("run", "run") },
                        transitions = Array.Empty<AnimatorTransition>(),
                    },
                },
            }
        );
        // Body must be skinned to this very skeleton, the one placed under the scaled BoneBase;
        // its size comes from there, as Body has no scale of its own.
        var hips = creature.Rig.Skeleton();
        Shape saddle = Shapes.Box(0.42f, 0.06f, 0.5f, Palette.Leather).At(0, 0.98f, -0.05f).On("Chest");
        return new Node(ModelIds.Mount(1))
            .Add(
                new Node("BoneBase").Scaled(WargScale).Add(hips),
                new Node("Body", [creature.Shape, saddle]) { Skeleton = hips }
            )
            .With("Animator", new { Set = animator })
            .With(
                "BinekTanimi",
                new
                {
                    eyerYukseklik = 1.45f,
                    eyerKaydirma = new Vector3(0, 0, -0.1f).Numbers(),
                    bosDurum = "idle",
                    kosuDurum = "run",
                }
            );
    }
}
