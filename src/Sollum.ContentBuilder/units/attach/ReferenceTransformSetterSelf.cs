namespace Sollum.ContentBuilder;

/// <summary>
/// Places equipment templates on the bones of reference bodies as the placement file has them, lets them be moved by
/// hand, and writes their placements back to the file.
/// </summary>
public sealed class ReferenceTransformSetterSelf(string file, ClassModel reference)
{
    public ClassModel PlayerClassDatas => reference;

    /// <summary>Every instance placed since the last clear.</summary>
    public List<SpawnedSceneObject> spawnedSceneObjects { get; } = [];

    /// <summary>Further bodies that receive the same templates.</summary>
    public List<ClassModel> TargetPlayerClassDatas { get; } = [];

    /// <summary>The entries: templates for bones, with those placed as they are.</summary>
    public List<ClassEquipmentDatas> ClassEquipmentDatas { get; } = [];

    /// <summary>
    /// Places a template on a bone of a body (the reference body when none is given), with the placement that the file
    /// has for it, or for the item it is placed like, or for the bone.
    /// </summary>
    public Node SpawnEquipments(string boneName, string template, string? reference = null, ClassModel? model = null)
    {
        var records = KeyedRecords();
        model ??= PlayerClassDatas;
        var bone =
            model.Root.ChildList().FirstOrDefault(node => node.Name == boneName)
            ?? throw new InvalidDataException($"{model.Name} has no bone '{boneName}'.");
        var instance = new Node(template);
        bone.Add(instance);
        spawnedSceneObjects.Add(new(model, instance, bone));
        var record =
            records.GetValueOrDefault(
                UserEquipmentRotPos.KeyOf(model.Nation, model.bClass, model.bRace, bone.Name, reference ?? template)
            )
            ?? records.GetValueOrDefault(
                UserEquipmentRotPos.NoItemKeyOf(model.Nation, model.bClass, model.bRace, bone.Name)
            );
        if (record is not null)
        {
            instance.Position = record.LocalPosition.Get();
            instance.Scale = record.LocalScale.Get();
            instance.Rotation = record.LocalRotation.Get();
        }
        return instance;
    }

    public Node SpawnEquipment(string boneName, string template) => SpawnEquipments(boneName, template);

    public void SpawnEquipmentsForTargetClassses(string boneName, string template, string? reference = null)
    {
        foreach (var model in TargetPlayerClassDatas)
            SpawnEquipments(boneName, template, reference, model);
    }

    /// <summary>Writes every placed instance's placement into the file, under the given body or the one it was placed on.</summary>
    public void SaveSpawnedEquipmentsData(ClassModel? model = null)
    {
        var records = UserEquipmentRotPos.GetUserEquipmentRotPosList(file);
        foreach (var spawned in spawnedSceneObjects)
        {
            var owner = model ?? spawned.PlayerClassDatas;
            Console.WriteLine("pcd : " + owner.Name);
            var (instance, parent) = (spawned.SpawnedObject, spawned.Parent.Name);
            var record = FindOrAdd(records, owner, instance.Name, parent);
            record.LocalPosition = SerializedVector.Create(instance.Position);
            record.LocalRotation = SerializedQuaternion.Create(instance.Rotation);
            record.LocalScale = SerializedVector.Create(instance.Scale);
            record.WeaponParent = parent;
        }
        UserEquipmentRotPos.Write(file, records);
    }

    public void SaveSpawnedEquipmentsData_() => SaveSpawnedEquipmentsData();

    public void SaveForTargetClasses()
    {
        foreach (var model in TargetPlayerClassDatas)
            SaveSpawnedEquipmentsData(model);
    }

    public void ClearSpawnedGO()
    {
        foreach (var spawned in spawnedSceneObjects)
            spawned.Parent.Children.Remove(spawned.SpawnedObject);
        spawnedSceneObjects.Clear();
    }

