/*
 * Assembles a player's object in code: collider, name plate anchor, data controller, armour and
 * rebirth glows, with the PlayerBase joined last. The caller passes in the component, so a derived
 * player can be built the same way.
 */
namespace Sollum.Client;

public partial class PlayerBase
{
    /// <summary>A player unit with no model yet: another player's, or the figure on a character screen.</summary>
    [Layout("Player")]
    public static SceneObject Layout() => Layout("Player", GameLayers.Player, new PlayerBase());

    /// <summary>Builds the object of a player unit round its component.</summary>
    public static SceneObject Layout(string name, int layer, PlayerBase player)
    {
        var root = new SceneObject(name) { Layer = layer };
        player._characterController = root.Add(
            new CharacterController
            {
                Height = 2,
                Radius = 0.45f,
                Center = Vector3.Up,
            }
        );
        player._namePlateTransform = new SceneObject("NamePlate", root).Transform;
        player._namePlateTransform.LocalPosition = new(0, 2.75f, 0);
        player.PlayerBaseDataController = root.Add<PlayerBaseDataController>();
        var glows = new PlayerRebirthController();
        player.UnitArmorBehaviour = root.Add(
            new UnitArmorBehaviour
            {
                ParentTransform = new SceneObject("Armors", root).Transform,
                ShadowObject = BlobShadow.Under(root, 0.7f),
                PlayerRebirthController = glows,
            }
        );
        // The armour and the glows refer to each other, so this link can only be set once both
        // exist.
        glows._armorBehaviour = player.UnitArmorBehaviour;
        root.Add(glows);
        // Added after its fields are filled, because its OnCreated uses UnitArmorBehaviour.
        root.Add(player);
        return root;
    }
}
