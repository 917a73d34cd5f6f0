/*
 * Checks the tools that place weapons on class models, keep the placements in a JSON file of
 * records, and copy anchor nodes between bodies. Tests usually seed the file through
 * Placement.Write or a first save, spawn templates through a tool, move them, save, and read the
 * records back. A record is found by nation, race, class, parent bone and template name. Each test
 * has a temporary file of its own, which is the only state passed between a tool's save and a
 * later spawn.
 */
using Sollum.ContentBuilder;
using Node = Sollum.ContentBuilder.Node;
using Placement = Sollum.ContentBuilder.UserEquipmentRotPos;

namespace Sollum.Client.Tests;

public sealed class AttachToolTests : IDisposable
{
    private const string Sword = "1_0021_00_0";
    private const string Axe = "1_0041_00_0";

    /// <summary>
    /// Compared as exact text, so field order, spacing and the decimals of whole numbers all
    /// matter.
    /// </summary>
    private const string PlainSword =
        """[{"Nation":2,"Race":2,"bClass":1,"WeaponPrefab":"1_0021_00_0","WeaponParent":"Weapon_R","LocalPosition":{"x":0.0,"y":0.0,"z":0.0},"LocalRotation":{"x":0.0,"y":0.0,"z":0.0,"w":1.0},"LocalScale":{"x":1.0,"y":1.0,"z":1.0}}]""";

    /// <summary>
    /// GetTempFileName creates the file with zero bytes, so a tool must accept an existing file
    /// that holds no records. The test class is constructed anew for each test, which keeps the
    /// files apart.
    /// </summary>
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    // A right-hand placement for a warrior of the nation and race.
    private static Placement Record(
        int nation,
        int race,
        string prefab,
        Sollum.ContentBuilder.SerializedVector position
    ) =>
        new()
        {
            Nation = nation,
            bClass = 1,
            Race = race,
            WeaponParent = "Weapon_R",
            WeaponPrefab = prefab,
            LocalPosition = position,
        };

