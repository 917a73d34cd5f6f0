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

/// <summary>Reads the kind of a box that a server puts up.</summary>
public static class MessageBoxTypeReading
{
    /// <summary>The kind that comes next; one of no known kind would have no button to close it by, and is refused.</summary>
    public static MessageBoxType ReadMessageBoxType(this PacketReader pkt)
    {
        var type = (MessageBoxType)pkt.ReadInt();
        return Enum.IsDefined(type) ? type : throw new InvalidDataException($"No message box is of kind {(int)type}.");
    }
}
