namespace Sollum.Client.Tests;

/// <summary>Wire bytes as literals: "AA 55 02 00".</summary>
public static class Bytes
{
    public static byte[] Of(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static string Hex(this byte[] bytes) => BitConverter.ToString(bytes).Replace('-', ' ');
}
