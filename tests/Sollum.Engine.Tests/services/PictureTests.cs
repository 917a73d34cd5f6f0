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
}
