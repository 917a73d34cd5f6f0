namespace Sollum.Engine;

// Turning the layers' states into a pose.
public sealed partial class Animator
{
    // No eye can tell this weight from 1, and taking it for 1 spares sampling what lies beneath.
    private const float CoveringWeight = 0.99f;
    private const int FramesBetweenSearches = 16;

    [Transient]
    private List<Renderer>? _renderers;

    /// <summary>Whether the bones stand still while no renderer below is on screen. States and events run on.</summary>
    public bool PosesOnlyWhenSeen { get; set; }

    private bool NeedsPose()
    {
        if (!PosesOnlyWhenSeen)
            return true;

        // Armour comes and goes, so the list is renewed now and then, for each animator in another frame.
        if (_renderers is null || (Time.Frame + Id) % FramesBetweenSearches == 0)
        {
            (_renderers ??= []).Clear();
            Object.GetAllInSubtree(_renderers);
        }
        return _renderers.Count == 0 || _renderers.Exists(static renderer => renderer.IsVisible);
    }

    private void BuildPose(MachineRun run)
    {
        run.Pose.Begin();
        for (int layer = 0; layer < run.Weights.Length; layer++)
        {
            if (run.Weights[layer] > 0 && !IsCovered(run, layer))
                PoseLayer(run, layer, run.Weights[layer] >= CoveringWeight ? 1 : run.Weights[layer]);
        }
        run.Pose.Apply();
    }

    private static bool IsCovered(MachineRun run, int layer) =>
        run.FrontOf(run.LeaderOf(layer)) is var front && front > layer && run.Weights[front] >= CoveringWeight;

    private void PoseLayer(MachineRun run, int layer, float weight)
    {
        var states = run.Players[layer].States;
        bool isPlain = states.Length == 1 && weight == 1 && run.Machine.Layers[layer].Mask is null;
        bool hasAdded = false;
        foreach (var playing in states)
        {
            var (main, other, otherShare) = MixOf(run, layer, playing.State);
            if (main is null)
                continue;
            if (isPlain && other is null)
            {
                run.Pose.Replace(main, TimeIn(main, playing.Progress));
                return;
            }

            run.Pose.Add(main, TimeIn(main, playing.Progress), playing.Weight * (1 - otherShare));
            if (other is not null)
                run.Pose.Add(other, TimeIn(other, playing.Progress), playing.Weight * otherShare);
            hasAdded = true;
        }

        if (hasAdded)
            run.Pose.FinishLayer(layer, weight);
    }

    private static float TimeIn(MotionClip clip, double progress) =>
        (float)(clip.Loops ? progress % 1 : progress) * clip.Length;
}
