/*
 * Checks the client's ChaCha20 against the RFC 8439 vectors and against StreamCipher, which the
 * packing side uses. Blok writes one 64-byte keystream block for a block counter, and Donustur
 * transforms a run of bytes from any byte position in the stream. Because encryption is an XOR
 * with the keystream, zeros as input yield the keystream itself.
 */
using CsCheck;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class ChaCha20Tests
{
    private static readonly byte[] Key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];

    [Fact]
    public void Gives_the_block_of_rfc_8439()
    {
        var block = new byte[64];
        new ChaCha20(Key, Bytes.Of("000000090000004a00000000")).Blok(1, block, 0);
        Assert.Equal(
            Bytes.Of(
                "10f1e7e4d13b5915500fdd1fa32071c4c7d1f4c733c068030422aa9ac3d46c4e"
                    + "d2826446079faa0914c2d705d98b02a2b5129cd1de164eb9cbd083e8a2503c4e"
            ),
            block
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(70)]
    public void Gives_the_ciphertext_of_rfc_8439_after_a_seek(int skipped)
    {
        var text =
            "Ladies and Gentlemen of the class of '99: If I could offer you only one tip for the future, sunscreen would be it."u8[
                skipped..
            ]
                .ToArray();
        // The RFC example starts at block counter 1, hence the 64 bytes added to the position.
        // Skipping 70 gives 134, which is byte 6 of block 2. Source and target are the same array,
        // so working in place must hold too.
        new ChaCha20(Key, Bytes.Of("000000000000004a00000000")).Donustur(text, 0, text, 0, text.Length, 64 + skipped);
        var expected = Bytes.Of(
            "6e2e359a2568f98041ba0728dd0d6981e97e7aec1d4360c20a27afccfd9fae0bf91b65c5524733ab8f593dabcd62b357"
                + "1639d624e65152ab8f530c359f0861d807ca0dbf500d6a6156a38e088a22b65e52bc514d16ccf806818ce91ab7793736"
                + "5af90bbf74a35be6b40b8eedf2785e42874d"
        );
        Assert.Equal(expected[skipped..], text);
    }

    [Fact]
    public void Any_run_matches_the_packers_keystream()
    {
        var (nonce, keystream) = (Bytes.Of("0102030405060708090a0b0c"), new byte[8000]);
        // The array is all zeros, so it now holds the bare keystream. Its 8000 bytes cover the
        // furthest run, 3999 + 4000 = 7999.
        StreamCipher.Apply(Key, nonce, keystream);
        // One instance serves all samples, which run on a single thread. A result must therefore
        // not depend on the positions asked for earlier. Runs of zero bytes are included.
        var cipher = new ChaCha20(Key, nonce);
        Gen.Select(Gen.Int[0, 3999], Gen.Int[0, 4000])
            .Sample(
                (start, count) =>
                {
                    var run = new byte[count];
                    cipher.Donustur(run, 0, run, 0, count, start);
                    Assert.Equal(keystream[start..(start + count)], run);
                },
                threads: 1
            );
    }

    /// <summary>
    /// In the first row both sizes are wrong and the message is about the key, so the key is
    /// checked before the nonce.
    /// </summary>
    [Theory]
    [InlineData(31, 11, "anahtar 32 bayt olmali")]
    [InlineData(32, 11, "nonce 12 bayt olmali")]
    public void Refuses_wrong_sizes(int key, int nonce, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<ArgumentException>(() => new ChaCha20(new byte[key], new byte[nonce])).Message
        );
}
