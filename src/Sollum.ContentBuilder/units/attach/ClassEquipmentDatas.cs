namespace Sollum.ContentBuilder;

/// <summary>
/// One entry of the single-body tool: a template for a bone, and further templates that are placed as it is, on the
/// reference body or on the further bodies.
/// </summary>
public sealed class ClassEquipmentDatas(ReferenceTransformSetterSelf tool, string boneName, string go)
{
    public ReferenceTransformSetterSelf ReferenceTransformSetterSelf => tool;
    public string BoneName => boneName;
    public string Go => go;

    /// <summary>The templates that take the placement of <see cref="Go"/>, or their own.</summary>
    public List<string> ReferenceList { get; } = [];

    /// <summary>What <see cref="Spawn"/> placed last; none until then, and after it was cleared.</summary>
    public Node? SpawnedReference { get; private set; }

    public void Spawn()
    {
        if (SpawnedReference is { } previous)
            tool.Destroy(previous);
        SpawnedReference = tool.SpawnEquipments(BoneName, Go);
    }

    /// <summary>Places every further template as the placed one is, on the reference body.</summary>
    public void SpawnReferences()
    {
        if (ReferenceOrComplain() is not { } reference)
            return;
        foreach (var template in ReferenceList)
            tool.SpawnEquipments(BoneName, template, reference.Name);
    }

    public void SpawnOriginalReferences()
    {
        foreach (var template in ReferenceList)
            tool.SpawnEquipments(BoneName, template, template);
    }

    public void SpawnForTargetClasses()
    {
        foreach (var template in ReferenceList)
            tool.SpawnEquipmentsForTargetClassses(BoneName, template);
    }

    public void SpawnForTargetClassesByReference()
    {
        foreach (var template in ReferenceList)
            tool.SpawnEquipmentsForTargetClassses(BoneName, template, SpawnedReference?.Name);
    }

    private Node? ReferenceOrComplain()
    {
        if (SpawnedReference is { } reference && tool.IsPlaced(reference))
            return reference;
        Console.Error.WriteLine("SpawnedReference is Missing.");
        return null;
    }
}
