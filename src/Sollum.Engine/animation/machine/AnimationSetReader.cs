/*
 * Turns the JSON of an animation set into either a state machine of its own or a set of clip
 * replacements over another set. Read gathers the models' clips into a reader, and the file's Base
 * decides which of the two is built. For a machine, parameters are numbered first and layers
 * follow in file order, because conditions, blends and speeds store a parameter's index, and a
 * follower layer copies from a leader already read. A name that can't be found stops the reading
 * with an InvalidDataException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Engine;

/// <summary>Reads an .animator file and checks every name in it.</summary>
internal sealed partial class AnimationSetReader
{
    private const string AnyState = "*";

    /// <summary>
    /// An unknown key, a null where the record allows none, or a missing value without a default
    /// fails the reading instead of being passed over.
    /// </summary>
    internal static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = SetFileJson.Default,
    };

    private readonly Dictionary<string, MotionClip> _clips;
    /// <summary>
    /// A layer's place here is its number in the machine, which a follower keeps as its leader.
    /// </summary>
    private readonly List<MachineLayer> _layers = [];
    private MachineParameter[] _parameters = [];

    /// <summary>
    /// When models share a clip name, the clip from the model listed first is kept; without
    /// DistinctBy, ToDictionary would throw on the second.
    /// </summary>
    private AnimationSetReader(IEnumerable<MotionClip> clips) =>
        _clips = clips.DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);

    public static AnimationSet Read(AssetSource source) =>
        Read(
            source.Name,
            source.ReadJson(),
            model =>
                source.Pack.Contains(model)
                    ? source.Pack.LoadFile(model, typeof(MotionClip)).Cast<MotionClip>()
                    : throw Missing("model", model),
            source.Resolve<AnimationSet>
        );

    /// <summary>Reads a set, given the ways to the clips of a model and to another set.</summary>
    public static AnimationSet Read(
        string name,
        JsonElement json,
        Func<string, IEnumerable<MotionClip>> clipsOf,
        Func<string, AnimationSet> setAt
    )
    {
        var file = json.Deserialize<SetFile>(Options) ?? throw new InvalidDataException("it is empty");
        var reader = new AnimationSetReader((file.Models ?? []).SelectMany(clipsOf));
        return file.Base is null
            ? new AnimationSet(name, reader.Machine(file))
            : reader.Overrides(setAt(file.Base), file.Overrides ?? []);
    }

    private OverrideSet Overrides(AnimationSet original, Dictionary<string, string> overrides)
    {
        var set = new OverrideSet(original);
        // Replacements are keyed by the root base's clips, since OverrideSet flattens a chain. If
        // B replaces A's walk with limp, a file based on B still writes walk, and its entry
        // displaces the one copied from B.
        var originals = set.Base.Clips;
        foreach (var (from, to) in overrides)
            set.Override(originals.FirstOrDefault(clip => clip.Name == from) ?? throw Missing("clip", from), Clip(to));
        return set;
    }

    private StateMachine Machine(SetFile file)
    {
        _parameters = [.. (file.Parameters ?? []).Select(entry => Parameter(entry.Key, entry.Value))];
        foreach (var layer in file.Layers is [_, ..] ? file.Layers : throw new InvalidDataException("it has no layers"))
            _layers.Add(layer.Follows is null ? Layer(layer) : Follower(layer, layer.Follows));
        return new(_parameters, [.. _layers]);
    }

    /// <summary>
    /// An entry is a bare type, such as "trigger", or an object with a type and a value. The bare
    /// form leaves the value undefined, so it starts at 0; true starts at 1.
    /// </summary>
    private static MachineParameter Parameter(string name, JsonElement entry)
    {
        var file =
            entry.ValueKind == JsonValueKind.Object
                ? entry.Deserialize<ParameterFile>(Options)!
                : new(entry.ToString());
        double start = file.Value.ValueKind switch
        {
            JsonValueKind.Number => file.Value.GetDouble(),
            JsonValueKind.True => 1,
            _ => 0,
        };
        return Enum.TryParse(file.Type, ignoreCase: true, out ParameterKind kind)
            ? new(name, kind, start)
            : throw Missing("parameter type", file.Type);
    }

    private MachineLayer Layer(LayerFile file)
    {
        var states = file.States is [_, ..]
            ? file.States
            : throw new InvalidDataException($"the layer '{file.Name}' has no states");
        // One list for each state, since a transition is written once but may leave several. State
        // copies these lists, so they must be full before the Zip below.
        var exits = Array.ConvertAll(states, _ => new List<StateChange>());
        int Index(string name) =>
            Array.FindIndex(states, state => state.Name == name) is >= 0 and var index
                ? index
                : throw Missing("state", name);

        // An animator takes the first transition that is due, so those from "*" go ahead of the
        // rest: false sorts before true. The sort is stable, so file order decides within each
        // group.
        foreach (var entry in (file.Transitions ?? []).OrderBy(entry => entry.From.ToString() != AnyState))
        {
            var transition = new StateChange(
                Index(entry.To),
                Array.ConvertAll(entry.When ?? [], Condition),
                entry.After,
                entry.Seconds
            );
            // "*" leaves out the target, or a condition that stays true would restart that state
            // at each advance. Among idle, run and fall, a "*" transition to fall is added to idle
            // and run only.
            var sources =
                entry.From.ValueKind == JsonValueKind.Array
                    ? entry.From.EnumerateArray().Select(from => Index(from.ToString()))
                : entry.From.ToString() == AnyState ? Enumerable.Range(0, states.Length).Except([transition.Target])
                : [Index(entry.From.ToString())];
            foreach (int source in sources)
                exits[source].Add(transition);
        }

        // The first layer gets 1 whatever the file says. A later one without a weight gets 0 and
        // isn't posed until SetLayerWeight raises it.
        float weight = _layers.Count == 0 ? 1 : Maths.Clamp01(file.Weight);
        return new(file.Name, weight, file.Mask, -1, [.. states.Zip(exits, State)], Array.ConvertAll(states, Motion));
    }

    private MachineLayer Follower(LayerFile file, string leaderName)
    {
        // The leader must come earlier and follow no other layer itself, so one step always
        // reaches the layer that leads.
        int index = _layers.FindIndex(layer => layer.Name == leaderName && layer.Leader < 0);
        var leader = index >= 0 ? _layers[index] : throw Missing("earlier layer", leaderName);
        // A copy, because writing into the leader's own array would change its clips too. The
        // states are shared, so an index means the same state in both layers.
        StateMotion[] motions = [.. leader.Motions];
        foreach (var (state, clip) in file.Clips ?? [])
            motions[leader.StateIndex(state) is >= 0 and var at ? at : throw Missing("state", state)] = StateMotion.Of(
                Clip(clip)
            );
        return new(file.Name, Maths.Clamp01(file.Weight), file.Mask, index, leader.States, motions);
    }

    /// <summary>
    /// A speed parameter of -1 means none, which the animator takes as a factor of 1.
    /// </summary>
    private MachineState State(StateFile file, List<StateChange> exits) =>
        new(
            file.Name,
            file.Speed,
            file.SpeedParameter is null ? -1 : ParameterIndex(file.SpeedParameter),
            Array.ConvertAll(file.Behaviours ?? [], Behaviour),
            [.. exits]
        );

    /// <summary>
    /// A blend wins over a clip if the state has both. Its points are sorted by position, so the
    /// file may list them in any order.
    /// </summary>
    private StateMotion Motion(StateFile file) =>
        file.Blend is { } blend
            ? new(
                [.. blend.Clips.OrderBy(point => point.At).Select(point => (point.At, Clip(point.Clip)))],
                ParameterIndex(blend.Parameter)
            )
            : StateMotion.Of(file.Clip is null ? null : Clip(file.Clip));

    /// <summary>
    /// Spaces separate the pieces: "!grounded" holds at 0, "jump" at anything else, and "speed &gt;
    /// 0.5" compares. "speed&gt;0.5" is a single piece, so it is looked up whole as a parameter
    /// name. The invariant culture keeps the decimal point the same on each machine.
    /// </summary>
    private Condition Condition(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [['!', .. var name]] => new(ParameterIndex(name), Comparison.Equal, 0),
            [var name] => new(ParameterIndex(name), Comparison.Unequal, 0),
            [var name, var sign, var number]
                when double.TryParse(number, CultureInfo.InvariantCulture, out double value) => new(
                ParameterIndex(name),
                Sign(sign),
                value
            ),
            _ => throw new InvalidDataException($"'{text}' is not a condition"),
        };

    private static Comparison Sign(string sign) =>
        sign switch
        {
            "==" => Comparison.Equal,
            "!=" => Comparison.Unequal,
            "<" => Comparison.Less,
            ">" => Comparison.Greater,
            _ => throw Missing("comparison", sign),
        };

    private static Type Behaviour(string name) =>
        OwnTypes.Find(name, typeof(StateBehaviour)) ?? throw Missing("behaviour", name);

    private MotionClip Clip(string name) => _clips.GetValueOrDefault(name) ?? throw Missing("clip", name);

    private int ParameterIndex(string name) =>
        Array.FindIndex(_parameters, parameter => parameter.Name == name) is >= 0 and var index
            ? index
            : throw Missing("parameter", name);

    /// <summary>
    /// Returned rather than thrown, so that callers can use it in a throw expression after ?? or in
    /// a switch arm.
    /// </summary>
    private static InvalidDataException Missing(string kind, string name) => new($"there is no {kind} '{name}'");

    internal sealed record SetFile(
        string[]? Models = null,
        Dictionary<string, JsonElement>? Parameters = null,
        LayerFile[]? Layers = null,
        string? Base = null,
        Dictionary<string, string>? Overrides = null
    );

    internal sealed record ParameterFile(string Type, JsonElement Value = default);

    internal sealed record LayerFile(
        string Name,
        float Weight = 0,
        string[]? Mask = null,
        StateFile[]? States = null,
        TransitionFile[]? Transitions = null,
        string? Follows = null,
        Dictionary<string, string>? Clips = null
    );

    internal sealed record StateFile(
        string Name,
        string? Clip = null,
        BlendFile? Blend = null,
        float Speed = 1,
        string? SpeedParameter = null,
        string[]? Behaviours = null
    );

    internal sealed record BlendFile(string Parameter, BlendPointFile[] Clips);

    internal sealed record BlendPointFile(float At, string Clip);

    /// <summary>
    /// From stays raw JSON because it may be one name, "*" or a list. After is compared with the
    /// state's progress in passes: 0 is met at once, 0.9 waits for nine tenths of the first pass.
    /// Seconds is the length of the fade.
    /// </summary>
    internal sealed record TransitionFile(
        JsonElement From,
        string To,
        string[]? When = null,
        float After = 0,
        float Seconds = 0.15f
    );

    /// <summary>The file's reading code, made as the game is built rather than by reflection at each start.</summary>
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(SetFile))]
    [JsonSerializable(typeof(ParameterFile))]
    private sealed partial class SetFileJson : JsonSerializerContext;
}
