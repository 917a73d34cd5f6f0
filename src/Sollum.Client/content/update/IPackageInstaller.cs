namespace Sollum.Client;

/// <summary>The system's installer of application packages. A desktop has none, so nothing downloaded runs there.</summary>
public interface IPackageInstaller
{
    /// <summary>Whether the player has allowed installs from this application, or the system does not ask.</summary>
    bool MayInstall { get; }

    /// <summary>Opens the system's setting for that permission.</summary>
    void AskPermission();

    /// <summary>Opens the system's installer on a file.</summary>
    void Install(string path);
}
