using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Sollum.Sandbox;

/// <summary>
/// The web store of voice messages. The game hands a writer a signed ticket for one upload; the store takes a file only
/// with a valid, unspent ticket of the name it was made for, and gives back only files that came in that way.
/// </summary>
public sealed class VoiceStore : Feature, IWebFeature
{
    public const string Path = "voice/";

    /// <summary>The largest voice file: two minutes of 16000 samples a second at four bits each, and its header.</summary>
    public const int MostBytes = 16 + 120 * 16000 / 2;

    private const int TicketSeconds = 120;

    private readonly byte[] _secret = RandomNumberGenerator.GetBytes(32);
    private readonly Dictionary<string, Ticket> _tickets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string Owner, byte[] File)> _files = new(StringComparer.Ordinal);

    /// <summary>What the game remembers of a ticket that it handed out.</summary>
    public sealed record Ticket(string Key, string Owner, int Expires, int Limit, string Signature);

    /// <summary>The address of the upload, and the root under which files are fetched.</summary>
    public string Upload => Server.HasWeb ? Server.Web.Root + Path + "upload" : "";

    public string Root => Server.HasWeb ? Server.Web.Root + Path : "";

    /// <summary>A ticket for one upload by a player, good for two minutes.</summary>
    public Ticket Issue(string owner)
    {
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        var expires = (int)Server.Now.ToUnixTimeSeconds() + TicketSeconds;
        var ticket = new Ticket(key, owner, expires, MostBytes, Sign(key, expires, MostBytes, owner));
        _tickets[key] = ticket;
        return ticket;
    }

    /// <summary>Whether a key names a file that its owner has uploaded.</summary>
    public bool HasFile(string key, string owner) =>
        _files.TryGetValue(key, out var file) && file.Owner.Equals(owner, StringComparison.OrdinalIgnoreCase);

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
        var refusal = Server.Locked(() =>
            Check(key, owner, form["son"].ToString(), form["max"].ToString(), form["imza"].ToString(), body.Length)
        );
        if (refusal is not null)
            return Results.Json(new { ok = false, error = refusal }, statusCode: 403);
        Server.Locked(() =>
        {
            _tickets.Remove(key);
            _files[key] = (owner, body.ToArray());
        });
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
        _files.TryGetValue(key, out var file)
            ? Results.Bytes(file.File, "application/octet-stream")
            : Results.NotFound();

    private string Sign(string key, int expires, int limit, string owner) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(_secret, Encoding.UTF8.GetBytes($"{key}|{expires}|{limit}|{owner.ToLowerInvariant()}"))
        );
}
