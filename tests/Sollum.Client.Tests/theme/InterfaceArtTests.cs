using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class InterfaceArtTests
{
    [Scenario]
    public void EverySpriteLoadsWithItsNameSizeAndBorder()
    {
        using var stage = new Stage();
        var pack = AssetPack.Open(new MemoryStream(Packer.Zip(StarterContent.Draw(nameof(InterfaceArt)).Resources)))!;

        foreach (var (topic, folder, sprites) in InterfaceArt.Sets)
        {
            foreach (var art in sprites)
            {
                var sprite = pack.Load<Sprite>($"assets/resources/UI/{folder}/{art.Name}.png".Replace("//", "/"));
                var (left, bottom, right, top) = art.Border;
                Assert.Equal(Path.GetFileName(art.Name), sprite?.Name);
                Assert.Equal((art.Width, art.Height), (sprite!.Texture.Width, sprite.Texture.Height));
                Assert.Equal(new Vector4(left, bottom, right, top), sprite.Border);
                Assert.True(
                    left + right < art.Width && bottom + top < art.Height,
                    $"{art.Name} has no middle to stretch"
                );
            }
            SaveSheet(topic, sprites);
        }
    }

    [Fact]
    public void EveryMotifFillsItsIconAndAnswersToATint()
    {
        foreach (var (name, motif) in Motif.All)
        {
            var icon = Icons.Item(name, motif);
            using var image = icon.Paint();
            using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 200) > 600, $"{name} is nearly blank");
            Assert.False(
                icon.ToPng().SequenceEqual(Icons.Item(name, motif, Ramp.Pink).ToPng()),
                $"{name} ignores its tint"
            );
        }
        SaveSheet("items", Motif.All.Select(each => Icons.Item(each.Name, each.Motif)));
        SaveSheet("skills", Motif.All.Select(each => Icons.Skill(each.Name, each.Motif)));
    }

    [Theory]
    [InlineData(nameof(InterfaceArt))]
    [InlineData("SoundEffects")]
    public void DrawingAgainGivesTheSameBytes(string source) =>
        Assert.Equal(
            Packer.Zip(StarterContent.Draw(source).Resources),
            Packer.Zip(StarterContent.Draw(source).Resources)
        );

    private static void SaveSheet(string topic, IEnumerable<SpriteArt> sprites)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../screens"));
        File.WriteAllBytes(
            Path.Combine(folder.FullName, $"sprites-{topic}.png"),
            SpriteSheet.Of(topic, sprites).ToPng()
        );
    }
}
