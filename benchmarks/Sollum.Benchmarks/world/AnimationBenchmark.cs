/*
 * Times a world step in which 300 figures play one of two shared clips and three of them start a
 * fade. Run builds the crowd and gathers its transforms once, then hands Frame to the timer.
 * Skeleton and Clip must agree on the names bone0 to bone29, as these tie a track to its bone.
 */
namespace Sollum.Benchmarks;

/// <summary>A frame of 300 figures of 30 bones that all move and turn, each changing its clip with a fade every two seconds.</summary>
internal sealed class AnimationBenchmark : IBenchmark
{
    private const int FigureCount = 300,
        BoneCount = 30,
        KeyCount = 31,
        FramesPerClip = 100;

    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        var set = AnimationSet.Of("crowd", Clip("walk"), Clip("run"));
        var crowd = Enumerable.Range(0, FigureCount).Select(_ => Skeleton().Add(new Animator { Set = set })).ToArray();
        var bones = crowd.SelectMany(animator => animator.Object.GetAllInSubtree<Transform>()).ToArray();

        void Frame()
        {
            // Figure i changes when the frame number and i leave the same remainder by 100, which
            // spreads the fades evenly: at frame 250, figures 50, 150 and 250 start one, to "run"
            // because 250 / 100 is even.
            for (int i = Time.Frame % FramesPerClip; i < crowd.Length; i += FramesPerClip)
                crowd[i].CrossFade(Time.Frame / FramesPerClip % 2 == 0 ? "run" : "walk", 0.2f);
            stage.Step();

            // Skinning reads every bone's place in the world, so working that out belongs to the cost.
            foreach (var bone in bones)
                _ = bone.Version;
        }

        figures.Report("animate_300_ms", Figures.Milliseconds(Frame));
    }

    private static SceneObject Skeleton()
    {
        List<SceneObject> bones = [new("figure")];
        // The root is entry 0, so each bone hangs from the entry at half its own position: bone0
        // from the root, bone1 and bone2 from bone0.
        for (int bone = 0; bone < BoneCount; bone++)
            bones.Add(new($"bone{bone}", bones[(bone + 1) / 2]));
        return bones[0];
    }

    private static MotionClip Clip(string name)
    {
        // Keys run from 0 to 1 in steps of 1/30; the float divisor prevents whole-number division.
        float[] times = [.. Enumerable.Range(0, KeyCount).Select(key => key / (KeyCount - 1f))];
        var tracks = Enumerable
            .Range(0, BoneCount)
            .SelectMany(bone =>
                new ClipTrack[]
                {
                    new(
                        $"bone{bone}",
                        ClipChannel.Position,
                        times,
                        [.. times.Select(_ => Dice.InSphere().AsVector4())]
                    ),
                    new(
                        $"bone{bone}",
                        ClipChannel.Rotation,
                        times,
                        [.. times.Select(_ => Rotation.Euler(Dice.InSphere() * 40).AsVector4())]
                    ),
                }
            );
        return new(name, tracks, loops: true, [new(0.5f, "Step")]);
    }
}
