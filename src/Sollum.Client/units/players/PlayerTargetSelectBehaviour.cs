/*
 * Builds and switches the two marks of a ring: a plain one, and a larger one for the leader's
 * choice. Layout makes the template with both marks wired into the component. Enabling a ring puts
 * it back on the plain mark; after that, ChangeSelectTarget and HideAll decide what shows.
 */
namespace Sollum.Client;

/// <summary>The ring over an enemy player, which changes when the party's leader marks them.</summary>
public sealed class PlayerTargetSelectBehaviour : Component
{
    private WorldSprite _target = null!;
    private WorldSprite _leaderTarget = null!;

    public static bool HideTargetMark { get; set; }
    public static bool HidePartyLeaderTargetMark { get; set; }

    /// <summary>The object that the registry's pool of rings copies.</summary>
    public static SceneObject Layout()
    {
        var ring = new SceneObject("PlayerTarget");
        ring.Add(
            new PlayerTargetSelectBehaviour
            {
                _target = Mark("Target", "UI/kit/sight", 0xFF4A3C, 0.7f),
                _leaderTarget = Mark("LeaderTarget", "UI/kit/sight", 0xFFD24A, 1.1f),
            }
        );
        return ring;

        WorldSprite Mark(string name, string picture, int color, float size)
        {
            var sprite = KorumaliKaynak.Load<Sprite>(picture);
            var mark = new SceneObject(name, ring).Add(new WorldSprite { Sprite = sprite, Color = Color.Rgb(color) });
            // Cancels the picture's resolution, so that the mark is size units wide: 128 pixels at
            // 100 per unit span 1.28 units, and 0.7 * 100 / 128 scales them to 0.7. Without a
            // sprite there is nothing to divide by.
            mark.Transform.LocalScale = new(sprite is null ? 1 : size * sprite.PixelsPerUnit / sprite.Texture.Width);
            return mark;
        }
    }

    public void ChangeSelectTarget(bool leader)
    {
        // The hide switches are read only here, so changing one shows at the next call.
        _target.Object.SetActive(!leader && !HideTargetMark);
        _leaderTarget.Object.SetActive(leader && !HidePartyLeaderTargetMark);
    }

    public void HideAll()
    {
        _target.Object.SetActive(false);
        _leaderTarget.Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        DusmanIsareti.Kur(this, _target, _leaderTarget);
        ChangeSelectTarget(leader: false);
        Transform.LocalScale = Vector3.One;
    }
}
