namespace Sollum.Client;

/// <summary>The version server's answer, with its fields in the order of the wire.</summary>
internal sealed record VersionReply(
    string[] AcceptedVersions,
    string UpdateLink,
    string ApkLink,
    string IosLink,
    string LegacyKey,
    string Message,
    string VersionJson,
    byte[] SubstitutionPairs,
    string ApkMarker,
    string StoreMarker,
    string IosMarker
)
{
    public static VersionReply Read(PacketReader packet) =>
        new(
            packet.ReadString().Split(','),
            packet.ReadString(),
            packet.ReadString(),
            packet.ReadString(),
            packet.ReadString(),
            packet.ReadString(),
            packet.ReadString(),
            packet.ReadBytes(Math.Max(0, (int)packet.ReadShort())),
            packet.ReadString(),
            packet.ReadString(),
            packet.ReadString()
        );

    /// <summary>The link of an update that a build may skip; none when the server offers it none.</summary>
    public string? OptionalUpdateFor(GameVersionData build)
    {
        var (offered, own, link) = Device.Platform switch
        {
            DevicePlatform.Android when build.IsAPK => (ApkMarker, build.APK_MINI_VERSION, ApkLink),
            DevicePlatform.Android => (StoreMarker, build.PLAY_STORE_MINI_VERSION, UpdateLink),
            DevicePlatform.IOS => (IosMarker, build.IOS_MINI_VERSION, IosLink),
            _ => ("0", "0", ""),
        };
        return offered != own && offered != "0" ? link : null;
    }
}
