namespace Sollum.ContentBuilder;

/// <summary>Puts a hero's shapes into the models that the game dresses: its class model, and the pieces of its armour.</summary>
internal static class HeroModels
{
    // A player is drawn at level 0, the finest, to 3.
    private const int Levels = 4;

    public static readonly string[] HandAnchors = ["Weapon_R", "Weapon_L", "Shield_R", "Shield_L"];

    public static Node ClassModel(Hero hero, string animator)
    {
        var (body, figure) = (hero.Body, hero.Wearing(0));
        var hips = Anchored(body);
        return new Node(hero.Name)
            .Add(
                // The veil hangs in the skeleton, which is hidden with the rest of the character.
                new Node("BoneBase")
                    .Scaled(body.Scale)
                    .Add(hips, Aura(body).Scaled(1 / body.Scale)),
                Part("Face", figure, f => f.Face(), hips, coarseFrom: 3),
                Part("Hair", figure, f => f.Hair(), hips, coarseFrom: 3),
                Part("Pauldron", figure, f => f.Torso(), hips),
                Part("Pads", figure, f => f.Legs(), hips),
                Part("Gauntlets", figure, f => f.Gloves(), hips),
                Part("Boots", figure, f => f.Boots(), hips)
            )
            .With("Animator", new { Set = animator })
            .With("PlayerAnimationController", new { animator = "", skirtHairTargetTransform = "#Tail" })
            .With(
                "UnitFXTransformBehaviour",
                new
                {
                    isPlayer = true,
                    playerClassDatas = "",
                    defaultTransform = "",
                    fxTransfromDatas = new
                    {
                        MIDDLE = "#Chest",
                        UPPER = "#Overhead",
                        BothHand = "#Palms",
                    },
                }
            )
            .With("PlayerClassDatas", ClassData(hero));
    }

    // A veil of light round the body, dark until a whole reborn set lights it.
    private static Node Aura(Physique body)
    {
        var (gold, clear) = (Palette.Gold, Tint.Hex(0x000000));
        var veil = Shapes.Sleeve(
            12,
            new(0.02f, 0.46f, 0.46f, gold),
            new(body.Height * 0.3f, 0.44f, 0.42f, gold.Shade(0.45f)),
            new(body.Height * 0.8f, 0.38f, 0.36f, clear)
        );
        var unseen = new Finish("aura", ShaderNames.Additive)
        {
            Blended = true,
            TwoSided = true,
            Properties = new { _Intensity = 0 },
        };
        return new Node("RebirthAura", veil, unseen) { CastsShadows = false, ReceivesShadows = false }.With(
            "RebirthBehaviour",
            RebirthGlow.Of(RebirthGlow.Body)
        );
    }

    /// <summary>A class model's bones and anchors alone, for placing equipment on by name.</summary>
    public static Node Skeleton(Hero hero) =>
        new Node(hero.Name).Add(new Node("BoneBase").Scaled(hero.Body.Scale).Add(Anchored(hero.Body)));

    public static Node Armour(Hero hero, int set, ArmourPiece piece)
    {
        var armour = Piece(ModelIds.Armour(hero, set, piece), hero.Wearing(set), piece);
        // Only the highest sets are ever reborn.
        return set == ModelIds.Grades ? armour.With("RebirthBehaviour", RebirthGlow.Of(RebirthGlow.Armour)) : armour;
    }

    /// <summary>One skinned piece of what a figure wears, named as its wearer's table knows it.</summary>
    public static Node Piece(string name, Figure figure, ArmourPiece piece)
    {
        var isRobe = piece == ArmourPiece.Pauldron && figure.Outfit.Skirt == SkirtCut.Robe;
        Func<Figure, Shape> cut = piece switch
        {
            // A robe hides the pads, yet its wearer's knees show when seated.
            ArmourPiece.Pauldron => f => [f.Torso(), isRobe ? (f with { Coarse = true }).Legs() : []],
            ArmourPiece.Pads => f => f.Legs(),
            ArmourPiece.Helmet => f => f.Helmet(),
            ArmourPiece.Gauntlets => f => f.Gloves(),
            _ => f => f.Boots(),
        };
        var hips = figure.Body.Rig.SkeletonFor(cut(figure));
        var root = new Node(name).Add(hips, Part($"{piece}", figure, cut, hips, piece == ArmourPiece.Helmet ? 3 : 2));
        return isRobe ? root.With("RobeItemBehaviour") : root;
    }

