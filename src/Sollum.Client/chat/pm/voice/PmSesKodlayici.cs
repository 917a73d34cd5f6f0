/*
 * Encoding and decoding share one scheme: a predicted sample and an index into the step table,
 * both updated after each 4-bit code. Kodla repeats the decoder's arithmetic while it encodes, so
 * the two predictions stay equal without being stored. A change to the tables, the shifts or the
 * clamps must therefore be made for both loops, and makes existing files decode differently. No
 * state is kept between calls.
 */
using System.Buffers.Binary;

namespace Sollum.Client;

/// <summary>
/// Turns a recorded voice message into its file (a 16-byte header, then 4-bit IMA ADPCM codes, two to a byte) and
/// back. Pure computation: the recorder, the uploader and the player call it.
/// </summary>
public static class PmSesKodlayici
{
    /// <summary>The recording rate, and the rate reported for a file that cannot be decoded.</summary>
    public const int OrnekHizi = 16000;

    /// <summary>
    /// Little-endian header: the mark at 0, the rate at 4, the sample count at 8 and the first
    /// sample at 12; bytes 14 and 15 stay zero.
    /// </summary>
    private const int BaslikBoyu = 16;
    private static ReadOnlySpan<byte> Imza => "ZqS1"u8;

    /// <summary>
    /// Index change for each code: small differences move one step down, large ones 2 to 8 up. Bit
    /// 8 is only the sign, so both halves are equal.
    /// </summary>
    public static readonly int[] IndisTablosu = [-1, -1, -1, -1, 2, 4, 6, 8, -1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>
    /// 89 step sizes, which is why the index is clamped to 0..88.
    /// </summary>
    public static readonly int[] AdimTablosu =
    [
        7,
        8,
        9,
        10,
        11,
        12,
        13,
        14,
        16,
        17,
        19,
        21,
        23,
        25,
        28,
        31,
        34,
        37,
        41,
        45,
        50,
        55,
        60,
        66,
        73,
        80,
        88,
        97,
        107,
        118,
        130,
        143,
        157,
        173,
        190,
        209,
        230,
        253,
        279,
        307,
        337,
        371,
        408,
        449,
        494,
        544,
        598,
        658,
        724,
        796,
        876,
        963,
        1060,
        1166,
        1282,
        1411,
        1552,
        1707,
        1878,
        2066,
        2272,
        2499,
        2749,
        3024,
        3327,
        3660,
        4026,
        4428,
        4871,
        5358,
        5894,
        6484,
        7132,
        7845,
        8630,
        9493,
        10442,
        11487,
        12635,
        13899,
        15289,
        16818,
        18500,
        20350,
        22385,
        24623,
        27086,
        29794,
        32767,
    ];

    /// <summary>A sample as a 16-bit value: scaled by 32767, truncated toward zero, clamped.</summary>
    public static short Kisa(float ornek) =>
        float.IsNaN(ornek) ? (short)0 : (short)Math.Clamp((long)Math.Clamp(ornek * 32767.0, -1e9, 1e9), -32768, 32767);

    public static byte[] Kodla(ReadOnlySpan<float> ornekler, int sayi, int hiz)
    {
        var n = Math.Clamp(sayi, 0, ornekler.Length);
        var ilk = n >= 1 ? Kisa(ornekler[0]) : (short)0;
        // Rounded up to whole bytes: 5 samples take 3 bytes after the header, and 0 samples leave
        // the header alone.
        var dosya = new byte[BaslikBoyu + (n + 1) / 2];
        Imza.CopyTo(dosya);
        BinaryPrimitives.WriteInt32LittleEndian(dosya.AsSpan(4), hiz);
        BinaryPrimitives.WriteInt32LittleEndian(dosya.AsSpan(8), n);
        BinaryPrimitives.WriteInt16LittleEndian(dosya.AsSpan(12), ilk);

        // The prediction starts at the first sample, so the first difference is 0.
        int tahmin = ilk,
            indis = 0;
        for (var i = 0; i < n; i++)
        {
            var adim = AdimTablosu[indis];
            var fark = Kisa(ornekler[i]) - tahmin;
            var kod = fark < 0 ? 8 : 0;
            var d = Math.Abs(fark);
            // With step 7 and a difference of 10: 10 >= 7 sets bit 4 and leaves 3, 3 >= 3 sets bit
            // 2 and leaves 0, so the code is 6, the prediction rises by 7 + 3 = 10 and the index
            // by 6.
            var vp = adim >> 3;
            if (d >= adim)
                (kod, d, vp) = (kod | 4, d - adim, vp + adim);
            if (d >= adim >> 1)
                (kod, d, vp) = (kod | 2, d - (adim >> 1), vp + (adim >> 1));
            if (d >= adim >> 2)
                (kod, vp) = (kod | 1, vp + (adim >> 2));
            // Follows the value that the decoder will reach, not the true sample, so rounding
            // errors are corrected by later codes instead of adding up.
            tahmin = Math.Clamp((kod & 8) != 0 ? tahmin - vp : tahmin + vp, -32768, 32767);
            indis = Math.Clamp(indis + IndisTablosu[kod], 0, 88);
            // Even samples fill the low half of a byte and odd ones the high half; the array
            // starts zeroed, so OR is enough.
            dosya[BaslikBoyu + i / 2] |= (byte)(i % 2 == 0 ? kod : kod << 4);
        }
        return dosya;
    }

    /// <summary>Decodes a voice file; a file that is not one gives no samples and the recording rate.</summary>
    public static bool Coz(byte[]? dosya, out float[]? ornekler, out int hiz)
    {
        (ornekler, hiz) = (null, OrnekHizi);
        if (dosya is null || dosya.Length < BaslikBoyu || !dosya.AsSpan(0, 4).SequenceEqual(Imza))
            return false;
        var okunanHiz = BinaryPrimitives.ReadInt32LittleEndian(dosya.AsSpan(4));
        var n = BinaryPrimitives.ReadInt32LittleEndian(dosya.AsSpan(8));
        // The count must fit the data before it sizes the array: a 20-byte file holds at most 8
        // samples. The long factor keeps the product from overflowing.
        if (n < 0 || okunanHiz is < 4000 or > 48000 || n > (dosya.Length - BaslikBoyu) * 2L)
            return false;

        var cikti = new float[n];
        int tahmin = BinaryPrimitives.ReadInt16LittleEndian(dosya.AsSpan(12)),
            indis = 0;
        for (var i = 0; i < n; i++)
        {
            var bayt = dosya[BaslikBoyu + i / 2];
            var kod = i % 2 == 1 ? bayt >> 4 : bayt & 0x0F;
            var adim = AdimTablosu[indis];
            var delta = adim >> 3;
            if ((kod & 4) != 0)
                delta += adim;
            if ((kod & 2) != 0)
                delta += adim >> 1;
            if ((kod & 1) != 0)
                delta += adim >> 2;
            tahmin = Math.Clamp((kod & 8) != 0 ? tahmin - delta : tahmin + delta, -32768, 32767);
            indis = Math.Clamp(indis + IndisTablosu[kod], 0, 88);
            // Dividing by 32768 keeps the output from -1 to just below 1.
            cikti[i] = tahmin / 32768f;
        }
        (ornekler, hiz) = (cikti, okunanHiz);
        return true;
    }
}
