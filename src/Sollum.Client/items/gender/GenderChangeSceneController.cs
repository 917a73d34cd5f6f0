/*
 * Keeps a small scene with one body in it and draws it into a texture that the gender change
 * window shows. The window builds it when it opens, calls SpawnCharacter for each option that has
 * a model, and destroys it when it closes.
 */
namespace Sollum.Client;

/// <summary>One booth far below the world, whose camera pictures the body that the gender change offers.</summary>
public sealed class GenderChangeSceneController : Component
{
    private Transform _spawnTransform = null!;
    private SceneObject? _spawnedCharacter;
    private RenderTexture _picture = null!;
    private readonly List<CharacterCreateModelData> _characterCreateModelDatas = [];

    public Texture Picture => _picture;

    public static GenderChangeSceneController Build()
    {
        var root = new SceneObject("GenderChangeScene");
        root.Transform.Position = new Vector3(200, -1500, 0);
        // The same 428 by 600 as the picture on the card, so the body is not stretched.
        var picture = new RenderTexture(428, 600);
        return root.Add(
            new GenderChangeSceneController
            {
                _picture = picture,
                _spawnTransform = NationChangeSceneController.Booth(root, 0, picture),
            }
        );
    }

    /// <summary>
    /// May give null; the window then leaves the body that already stands in the booth.
    /// </summary>
    public CharacterCreateModelData? GetCharacterCreateModelData(int nation, int characterClass, int race) =>
        _characterCreateModelDatas.Find(data => (data.Nation, data.Class, data.Race) == (nation, characterClass, race))
        ?? SinifModeliOnizleme.Bul(nation, characterClass, race);

    public void SpawnCharacter(SceneObject template)
    {
        // The last body goes first, so that only one stands before the camera. The local reset has
        // to come before KartaYerlestir, since it would undo that placement.
        _spawnedCharacter.Live()?.Destroy();
        _spawnedCharacter = template.Clone(_spawnTransform.Object, SinifModeliOnizleme.KopyayiSadelestir);
        _spawnedCharacter.SetLayerDeep(GameLayers.Preview);
        _spawnedCharacter.Transform.ResetLocal();
        SinifModeliOnizleme.KartaYerlestir(_spawnedCharacter.Transform);
    }

    /// <summary>
    /// The texture was made in Build and belongs to this booth, so it goes with it.
    /// </summary>
    protected override void OnDestroyed() => _picture.Destroy();
}
