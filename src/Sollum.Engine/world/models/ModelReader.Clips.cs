/*
 * Turns an animation of the file into a MotionClip, with one ClipTrack for each channel that
 * moves, turns or scales a known node. ReadClip takes the loop flag and the events from the
 * animation's extras and has ReadTrack convert the channels, straightening cubic curves on the
 * way. It finds targets through _objects and _root, so the nodes must have been read before.
 */
using System.Text.Json;
using SharpGLTF.Schema2;

namespace Sollum.Engine;

// Each animation becomes a clip. Channels that drive anything but a node's placement are passed over.
internal sealed partial class ModelReader
{
    /// <summary>How many straight steps stand in for a curve between two keys.</summary>
    private const int StepsPerCurve = 4;

    private MotionClip ReadClip(Animation animation)
    {
        var extras = ExtrasOf(animation);
        return new MotionClip(
            animation.Name ?? $"Clip {animation.LogicalIndex}",
            animation.Channels.Select(ReadTrack).OfType<ClipTrack>(),
            extras.TryGetProperty("loop", out var loop) && loop.GetBoolean(),
            extras.TryGetProperty("events", out var events) ? events.EnumerateArray().Select(ReadEvent) : null
        );
    }

    /// <summary>
    /// Time and function are required, and GetProperty throws without them; a missing or null text
    /// becomes empty.
    /// </summary>
    private static ClipEvent ReadEvent(JsonElement json) =>
        new(
            json.GetProperty("time").GetSingle(),
            json.GetProperty("function").GetString() ?? "",
            json.TryGetProperty("text", out var text) ? text.GetString() ?? "" : ""
        );

    private ClipTrack? ReadTrack(AnimationChannel channel)
    {
        if (channel.TargetNode is not { } node || !_objects.TryGetValue(node, out var target))
            return null;
        // Paths are relative to the root, whose name and one separator are cut off: under a root
        // "Door", "Door/Hinge" becomes "Hinge".
        var path = target == _root ? "" : target.Path[(_root.Name.Length + 1)..];
        return channel.TargetNodePath switch
        {
            PropertyPath.translation => ReadTrack(
                path,
                ClipChannel.Position,
                channel.GetTranslationSampler(),
                v => Mirrored(v).AsVector4()
            ),
            PropertyPath.rotation => ReadTrack(
                path,
                ClipChannel.Rotation,
                channel.GetRotationSampler(),
                q => Mirrored(q).AsVector4()
            ),
            PropertyPath.scale => ReadTrack(path, ClipChannel.Scale, channel.GetScaleSampler(), v => v.AsVector4()),
            _ => null,
        };
    }

    private ClipTrack ReadTrack<T>(
        string path,
        ClipChannel channel,
        IAnimationSampler<T> sampler,
        Func<T, Vector4> convert
    )
    {
        var (times, values) = (new List<float>(), new List<Vector4>());
        var keys =
            sampler.InterpolationMode == AnimationInterpolationMode.CUBICSPLINE
                ? Straighten(sampler)
                : sampler.GetLinearKeys();
        foreach (var (time, value) in keys)
        {
            // Spent for each key as it arrives, so the points that Straighten adds count too.
            Spend(1);
            times.Add(time);
            values.Add(convert(value));
        }
        return new ClipTrack(
            path,
            channel,
            [.. times],
            [.. values],
            sampler.InterpolationMode == AnimationInterpolationMode.STEP
        );
    }

    /// <summary>
    /// Keeps each key as it is and puts StepsPerCurve - 1 points of the curve before every key but
    /// the first, which has nothing to start from. Keys at 0 and 1 give 0, 0.25, 0.5, 0.75 and 1.
    /// </summary>
    private static IEnumerable<(float Time, T Value)> Straighten<T>(IAnimationSampler<T> sampler)
    {
        var curve = sampler.CreateCurveSampler(isolateMemory: true);
        float? previous = null;
        foreach (var (time, key) in sampler.GetCubicKeys())
        {
            for (var step = 1; previous is { } start && step < StepsPerCurve; step++)
            {
                var between = float.Lerp(start, time, (float)step / StepsPerCurve);
                yield return (between, curve.GetPoint(between));
            }
            yield return (time, key.Value);
            previous = time;
        }
    }
}
