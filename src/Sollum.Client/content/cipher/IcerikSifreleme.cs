using System.Security.Cryptography;
using System.Text;

namespace Sollum.Icerik;

/// <summary>The encrypted content file format, its keys and chunk digests, and the check of the manifest's signature.</summary>
public static class IcerikSifreleme
{
    /// <summary>The manifest's word for a file in this format.</summary>
    public const string Kodlama = "mk-chacha20-1";

    /// <summary>The header's size: the magic, a nonce of 12 bytes and 4 reserved ones.</summary>
    public const int BaslikBoyu = 20;

    /// <summary>The size of the chunks that a stored file is checked in.</summary>
    public const int ParcaBoyu = 131072;

    /// <summary>How much of a chunk's SHA-256 its digest keeps.</summary>
    public const int ParcaOzetBoyu = 16;

    private const string ImzaUs = "AQAB";

    private static ReadOnlySpan<byte> Sihir => "MKC2"u8;

    private static ClientConfig.ContentSettings Settings => ClientConfig.Current.Content;

    private static string ImzaModulus => Settings.ManifestPublicKey;

    /// <summary>The master key.</summary>
    public static byte[] AnaAnahtar() => Settings.Key;

    /// <summary>The key of one file.</summary>
    public static byte[] DosyaAnahtari(string? dosyaAdi) => Derive(Settings.KeyLabel, dosyaAdi);

    public static byte[] Nonce(string? dosyaAdi) => Derive(Settings.NonceLabel, dosyaAdi)[..12];

    /// <summary>Encrypts a whole file.</summary>
    public static byte[] Sifrele(byte[] duz, string? dosyaAdi)
    {
        byte[] stored = [.. Sihir, .. Nonce(dosyaAdi), 0, 0, 0, 0, .. duz];
        CipherOf(stored, dosyaAdi).Donustur(duz, stored.AsSpan(BaslikBoyu), 0);
        return stored;
    }

    /// <summary>Decrypts a whole file.</summary>
    public static byte[] Coz(byte[] sifreli, string? dosyaAdi)
    {
        var cipher = CipherOf(sifreli, dosyaAdi);
        var plain = new byte[sifreli.Length - BaslikBoyu];
        cipher.Donustur(sifreli.AsSpan(BaslikBoyu), plain, 0);
        return plain;
    }

    /// <summary>Whether the bytes begin with a header.</summary>
    public static bool BaslikGecerli(ReadOnlySpan<byte> veri) => veri.Length >= BaslikBoyu && veri.StartsWith(Sihir);

    /// <summary>The digests of a stored file's chunks, one after the other.</summary>
    public static byte[] ParcaOzetleriHesapla(byte[] dosya, int parcaBoyu) =>
        parcaBoyu <= 0 ? [] : [.. dosya.Chunk(parcaBoyu).SelectMany(chunk => SHA256.HashData(chunk)[..ParcaOzetBoyu])];

    /// <summary>Whether the signature is the content publisher's, over exactly these bytes.</summary>
    public static bool ImzaDogrula(byte[]? veri, byte[]? imza)
    {
        if (veri is null || imza is null or [])
            return false;
        try
        {
            using var key = RSA.Create(
                new RSAParameters
                {
                    Modulus = Convert.FromBase64String(ImzaModulus),
                    Exponent = Convert.FromBase64String(ImzaUs),
                }
            );
            return key.VerifyData(veri, imza, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        }
        catch (Exception)
        {
            return false;
        }
    }

    // The nonce derives from the master key, so a file sealed under another server's key is refused here
    // instead of being read as noise.
    internal static ChaCha20 CipherOf(ReadOnlySpan<byte> header, string? dosyaAdi)
    {
        if (!BaslikGecerli(header))
            throw new InvalidDataException("sifreli icerik basligi gecersiz: " + dosyaAdi);
        if (!header[4..16].SequenceEqual(Nonce(dosyaAdi)))
            throw new InvalidDataException("sifreli icerik baska bir anahtarla muhurlenmis: " + dosyaAdi);
        return new ChaCha20(DosyaAnahtari(dosyaAdi), header[4..16].ToArray());
    }

    /// <summary>How many bytes of digests a stored file of this length has.</summary>
    internal static long DigestBytes(long length, int chunkSize) =>
        (length + chunkSize - 1) / chunkSize * ParcaOzetBoyu;

    private static byte[] Derive(string label, string? name) =>
        HMACSHA256.HashData(AnaAnahtar(), Encoding.UTF8.GetBytes(label + name?.ToLowerInvariant()));
}