    [Fact]
    public void A_template_with_no_record_is_saved_as_placed_and_a_second_save_writes_the_same()
    {
        var tool = new ReferenceTransformSetterSelf(_file, ClassModel.Of("2_1_2"));
        var sword = tool.SpawnEquipment("Weapon_R", Sword);
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (sword.Position, sword.Rotation, sword.Scale));
        tool.SaveSpawnedEquipmentsData_();
        Assert.Equal(PlainSword, File.ReadAllText(_file));
        // Saving again has to replace the record with the same key; appending would leave two.
        tool.SaveSpawnedEquipmentsData_();
        Assert.Equal(PlainSword, File.ReadAllText(_file));
    }

    [Fact]
    public void A_template_placed_like_another_takes_its_record_and_is_saved_under_its_own_name()
    {
        var tool = new ReferenceTransformSetterSelf(_file, ClassModel.Of("2_1_2"));
        // Moving the spawned object is enough, because the save reads its placement from the
        // object at that time.
        tool.SpawnEquipment("Weapon_R", Sword).Position = new(0, 0.5f, 0.25f);
        tool.SaveSpawnedEquipmentsData_();
        // Clears the placed sword, so the second save has only the axe to write and must leave the
        // sword's record in the file alone.
        tool.ClearSpawnedGO();

        // The axe has no record of its own, so it starts from the sword's. The scale set next
        // belongs to the axe alone: its record gets 1.5 and the sword's stays at 1.
        var axe = tool.SpawnEquipments("Weapon_R", Axe, reference: Sword);
        Assert.Equal(new Vector3(0, 0.5f, 0.25f), axe.Position);
        axe.Scale = new(1.5f);
        tool.SaveSpawnedEquipmentsData_();
        var records = Placement.GetUserEquipmentRotPosList(_file);
        Assert.Equal([Sword, Axe], records.Select(record => record.WeaponPrefab));
        Assert.Equal(new Vector3(1.5f), records[1].LocalScale.Get());
        Assert.Equal(new Vector3(1), records[0].LocalScale.Get());
    }

    [Fact]
    public void A_bone_record_serves_what_has_none_and_a_repeated_key_stops_every_placing()
    {
        // A record named no_item is the fallback for a bone: the sword has no record here, yet it
        // is placed at that height.
        Placement.Write(_file, [Record(2, 2, "no_item", new(0, 1, 0))]);
        var tool = new ReferenceTransformSetterSelf(_file, ClassModel.Of("2_1_2"));
        Assert.Equal(Vector3.UnitY, tool.SpawnEquipment("Weapon_R", Sword).Position);

        var twice = Placement.GetUserEquipmentRotPosList(_file);
        // Writes the one record twice, giving two equal keys. The tool was made before this, so
        // the exception also shows that the file is read again at each spawn.
        Placement.Write(_file, [.. twice, .. twice]);
        Assert.Throws<InvalidDataException>(() => tool.SpawnEquipment("Weapon_R", Axe));
    }

    [Fact]
    public void A_bodys_placements_are_copied_to_others_over_what_they_had()
    {
        Placement.Write(_file, [Record(2, 2, Sword, new(0, 2, 0)), Record(1, 1, Sword, new(9, 9, 9))]);
        // Model names read nation, class, race, so 2_1_3 is nation 2, class 1, race 3. The first
        // model is the source and the listed ones are targets.
        new SaveData(ClassModel.Of("2_1_2"), [ClassModel.Of("1_1_1"), ClassModel.Of("2_1_3")]).Save(_file);
        var records = Placement.GetUserEquipmentRotPosList(_file);
        // The record of 1_1_1 keeps its place in the list but goes from 9 to 2, while 2_1_3, which
        // had none, is added at the end.
        Assert.Equal(
            [(2, 2, 2f), (1, 1, 2f), (2, 3, 2f)],
            records.Select(record => (record.Nation, record.Race, record.LocalPosition.y))
        );
    }

    [Fact]
    public void Templates_placed_with_another_take_its_placement_and_without_it_nothing_is_placed()
    {
        var tool = new ReferenceTransformSetterSelf(_file, ClassModel.Of("2_1_2"));
        tool.SpawnEquipment("Weapon_R", Sword).Position = new(0, 0.5f, 0);
        tool.SaveSpawnedEquipmentsData_();
        tool.ClearSpawnedGO();

        var entry = new ClassEquipmentDatas(tool, "Weapon_R", Sword) { ReferenceList = { Axe } };
        // The axe is only a reference of this entry. It has no record, so a height of 0.5 can come
        // only from the sword.
        entry.SpawnReferences();
        // References need the entry's own template to be placed first; before that the call does
        // nothing and does not throw.
        Assert.Empty(tool.spawnedSceneObjects);
        entry.Spawn();
        // The repeated Spawn must not add a second sword, as the list below holds one of each.
        entry.Spawn();
        entry.SpawnReferences();
        Assert.Equal([Sword, Axe], tool.spawnedSceneObjects.Select(spawned => spawned.SpawnedObject.Name));
        Assert.All(tool.spawnedSceneObjects, spawned => Assert.Equal(0.5f, spawned.SpawnedObject.Position.Y));
        tool.SaveSpawnedEquipmentsData_();
        Assert.Equal([Sword, Axe], Placement.GetUserEquipmentRotPosList(_file).Select(record => record.WeaponPrefab));
    }

    [Fact]
    public void Anchors_a_body_lacks_are_copied_under_the_bone_of_the_same_name()
    {
        // Builds Root, Spine and one shoulder bone, with the given nodes hanging below the
        // shoulder.
        static Node Arm(string shoulder, params Node[] below) =>
            new Node("Root").Add(new Node("Spine").Add(new Node(shoulder).Add(below)));
        var reference = Arm("Hand_Left", new Node("Shield_L") { Position = new(0, 0.1f, 0) }, new Node("Ring"));
        // This bone is spelled Hand_Leff where the reference has Hand_Left, and the anchor must
        // still be copied under it. An exact comparison of names would break this.
        var lacking = new ClassModel("lacking", 1, 1, 1, Arm("Hand_Leff"));
        // This body already has the anchor, so it must end with one and not two.
        var having = new ClassModel("having", 1, 2, 1, Arm("Hand_Left", new Node("Shield_L")));
        // With no matching bone there is nowhere to hang the anchor, so the body is passed over
        // without an error.
        var other = new ClassModel("other", 1, 3, 1, new Node("Root").Add(new Node("Tail")));
        var setter = new ReferenceTransformsSetter(_file)
        {
            referenceParent = reference,
            referenceNames = { "Shield_L" },
            targetPlayerClassDAtas = { lacking, having, other },
        };

        setter.SpawnReferences();
        var copied = lacking.Root.ChildList().Single(node => node.Name == "Shield_L");
        Assert.Equal(new Vector3(0, 0.1f, 0), copied.Position);
        Assert.Contains(copied, lacking.Root.ChildList().Single(node => node.Name == "Hand_Leff").Children);
        Assert.Single(having.Root.ChildList(), node => node.Name == "Shield_L");
        Assert.DoesNotContain(other.Root.ChildList(), node => node.Name == "Shield_L");
    }

    [Fact]
    public void Every_entry_is_placed_on_every_body_from_its_own_record_only()
    {
        // The second body has only a no_item record at height 9. It must end at 0, because this
        // setter does not use the bone fallback that SpawnEquipment does.
        Placement.Write(_file, [Record(2, 2, Sword, new(0, 2, 0)), Record(1, 1, "no_item", new(9, 9, 9))]);
        var setter = new ReferenceTransformsSetter(_file)
        {
            targetPlayerClassDAtas = { ClassModel.Of("2_1_2"), ClassModel.Of("1_1_1") },
        };
        setter.Add("Weapon_R", Sword).ReferenceList.Add(Axe);
        setter.SpawnEquipments();
        // References follow the placement on their own body: the axe gets 2 on the first and 0 on
        // the second.
        setter.EquipmentDatas[0].SpawnReferences();
        Assert.Equal(
            [(Sword, 2f), (Sword, 0f), (Axe, 2f), (Axe, 0f)],
            setter.spawnedSceneObjects.Select(spawned => (spawned.SpawnedObject.Name, spawned.SpawnedObject.Position.Y))
        );
        setter.SaveSpawnedEquipmentsData();
        // Two records were there and four objects are saved. The first body's sword replaces its
        // old record and the other three are new, so 2 + 3 = 5.
        Assert.Equal(5, Placement.GetUserEquipmentRotPosList(_file).Count);
    }

    [Fact]
    public void Descendants_are_listed_child_then_its_subtree_then_the_next_child()
    {
        var root = new Node("root").Add(new Node("A").Add(new Node("A1")), new Node("B"));
        Assert.Equal(["A", "A1", "B"], root.ChildList().Select(node => node.Name));
        Assert.Empty(new Node("leaf").ChildList());
    }

    /// <summary>
    /// Whole numbers keep ".0", and 1E-05 shows that exponent form is allowed. The text must parse
    /// back to exactly the same float under the invariant culture.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(-2f, "-2.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(0.129f, "0.129")]
    [InlineData(1e-5f, "1E-05")]
    public void Numbers_read_back_the_same_and_whole_ones_keep_a_decimal(float value, string text)
    {
        Assert.Equal(text, Placement.Number(value));
        Assert.Equal(value, float.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
    }
}
