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

    public bool Matches(string text) => Matches(Derive(text, Salt));

    /// <summary>Whether a hash that <see cref="Prove"/> gave for this secret's salt is this secret's.</summary>
    public bool Matches(byte[] proof) => CryptographicOperations.FixedTimeEquals(Hash, proof);

    /// <summary>The slow half of <see cref="Matches(string)"/>, which may be worked out anywhere.</summary>
    public byte[] Prove(string text) => Derive(text, Salt);

    private static byte[] Derive(string text, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(text, salt, Rounds, HashAlgorithmName.SHA256, 32);
}
