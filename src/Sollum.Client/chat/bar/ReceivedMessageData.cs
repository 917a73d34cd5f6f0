namespace Sollum.Client;

/// <summary>One line of a chat history, as it was written: colour tags included, and no sender for a system line.</summary>
public readonly record struct ReceivedMessageData(
    ChatNormalOpcodes opcode,
    string text,
    string sender,
    int senderSocket
);