    // Level 2 is what a crowd is drawn at, however near, so heads keep their detail one level longer. Beyond the
    // finest come about a half and a quarter of its triangles, down to level 3, the last that a player is drawn at,
    // and only seen far off: there a head, too, is the quarter.
    private static Node Part(string name, Figure figure, Func<Figure, Shape> cut, Node hips, int coarseFrom = 2)
    {
        // The shadow of a fringe or a brim is too coarse for a face.
        var part = new Node(name, cut(figure)) { Skeleton = hips, ReceivesShadows = name != "Face" };
        // The coarser levels start from the figure cut with fewer sides and no trinkets.
        var far = new Geometry($"{name}_far", cut(figure with { Coarse = true }).Smooth());
        var coarser = far.CoarserLevels().TakeLast(Levels - coarseFrom).ToList();
        part.Spares.AddRange(coarser.Distinct());
        string[] lodMeshes =
        [
            .. Enumerable.Repeat(part.Geometry!, coarseFrom).Concat(coarser).Select(level => $"#{level.Name}"),
        ];
        return part.With("LodBehaviour", new { renderer = new { skinnedMeshRenderer = $"#{name}" }, lodMeshes });
    }

    private static Node Anchored(Physique body)
    {
        var rig = body.Rig;
        var hips = rig.Skeleton();
        Anchor("Weapon_R", "Hand_R", body.Grip).Turned(90, 0, 0);
        Anchor("Weapon_L", "Hand_L", body.Grip.Mirrored()).Turned(90, 0, 0);
        Anchor("Shield_R", "Forearm_R", body.Strap).Turned(0, Physique.ShieldYaw, 0);
        Anchor("Shield_L", "Forearm_L", body.Strap.Mirrored()).Turned(0, -Physique.ShieldYaw, 0);
        Anchor("GrelmRightTransform", "Forearm_R", new(body.Shoulder, 1.1f, 0));
        Anchor("GrelmLeftTransform", "Forearm_L", new(-body.Shoulder, 1.1f, 0));
        Anchor("ClanGradeArm", "Arm_L", new(-body.Shoulder, 1.38f, 0));
        Anchor("CapeTransform", "Chest", new(0, 1.56f, -body.Chest * 0.6f));
        Anchor("WingTransform", "Chest", new(0, 1.42f, -body.Chest * 0.7f));
        Anchor("TattoTransform", "Chest", new(0, 1.37f, 0));
        Anchor("FairyTransform", "Chest", new(body.Shoulder + 0.35f, 1.95f, -0.25f));
        Anchor("Palms", "Chest", new(0, 1.3f, 0.45f));
        Anchor("Overhead", "Head", body.HeadCentre + new Vector3(0, 0.45f, 0));
        return hips;

        Node Anchor(string name, string bone, Vector3 position)
        {
            var anchor = new Node(name).At(position - rig[bone].Position);
            hips.Find(bone).Add(anchor);
            return anchor;
        }
    }

    private static object ClassData(Hero hero) =>
        new
        {
            hero.Body.Nation,
            bClass = (int)hero.Class,
            bRace = hero.Body.Race,
            EquipmentablePlayerClassDatas = true,
            BoneBase = "BoneBase",
            RootBone = "#Hips",
            HeadBone = "#Head",
            Bones = hero.Body.Rig.Bones.Select(bone => $"#{bone.Name}"),
            RightHand = "#Weapon_R",
            LeftHand = "#Weapon_L",
            RightHandShield = "#Shield_R",
            LeftHandShield = "#Shield_L",
            ClanGradeArmTransform = "#ClanGradeArm",
            CapeTransform = "#CapeTransform",
            DrapelArmorSpawnTransforms = new
            {
                WingTransfrom = "#WingTransform",
                GrelmLeftTransform = "#GrelmLeftTransform",
                GrelmRightTransform = "#GrelmRightTransform",
                FairyTransform = "#FairyTransform",
                TattoTransform = "#TattoTransform",
            },
            PlayerAnimationController = "",
            UnitFXTransformBehaviour = "",
            RebirthBehaviours = new[] { "#RebirthAura" },
            BaseArmors = new
            {
                PAULDRON = "Pauldron",
                PAD = "Pads",
                GAUNTLET = "Gauntlets",
                BOOTS = "Boots",
                FACE = "Face",
                HAIR = "Hair",
            },
            // Just above the head: the plate's rows hang upwards from here.
            NamePlatePosition = new Vector3(0, hero.Body.Height + 0.12f, 0).Numbers(),
        };
}
