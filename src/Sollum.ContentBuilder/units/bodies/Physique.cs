using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>
/// The build and features of a race. All races have the same bone lengths, so that one set of clips serves them; they
/// differ in girth, in the width of their shoulders and in the scale of the whole skeleton.
/// </summary>
public sealed record Physique(int Nation, int Race, Tint Skin)
{
    public const float HipY = 0.9f;
    public const float KneeY = 0.5f;
    public const float AnkleY = 0.12f;
    public const float ShoulderY = 1.51f;
    public const float ElbowY = 1.23f;
    public const float WristY = 0.97f;
    public const float NeckY = 1.62f;
    public const float LegX = 0.115f;

    /// <summary>How far a shield faces out from straight ahead, in degrees.</summary>
    public const float ShieldYaw = 62;

    public static readonly Physique HumanMale = new(2, 2, Tint.Hex(0xEDB98F));

    public static readonly Physique HumanFemale = new(2, 3, Tint.Hex(0xF6CBA8))
    {
        Female = true,
        Scale = 0.96f,
        Shoulder = 0.225f,
        Chest = 0.195f,
        Waist = 0.13f,
        Hip = 0.2f,
        Limb = 0.8f,
        Jaw = 0.86f,
        Nose = 0.6f,
        Eyes = Teal,
    };

    public static readonly Physique Barbarian = new(2, 1, Tint.Hex(0xD99A6C))
    {
        Scale = 1.1f,
        Shoulder = 0.35f,
        Chest = 0.32f,
        Waist = 0.215f,
        Hip = 0.22f,
        Limb = 1.3f,
        Head = 0.94f,
        Jaw = 1.15f,
        Nose = 1.2f,
        Scowl = 1.6f,
        Paint = Azure,
    };

    public static readonly Physique ArchVesker = new(1, 1, Tint.Hex(0x7FA04E))
    {
        Scale = 1.14f,
        Shoulder = 0.39f,
        Chest = 0.355f,
        Waist = 0.235f,
        Hip = 0.23f,
        Limb = 1.45f,
        Head = 0.94f,
        Stoop = 0.09f,
        Jaw = 1.4f,
        Nose = 1.1f,
        Ears = 0.13f,
        Tusks = 0.12f,
        Scowl = 2.4f,
        Eyes = Ember,
        Paint = Crimson,
    };

    public static readonly Physique Vesker = new(1, 2, Tint.Hex(0x8FB073))
    {
        Scale = 1.02f,
        Shoulder = 0.29f,
        Chest = 0.25f,
        Waist = 0.16f,
        Stoop = 0.04f,
        Jaw = 1.12f,
        Ears = 0.19f,
        Tusks = 0.07f,
        Scowl = 2,
        Eyes = Gold,
    };

    public static readonly Physique DuskNimbe = HumanFemale with
    {
        Nation = 1,
        Race = 3,
        Skin = Tint.Hex(0xB7A6DB),
        Ears = 0.22f,
        Tusks = 0.035f,
        Scowl = 1.2f,
        Eyes = Gold,
        Paint = Plum,
    };

    public static readonly Physique GroveNimbe = DuskNimbe with
    {
        Race = 4,
        Skin = Tint.Hex(0x9CCBA4),
        Eyes = Violet,
        Paint = Cream,
    };

    public static readonly Physique WrinkleVesker = new(1, 5, Tint.Hex(0xB9B066))
    {
        Scale = 0.72f,
        Shoulder = 0.3f,
        Chest = 0.265f,
        Waist = 0.27f,
        Hip = 0.27f,
        Limb = 1.1f,
        Head = 1.45f,
        Stoop = 0.1f,
        Nose = 2,
        Ears = 0.26f,
        Eyes = Rust,
    };

    public bool Female { get; init; }
    public float Scale { get; init; } = 1;

    // Half-widths.
    public float Shoulder { get; init; } = 0.285f;
    public float Chest { get; init; } = 0.255f;
    public float Waist { get; init; } = 0.175f;
    public float Hip { get; init; } = 0.195f;

    // Sizes against those of a human male.
    public float Limb { get; init; } = 1;
    public float Head { get; init; } = 1.04f;
    public float Jaw { get; init; } = 1;
    public float Nose { get; init; } = 1;
    public float Scowl { get; init; } = 0.7f;

    /// <summary>How far the head juts forward.</summary>
    public float Stoop { get; init; }

    /// <summary>The length of pointed ears; 0 for round ones.</summary>
    public float Ears { get; init; }
    public float Tusks { get; init; }
    public Tint Eyes { get; init; } = Azure;

    /// <summary>War paint on the cheeks.</summary>
    public Tint? Paint { get; init; }

    /// <summary>The colour of the nation, which every outfit shows somewhere.</summary>
    public Tint Banner => Nation == 1 ? Azure : Crimson;

    /// <summary>The number that stands for "{raceID}" in a model id.</summary>
    public int ModelRace => Nation == 2 ? Race + 10 : Race;

    public Vector3 HeadCentre => new(0, NeckY + 0.19f * Head - Stoop * 0.5f, Stoop + 0.01f);

    public float Height => (HeadCentre.Y + 0.26f * Head) * Scale;

    /// <summary>Where the right fist closes round a handle.</summary>
    public Vector3 Grip => new(Shoulder, WristY - 0.085f, 0);

    /// <summary>Where a shield is strapped to the right forearm.</summary>
    public Vector3 Strap => new(Shoulder + 0.085f * Limb, WristY + 0.09f, 0.05f * Limb);

    public Rig Rig =>
        new Rig("Hips", 0, 0.98f, 0)
            .Add("Spine", "Hips", 0, 1.1f, 0)
            .Add("Chest", "Spine", 0, 1.3f, 0)
            .Add("Head", "Chest", 0, NeckY, Stoop)
            .Add("Tail", "Head", 0, HeadCentre.Y + 0.1f * Head, HeadCentre.Z - 0.22f * Head)
            .Add("Arm_R", "Chest", Shoulder, ShoulderY, 0)
            .Add("Forearm_R", "Arm_R", Shoulder, ElbowY, 0)
            .Add("Hand_R", "Forearm_R", Shoulder, WristY, 0)
            .Add("Thigh_R", "Hips", LegX, HipY, 0)
            .Add("Shin_R", "Thigh_R", LegX, KneeY, 0)
            .Add("Foot_R", "Shin_R", LegX, AnkleY, 0);

    /// <summary>Makes a weapon part of a figure that never puts it down.</summary>
    public Shape InRightHand(Shape weapon) => weapon.Turned(90, 0, 0).At(Grip).On("Hand_R");

    public Shape OnLeftArm(Shape shield) => shield.Turned(0, -ShieldYaw, 0).At(Strap.Mirrored()).On("Forearm_L");
}
