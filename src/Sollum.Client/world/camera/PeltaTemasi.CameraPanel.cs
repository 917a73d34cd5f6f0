/*
 * Puts the theme's sprites on the camera panel's buttons by handing each path and sprite pair to
 * Resim with the given root.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// The paths end in names that UICameraControlPanelController.Layout gives its buttons, so a
    /// rename there must be repeated here.
    /// </summary>
    private static readonly (string Path, string Sprite)[] CameraButtons =
    [
        ("ui_righttopbar/panel_camera/btn_up", "mh_kam_yukari"),
        ("ui_righttopbar/panel_camera/btn_down", "mh_kam_asagi"),
        ("ui_righttopbar/panel_camera/btn_180", "mh_kam_180"),
        ("ui_righttopbar/panel_camera/btn_main", "mh_kam_sifirla"),
        ("ui_righttopbar/panel_camera/btn_ToggleHide", "mh_kam_gizle"),
    ];

    /// <summary>Gives the camera buttons of the right column the theme's faces.</summary>
    public static void CameraKeys(SceneObject ig)
    {
        foreach (var (path, sprite) in CameraButtons)
            Resim(ig, path, sprite);
    }
}
