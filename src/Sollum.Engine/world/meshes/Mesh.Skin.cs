namespace Sollum.Engine;

/// <summary>The bones that move one vertex, strongest first, and the share of each.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public BoneWeights(byte bone)
        : this(bone, 0, 0, 0, Vector4.UnitX) { }

    /// <summary>How many bones have a share.</summary>
    public int Count =>
        Shares.W > 0 ? 4
        : Shares.Z > 0 ? 3
        : Shares.Y > 0 ? 2
        : 1;

    public byte Bone(int slot) =>
        slot switch
        {
            0 => Bone0,
            1 => Bone1,
            2 => Bone2,
            _ => Bone3,
        };
}

public sealed partial class Mesh
{
    public const int MaxBones = 256;

    private float[]? _boneReach;
    private int? _bonesPerVertex;

    /// <summary>For each bone, how far its farthest vertex lies from it; negative for a bone that moves none.</summary>
    internal float[] BoneReach => _boneReach ??= MeasureBoneReach();

    /// <summary>The most bones that bend any one vertex, as the shaders take them: 1, 2 or 4.</summary>
    internal int BonesPerVertex => _bonesPerVertex ??= MeasureBonesPerVertex();

    private int MeasureBonesPerVertex()
    {
        var most = 1;
        foreach (var weight in Weights.AsSpan(0, Math.Min(VertexCount, Weights.Length)))
            most = Math.Max(most, weight.Count > 2 ? 4 : weight.Count);
        return most;
    }

    private float[] MeasureBoneReach()
    {
        var reach = new float[BindPoses.Length];
        Array.Fill(reach, -1);
        for (var vertex = 0; vertex < Math.Min(VertexCount, Weights.Length); vertex++)
        {
            for (var slot = 0; slot < Weights[vertex].Count; slot++)
            {
                var bone = Weights[vertex].Bone(slot);
                if (bone < reach.Length)
                    reach[bone] = Math.Max(reach[bone], Vector3.Transform(Positions[vertex], BindPoses[bone]).Length());
            }
        }
        return reach;
    }
}
