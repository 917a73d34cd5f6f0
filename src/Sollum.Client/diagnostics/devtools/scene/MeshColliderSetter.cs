using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// Sets the colliders, layers and groups of a scene's meshes by their names: each command takes name fragments
/// separated by ",", and acts on the meshes whose lower-cased names contain one.
/// </summary>
public sealed class MeshColliderSetter : Component
{
    private const string GroupMark = "[_|_]";

    public List<MeshRenderer> _meshRenderers = [];

    public void LoadOnlyMeshes() => _meshRenderers = Object.GetAllInSubtree<MeshRenderer>(activeOnly: true);

    public void LoadMeshes()
    {
        LoadOnlyMeshes();
        foreach (var renderer in _meshRenderers)
            ReplaceColliders(renderer.Object, new MeshCollider { Mesh = renderer.Mesh });
    }

    public void RemoveColliders(string names) => ForMatches(names, o => ReplaceColliders(o, null));

    public void SetBoxCollider(string names, Vector3 center, Vector3 size) =>
        ForMatches(names, o => ReplaceColliders(o, new BoxCollider { Center = center, Size = size }));

    public void SetMeshCollider(string names) =>
        ForMatches(names, o => ReplaceColliders(o, new MeshCollider { Mesh = o.Get<MeshRenderer>()?.Mesh }));

    public void SetMeshLayer(string names, string layerName) =>
        ForMatches(names, o => o.Layer = Math.Max(0, Layers.Find(layerName)));

    /// <summary>Moves the direct children that match into the group of that name, made first when it is missing.</summary>
    public void MakeGroup(string names, string groupName)
    {
        var name = GroupMark + groupName;
        var group = Object.Children.FirstOrDefault(child => child.Name == name);
        if (group is null)
        {
            group = new SceneObject(name, Object);
            group.MoveToBack();
        }
        foreach (var child in Object.Children.ToList())
            if (
                !child.Name.ToLower(CultureInfo.InvariantCulture).Contains(GroupMark, StringComparison.Ordinal)
                && Matches(child, names)
            )
                child.SetParent(group, keepWorld: true);
    }

    /// <summary>Whether the object's lower-cased name holds one of the fragments; an empty fragment holds nothing.</summary>
    public static bool Matches(SceneObject o, string names)
    {
        var own = o.Name.ToLower(CultureInfo.InvariantCulture);
        foreach (var fragment in names.Split(','))
            if (
                fragment.Length > 0
                && own.Contains(fragment.ToLower(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            )
                return true;
        return false;
    }

    private void ForMatches(string names, Action<SceneObject> act)
    {
        foreach (var renderer in _meshRenderers)
            if (renderer.IsLive())
                foreach (var fragment in names.Split(','))
                    if (Matches(renderer.Object, fragment))
                        act(renderer.Object);
    }

    private static void ReplaceColliders(SceneObject o, Collider? with)
    {
        foreach (var collider in o.GetAll<Collider>())
            collider.DestroyNow();
        if (with is not null)
            o.Add(with);
    }
}
