/*
 * Builds booths under one root, each with its own camera, lamp and texture, so that a 3D body can
 * appear as a picture on a flat card. Build makes the row once; bodies are then put in and taken
 * out by slot, and PictureOf gives the texture of the same slot. The three arrays share the slot
 * as their index, so it must lie below the booth count given to Build. The textures belong to this
 * component and go with it.
 */
namespace Sollum.Client;

/// <summary>A row of booths far below the world, in each of which a camera pictures one body for a card.</summary>
public sealed class NationChangeSceneController : Component
{
    /// <summary>
    /// More than a camera's depth of 15 or a lamp's range of 14, so neighbours stay out of each
    /// other's pictures. Slot 2, for example, stands at x = 60.
    /// </summary>
    private const float BoothSpacing = 30;

    private Transform[] _spawnTransforms = [];
    private SceneObject?[] _spawnedCharacters = [];
    private RenderTexture[] _pictures = [];

    public static NationChangeSceneController Build(int booths)
    {
        var root = new SceneObject("NationChangeScene");
        // A scene change does not remove the row, so its owner has to; UINationChangeController
        // does so in OnDisabled.
        root.KeepAcrossScenes();
        root.Transform.Position = new Vector3(0, -1500, 0);
        RenderTexture[] pictures = [.. Enumerable.Range(0, booths).Select(_ => new RenderTexture(428, 600))];
        return root.Add(
            new NationChangeSceneController
            {
                _pictures = pictures,
                _spawnTransforms = [.. pictures.Select((picture, slot) => Booth(root, slot, picture))],
                _spawnedCharacters = new SceneObject?[booths],
            }
        );
    }

    public Texture PictureOf(int slot) => _pictures[slot];

    public void SpawnCharacter(int slot, SceneObject template)
    {
        // Without this the former body would stay in the booth, inside the new one.
        DestroyCharacter(slot);
        var model = _spawnedCharacters[slot] = template.Clone(
            _spawnTransforms[slot].Object,
            SinifModeliOnizleme.KopyayiSadelestir
        );
        // The booth camera draws just this layer, so a part left on another layer would be missing
        // from the picture.
        model.SetLayerDeep(GameLayers.Preview);
        model.Transform.ResetLocal();
        SinifModeliOnizleme.KartaYerlestir(model.Transform);
    }

    public void DestroyCharacter(int slot)
    {
        // A slot that holds no body is passed over, so this may be called on an empty booth.
        _spawnedCharacters[slot].Live()?.Destroy();
        _spawnedCharacters[slot] = null;
    }

    protected override void OnDestroyed() => Array.ForEach(_pictures, picture => picture.Destroy());

    /// <summary>A camera and a lamp over one body, pictured into a texture.</summary>
    internal static Transform Booth(SceneObject root, int slot, RenderTexture picture)
    {
        var booth = new SceneObject($"Slot_{slot}", root);
        booth.Transform.LocalPosition = Vector3.Right * (slot * BoothSpacing);
        var camera = new SceneObject("Camera", booth).Add(
            new Camera
            {
                Target = picture,
                LayerMask = 1 << GameLayers.Preview,
                FieldOfView = 28,
                Far = 15,
                DrawsShadows = false,
                Background = CameraBackground.Color,
                BackgroundColor = Color.Clear,
            }
        );
        // Stands 8.2 in front of the body and turns 180 degrees to face it; the depth of 15 then
        // reaches 6.8 behind the booth's middle.
        camera.Transform.SetLocal(new Vector3(0, 2.1f, 8.2f), Rotation.Euler(2.5f, 180, 0), Vector3.One);
        var lamp = new SceneObject("Lamp", booth).Add(
            new Light
            {
                Kind = LightKind.Point,
                Range = 14,
                Intensity = 0.8f,
            }
        );
        lamp.Transform.LocalPosition = new Vector3(2, 3.5f, 4);
        return booth.Transform;
    }
}
