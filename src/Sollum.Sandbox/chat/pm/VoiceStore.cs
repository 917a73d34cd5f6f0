using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Sollum.Sandbox;

/// <summary>
/// The web store of voice messages. The game hands a writer a signed ticket for one upload; the store takes a file only
/// with a valid, unspent ticket of the name it was made for, and gives back only files that came in that way. A file is
/// kept once with its writer's character, which keeps a hundred at most, and its upload is answered once it is stored.
/// </summary>
public sealed class VoiceStore : Feature, IWebFeature
{
    public const string Path = "voice/";

    /// <summary>The largest voice file: the longest recording and a second more, of 16000 samples a second at four bits each, and its header.</summary>
    public const int MostBytes = 16 + (PrivateMessages.MostVoiceSeconds + 1) * 16000 / 2;

    /// <summary>How many voice messages one character keeps at most.</summary>
    public const int MostKept = 100;

    /// <summary>The refusal of a recording past <see cref="MostKept"/>.</summary>
    public static readonly string Full = $"You have sent {MostKept} voice messages, the most that are kept.";

    private const int TicketSeconds = 120;
    private const int MostHeldTickets = 5;

    private readonly byte[] _secret = RandomNumberGenerator.GetBytes(32);
    private readonly Dictionary<string, Ticket> _tickets = new(StringComparer.Ordinal);

    /// <summary>What the game remembers of a ticket that it handed out.</summary>
    public sealed record Ticket(string Key, string Owner, int Expires, int Limit, string Signature);

    /// <summary>The two moments of an upload at which a test may learn that it has come, or hold it there.</summary>
    internal enum UploadStep
    {
        /// <summary>The upload asks for the turn of the lock in which its ticket is spent.</summary>
        AsksForTurn,

        /// <summary>Its ticket was found good and is not spent yet.</summary>
        Checked,
    }

    /// <summary>Told of each upload at each of its steps, on the upload's own thread; none outside tests.</summary>
    internal event Action<UploadStep>? Passing;

    /// <summary>The address of the upload, and the root under which files are fetched.</summary>
    public string Upload => Server.HasWeb ? Server.Web.Root + Path + "upload" : "";

    public string Root => Server.HasWeb ? Server.Web.Root + Path : "";

    /// <summary>A ticket for one upload by a player, good for two minutes.</summary>
    public Ticket Issue(string owner)
    {
        // The key leads with the writer's character, with whom the file is kept.
        var writer = Server.FindCharacter(owner)?.Id ?? 0;
        var key = $"{writer}-{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16))}";
        var now = (int)Server.Now.ToUnixTimeSeconds();
        var expires = now + TicketSeconds;
        // Tickets asked for and never used would pile up: spent ones go, and a writer holds a few at once.
        foreach (var (spent, _) in _tickets.Where(held => held.Value.Expires < now).ToList())
            _tickets.Remove(spent);
        var held = _tickets
            .Values.Where(held => KeptByName.Is(held.Owner, owner))
            .OrderBy(held => held.Expires)
            .ToList();
        foreach (var oldest in held.Take(Math.Max(0, held.Count - (MostHeldTickets - 1))))
            _tickets.Remove(oldest.Key);
        var ticket = new Ticket(key, owner, expires, MostBytes, Sign(key, expires, MostBytes, owner));
        _tickets[key] = ticket;
        return ticket;
    }

    /// <summary>Whether a key names a file that its owner has uploaded.</summary>
    public bool HasFile(string key, string owner) =>
        WriterOf(key) is { } writer
        && writer.Name.Equals(owner, StringComparison.OrdinalIgnoreCase)
        && writer.State<VoiceFiles>().Keys.Contains(key);

    /// <summary>Whether a character keeps as many voice messages as it may.</summary>
    public bool IsFull(Character writer) => writer.State<VoiceFiles>().Keys.Count >= MostKept;

    /// <summary>Lets go of a voice message whose message is no longer kept, which frees its writer a place.</summary>
    public void Forget(string key)
    {
        if (WriterOf(key) is { } writer && writer.State<VoiceFiles>().Keys.Remove(key))
            Server.DropFile(key);
    }

    // Each file of a world saved while a character's files were one state moves to a place of its own, once.
    protected internal override void OnStart()
    {
        foreach (var character in Server.Characters.Where(character => character.Saved.Holds<VoiceFiles>()))
        {
            var files = character.State<VoiceFiles>();
            foreach (var (key, body) in files.Files ?? [])
            {
                Server.KeepFile(character, key, body);
                if (!files.Keys.Contains(key))
                    files.Keys.Add(key);
            }
            files.Files = null;
        }
    }

