/*
 * Keeps at most one character model on the stage. SpawnCharacter removes the previous model,
 * builds a new one from the list entry, dresses it and has Pose fit it with animator data looked
 * up by nation, class and race. PlaySelected and RotateCharacter then act on the model that
 * _spawnedPlayerBase holds between calls.
 */
namespace Sollum.Client;

/// <summary>The stage behind the character list, on which the chosen character stands in what it wears.</summary>
public sealed class UICharacterSelectSceneController : Component
{
    private Transform _characterSpawnTransform = null!;
    private Transform _cameraTransform = null!;
    private PlayerBase _playerBase = null!;
    private PlayerBase? _spawnedPlayerBase;

    public PlayerAnimatorData[] animationControllers { get; set; } = [];

    /// <summary>Where the camera moves to once the character is selected.</summary>
    public Vector3 CameraSelectedTransform { get; set; }

    public PlayerAnimatorData? GetAnimatorData(string? key) =>
        Array.Find(animationControllers, data => data.key == key);

    public void SpawnCharacter(CharacterSelectCharacterData character)
    {
        DestroyIfSpawnedCharacter();
        // The old model is already gone here, so an entry without a character leaves the stage
        // empty.
        if (!character.IsCharacter)
            return;
        var model = _spawnedPlayerBase = StageModels.Spawn(
            _playerBase,
            _characterSpawnTransform,
            character.bClass,
            character.bRace,
            character.bLevel
        );
        foreach (var (slot, item) in character.UserItems!.Index())
            model.EquippedItems[slot] = item.ItemID;
        model.UpdateSkins();
        model.CheckLOD(true, -1);
        if (model.UnitArmorBehaviour.PlayerClassDatas is { } body)
            Pose(body, UINationSelectController.bNation, character.bClass, model.bRace);
    }

    public void DestroyIfSpawnedCharacter()
    {
        _spawnedPlayerBase.Live()?.Object.Destroy();
        // Cleared so that PlaySelected finds an empty stage and returns.
        _spawnedPlayerBase = null;
    }

    /// <summary>The character cheers, and the camera moves in.</summary>
    public void PlaySelected()
    {
        if (_spawnedPlayerBase is null)
            return;
        _spawnedPlayerBase.Object.GetInSubtree<Animator>()?.SetTrigger("Selected");
        ElAnim.Durdur(_cameraTransform);
        ElAnim.YerelKonum(_cameraTransform, CameraSelectedTransform, UICharacterSelectController.FadeSeconds);
    }

    public void RotateCharacter(float degrees) => StageModels.Turn(_spawnedPlayerBase?.Transform, degrees);

    /// <summary>
    /// Picks a key by nation and race alone. Nation 2 with race 5 stops at the (2, _) arm and gets
    /// "2_2_2", not "1_3_3".
    /// </summary>
    private static string? FallbackKey(int nation, int race) =>
        (nation, race) switch
        {
            (2, 3) => "2_3_3",
            (2, 1) => "2_1_2",
            (2, _) => "2_2_2",
            (_, 2) => "1_2_2",
            (_, 5) => "1_3_3",
            _ => null,
        };

    private void Pose(PlayerClassDatas body, int nation, int characterClass, int race)
    {
        // Nation 1, class 2 and race 3 look for "1_2_3" first, then for the fallback key. If
        // neither is found, the model keeps the scale and position it was spawned with.
        if (
            (GetAnimatorData($"{nation}_{characterClass}_{race}") ?? GetAnimatorData(FallbackKey(nation, race)))
            is not { } data
        )
            return;
        // An entry without an animation set still applies its scale and position below.
        if (data.animationController is { } set)
            body.Object.GetInSubtree<Animator>()?.Set = set;
        (body.Transform.LocalScale, body.Transform.LocalPosition) = (new Vector3(data.OverrideScale), data.OverridePos);
    }
}
