namespace Sollum.ContentBuilder;

/// <summary>
/// A pose of the shared rig, said as an animator thinks of it: where the hands and feet are and where the weapon points.
/// All of it is in the model's own axes; <see cref="Poser"/> finds the joint angles.
/// </summary>
public sealed record Stance
{
    /// <summary>How far the hips are from their rest.</summary>
    public Vector3 Hips { get; init; }

    // Euler angles.
    public Vector3 Pelvis { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    // Each wrist, from its own shoulder. An arm is 0.54 long.
    public Vector3 Right { get; init; } = new(0.08f, -0.5f, 0.05f);
    public Vector3 Left { get; init; } = new(-0.08f, -0.5f, 0.05f);

    // Where the thing in each fist points; a short vector leaves the wrist slack.
    public Vector3 RightAim { get; init; }
    public Vector3 LeftAim { get; init; }

    /// <summary>How far along the right hand's weapon the left hand holds it; 0 leaves that hand free.</summary>
    public float SecondGrip { get; init; }

    // How far each ankle is from its rest, and the foot's Euler angles.
    public Vector3 RightFoot { get; init; } = new(0.04f, 0, -0.03f);
    public Vector3 LeftFoot { get; init; } = new(-0.04f, 0, 0.04f);
    public Vector3 RightSole { get; init; } = new(0, 12, 0);
    public Vector3 LeftSole { get; init; } = new(0, -10, 0);

    /// <summary>A turn of the whole figure about the upright, in degrees.</summary>
    public float Spin { get; init; }

    /// <summary>The stance at a phase of a smooth path through the keys.</summary>
    public static Stance Along(float phase, params (float Phase, Stance Stance)[] keys)
    {
        Vector3 Mix(Func<Stance, Vector3> read) =>
            Spline.At(phase, [.. keys.Select(key => (key.Phase, read(key.Stance)))]);
        return new()
        {
            Hips = Mix(s => s.Hips),
            Pelvis = Mix(s => s.Pelvis),
            Chest = Mix(s => s.Chest),
            Head = Mix(s => s.Head),
            Right = Mix(s => s.Right),
            Left = Mix(s => s.Left),
            RightAim = Mix(s => s.RightAim),
            LeftAim = Mix(s => s.LeftAim),
            SecondGrip = Mix(s => new(s.SecondGrip)).X,
            RightFoot = Mix(s => s.RightFoot),
            LeftFoot = Mix(s => s.LeftFoot),
            RightSole = Mix(s => s.RightSole),
            LeftSole = Mix(s => s.LeftSole),
            Spin = Mix(s => new(s.Spin)).X,
        };
    }

    /// <summary>The trunk leant forwards and twisted to the right, with the hips following halfway.</summary>
    public Stance Leaning(float lean, float twist, float drop = 0.08f, float advance = 0) =>
        this with
        {
            Chest = new(lean, twist, 0),
            Pelvis = new(lean * 0.3f, twist * 0.5f, 0),
            Head = new(lean * 0.3f, twist * 0.1f, 0),
            Hips = new(0, -drop, advance),
        };

    public Stance Striking(Vector3 wrist, Vector3 aim) => this with { Right = wrist, RightAim = aim };

    /// <summary>Both wrists placed alike, given for the right one.</summary>
    public Stance Arms(float x, float y, float z) =>
        this with
        {
            Right = new(x, y, z),
            Left = new(-x, y, z),
            SecondGrip = 0,
        };
}
