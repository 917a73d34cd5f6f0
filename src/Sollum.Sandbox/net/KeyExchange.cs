using System.Security.Cryptography;

namespace Sollum.Sandbox;

/// <summary>Answers the reachability probe on every port, and takes session keys on the login port.</summary>
public sealed class KeyExchange : Feature
{
    private const ushort ProbeOpcode = 510;
    private const ushort HandshakeOpcode = 20;
    private const int KeysKept = 256;

    private readonly List<byte[]> _keys = [];

    /// <summary>The key that sealed a packet. A game link has no exchange of its own: it goes on with a login's key.</summary>
    internal byte[]? FindKey(byte[] sealedFields) => _keys.FindLast(key => Envelopes.IsSealedBy(sealedFields, key));

    [
        OnVersion(ProbeOpcode),
        OnLogin(ProbeOpcode, Needs = Phase.Connected),
        OnGame(ProbeOpcode, Needs = Phase.Connected)
    ]
    private static void Probe(Session session, Incoming _) => session.SendPlain(new Outgoing(ProbeOpcode));

    [OnLogin(HandshakeOpcode, Needs = Phase.Connected)]
    private void Handshake(Session session, Incoming packet)
    {
        var key = packet.U8() == 1 ? Open(packet.Bytes(packet.U16())) : null;
        session.SendPlain(new Outgoing(HandshakeOpcode).I32(key is null ? 0 : 1));
        session.Key = key;
        if (key is null)
            return;
        _keys.Add(key);
        if (_keys.Count > KeysKept)
            _keys.RemoveAt(0);
    }

    private byte[]? Open(byte[] body)
    {
        try
        {
            return Server.LoginKey.Decrypt(body, RSAEncryptionPadding.OaepSHA1) is { Length: 32 } key ? key : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
