using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Routing.Patterns;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The version server: tells the launcher which builds may play, and where newer ones are. It also lists the loose
/// files that the legacy patcher keeps up to date, none unless told, and serves them beside the content.
/// </summary>
public sealed class VersionGate : Feature, IWebFeature
{
    /// <summary>The version that the sandbox gives its own client.</summary>
    public const string CurrentVersion = "2.1";

    private const ushort Opcode = 3;

    /// <summary>Where the loose files are served, as the client's content root holds its platform's files.</summary>
    public const string LegacyFolder = "Android/";

    private readonly Dictionary<string, byte[]> _legacyFiles = [];

    private static readonly byte[] Pairs = LegacySubstitution.Pairs();

    /// <summary>Separated by commas.</summary>
    public string AcceptedVersions { get; set; } = CurrentVersion;

    /// <summary>A phone build whose own marker differs is offered an optional update; "0" offers none.</summary>
    public string OptionalUpdateMarker { get; set; } = "0";

    public string? ApkLink { get; set; }

    /// <summary>The largest loose file that a folder may hold, which is served from memory.</summary>
    public const long LargestLooseFile = 256 << 20;

    /// <summary>Lists a loose file, under its SHA-256, and serves it; a name listed again gets the new body.</summary>
    public void ListLegacyFile(string name, byte[] body) => Server.Locked(() => _legacyFiles[name] = body);

    // The files of the options' folder, by name, as they are when the sandbox starts.
    protected internal override void OnStart()
    {
        if (Server.Options.LooseFiles is not { } folder)
            return;
        foreach (var file in new DirectoryInfo(folder).GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            if (file.Length > LargestLooseFile)
                throw new IOException($"The loose file {file.FullName} is larger than {LargestLooseFile >> 20} MiB.");
            ListLegacyFile(file.Name, File.ReadAllBytes(file.FullName));
        }
    }

    // Only listed names: every other file of the folder is the content's own, served as a file.
    public void MapRoutes(IEndpointRouteBuilder routes) =>
        routes.Map(
            RoutePatternFactory.Parse("/" + LegacyFolder + "{name}", null, new { name = new Listed(this) }),
            context =>
            {
                var name = (string)context.Request.RouteValues["name"]!;
                var body = Server.Locked(() => _legacyFiles[name]);
                context.Response.ContentType = "application/octet-stream";
                context.Response.ContentLength = body.Length;
                return context.Response.Body.WriteAsync(body).AsTask();
            }
        );

    [OnVersion(Opcode)]
    private void Answer(Session session, Incoming packet) => session.Send(Reply());

    /// <summary>The answer to the launcher's question.</summary>
    public Outgoing Reply()
    {
        var site = Server.Feature<WebSite>();
        return new Outgoing(Opcode)
            .Str(AcceptedVersions)
            .Str(site.Page("update"))
            .Str(ApkLink ?? site.Page("download"))
            .Str(site.Page("update"))
            .Str(Server.Options.Keys?.LegacyKey ?? "")
            .Str("") // a message for the client's log
            .Str(LegacyFiles()) // the legacy patcher's file list
            .I16(Pairs.Length) // and its substitution pairs, as (stored, plain) bytes
            .Bytes(Pairs)
            .Str(OptionalUpdateMarker)
            .Str(OptionalUpdateMarker)
            .Str(OptionalUpdateMarker);
    }

    private string LegacyFiles()
    {
        var entries = new JsonArray();
        foreach (var (name, body) in _legacyFiles)
            entries.Add(
                new JsonObject
                {
                    ["FileName"] = name,
                    ["Hash"] = Convert.ToHexStringLower(SHA256.HashData(body)),
                    ["FileSize"] = body.Length,
                    ["IsChunked"] = false,
                    ["ChunkedFiles"] = new JsonArray(),
                }
            );
        return new JsonObject { ["CurrentVersion"] = 1, ["VersionDatas"] = entries }.ToJsonString();
    }

    private sealed class Listed(VersionGate gate) : IRouteConstraint
    {
        public bool Match(
            HttpContext? context,
            IRouter? route,
            string key,
            RouteValueDictionary values,
            RouteDirection direction
        ) => values[key] is string name && gate.Server.Locked(() => gate._legacyFiles.ContainsKey(name));
    }
}
