/*
 * XORs data with a keystream that depends on the key, the nonce and the byte position alone, so
 * one operation both encrypts and decrypts, and any range can be handled by itself. The
 * constructor fills a state that later calls only read. Donustur walks the input, sending long
 * runs on block boundaries to TransformWide and the rest to TransformInsideBlock, which takes its
 * bytes from a block made by Blok and kept between calls.
 */
using System.Buffers.Binary;

namespace Sollum.Icerik;

/// <summary>The ChaCha20 cipher of RFC 8439, with random access into the keystream. Not safe for concurrent use.</summary>
public sealed partial class ChaCha20
{
    private const int BlockBytes = 64;
    private const int Words = 16;
    private const int CounterWord = 12;

    /// <summary>
    /// Words 0 to 3 hold the constant, 4 to 11 the key and 13 to 15 the nonce. Word 12 stays zero
    /// here, as each computation puts in its own counter.
    /// </summary>
    private readonly uint[] _durum = new uint[Words];

    // Content is read in many small pieces, so the block computed last is kept.
    private readonly byte[] _blok = new byte[BlockBytes];
    /// <summary>
    /// No position from zero up has block -1, so the first use always computes a block.
    /// </summary>
    private long _sonBlok = -1;

    public ChaCha20(byte[]? anahtar, byte[]? nonce)
    {
        if (anahtar is not { Length: 32 })
            throw new ArgumentException("anahtar 32 bayt olmali");
        if (nonce is not { Length: 12 })
            throw new ArgumentException("nonce 12 bayt olmali");

        for (var i = 0; i < 4; i++)
            _durum[i] = Le("expand 32-byte k"u8, 4 * i);
        for (var i = 0; i < 8; i++)
            _durum[4 + i] = Le(anahtar, 4 * i);
        for (var i = 0; i < 3; i++)
            _durum[13 + i] = Le(nonce, 4 * i);
    }

    /// <summary>Encrypts or decrypts <paramref name="adet"/> bytes that lie at keystream position <paramref name="konum"/>.</summary>
    public void Donustur(byte[] kaynak, int kaynakOfs, byte[] hedef, int hedefOfs, int adet, long konum)
    {
        if (adet > 0)
            Donustur(kaynak.AsSpan(kaynakOfs, adet), hedef.AsSpan(hedefOfs, adet), konum);
    }

    /// <summary>Encrypts or decrypts all of <paramref name="kaynak"/> into <paramref name="hedef"/>, which may be the same memory.</summary>
    public void Donustur(ReadOnlySpan<byte> kaynak, Span<byte> hedef, long konum)
    {
        // With 8 lanes, 1000 bytes at position 100 go as 28 bytes up to the boundary at 128, one
        // wide batch of 512, seven blocks of 64 and a last 12.
        var done = 0;
        while (done < kaynak.Length)
        {
            var position = konum + done;
            done += CanTransformWide(position, kaynak.Length - done)
                ? TransformWide(kaynak[done..], hedef[done..], (uint)(position >> 6))
                : TransformInsideBlock(kaynak[done..], hedef[done..], position);
        }
    }

    /// <summary>Writes the keystream block with the counter <paramref name="sayac"/>.</summary>
    public void Blok(uint sayac, byte[] cikis, int ofs)
    {
        Span<uint> x = stackalloc uint[Words];
        _durum.CopyTo(x);
        x[CounterWord] = sayac;

        // Each pass mixes the four columns and then the four diagonals, so ten passes make the
        // cipher's twenty rounds.
        for (var round = 0; round < 10; round++)
        {
            QuarterRound(ref x[0], ref x[4], ref x[8], ref x[12]);
            QuarterRound(ref x[1], ref x[5], ref x[9], ref x[13]);
            QuarterRound(ref x[2], ref x[6], ref x[10], ref x[14]);
            QuarterRound(ref x[3], ref x[7], ref x[11], ref x[15]);
            QuarterRound(ref x[0], ref x[5], ref x[10], ref x[15]);
            QuarterRound(ref x[1], ref x[6], ref x[11], ref x[12]);
            QuarterRound(ref x[2], ref x[7], ref x[8], ref x[13]);
            QuarterRound(ref x[3], ref x[4], ref x[9], ref x[14]);
        }

        // The counter is added from the parameter, because the stored state has zero in its place.
        for (var i = 0; i < Words; i++)
            Yaz(cikis, ofs + 4 * i, x[i] + (i == CounterWord ? sayac : _durum[i]));
    }

    /// <summary>Reads a little-endian word.</summary>
    public static uint Le(ReadOnlySpan<byte> bytes, int offset) =>
        BinaryPrimitives.ReadUInt32LittleEndian(bytes[offset..]);

    /// <summary>Writes a little-endian word.</summary>
    public static void Yaz(Span<byte> bytes, int offset, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[offset..], value);

    public static uint Rotl(uint value, int count) => BitOperations.RotateLeft(value, count);

    private int TransformInsideBlock(ReadOnlySpan<byte> source, Span<byte> target, long position)
    {
        var block = position >> 6;
        if (block != _sonBlok)
        {
            Blok((uint)block, _blok, 0);
            _sonBlok = block;
        }

        // Position 100 lies in block 1 at offset 36, so at most 28 bytes are taken before the next
        // block is needed.
        var start = (int)(position & (BlockBytes - 1));
        var count = Math.Min(BlockBytes - start, source.Length);
        for (var i = 0; i < count; i++)
            target[i] = (byte)(source[i] ^ _blok[start + i]);
        return count;
    }

    private static void QuarterRound(ref uint a, ref uint b, ref uint c, ref uint d)
    {
        // The sums are stored inside the expressions, and each line uses what the one before it
        // left, so the order must stay, here and in the vector version alike.
        d = Rotl(d ^ (a += b), 16);
        b = Rotl(b ^ (c += d), 12);
        d = Rotl(d ^ (a += b), 8);
        b = Rotl(b ^ (c += d), 7);
    }
}
