/*
 * Checks the voice format of PmSesKodlayici in both directions: a header of 16 bytes, then a
 * four-bit code for each sample. Encoding is compared byte for byte, while decoding is checked for
 * direction only, since the codes lose detail. Damaged input must give a plain failure.
 */
namespace Sollum.Client.Tests;

public class VoiceCodecTests
{
    [Fact]
    public void A_recording_becomes_a_header_and_two_codes_a_byte_with_the_odd_last_one_low()
    {
        var file = PmSesKodlayici.Kodla([0f, 0.5f, -0.5f, 1f, -1f], 5, 16000);
        // After the four leading bytes come the rate, 803E0000 for 16000, and the count, 5. In the
        // codes the earlier sample takes the low half: 70 holds 0 then 7, 7F holds F then 7, and
        // 0F holds the fifth alone.
        Assert.Equal("5A715331803E00000500000000000000707F0F", Convert.ToHexString(file));

        Assert.True(PmSesKodlayici.Coz(file, out var samples, out var rate));
        Assert.Equal((16000, 5), (rate, samples!.Length));
        // A few codes cannot follow a full swing at once, but each step goes the right way.
        Assert.Equal(0f, samples[0]);
        Assert.True(samples[1] > 0 && samples[2] < samples[1] && samples[3] > samples[2] && samples[4] < samples[3]);
    }

    [Fact]
    public void Full_scale_and_beyond_clamp_to_sixteen_bits_and_silence_stays_silent()
    {
        // Samples are scaled by 32767 and then clamped, so -1 gives -32767 and only something
        // beyond it, such as -3, reaches -32768. NaN becomes 0.
        Assert.Equal(
            [32767, -32767, 32767, -32768, 0],
            new[] { 1f, -1f, 3f, -3f, float.NaN }.Select(PmSesKodlayici.Kisa).Select(v => (int)v)
        );
        // The first sample is kept whole in the header, as FF7F for 32767, so its own code is 0.
        Assert.Equal("5A715331401F000001000000FF7F000000", Convert.ToHexString(PmSesKodlayici.Kodla([1f], 1, 8000)));

        var silence = PmSesKodlayici.Kodla(new float[1001], 1001, 16000);
        // 1001 codes need 501 bytes, the last one half used.
        Assert.Equal(16 + 501, silence.Length);
        Assert.All(silence[16..], code => Assert.Equal(0, code));
        Assert.True(PmSesKodlayici.Coz(silence, out var samples, out _));
        Assert.All(samples!, sample => Assert.Equal(0f, sample));

        var empty = PmSesKodlayici.Kodla([], 0, 16000);
        Assert.True(PmSesKodlayici.Coz(empty, out samples, out _) && empty.Length == 16 && samples!.Length == 0);
    }

    /// <summary>
    /// Rates from 4000 to 48000 are accepted, both ends included.
    /// </summary>
    [Theory]
    [InlineData("5A715331803E0000", false)] // shorter than a header
    [InlineData("5A715332803E00000000000000000000", false)] // another magic
    [InlineData("5A7153319F0F00000000000000000000", false)] // 3999 a second
    [InlineData("5A71533181BB00000000000000000000", false)] // 48001 a second
    [InlineData("5A715331A00F0000FFFFFFFF00000000", false)] // a negative count
    [InlineData("5A715331A00F00000300000000000000", false)] // three codes in no byte
    [InlineData("5A715331A00F0000020000000000000000", true)] // 4000 a second, two codes in one byte
    [InlineData("5A71533180BB0000000000000000000000", true)] // 48000 a second, no codes
    public void A_file_that_is_not_one_decodes_to_nothing_at_the_recording_rate(string hex, bool decodes)
    {
        Assert.Equal(decodes, PmSesKodlayici.Coz(Convert.FromHexString(hex), out var samples, out var rate));
        // A refused file gives back 16000, not the rate found in its header.
        if (!decodes)
            Assert.Equal((null, 16000), (samples, rate));
        Assert.False(PmSesKodlayici.Coz(null, out _, out _));
    }
}
