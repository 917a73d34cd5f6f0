namespace Sollum.Engine.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    // A picture from outside is judged by its header before its pixels are made.
    [Scenarios]
    [InlineData("just within the cap", 64 * 64, true)]
    [InlineData("a pixel beyond the cap", 64 * 64 - 1, false)]
    public void A_picture_is_decoded_only_within_the_pixel_cap(string _, int maxPixels, bool isDecoded)
    {
        var file = new Texture(64, 64, new byte[64 * 64 * 4]).EncodePng();
        Assert.Equal(isDecoded, Texture.Decode(file, maxPixels) is { Width: 64, Height: 64 });
    }

    [Scenario]
    public void Damaged_or_oversized_files_are_no_picture()
    {
        var file = new Texture(2, 2, new byte[16]).EncodePng();
        Assert.NotNull(Pictures.Decode(file));
        Assert.Null(Pictures.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Pictures.Decode([]));

        var padded = new byte[Pictures.MaxBytes + 1];
        file.CopyTo(padded, 0);
        Assert.Null(Pictures.Decode(padded));
    }

    [Scenario]
    public void A_picture_opened_from_its_file_has_its_pixels_when_wanted_and_again_after_letting_them_go()
    {
        var drawn = new Texture(3, 2);
        drawn.SetPixel(1, 0, Color.Red);
        var file = drawn.EncodePng();

        var opened = Texture.Open(file)!;
        Assert.Equal((3, 2), (opened.Width, opened.Height));
        Assert.Equal(drawn.Pixels, opened.Pixels);
        opened.LetPixelsGo();
        Assert.Equal(Color.Red, opened.GetPixel(1, 0));

        // Changed pixels are no longer the file's, and stay.
        opened.SetPixel(0, 1, Color.Red);
        opened.Apply();
        opened.LetPixelsGo();
        Assert.Equal(Color.Red, opened.GetPixel(0, 1));

        Assert.Null(Texture.Open([]));
        Assert.Null(Texture.Open(file, maxPixels: 5));
        _stage.ExpectError("is damaged");
        var noise = new Texture(64, 64, [.. Enumerable.Range(0, 64 * 64 * 4).Select(i => (byte)(i * 7919 >> 3))]);
        var whole = noise.EncodePng();
        var cut = Texture.Open(whole[..(whole.Length / 2)])!;
        cut.Name = "cut";
        Assert.Equal(new byte[64 * 64 * 4], cut.Pixels);
        Assert.True(_stage.HasLogged("The picture 'cut' is damaged."));
    }
}
