/*
 * Checks when a PNG becomes pixels, and what is left of them afterwards. Tests encode a texture,
 * then open it through Texture.Open, which leaves decoding until pixels are wanted, or decode it
 * outright through Texture.Decode and Pictures.Decode. The later tests follow opened pictures into
 * UiDrawing and SpriteCache, where HoldsPixels tells whether a decoded copy stayed behind. The
 * stage collects the logged errors and is disposed after each test.
 */
using System.Runtime.CompilerServices;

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
        // The cap counts pixels, not bytes: 64 × 64 is 4096, which passes at 4096 and fails at
        // 4095.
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

        // One byte longer than MaxBytes, though it begins with the very file that was accepted
        // above.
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
        // Three by two is six pixels, one more than the cap.
        Assert.Null(Texture.Open(file, maxPixels: 5));
        _stage.ExpectError("is damaged");
        var noise = new Texture(64, 64, [.. Enumerable.Range(0, 64 * 64 * 4).Select(i => (byte)(i * 7919 >> 3))]);
        var whole = noise.EncodePng();
        var cut = Texture.Open(whole[..(whole.Length / 2)])!;
        // Named only after Open, yet the name is in the message: the damage comes to light when
        // Pixels is read. Open gets by with the header, which the first half still has.
        cut.Name = "cut";
        Assert.Equal(new byte[64 * 64 * 4], cut.Pixels);
        Assert.True(_stage.HasLogged("The picture 'cut' is damaged."));
    }

    [Scenario]
    public void A_picture_read_for_the_graphics_card_is_decoded_off_the_managed_heap()
    {
        var noise = new Texture(512, 512, [.. Enumerable.Range(0, 512 * 512 * 4).Select(i => (byte)(i * 7919 >> 3))]);
        var opened = Texture.Open(noise.EncodePng())!;
        var same = new StrongBox<bool>();

        // The counter covers this thread alone, and the callback gets what it needs as state, so
        // that no closure adds to it. The decoded picture is 512 × 512 × 4 bytes, or 1 MiB; a
        // managed copy would far exceed the 64 KiB allowed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        opened.ReadPixels(
            (noise.Pixels, same),
            static (pixels, state) => state.same.Value = pixels.SequenceEqual(state.Pixels)
        );
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(same.Value);
        Assert.False(opened.HoldsPixels);
        Assert.True(allocated < 64 * 1024, $"{allocated} bytes were allocated");

        // A file damaged past its header still gives a blank picture of its size, and says so.
        _stage.ExpectError("is damaged");
        var whole = noise.EncodePng();
        var cut = Texture.Open(whole[..(whole.Length / 2)])!;
        var blank = new StrongBox<bool>();
        cut.ReadPixels(
            blank,
            static (pixels, state) => state.Value = pixels.Length == 512 * 512 * 4 && !pixels.ContainsAnyExcept((byte)0)
        );
        Assert.True(blank.Value);
    }

    [Scenario]
    public void An_icon_copied_into_the_interface_atlas_lets_its_pixels_go_and_is_copied_again_from_its_file()
    {
        var red = new Texture(128, 128);
        for (var i = 0; i < 128 * 128; i++)
            red.SetPixel(i % 128, i / 128, Color.Red);
        var icon = Texture.Open(red.EncodePng())!;
        var canvas = UiRect.Create("Canvas").Object.Add<Canvas>();
        UiRect.Create("Icon", canvas.Object).Object.Add(new Image { Sprite = new Sprite(icon) });

        // A batch without a texture of its own draws from the atlas. The first round copies the
        // icon there; Restart drops that copy, so the second has to fetch the pixels again.
        for (var gathering = 0; gathering < 2; gathering++)
        {
            var batch = Assert.Single(UiDrawing.Refresh().Batches.ToArray());
            Assert.Null(batch.State.Texture);
            Assert.False(icon.HoldsPixels);
            // A new atlas needs the pixels again, and decodes them from the file.
            UiDrawing.Restart();
        }
        Assert.Equal(Color.Red, icon.GetPixel(5, 5));
    }

    [Scenario]
    public void A_picture_too_large_for_the_interface_atlas_is_not_decoded_to_be_weighed_for_it()
    {
        // The size is known without decoding and is enough to rule out the atlas, so the mesh gets
        // the picture itself as its texture.
        var wide = Texture.Open(new Texture(1100, 8).EncodePng())!;
        var ownTexture = new QuadMesh();
        SpriteCache.Use(ownTexture, wide, new Rect(0, 0, 1100, 8), 1);
        Assert.Same(wide, ownTexture.Texture);
        Assert.False(wide.HoldsPixels);

        var atlas = new QuadMesh();
        SpriteCache.Use(atlas, Texture.Open(new Texture(8, 8).EncodePng())!, new Rect(0, 0, 8, 8), 1);
        Assert.Null(atlas.Texture);
    }
}
