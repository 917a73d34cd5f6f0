namespace Sollum.ContentBuilder;

/// <summary>
/// Places the same templates on the bones of many bodies as the placement file has them, after giving the bodies the
/// anchors that a reference body has and they lack, and writes the placements back to the file.
/// </summary>
public sealed class ReferenceTransformsSetter(string file)
{
    /// <summary>The names of the anchors to copy into the bodies.</summary>
    public List<string> referenceNames { get; } = [];

    /// <summary>Where the anchors to copy are found: the skeleton of a body that has them.</summary>
    public Node? referenceParent { get; set; }

    public List<ClassModel> targetPlayerClassDAtas { get; } = [];
    public List<EquipmentDatas> EquipmentDatas { get; } = [];
    public List<SpawnedSceneObject> spawnedSceneObjects { get; } = [];

    /// <summary>Copies of the placements of one body to others, made by <see cref="ContentBuilder.SaveData.Save"/>.</summary>
    public List<SaveData> SaveData { get; } = [];

    /// <summary>An entry for a bone, tied to this tool.</summary>
    public EquipmentDatas Add(string boneName, string go)
    {
        var entry = new EquipmentDatas(this, boneName, go);
        EquipmentDatas.Add(entry);
        return entry;
    }

    public void SpawnReferences()
    {
        foreach (var model in targetPlayerClassDAtas)
            SpawnPlayerClassRefenreces(model);
    }

    /// <summary>
    /// Gives a body each listed anchor that it lacks, as an empty object at the anchor's place under the bone of the
    /// same name.
    /// </summary>
    public void SpawnPlayerClassRefenreces(ClassModel model)
    {
        if (referenceParent is null)
            return;
        var own = model.Root.ChildList();
        var references = referenceParent.ChildList();
        foreach (var name in referenceNames)
        {
            if (references.Find(node => node.Name == name) is not { } anchor)
                continue;
            if (own.Exists(node => node.Name == anchor.Name))
            {
                Console.Error.WriteLine("Finded ReferenceTransform : " + anchor.Name);
                continue;
            }
            var parent = ParentOf(referenceParent, anchor);
            var above = parent?.Name ?? "";
            // Some bodies spell the left side's bones "Leff".
            var wanted =
                !own.Exists(node => node.Name == above) && above.Contains("Left", StringComparison.Ordinal)
                    ? above.Replace("Left", "Leff", StringComparison.Ordinal)
                    : above;
            // The bone is told apart from others of its name by the bone it hangs from.
            var aboveThat = parent is null ? null : ParentOf(referenceParent, parent)?.Name;
            var bone = own.Find(node => node.Name == wanted && ParentOf(model.Root, node)?.Name == aboveThat);
            if (bone is null)
            {
                Console.Error.WriteLine("Parent Not Found : " + above);
                continue;
            }
            bone.Add(new Node(anchor.Name) { Position = anchor.Position, Rotation = anchor.Rotation });
            own = model.Root.ChildList();
        }
    }

    /// <summary>Places every entry's template on every body.</summary>
    public void SpawnEquipments()
    {
        var records = Keyed();
        foreach (var model in targetPlayerClassDAtas)
        {
            foreach (var entry in EquipmentDatas)
                Place(records, model, entry.BoneName, entry.Go, entry.Go);
        }
    }

    /// <summary>Places one template on every body, as the placement file has its reference.</summary>
    public void SpawnEquipments(string boneName, string template, string reference)
    {
        var records = Keyed();
        foreach (var model in targetPlayerClassDAtas)
            Place(records, model, boneName, template, reference);
    }

    /// <summary>Writes every placed instance's placement into the file, under the body it was placed on.</summary>
    public void SaveSpawnedEquipmentsData()
    {
        var records = UserEquipmentRotPos.GetUserEquipmentRotPosList(file);
        foreach (var (model, instance, parent) in spawnedSceneObjects)
        {
            var record = ReferenceTransformSetterSelf.FindOrAdd(records, model, instance.Name, parent.Name);
            record.LocalPosition = SerializedVector.Create(instance.Position);
            record.LocalRotation = SerializedQuaternion.Create(instance.Rotation);
            record.LocalScale = SerializedVector.Create(instance.Scale);
            record.WeaponParent = parent.Name;
        }
        UserEquipmentRotPos.Write(file, records);
    }

    public void ClearSpawnedGO()
    {
        foreach (var spawned in spawnedSceneObjects)
            spawned.Parent.Children.Remove(spawned.SpawnedObject);
        spawnedSceneObjects.Clear();
    }

    // Without the bone-wide record: every body here is meant to have one for the template or its reference.
    private void Place(
        Dictionary<string, UserEquipmentRotPos> records,
        ClassModel model,
        string boneName,
        string template,
        string reference
    )
    {
        var bone =
            model.Root.ChildList().Find(node => node.Name == boneName)
            ?? throw new InvalidDataException($"{model.Name} has no bone '{boneName}'.");
        var instance = new Node(template);
        bone.Add(instance);
        spawnedSceneObjects.Add(new(model, instance, bone));
        var key = UserEquipmentRotPos.KeyOf(model.Nation, model.bClass, model.bRace, bone.Name, reference);
        if (records.GetValueOrDefault(key) is not { } record)
            return;
        instance.Position = record.LocalPosition.Get();
        instance.Scale = record.LocalScale.Get();
        instance.Rotation = record.LocalRotation.Get();
    }

    private Dictionary<string, UserEquipmentRotPos> Keyed() =>
        ReferenceTransformSetterSelf.KeyedRecords(UserEquipmentRotPos.GetUserEquipmentRotPosList(file));

    private static Node? ParentOf(Node root, Node child)
    {
        foreach (var node in (List<Node>)[root, .. root.ChildList()])
        {
            if (node.Children.Contains(child))
                return node;
        }
        return null;
    }
}

/// <summary>An entry of the many-body tool: a template for a bone, and further templates placed as it is.</summary>
public sealed class EquipmentDatas(ReferenceTransformsSetter tool, string boneName, string go)
{
    public ReferenceTransformsSetter ReferenceTransformsSetter => tool;
    public string BoneName => boneName;
    public string Go => go;
    public List<string> ReferenceList { get; } = [];

    public void Spawn() => tool.SpawnEquipments(BoneName, Go, Go);

    public void SpawnReferences()
    {
        foreach (var template in ReferenceList)
            tool.SpawnEquipments(BoneName, template, Go);
    }

    public void SpawnOriginalReferences()
    {
        foreach (var template in ReferenceList)
            tool.SpawnEquipments(BoneName, template, template);
    }
}
