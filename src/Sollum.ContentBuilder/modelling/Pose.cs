namespace Sollum.ContentBuilder;

/// <summary>How far nodes are from their rest at one moment. Turns and moves add up.</summary>
public sealed class Pose
{
    public Dictionary<string, Quaternion> Turns { get; } = [];
    public Dictionary<string, Vector3> Moves { get; } = [];
    public Dictionary<string, Vector3> Scales { get; } = [];

    public Pose Turn(string node, float x, float y = 0, float z = 0) => Turn(node, Space.Euler(x, y, z));

    public Pose Turn(string node, Quaternion rotation)
    {
        Turns[node] = rotation * Turns.GetValueOrDefault(node, Quaternion.Identity);
        return this;
    }

    /// <summary>Turns a right-hand bone, and its opposite in mirror image.</summary>
    public Pose TurnBoth(string node, float x, float y = 0, float z = 0) =>
        Turn(node, x, y, z).Turn(Rig.Opposite(node), x, -y, -z);

    public Pose Move(string node, float x, float y, float z)
    {
        Moves[node] = Moves.GetValueOrDefault(node) + new Vector3(x, y, z);
        return this;
    }

    public Pose Scale(string node, float x, float y, float z)
    {
        Scales[node] = Scales.GetValueOrDefault(node, Vector3.One) * new Vector3(x, y, z);
        return this;
    }
}
