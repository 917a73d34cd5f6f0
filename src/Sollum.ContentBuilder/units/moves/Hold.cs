/*
 * Lists the ways of carrying weapons, each with three stances, which the clip builders in Moves
 * take as their starting poses. Standing, Braced and Jogging are the common bases that the holds
 * vary. Static fields are initialised in the order they are written, so the bases must stay above
 * the holds, Spear above Staff, and All below them.
 */
namespace Sollum.ContentBuilder;

/// <summary>A way of carrying a kind of weapon: at ease, on guard, and on the run.</summary>
/// <param name="Name">Begins the names of its clips. A name with "bow" in it would count as a skill and block attacks.</param>
/// <param name="Layers">The animation layers that use it.</param>
public sealed record Hold(string Name, string[] Layers, Stance Ease, Stance Guard, Stance Carry)
{
    private static readonly Stance Standing = new() { Hips = new(0, -0.015f, 0), Chest = new(-2, 0, 0) };

    /// <summary>
    /// The right foot is back and the left one forward, 0.42 apart. Moves.Lunging steps on from
    /// here, so a change shifts the lunges too.
    /// </summary>
    private static readonly Stance Braced = new Stance
    {
        RightFoot = new(0.11f, 0, -0.2f),
        LeftFoot = new(-0.07f, 0, 0.22f),
        RightSole = new(0, 40, 0),
        LeftSole = new(0, 0, 0),
    }.Leaning(10, 22, 0.09f);

    private static readonly Stance Jogging = new Stance().Arms(0.07f, -0.33f, 0.1f);

    /// <summary>
    /// Moves.Thrust compares its hold with this one, and then gives the empty hand no aim.
    /// </summary>
    public static readonly Hold Fists = new(
        "fists",
        ["NoWeapon"],
        Standing,
        Braced with
        {
            Right = new(-0.08f, -0.1f, 0.27f),
            Left = new(0.07f, -0.08f, 0.32f),
        },
        Jogging
    );

    public static readonly Hold OneHand = new(
        "blade",
        ["Sword", "Axe", "Club", "Shield"],
        Standing with
        {
            Right = new(0.11f, -0.48f, 0.08f),
            RightAim = new(0.55f, -0.3f, 0.8f),
            Left = new(-0.11f, -0.45f, 0.13f),
        },
        Braced with
        {
            Right = new(0.14f, -0.3f, 0.24f),
            RightAim = new(0, 0.9f, 0.7f),
            Left = new(0.13f, -0.2f, 0.3f),
        },
        Jogging with
        {
            RightAim = new(0.35f, 0.45f, 1),
        }
    );

    public static readonly Hold Dagger = new(
        "dagger",
        ["Dagger"],
        Standing.Arms(0.12f, -0.47f, 0.08f),
        Braced.Leaning(20, 18, 0.15f) with
        {
            Right = new(0.14f, -0.26f, 0.22f),
            RightAim = new(-0.1f, 0.35f, 1),
            Left = new(-0.06f, -0.2f, 0.32f),
            LeftAim = new(0.3f, 0.5f, 1),
        },
        Jogging
    );

    /// <summary>
    /// The guard's SecondGrip is read by Moves for its sign as well as for being set. Any value but
    /// 0 makes Chop bring the hands inward, while only one above 0, such as the spear's 0.45,
    /// changes the twist and reach of Thrust; -0.17 here does not.
    /// </summary>
    public static readonly Hold TwoHand = new(
        "heavy",
        ["TwoSword", "TwoAxe", "TwoClub"],
        Standing with
        {
            Right = new(0.1f, -0.2f, 0.24f),
            RightAim = new(0.2f, 0.7f, -0.75f),
        },
        Braced with
        {
            Right = new(-0.12f, -0.26f, 0.36f),
            RightAim = new(0.15f, 1, 0.55f),
            SecondGrip = -0.17f,
        },
        Jogging with
        {
            Right = new(0.1f, -0.17f, 0.25f),
            RightAim = new(0.25f, 0.65f, -0.75f),
        }
    )
    {
        // The least of all the holds, against a default of 1.
        Swing = 0.15f,
    };

    public static readonly Hold Spear = new(
        "spear",
        ["Spear", "LongSpear"],
        Standing with
        {
            Right = new(0.16f, -0.3f, 0.24f),
            RightAim = new(0.04f, 1, 0.04f),
        },
        Braced.Leaning(8, 50, 0.1f) with
        {
            Right = new(0.02f, -0.42f, 0.05f),
            RightAim = new(-0.16f, 0.25f, 1),
            SecondGrip = 0.45f,
        },
        Jogging with
        {
            Right = new(0.13f, -0.42f, 0.05f),
            RightAim = new(0.05f, 0.45f, 1),
        }
    )
    {
        Swing = 0.4f,
    };

    /// <summary>
    /// Shares the spear's ease, so a change there alters this one too. Its guard places the left
    /// hand outright and sets no SecondGrip, so Chop and Thrust treat it like a one-handed weapon.
    /// </summary>
    public static readonly Hold Staff = new(
        "staff",
        ["Staff"],
        Spear.Ease,
        Braced with
        {
            Right = new(0.12f, -0.26f, 0.3f),
            RightAim = new(0, 1, 0.4f),
            Left = new(0, -0.18f, 0.36f),
        },
        Jogging with
        {
            Right = new(0.14f, -0.38f, 0.1f),
            RightAim = new(0.1f, 0.9f, 0.7f),
        }
    )
    {
        Swing = 0.4f,
    };

    /// <summary>
    /// The weapon is in the left hand, so it is LeftAim that each stance sets. Moves.Shoot reads
    /// this guard directly. The name avoids "bow", as the rule above asks, though a layer has it.
    /// </summary>
    public static readonly Hold Archer = new(
        "archer",
        ["Bow-Normal", "CrossBow"],
        Standing with
        {
            Left = new(-0.1f, -0.42f, 0.26f),
            LeftAim = new(0.75f, 0.6f, 0.35f),
        },
        Braced.Leaning(6, 45, 0.06f) with
        {
            Left = new(0.08f, -0.3f, 0.38f),
            LeftAim = new(0.35f, 0.8f, 0.5f),
            Right = new(-0.08f, -0.3f, 0.3f),
        },
        Jogging with
        {
            LeftAim = new(-0.2f, 0.8f, 0.7f),
        }
    );

    /// <summary>
    /// Must stay below the holds, or it would be filled before they exist. A new hold has to be
    /// added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<Hold> All = [Fists, OneHand, Dagger, TwoHand, Spear, Staff, Archer];

    /// <summary>How freely the right arm swings on the run.</summary>
    public float Swing { get; init; } = 1;
}
