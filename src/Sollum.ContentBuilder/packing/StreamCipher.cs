/*
 * Makes a key stream of 64-byte blocks from a key, a nonce and a block counter, and XORs it over
 * the caller's span. Apply lays out sixteen 32-bit words as four rows, scrambles a copy with Mix
 * and the Turn methods, then adds the starting rows back. Nothing is kept between calls: the
 * counter restarts at 0, so a second call with the same key and nonce undoes the first, and a
 * message split over two calls would not continue the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Sollum.ContentBuilder;

/// <summary>
/// ChaCha20 (RFC 8439) from block 0, for the serving side. It shares no code with the game's cipher, so each checks
/// the other. A row of the state is one vector, which assumes a little-endian machine.
/// </summary>
public static class StreamCipher
{
    /// <summary>Encrypts or decrypts in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(ReadOnlySpan<byte> key, ReadOnlySpan<byte> nonce, Span<byte> data)
    {
        // 16 + 32 + 4 + 12 bytes fill the four rows; a longer key or nonce is cut and a shorter
        // one throws.
        ReadOnlySpan<byte> start = [.. "expand 32-byte k"u8, .. key[..32], 0, 0, 0, 0, .. nonce[..12]];
        var rows = MemoryMarshal.Cast<byte, Vector128<uint>>(start);
        Span<byte> block = stackalloc byte[64];
        var output = MemoryMarshal.Cast<byte, Vector128<uint>>(block);

        for (uint counter = 0; !data.IsEmpty; counter++)
        {
            var counted = rows[3].WithElement(0, counter);
            var (a, b, c, d) = (rows[0], rows[1], rows[2], counted);
            for (var round = 0; round < 10; round++)
            {
                // Mix works down the columns. Turning b, c and d by 1, 2 and 3 places lines up the
                // diagonals for the second Mix.
                Mix(ref a, ref b, ref c, ref d);
                (b, c, d) = (Turn1(b), Turn2(c), Turn3(d));
                Mix(ref a, ref b, ref c, ref d);
                (b, c, d) = (Turn3(b), Turn2(c), Turn1(d));
            }
            (output[0], output[1], output[2], output[3]) = (a + rows[0], b + rows[1], c + rows[2], d + counted);

            // The last block may be partial: 100 bytes take 64, then 36.
            var count = Math.Min(block.Length, data.Length);
            for (var i = 0; i < count; i++)
                data[i] ^= block[i];
            data = data[count..];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Mix(ref Vector128<uint> a, ref Vector128<uint> b, ref Vector128<uint> c, ref Vector128<uint> d)
    {
        d = RotateLeft(d ^ (a += b), 16);
        b = RotateLeft(b ^ (c += d), 12);
        d = RotateLeft(d ^ (a += b), 8);
        b = RotateLeft(b ^ (c += d), 7);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> RotateLeft(Vector128<uint> row, int bits) => (row << bits) | (row >>> (32 - bits));

    private static Vector128<uint> Turn1(Vector128<uint> row) => Vector128.Shuffle(row, Vector128.Create(1u, 2, 3, 0));

    private static Vector128<uint> Turn2(Vector128<uint> row) => Vector128.Shuffle(row, Vector128.Create(2u, 3, 0, 1));

    private static Vector128<uint> Turn3(Vector128<uint> row) => Vector128.Shuffle(row, Vector128.Create(3u, 0, 1, 2));
}
