namespace NNetwork;

/// <summary>How far one connection has got, for those who must know that nothing is on its way.</summary>
/// <param name="Changing">It is still connecting or tearing down.</param>
/// <param name="BytesSent">Bytes handed to the sender thread.</param>
/// <param name="BytesProcessed">Received bytes whose complete packets have been handed on.</param>
public readonly record struct LinkTraffic(
    bool Changing,
    bool Open,
    int LocalPort,
    int RemotePort,
    long BytesSent,
    long BytesProcessed
);
