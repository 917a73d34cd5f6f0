namespace Sollum.Engine;

/// <summary>A place for passwords.</summary>
public interface ISecretStore
{
    /// <summary>The secret, or null when there is none or the store does not answer.</summary>
    string? Read(string name);

    /// <summary>False when the store could not take it.</summary>
    bool Write(string name, string secret);

    void Delete(string name);
}
