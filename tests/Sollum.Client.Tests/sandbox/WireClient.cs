using System.Buffers.Binary;
using System.Net.Sockets;
using System.Security.Cryptography;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A player that speaks the sandbox's protocol over a real socket, with no game behind it: it logs in, enters the world
/// with a character, sends requests and reads each packet that comes back.
/// </summary>
public sealed class WireClient : IDisposable
{
    private const ushort LoginOpcode = GameOpcodes.Login;
    private const ushort HandshakeOpcode = OturumKriptosu.OP_ELSIKISMA;
    private const ushort SelectOpcode = GameOpcodes.CharacterSelect;
    private const ushort StartOpcode = GameOpcodes.GameStart;
    private const ushort ProbeOpcode = 510;
    private const ushort AuthenticatedOpcode = OturumKriptosu.OP_HMAC;
    private const ushort EncryptedOpcode = OturumKriptosu.OP_SIFRELI;
    private const byte LoginChannel = OturumKriptosu.KANAL_LOGIN;
    private const byte FromServer = 0x80;
    private const int TagBytes = 8;

    private readonly TcpClient _tcp;
    private readonly NetworkStream _stream;
    private readonly bool _encrypts;
    private byte[]? _key;
    private uint _sent;

    private WireClient(int port, bool encrypts)
    {
        _tcp = new TcpClient(SandboxServer.Host, port) { NoDelay = true };
        _stream = _tcp.GetStream();
        _encrypts = encrypts;
    }

    /// <summary>Logs in on the login server and goes on the game server into the world, with the account's character in that slot.</summary>
    public static async Task<WireClient> IntoWorld(Ports ports, RSA loginKey, string account, string password, int slot)
    {
        string token;
        byte[] key;
        using (var login = Login(ports.Login))
        {
            key = await login.ExchangeKey(loginKey);
            token = await login.LogIn(account, password);
        }

        var game = Game(ports.Game, key);
        Assert.Equal(1, await game.Enter(token));
        await game.Send(new Outgoing(SelectOpcode).U8(slot));
        Assert.Equal(1, (await game.Until(SelectOpcode)).I32());
        await game.Send(new Outgoing(StartOpcode));
        await game.Until(StartOpcode);
        return game;
    }

    /// <summary>A link to the login server, which encrypts once it has a key.</summary>
    public static WireClient Login(int port) => new(port, encrypts: true);

    /// <summary>A link to the game server, which goes on under a login link's key.</summary>
    public static WireClient Game(int port, byte[] key) => new(port, encrypts: false) { _key = key };

    /// <summary>Sends a fresh session key, as the client does before any credential; returns the key.</summary>
    public async Task<byte[]> ExchangeKey(RSA loginKey)
    {
        var key = RandomNumberGenerator.GetBytes(32);
        var sealedKey = loginKey.Encrypt(key, RSAEncryptionPadding.OaepSHA1);
        await SendPlain(new Outgoing(HandshakeOpcode).U8(1).U16(sealedKey.Length).Bytes(sealedKey));
        Assert.Equal(1, (await Until(HandshakeOpcode)).I32());
        _key = key;
        return key;
    }

    /// <summary>Logs in from the device "wire", and returns the token for the game server.</summary>
    public async Task<string> LogIn(string account, string password)
    {
        var reply = await LogInFrom("wire", account, password);
        Assert.Equal(1, reply.I32());
        return reply.Str();
    }

    /// <summary>Logs in from a device, and returns the answer from its result code on.</summary>
    public async Task<Incoming> LogInFrom(string device, string account, string password)
    {
        await Send(
            new Outgoing(LoginOpcode)
                .Str(account)
                .Str(password)
                .Str(device)
                .Str("")
                .Str("")
                .Str("")
                .I32(0)
                .I32(0)
                .Str("")
                .I32(0)
        );
        return await Until(LoginOpcode);
    }

    /// <summary>Offers a token on a game link: 1 when it is taken, 0 when refused.</summary>
    public async Task<int> Enter(string token)
    {
        await Send(new Outgoing(LoginOpcode).Str(token));
        return (await Until(LoginOpcode)).I32();
    }

    /// <summary>Whether what is sent is answered with this opcode before a probe sent after it is.</summary>
    public async Task<bool> Answers(ushort answer, Func<WireClient, Task> send)
    {
        await send(this);
        await SendPlain(new Outgoing(ProbeOpcode));
        while (true)
            switch ((await Next()).Opcode)
            {
                case var got when got == answer:
                    return true;
                case ProbeOpcode:
                    return false;
            }
    }

    /// <summary>Sends a packet sealed as the client seals it on this link.</summary>
    public Task Send(Outgoing packet) =>
        SendPlain(
            _encrypts
                ? Envelopes.Encrypted(packet, _key!, ++_sent, LoginChannel)
                : Envelopes.Authenticated(packet, _key!, ++_sent)
        );

    /// <summary>The next packet, out of its envelope: its opcode and its fields.</summary>
    public async Task<(ushort Opcode, byte[] Fields)> Next()
    {
        using var patience = new CancellationTokenSource(Patience.ForOneWait);
        var head = new byte[4];
        await _stream.ReadExactlyAsync(head, patience.Token);
        var rest = new byte[BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(2)) + 2];
        await _stream.ReadExactlyAsync(rest, patience.Token);
        return Open(rest[..^2]);
    }

    /// <summary>Reads on until a packet with this opcode comes, and returns its fields.</summary>
    public async Task<Incoming> Until(ushort opcode)
    {
        while (true)
        {
            var (got, fields) = await Next();
            if (got == opcode)
                return new Incoming(fields);
        }
    }

    public void Dispose() => _tcp.Dispose();

    /// <summary>Sends a packet as it stands, outside any envelope.</summary>
    public async Task SendPlain(Outgoing packet) => await _stream.WriteAsync(packet.ToFrame());

    private (ushort, byte[]) Open(byte[] payload)
    {
        var (opcode, fields) = (BinaryPrimitives.ReadUInt16LittleEndian(payload), payload[2..^0]);
        return opcode switch
        {
            AuthenticatedOpcode => Split(fields[4..^TagBytes]),
            EncryptedOpcode => Split(Decrypt(fields)),
            _ => (opcode, fields),
        };
    }

    private byte[] Decrypt(byte[] fields)
    {
        var counter = BinaryPrimitives.ReadUInt32LittleEndian(fields);
        var data = fields[6..(6 + BinaryPrimitives.ReadUInt16LittleEndian(fields.AsSpan(4)))];
        byte[] nonce = [0, 0, 0, 0, 0, 0, 0, 0, LoginChannel | FromServer, 0, 0, 0];
        BinaryPrimitives.WriteUInt32LittleEndian(nonce, counter);
        StreamCipher.Apply(_key!, nonce, data);
        return data;
    }

    private static (ushort, byte[]) Split(byte[] payload) =>
        (BinaryPrimitives.ReadUInt16LittleEndian(payload), payload[2..]);
}

/// <summary>The ports of a sandbox in another process.</summary>
public sealed record Ports(int Version, int Login, int Game, int Web);
