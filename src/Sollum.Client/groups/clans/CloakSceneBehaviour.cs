namespace Sollum.Client;

/// <summary>
/// The shops' preview: a booth far below the world whose camera pictures, from behind, a still copy of the local
/// player wearing what the shop offers. The copy is stripped of everything that would make it a second local player
/// before any of its parts comes alive.
/// </summary>
public sealed class CloakSceneBehaviour : Component
{
    private const int PictureWidth = 400,
        PictureHeight = 560;

    private RenderTexture _picture = null!;
    private UnitArmorBehaviour? _armor;

    public Texture Picture => _picture;

    public SceneObject? Copy { get; private set; }

    /// <summary>A new booth with a copy of the local player, as it is dressed now.</summary>
    public static CloakSceneBehaviour Build()
    {
        var root = new SceneObject("CloakScene");
        root.Transform.Position = new Vector3(-200, -1500, 0);
        var picture = new RenderTexture(PictureWidth, PictureHeight);
        var booth = NationChangeSceneController.Booth(root, 0, picture);
        // The camera looks at the booth's front; the spawn point turns the copy's back, and its cape, to it.
        var spawn = new SceneObject("SpawnPoint", booth.Object).Transform;
        spawn.LocalRotation = Rotation.Euler(0, 180, 0);
        var stage = root.Add(new CloakSceneBehaviour { _picture = picture });
        stage.CopyLocalPlayer(spawn);
        return stage;
    }

    private void CopyLocalPlayer(Transform spawn)
    {
        if (MainPlayer.Instance is not { } me)
            return;
        Copy = me.Object.Clone(spawn.Object, Strip);
        Copy.SetLayerDeep(GameLayers.Preview);
        Copy.Transform.ResetLocal();
        _armor = Copy.Get<UnitArmorBehaviour>();
    }

    // Only the model and its dress stay: no unit, no collider, no controller of the player.
    private static void Strip(SceneObject copy)
    {
        foreach (var part in copy.GetAllInSubtree<Component>())
            switch (part)
            {
                case PlayerBase or CharacterController or Collider or PlayerBaseDataController:
                    part.DestroyNow();
                    break;
                case UnitArmorBehaviour or CapeBehaviour or PlayerRebirthController:
                    break;
                default:
                    if (part.GetType().Assembly == typeof(CloakSceneBehaviour).Assembly)
                        part.Enabled = false;
                    break;
            }
    }

    /// <summary>Dresses the copy in a cape and frame; with no cape it takes the clan cape off.</summary>
    public CapeBehaviour? SetCape(CloakData? cape, CloakFrameData? frame)
    {
        if (_armor.Live() is not { } armor)
            return null;
        if (cape is null)
        {
            armor.SpawnCape(null);
            return null;
        }
        if (armor.SpawnCape(cape.CapeObject) is not { } spawned)
            return null;
        spawned.Object.SetLayerDeep(GameLayers.Preview);
        spawned.SetCapeTexture(cape.Icon);
        // Without a frame, the cape's own.
        spawned.SetCapeFrame(frame?.Icon);
        return spawned;
    }

    /// <summary>Shows a symbol on the copy's cape, or none.</summary>
    public void SetSymbol(SymbolData? symbol) => _armor.Live()?.CurrentCape?.SetSymbol(symbol?.Symbol);

    public CapeBehaviour? CurrentCape => _armor.Live()?.CurrentCape;

    protected override void OnDestroyed() => _picture.Destroy();
}
