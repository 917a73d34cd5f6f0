namespace Sollum.Client;

/// <summary>Which buttons a message box shows. The servers send these by number.</summary>
public enum MessageBoxType
{
    Ok,
    Cancel,
    OkCancel,
    Confirm,
    ConfirmCancel,
    OkConfirmCancel,
    None,
}
