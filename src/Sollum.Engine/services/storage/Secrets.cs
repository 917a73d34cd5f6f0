namespace Sollum.Engine;

/// <summary>Passwords, kept in the desktop's keyring or, without one, in an encrypted file of the data folder.</summary>
public static class Secrets
{
    /// <summary>Set by the desktop when it has a keyring.</summary>
    public static ISecretStore? Keyring { get; set; }

    private static SecretFile File => new(Host.DataFolder, Device.Id);

    /// <summary>The secret, or the empty string.</summary>
    // The file holds a secret only if the keyring refused the last write, so it is the newer of the two.
    public static string Get(string name) => File.Read(name) ?? Keyring?.Read(name) ?? "";

    /// <summary>Stores a secret; an empty one is deleted. False when no store could take it.</summary>
    public static bool Set(string name, string? secret)
    {
        if (string.IsNullOrEmpty(secret))
        {
            Delete(name);
            return true;
        }
        if (Keyring?.Write(name, secret) != true)
            return File.Write(name, secret);
        File.Delete(name);
        return true;
    }

    public static void Delete(string name)
    {
        Keyring?.Delete(name);
        File.Delete(name);
    }
}
