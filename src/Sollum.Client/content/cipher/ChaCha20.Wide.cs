/*
 * Computes several keystream blocks at once, one per vector lane, and XORs them onto the data.
 * CanTransformWide decides whether a run qualifies; TransformWide then handles as many whole
 * batches as fit and leaves the tail to its caller. For each batch, Mix runs the rounds and Xor
 * turns the lanes back into consecutive blocks. The result has to match the scalar block function
 * byte for byte, since one run of data may pass through both.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Sollum.Icerik;

// Whole zones are decrypted while the player waits, so long runs compute one block in each lane of a vector.
public sealed partial class ChaCha20
{
    private static int Lanes => Vector<uint>.Count;

    /// <summary>
    /// The run must start on a block boundary, because each lane begins at word 0 of its block, and
    /// must fill a batch, or TransformWide would return 0 and its caller's loop would not advance.
    /// Xor uses the words in memory order, hence the little-endian condition.
    /// </summary>
    private static bool CanTransformWide(long position, int length) =>
        Vector.IsHardwareAccelerated
        && BitConverter.IsLittleEndian
        && position % BlockBytes == 0
        && length >= Lanes * BlockBytes;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int TransformWide(ReadOnlySpan<byte> source, Span<byte> target, uint firstBlock)
    {
        Span<Vector<uint>> state = stackalloc Vector<uint>[Words];
        Span<Vector<uint>> mixed = stackalloc Vector<uint>[Words];
        for (var i = 0; i < Words; i++)
            state[i] = new Vector<uint>(_durum[i]);
        // Each lane gets its own counter: with 8 lanes and a first block of 5, they hold 5 to 12,
        // and the step at the end of the loop moves them to 13 to 20.
        state[CounterWord] = new Vector<uint>(firstBlock) + Vector<uint>.Indices;

        var batchBytes = Lanes * BlockBytes;
        var done = 0;
        for (; source.Length - done >= batchBytes; done += batchBytes)
        {
            Mix(state, mixed);
            // Mix leaves the state as it was, so the input words, counters included, can be added
            // here as the cipher requires.
            for (var i = 0; i < Words; i++)
                mixed[i] += state[i];
            Xor(mixed, source.Slice(done, batchBytes), target.Slice(done, batchBytes));
            state[CounterWord] += new Vector<uint>((uint)Lanes);
        }
        return done;
    }

    // Sixteen locals in place of a span, so that the rounds stay in registers.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Mix(ReadOnlySpan<Vector<uint>> s, Span<Vector<uint>> to)
    {
        var (x0, x1, x2, x3, x4, x5, x6, x7) = (s[0], s[1], s[2], s[3], s[4], s[5], s[6], s[7]);
        var (x8, x9, xa, xb, xc, xd, xe, xf) = (s[8], s[9], s[10], s[11], s[12], s[13], s[14], s[15]);
        for (var round = 0; round < 10; round++)
        {
            QuarterRound(ref x0, ref x4, ref x8, ref xc);
            QuarterRound(ref x1, ref x5, ref x9, ref xd);
            QuarterRound(ref x2, ref x6, ref xa, ref xe);
            QuarterRound(ref x3, ref x7, ref xb, ref xf);
            QuarterRound(ref x0, ref x5, ref xa, ref xf);
            QuarterRound(ref x1, ref x6, ref xb, ref xc);
            QuarterRound(ref x2, ref x7, ref x8, ref xd);
            QuarterRound(ref x3, ref x4, ref x9, ref xe);
        }
        (to[0], to[1], to[2], to[3], to[4], to[5], to[6], to[7]) = (x0, x1, x2, x3, x4, x5, x6, x7);
        (to[8], to[9], to[10], to[11], to[12], to[13], to[14], to[15]) = (x8, x9, xa, xb, xc, xd, xe, xf);
    }

    // A block lies in one lane of sixteen vectors, and is gathered four words at a time.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Xor(ReadOnlySpan<Vector<uint>> mixed, ReadOnlySpan<byte> source, Span<byte> target)
    {
        var from = MemoryMarshal.Cast<byte, Vector128<uint>>(source);
        var to = MemoryMarshal.Cast<byte, Vector128<uint>>(target);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Word w of lane n lies at index w * Lanes + n. With 8 lanes, quarter 1 and lane 2
            // take words 4 to 7 from key[2], key[10], key[18] and key[26], and go to to[9], which
            // is bytes 16 to 31 of the third block.
            var key = MemoryMarshal.Cast<Vector<uint>, uint>(mixed).Slice(4 * quarter * Lanes, 4 * Lanes);
            for (var lane = 0; lane < Lanes; lane++)
                to[4 * lane + quarter] =
                    from[4 * lane + quarter]
                    ^ Vector128.Create(key[lane], key[Lanes + lane], key[2 * Lanes + lane], key[3 * Lanes + lane]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void QuarterRound(ref Vector<uint> a, ref Vector<uint> b, ref Vector<uint> c, ref Vector<uint> d)
    {
        d ^= a += b;
        d = Rotl(d, 16);
        b ^= c += d;
        b = Rotl(b, 12);
        d ^= a += b;
        d = Rotl(d, 8);
        b ^= c += d;
        b = Rotl(b, 7);
    }

    /// <summary>
    /// The count must lie between 1 and 31; for 7, the fallback joins a left shift by 7 with a
    /// logical right shift by 25.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Rotl(Vector<uint> value, [ConstantExpected] byte count) =>
        Avx512F.VL.IsSupported && Lanes == Vector256<uint>.Count
            ? Avx512F.VL.RotateLeft(value.AsVector256(), count).AsVector()
            : (value << count) | (value >>> (32 - count));
}
