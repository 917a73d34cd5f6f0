using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The version server: tells the launcher which builds may play, and where newer ones are.</summary>
public sealed class VersionGate : Feature
{
    /// <summary>The version that the sandbox gives its own client.</summary>
    public const string CurrentVersion = "2.1";

    private const ushort Opcode = 3;

    // The legacy patcher would list every loose file that it keeps up to date; the sandbox keeps none of that kind.
    private const string LegacyFiles = """{"CurrentVersion":1,"VersionDatas":[]}""";

    private static readonly byte[] Pairs = LegacySubstitution.Pairs();

    /// <summary>Separated by commas.</summary>
    public string AcceptedVersions { get; set; } = CurrentVersion;

    /// <summary>A phone build whose own marker differs is offered an optional update; "0" offers none.</summary>
    public string OptionalUpdateMarker { get; set; } = "0";

    public string? ApkLink { get; set; }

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
            .Str(LegacyFiles) // the legacy patcher's file list
            .I16(Pairs.Length) // and its substitution pairs, as (stored, plain) bytes
            .Bytes(Pairs)
            .Str(OptionalUpdateMarker)
            .Str(OptionalUpdateMarker)
            .Str(OptionalUpdateMarker);
    }
}
