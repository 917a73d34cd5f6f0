/*
 * Builds the two quick-menu entries for the safe device, one to set it and one to remove it. Both
 * start hidden, and ReceivedSafeDevicePackets shows one of them once the server has reported the
 * state.
 */
namespace Sollum.Client;

public sealed partial class UISafeDeviceController
{
    private Button _btnSetDevice = null!;
    private Button _btnRemoveDevice = null!;

    private static Button Entry(string name, string sprite, string caption) =>
        Kit.IconButton(name, sprite).Fill().Holding(UILeftTopButtonsController.MenuCaption(caption)).Hidden();

    [ScenePiece(UILeftTopButtonsController.QuickMenuPath)]
    private Component Layout() =>
        Kit.Group(
            "btn_safedevice",
            Entry("btn_safedevice", "qm_kilit", "Device").OnClick(SetDevice).Bind(out _btnSetDevice),
            Entry("btn_safedeviceremove", "qm_kilit_acik", "Device").OnClick(RemoveDevice).Bind(out _btnRemoveDevice)
        );
}
