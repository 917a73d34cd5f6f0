using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>The bones that an animator drives, and the pose that it builds for them layer by layer.</summary>
internal sealed class Pose(Transform root, StateMachine machine)
{
    // A slot is one channel of one bone: bone * Channels + channel.
    private const int Channels = 3;

    private readonly List<Transform> _bones = [];
    private readonly Dictionary<string, int> _boneOfPath = [];
    private readonly bool[]?[] _masks = new bool[machine.Layers.Length][];
    private int[] _slotOfChannel = [];
    private byte[] _drivenChannels = [];
    private Vector4[] _rest = [],
        _values = [],
        _sums = [];
    private float[] _shares = [];

    /// <summary>Starts loading the bones and the arrays that building and writing a pose read.</summary>
    public void Prefetch()
    {
        Engine.Prefetch.Lines(_slotOfChannel, 2);
        Engine.Prefetch.Lines(_drivenChannels, 1);
        Engine.Prefetch.Lines(_values, 4);
        Engine.Prefetch.Lines(_rest, 4);
        foreach (var bone in _bones)
            Engine.Prefetch.Lines(bone, 3);
    }

    /// <summary>Starts over from the pose that the bones had when they were found.</summary>
    public void Begin()
    {
        if (_slotOfChannel.Length < machine.Bones.Channels.Count)
            BindNewChannels();
        _rest.AsSpan().CopyTo(_values);
    }

    /// <summary>Lays a clip over the pose at full weight: the common case, which needs no sums.</summary>
    public void Replace(MotionClip clip, float time)
    {
        var numbers = machine.Bones.NumbersOf(clip);
        for (int i = 0; i < numbers.Length; i++)
        {
            if (_slotOfChannel[numbers[i]] is >= 0 and var slot)
                _values[slot] = clip.Tracks[i].Sample(time);
        }
    }

    /// <summary>Adds a clip's share to the layer being built.</summary>
    public void Add(MotionClip clip, float time, float share)
    {
        var numbers = machine.Bones.NumbersOf(clip);
        for (int i = 0; i < numbers.Length; i++)
        {
            if (_slotOfChannel[numbers[i]] is not (>= 0 and var slot))
                continue;
            _sums[slot] += Facing(slot, clip.Tracks[i].Sample(time), _sums[slot]) * share;
            _shares[slot] += share;
        }
    }

    /// <summary>Blends what was added over the pose. Where the shares fall short of 1, the pose shows through.</summary>
    public void FinishLayer(int layer, float weight)
    {
        var mask = _masks[layer];
        for (int slot = 0; slot < _values.Length; slot++)
        {
            if (_shares[slot] > 0 && (mask is null || mask[slot / Channels]))
                _values[slot] =
                    _values[slot] * (1 - _shares[slot] * weight) + Facing(slot, _sums[slot], _values[slot]) * weight;
        }
        Array.Clear(_sums);
        Array.Clear(_shares);
    }

    /// <summary>Writes the pose to the bones. Channels that no clip drives are left to the game.</summary>
    public void Apply()
    {
        for (int i = 0; i < _bones.Count; i++)
        {
            var bone = _bones[i];
            if (bone.IsDestroyed)
                continue;

            int slot = i * Channels,
                driven = _drivenChannels[i];
            bone.SetLocal(
                (driven & 1) != 0 ? _values[slot].AsVector3() : bone.LocalPosition,
                (driven & 2) != 0 ? Unit(_values[slot + 1]) : bone.LocalRotation,
                (driven & 4) != 0 ? _values[slot + 2].AsVector3() : bone.LocalScale
            );
        }
    }

    private static Quaternion Unit(Vector4 rotation) =>
        rotation.Length() is > 1e-6f and var length ? (rotation / length).AsQuaternion() : Quaternion.Identity;

    /// <summary>A rotation has two spellings; blending needs the one nearer to its partner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Facing(int slot, Vector4 value, Vector4 partner) =>
        slot % Channels == (int)ClipChannel.Rotation && Vector4.Dot(value, partner) < 0 ? -value : value;

    private void BindNewChannels()
    {
        var channels = machine.Bones.Channels;
        int known = _slotOfChannel.Length,
            knownBones = _bones.Count;
        Array.Resize(ref _slotOfChannel, channels.Count);
        for (int i = known; i < channels.Count; i++)
            _slotOfChannel[i] = BoneAt(channels[i].Path) is >= 0 and var bone
                ? bone * Channels + (int)channels[i].Channel
                : -1;

        Array.Resize(ref _drivenChannels, _bones.Count);
        foreach (int slot in _slotOfChannel.Where(slot => slot >= 0))
            _drivenChannels[slot / Channels] |= (byte)(1 << slot % Channels);

        _rest = [.. _rest, .. _bones.Skip(knownBones).SelectMany(PlacementOf)];
        (_values, _sums, _shares) = (new Vector4[_rest.Length], new Vector4[_rest.Length], new float[_rest.Length]);
        for (int layer = 0; layer < _masks.Length; layer++)
            _masks[layer] = machine.Layers[layer].Mask is { } mask
                ? [.. _bones.Select(bone => IsUnder(bone, mask))]
                : null;
    }

    private static Vector4[] PlacementOf(Transform bone) =>
        [bone.LocalPosition.AsVector4(), bone.LocalRotation.AsVector4(), bone.LocalScale.AsVector4()];

    private int BoneAt(string path)
    {
        if (_boneOfPath.TryGetValue(path, out int index))
            return index;

        var bone =
            path == ""
                ? root
                : (root.Object.Find(path) ?? root.Object.FindDeep(path[(path.LastIndexOf('/') + 1)..]))?.Transform;
        if (bone is not null && !_bones.Contains(bone))
            _bones.Add(bone);
        return _boneOfPath[path] = bone is null ? -1 : _bones.IndexOf(bone);
    }

    private bool IsUnder(Transform? bone, string[] names) =>
        bone is not null && (names.Contains(bone.Name) || bone != root && IsUnder(bone.Parent, names));
}
