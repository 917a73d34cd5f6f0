/*
 * Keeps the password panel up until the server approves. Enabling the window and each password
 * result both lead to CheckApprovedSealPassword, so a refusal brings a new box. Approval outlasts
 * closing the window, until ForgetPassword clears it.
 */
namespace Sollum.Client;

public sealed partial class UIItemSealController
{
    /// <summary>Hides the password panel once the server has approved, or asks for the password in a fresh box.</summary>
    public void CheckApprovedSealPassword()
    {
        if (_isApprovedPassword)
        {
            _itemSealPasswordPanel.SetActive(false);
            return;
        }
        _itemSealPasswordPanel.SetActive(true);
        // A box that has sent its answer cannot send again, so the old one is replaced rather than
        // reused.
        _msgPasswordApprove.DestroyByScaleAnimation(BoxRemovalDelay);
        _msgPasswordApprove = AskPassword();
    }

    private UIMessageBox? AskPassword()
    {
        var box = UIMessageBoxController
            .instance?.CreateMessageBox(
                "Item Seal Password",
                "Enter your 8-character seal password.\nThe same code seals and unseals items.",
                MessageBoxType.Ok
            )
            ?.ToggleDestroyAnyAction(false);
        if (box is null)
            return null;
        box.Object.SetParent(_itemSealPasswordPanel);
        box.Transform.LocalPosition = Vector3.Zero;
        // Belongs to this box alone, captured by Submit; the next call to AskPassword starts again
        // at false.
        var sent = false;
        // Serves both the input field and the OK button. A blank entry returns before the flag is
        // set, so the player can still submit from the same box.
        void Submit()
        {
            // A box sends once: Enter and then its OK are one answer.
            if (sent || !box.IsLive() || string.IsNullOrWhiteSpace(box.GetInputFieldValue()))
                return;
            sent = true;
            GameClientController.Send(
                GameOpcodes.ItemSealPackets,
                ITEM_SEAL_OPCODES.SEAL_PASSWORD_ACTIVATE,
                box.GetInputFieldValue()
            );
        }
        box.SetInputField("Item Seal Password", Submit).ActionOK(Submit);
        box.GetInputField().Content = InputContent.Password;
        return box;
    }
}