    /// <summary>Takes one placed instance off its bone, so that it is neither kept nor saved.</summary>
    internal void Destroy(Node instance)
    {
        if (spawnedSceneObjects.Find(spawned => spawned.SpawnedObject == instance) is not { } spawned)
            return;
        spawned.Parent.Children.Remove(instance);
        spawnedSceneObjects.Remove(spawned);
    }

    internal bool IsPlaced(Node instance) => spawnedSceneObjects.Exists(spawned => spawned.SpawnedObject == instance);

    /// <summary>The first record of a body for a template on a bone, or a new one at the end of the list.</summary>
    internal static UserEquipmentRotPos FindOrAdd(
        List<UserEquipmentRotPos> records,
        ClassModel model,
        string? template,
        string? bone
    )
    {
        var record = records.Find(row =>
            row.Nation == model.Nation
            && row.bClass == model.bClass
            && row.Race == model.bRace
            && row.WeaponPrefab == template
            && row.WeaponParent == bone
        );
        if (record is not null)
            return record;
        record = new()
        {
            Nation = model.Nation,
            bClass = model.bClass,
            Race = model.bRace,
            WeaponPrefab = template,
        };
        records.Add(record);
        return record;
    }

    private Dictionary<string, UserEquipmentRotPos> KeyedRecords() =>
        KeyedRecords(UserEquipmentRotPos.GetUserEquipmentRotPosList(file));

    /// <summary>The records by key; a key that comes twice stops every placing.</summary>
    internal static Dictionary<string, UserEquipmentRotPos> KeyedRecords(List<UserEquipmentRotPos> records)
    {
        var keyed = new Dictionary<string, UserEquipmentRotPos>();
        foreach (var record in records)
        {
            if (!keyed.TryAdd(record.Key, record))
                throw new InvalidDataException($"The placement file has the key '{record.Key}' twice.");
        }
        return keyed;
    }
}

/// <summary>An instance that the tool placed, with the body and the bone it was placed on.</summary>
public sealed record SpawnedSceneObject(ClassModel PlayerClassDatas, Node SpawnedObject, Node Parent);

/// <summary>Copies the placements of one body to others.</summary>
public sealed record SaveData(ClassModel ReferenceData, IReadOnlyList<ClassModel> TargetClasses)
{
    public void Save(string file)
    {
        var records = UserEquipmentRotPos.GetUserEquipmentRotPosList(file);
        var reference = ReferenceData;
        var sources = records
            .Where(row =>
                row.Nation == reference.Nation && row.bClass == reference.bClass && row.Race == reference.bRace
            )
            .ToList();
        foreach (var source in sources)
        {
            foreach (var target in TargetClasses)
            {
                var record = ReferenceTransformSetterSelf.FindOrAdd(
                    records,
                    target,
                    source.WeaponPrefab,
                    source.WeaponParent
                );
                (record.LocalPosition, record.LocalRotation, record.LocalScale, record.WeaponParent) = (
                    source.LocalPosition,
                    source.LocalRotation,
                    source.LocalScale,
                    source.WeaponParent
                );
            }
        }
        UserEquipmentRotPos.Write(file, records);
    }
}

/// <summary>A body that equipment is placed on: a hero's class model, with its bones and anchors by name.</summary>
public sealed record ClassModel(string Name, int Nation, int bClass, int bRace, Node Root)
{
    /// <summary>The class model of the hero of a nation, class and race, written "2_1_2".</summary>
    public static ClassModel Of(string key)
    {
        var parts = key.Split('_');
        if (parts.Length != 3 || !parts.All(part => int.TryParse(part, out _)))
            throw new InvalidDataException($"'{key}' is no nation, class and race, such as 2_1_2.");
        var (nation, bClass, race) = (int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]));
        var hero =
            Hero.All.FirstOrDefault(hero =>
                hero.Body.Nation == nation && (int)hero.Class == bClass && hero.Body.Race == race
            ) ?? throw new InvalidDataException($"No body has the nation, class and race {key}.");
        return new(hero.Name, nation, bClass, race, HeroModels.Skeleton(hero));
    }
}
