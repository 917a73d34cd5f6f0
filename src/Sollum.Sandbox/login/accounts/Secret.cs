using System.Security.Cryptography;

namespace Sollum.Sandbox;

/// <summary>A password or pattern, kept only as a salted hash.</summary>
public sealed record Secret(byte[] Salt, byte[] Hash)
{
    private const int Rounds = 100_000;

    public static Secret Of(string text)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new Secret(salt, Derive(text, salt));
    }

    public bool Matches(string text) => CryptographicOperations.FixedTimeEquals(Hash, Derive(text, Salt));

    private static byte[] Derive(string text, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(text, salt, Rounds, HashAlgorithmName.SHA256, 32);
}
