using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// Offers the mods that the content builder puts on the web side: the remote configuration switches the mod panel on
/// and allows addresses under the web side's mod folder.
/// </summary>
public sealed class ModDownloads : Feature
{
    /// <summary>The address of a mod's file, as a player types it.</summary>
    public string AddressOf(string mod) => Server.Web.Root + ModFiles.FileOf(mod);

    protected internal override void OnStart()
    {
        if (!Server.HasWeb)
            return;
        var values = Server.Feature<RemoteConfiguration>().Values;
        values["DLCActive"] = true;
        values["DLCUrls"] = Server.Web.Root + ModFiles.Folder;
    }
}
