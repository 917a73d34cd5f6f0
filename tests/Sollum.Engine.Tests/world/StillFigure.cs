namespace Sollum.Engine.Tests;

/// <summary>
/// The sample world without what moves by itself, and a figure in it that stands still below a player's root, as a
/// worn body is, its arm held out so that a part bent by it stands elsewhere than one bent by any other bone.
/// </summary>
internal static class StillFigure
{
    public const int Arm = 3;
    public static readonly Vector3 Shoulder = new(0.32f, 1.5f, 0);

    public static (SampleWorld World, SkinnedRenderer Body) Make()
    {
        var world = new SampleWorld();
        // The sky's clouds and the lake's waves move from frame to frame.
        Scenes.Active.Lighting.Sky = null;
        foreach (var water in Scenes.FindAll<MeshRenderer>().Where(r => r.Material?.Shader == Shader.Water))
            water.Object.DestroyNow();
        var animator = world.AddFigure(Vector3.Zero);
        animator.Enabled = false;
        animator.Object.SetParent(new SceneObject("Player"), keepWorld: true);
        var body = animator.Object.Get<SkinnedRenderer>()!;
        body.Bones[Arm]!.LocalRotation = Rotation.Euler(0, 0, 60);
        return (world, body);
    }

    /// <summary>Puts on a piece that the arm alone bends.</summary>
    public static SkinnedRenderer Wear(SkinnedRenderer body, Mesh mesh) =>
        new SceneObject("Cap", body.Object).Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Material = body.Material,
                Bones = [body.Bones[Arm]],
                RootBone = body.Bones[Arm],
            }
        );

    /// <summary>A ball down the arm, of its own colours or of none, as a worn piece of one bone is.</summary>
    public static Mesh Cap(float reach, float size = 0.25f, bool colored = false)
    {
        var ball = Mesh.Sphere;
        var center = Shoulder - new Vector3(0, reach, 0);
        return new Mesh("Cap")
        {
            Positions = [.. ball.Positions.Select(p => center + p * size)],
            Normals = ball.Normals,
            Colors = colored ? [.. ball.Positions.Select(_ => new Color(0.2f, 0.4f, 0.9f).Packed)] : [],
            Indices = ball.Indices,
            Weights = [.. ball.Positions.Select(_ => new BoneWeights(0))],
            BindPoses = [Matrix4x4.CreateTranslation(-Shoulder)],
        };
    }

    public static void AssertSamePicture(Texture expected, Texture actual)
    {
        var (a, b) = (expected.Pixels, actual.Pixels);
        var differing = Enumerable.Range(0, a.Length).Count(i => Math.Abs(a[i] - b[i]) > 2);
        Assert.Equal(0, differing);
    }
}