    protected internal override void OnCharacterDeleted(Character character)
    {
        if (character.Saved.Holds<VoiceFiles>())
            character.State<VoiceFiles>().Keys.ForEach(Server.DropFile);
    }

    public void MapRoutes(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Path + "upload", Take);
        routes.MapGet(Path + "{key}", (string key) => Server.Locked(() => Give(key)));
    }

    private async Task<IResult> Take(HttpRequest request)
    {
        if (request.ContentLength is not { } length || length > MostBytes + 4096)
            return Results.Json(new { ok = false, error = "too large" }, statusCode: 413);
        var form = await request.ReadFormAsync();
        var file = form.Files.GetFile("ses");
        if (file is null || file.Length > MostBytes)
            return Results.Json(new { ok = false, error = "no file" }, statusCode: 400);
        using var body = new MemoryStream();
        await file.CopyToAsync(body);
        var (key, owner) = (form["anahtar"].ToString(), form["ad"].ToString());
        // The ticket is spent in the same turn of the lock that checks it, so that two uploads cannot both pass.
        Passing?.Invoke(UploadStep.AsksForTurn);
        var (refusal, stored) = Server.Locked<(string? Refusal, long Stored)>(() =>
        {
            var refusal = Check(
                key,
                owner,
                form["son"].ToString(),
                form["max"].ToString(),
                form["imza"].ToString(),
                body.Length
            );
            if (refusal is not null)
                return (refusal, 0L);
            Passing?.Invoke(UploadStep.Checked);
            _tickets.Remove(key);
            if (WriterOf(key) is not { } writer)
                return ("not your ticket", 0L);
            if (IsFull(writer))
                return ("too many kept", 0L);
            Server.KeepFile(writer, key, body.ToArray());
            writer.State<VoiceFiles>().Keys.Add(key);
            Server.Queuing();
            return (null, Server.Queued);
        });
        if (refusal is not null)
            return Results.Json(new { ok = false, error = refusal }, statusCode: 403);
        // The writer is told that the file is kept only once it is.
        await Server.Stored(stored);
        return Results.Json(new { ok = true });
    }

    // The signature is checked before anything of the ticket is believed, then its time, its owner and its size.
    private string? Check(string key, string owner, string expires, string limit, string signature, long size)
    {
        if (!_tickets.TryGetValue(key, out var ticket))
            return "unknown or spent ticket";
        var expected = Sign(key, ticket.Expires, ticket.Limit, ticket.Owner);
        if (
            !CryptographicOperations.FixedTimeEquals(
                Encoding.ASCII.GetBytes(signature),
                Encoding.ASCII.GetBytes(expected)
            )
            || expires != ticket.Expires.ToString()
            || limit != ticket.Limit.ToString()
        )
            return "bad signature";
        if (Server.Now.ToUnixTimeSeconds() > ticket.Expires)
            return "ticket expired";
        if (!owner.Equals(ticket.Owner, StringComparison.OrdinalIgnoreCase))
            return "not your ticket";
        return size > ticket.Limit ? "too large" : null;
    }

    private IResult Give(string key) =>
        FileOf(key) is { } file ? Results.Bytes(file, "application/octet-stream") : Results.NotFound();

    private byte[]? FileOf(string key) =>
        WriterOf(key) is { } writer && writer.State<VoiceFiles>().Keys.Contains(key) ? Server.FileOf(key) : null;

    private Character? WriterOf(string key) =>
        key.Split('-') is [var id, _] && int.TryParse(id, out var writer) && writer > 0
            ? Server.Characters.FirstOrDefault(character => character.Id == writer)
            : null;

    private string Sign(string key, int expires, int limit, string owner) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(_secret, Encoding.UTF8.GetBytes($"{key}|{expires}|{limit}|{owner.ToLowerInvariant()}"))
        );
}

/// <summary>The keys of the voice messages that a character has uploaded, oldest first; each file is kept on its own.</summary>
public sealed class VoiceFiles : ISavedState
{
    public static string SavedName => "voice-files";

    public List<string> Keys { get; set; } = [];

    /// <summary>The files themselves, as a world saved before each was kept on its own holds them; moved once as it opens.</summary>
    public Dictionary<string, byte[]>? Files { get; set; }
}
