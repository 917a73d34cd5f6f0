namespace Sollum.Engine;

// Clip events: noted while time passes, and raised once the bones are posed.
public sealed partial class Animator
{
    // Shared, and used as a stack, because a receiver may advance another animator.
    private static readonly List<ClipEvent> DueEvents = [];

    private void CollectEvents(MachineRun run, int layer, double from)
    {
        ref var playing = ref run.Players[layer].Current;
        bool includesStart = playing.IsFresh;
        playing.IsFresh = false;
        var mix = MixOf(run, layer, playing.State);
        if (mix.Main is not { } clip || run.Weights[layer] == 0)
            return;

        float weight = playing.Weight * (1 - mix.OtherShare) * run.Weights[layer];
        foreach (var clipEvent in clip.Events)
        {
            // Of a loop, the latest pass that has reached the event.
            double at = clip.Length > 0 ? clipEvent.Time / clip.Length : 0;
            if (clip.Loops)
                at += Math.Max(0, Math.Floor(playing.Progress - at));
            if (at <= playing.Progress && (at > from || includesStart && at == from))
                DueEvents.Add(clipEvent with { Weight = weight });
        }
    }

    private void RaiseEvents(int first)
    {
        for (int i = first; i < DueEvents.Count; i++)
        {
            foreach (var receiver in Object.Components)
                Guard.Run(static call => ClipEventCalls.Send(call.receiver, call.due), (receiver, due: DueEvents[i]));
        }
        DueEvents.RemoveRange(first, DueEvents.Count - first);
    }
}
