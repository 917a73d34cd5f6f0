namespace Sollum.Engine;

/// <summary>Takes a response's body as it arrives, in place of memory. It is called on a worker thread.</summary>
public interface IBodyReceiver
{
    /// <summary>Takes the next block. Returning false, or throwing, ends the transfer as a failure.</summary>
    bool ReceiveData(HttpCall call, ReadOnlySpan<byte> block);

    /// <summary>Called once, however the transfer ended, before the call counts as done.</summary>
    void CompleteContent(HttpCall call);
}
