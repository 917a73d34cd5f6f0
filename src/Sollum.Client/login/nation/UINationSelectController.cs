namespace Sollum.Client;

/// <summary>The screen on which a new account joins one of the two nations.</summary>
public sealed partial class UINationSelectController : Singleton<UINationSelectController>
{
    private UIMessageBox? _confirmBox;
    private UIMessageBox? _nationSelectingMsgBox;

    /// <summary>The account's nation as the server last reported it: 1 Ostrel, 2 Aurenne, 0 none yet.</summary>
    public static byte bNation { get; set; }

    public void SelectOstrel() => Ask("Nation Select - ORC", ConfirmOstrel);

    public void SelectAurenne() => Ask("Nation Select - HUMAN", ConfirmAurenne);

    public void ConfirmOstrel() => SendNationSelect(1);

    public void ConfirmAurenne() => SendNationSelect(2);

    public void SendNationSelect(int nation)
    {
        if (GameClientController.Instance is not { } game)
        {
            Log.Error("[UINationSelectController] GameClientController.Instance yok; ulus paketi gonderilemedi.");
            return;
        }
        Log.Info($"[UINationSelectController] ulus secimi gonderiliyor: {nation} (1=Ostrel, 2=Aurenne)");
        game.SendPacket(GameOpcodes.NationSelect, nation);
        DestroyNationSelectingMsgBox();
        _nationSelectingMsgBox = UIMessageBoxController.Show(
            "Nation Select",
            "Nation Selecting....",
            MessageBoxType.None
        );
    }

    public void Previous() => GameClientController.Instance?.Disconnect();

    public void DestroyNationSelectingMsgBox()
    {
        _nationSelectingMsgBox.Live()?.Destroy();
        _nationSelectingMsgBox = null;
    }

    protected override void OnAwake()
    {
        _btnOstrel.Clicked.Add(SelectOstrel);
        _btnHuman.Clicked.Add(SelectAurenne);
        _btnPrevious.Clicked.Add(Previous);
    }

    // The waiting box has no button, so it would outlast a dropped link and cover the login screen.
    protected override void OnDisabled()
    {
        _confirmBox.Live()?.Destroy();
        DestroyNationSelectingMsgBox();
    }

    private void Ask(string title, Action confirm) =>
        _confirmBox = UIMessageBoxController
            .Show(title, "Nation Select", MessageBoxType.ConfirmCancel)
            ?.ToggleRaycastTarget(true, false)
            .ActionConfirm(confirm);
}
