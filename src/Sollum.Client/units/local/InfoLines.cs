namespace Sollum.Client;

/// <summary>Where the local player and its skills tell what happened.</summary>
internal static class InfoLines
{
    public static void Write(string line)
    {
        UIInfoBarController.Write(line);
    }
}
