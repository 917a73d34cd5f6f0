/*
 * Shows one model at a time for the class, race and armour set picked in character creation.
 * CreateCharacterModel removes the old model, spawns a new one from the template, equips it and
 * then builds its skins, cape and clan arm piece. It ends by logging how the meshes are bound.
 */
namespace Sollum.Client;

/// <summary>The stage of character creation, on which the chosen class and race stand in one of the class's armour sets.</summary>
public sealed class UICharacterCreateSceneController : Singleton<UICharacterCreateSceneController>
{
    private Transform _characterSpawnTransform = null!;
    private PlayerBase _playerBase = null!;
    private PlayerBase? _spawnedPlayerBase;

    public Transform CharacterSpawnTransform => _characterSpawnTransform;

    public void CreateCharacterModel(CharacterCreateClassData data)
    {
        DestroyIfSpawnedCharacter();
        // A race of 0 means that none was chosen; it is then derived from nation and class.
        var race = UICharacterCreateController.SecilenIstemciIrki is not 0 and var chosen
            ? chosen
            : IrkSecimi.EskiIrk(UINationSelectController.bNation, data.ClassID);
        var model = _spawnedPlayerBase = StageModels.Spawn(
            _playerBase,
            _characterSpawnTransform,
            data.ClassID,
            race,
            level: 1
        );
        // A choice past the end falls back on the last set: index 4 of 3 sets becomes 2. An empty
        // list gives index -1, hence no set and a model without equipment.
        var set = data.EquipList.ElementAtOrDefault(
            Math.Min(UICharacterCreateController.SelectedArmorSets, data.EquipList.Count - 1)
        );
        // The slots have to be filled before UpdateSkins, which dresses the model.
        foreach (var (slot, item) in set?.Items() ?? [])
            model.EquippedItems[slot] = item;

        // The glows are handed out again once the model is whole.
        var glows = model.UnitArmorBehaviour.PlayerRebirthController;
        glows?.AddQeueue = true;
        model.UpdateSkins();
        glows?.ExecuteQueueList();

        model.UnitArmorBehaviour.SpawnCape(set?.Cape);
        model.UnitArmorBehaviour.SpawnClanGradeArm(set?.ClanGradeArm, true);
        model.CheckLOD(true, 0);
        OlusturmaTanisi(model);
    }

    public void DestroyIfSpawnedCharacter()
    {
        _spawnedPlayerBase.Live()?.Object.Destroy();
        // Cleared so that RotateCharacter does nothing until the next model stands.
        _spawnedPlayerBase = null;
    }

    public void RotateCharacter(float degrees) => StageModels.Turn(_spawnedPlayerBase?.Transform, degrees);

    /// <summary>Logs how well a model's meshes are bound to its bones.</summary>
    public static void OlusturmaTanisi(PlayerBase model)
    {
        var skins = model.Object.GetAllInSubtree<SkinnedRenderer>();
        var body = model.UnitArmorBehaviour.PlayerClassDatas;
        // Lists only skins that have a dead bone or no live root bone; the totals below cover all
        // skins.
        var faults = skins
            .Where(skin => EmptyBones(skin) > 0 || !skin.RootBone.IsLive())
            .Select(skin =>
                $" | {skin.Name} kemik={skin.Bones.Length} bos={EmptyBones(skin)} kok={skin.RootBone.Live()?.Name ?? "YOK"}"
            );
        // A count of -1 means that the model has no class body, unlike 0, which is an empty one.
        Log.Warning(
            $"[OLUSTURMA TANI] ulus={model.bNation} sinif={model.bClass} irk={model.bRace} iskelet={body?.Name ?? "YOK"}"
                + $" kemikSayisi={body?.Bones.Length ?? -1} onbellek={body?.SkinnedMeshTransformCache.Count ?? -1} smr={skins.Count} bosKemik={skins.Sum(EmptyBones)}"
                + $" bosKok={skins.Count(skin => !skin.RootBone.IsLive())} kapali={skins.Count(skin => !skin.IsRunning)}{string.Concat(faults)}"
        );

        static int EmptyBones(SkinnedRenderer skin) => skin.Bones.Count(bone => !bone.IsLive());
    }

    protected override void OnAwake() { }
}
