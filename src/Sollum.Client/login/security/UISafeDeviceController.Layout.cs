namespace Sollum.Client;

public sealed partial class UISafeDeviceController
{
    private Button _btnSetDevice = null!;
    private Button _btnRemoveDevice = null!;

    // TODO(UILeftTopButtonsController): hang this piece in the quick menu's content, where the theme looks for it.
    [ScenePiece(MainScene.Hud)]
    private Component Layout() =>
        Kit.Group(
                "btn_safedevice",
                Kit.SignButton("btn_safedevice", "lock").Fill().OnClick(SetDevice).Hidden().Bind(out _btnSetDevice),
                Kit.SignButton("btn_safedeviceremove", "unlocked")
                    .Fill()
                    .OnClick(RemoveDevice)
                    .Hidden()
                    .Bind(out _btnRemoveDevice)
            )
            .At(Anchors.TopLeft, 16, -240, 60, 60);
}
