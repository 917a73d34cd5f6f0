/*
 * Draws the interface sprites, fonts, sounds and item icons afresh and checks what comes out. The
 * sprite, font and sound tests open a Stage and then go through Drawn, which zips the drawn
 * resources in memory and opens the zip as an asset pack, so the assets are read back as a pack
 * delivers them. The motif test paints its icons directly, without a pack. SaveSheet writes
 * picture sheets to artifacts/screens for a person to look at; no assertion reads them.
 */
using System.Reflection;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class InterfaceArtTests
{
    [Scenario]
    public void Every_sprite_loads_with_its_name_size_and_border()
    {
        using var stage = new Stage();
        var pack = Drawn(nameof(InterfaceArt));

        foreach (var (topic, folder, sprites) in InterfaceArt.Sets)
        {
            foreach (var art in sprites)
            {
                // A set with an empty folder would put two slashes in a row into the path; the
                // Replace folds them into one.
                var sprite = pack.Load<Sprite>($"assets/resources/UI/{folder}/{art.Name}.png".Replace("//", "/"));
                var (left, bottom, right, top) = art.Border;
                // The drawn name may hold folders of its own, while the loaded sprite keeps only
                // the last segment.
                Assert.Equal(Path.GetFileName(art.Name), sprite?.Name);
                Assert.Equal((art.Width, art.Height), (sprite!.Texture.Width, sprite.Texture.Height));
                Assert.Equal(new Vector4(left, bottom, right, top), sprite.Border);
                // The borders must leave at least one pixel between them: 4 + 4 on a width of 8
                // fails.
                Assert.True(
                    left + right < art.Width && bottom + top < art.Height,
                    $"{art.Name} has no middle to stretch"
                );
            }
            SaveSheet(topic, sprites);
        }
    }

    [Scenario]
    public void Every_sprite_that_the_themes_tables_name_is_drawn()
    {
        using var stage = new Stage();
        var drawn = InterfaceArt.Sets.Where(set => set.Folder == "peltahud").SelectMany(set => set.Sprites);
        var remapped = Table<(string Sprite, bool Sliced)>("ESLEME").ToList();

        // Throws if two sprites of the set share a name, so names must be unique here.
        var byName = drawn.ToDictionary(art => art.Name);
        // Except leaves the names that a table uses and no sprite has, so a failure lists just the
        // missing ones.
        Assert.Empty(remapped.Select(row => row.Sprite).Concat(Table<string>("YONLENDIR")).Except(byName.Keys));
        Assert.All(remapped.Where(row => row.Sliced), row => Assert.NotEqual(default, byName[row.Sprite].Border));

        // The tables are private static fields read by reflection: renaming one or changing its
        // value type breaks this test at run time, not when it is compiled.
        static IEnumerable<T> Table<T>(string name) =>
            (
                (Dictionary<string, T>)
                    typeof(PeltaTemasi).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!
            ).Values;
    }

    [Scenario]
    public void The_fonts_load_and_have_the_turkish_letters()
    {
        using var stage = new Stage();
        var fonts = Drawn(nameof(InterfaceArt)).LoadAll<Font>();

        // The name plates also have a ready-made copy of the slab face.
        Assert.Equal(Typefaces.Names.Append("RobotoSlab-Bold SDF").Order(), fonts.Select(font => font.Name).Order());
        // The predicate picks the letters that a font lacks, so the assertion passes only when it
        // finds none.
        Assert.All(fonts, font => Assert.DoesNotContain("ğĞıİşŞçÇöÖüÜ", letter => !font.Has(letter)));
    }

    [Scenarios]
    [InlineData("SoundEffects")]
    [InlineData("Music")]
    public void Every_sound_loads_is_audible_and_ends_where_it_begins(string source)
    {
        using var stage = new Stage();
        var pack = Drawn(source);

        Assert.NotEmpty(pack.AssetPaths);
        Assert.All(
            pack.AssetPaths,
            path =>
            {
                var samples = pack.Load<SoundClip>(path)!.Samples;
                // The peak is taken from absolute values, so a swing to either side counts.
                Assert.InRange(samples.Max(MathF.Abs), 0.25f, 0.85f);
                // A jump here is heard as a click: at the end of an effect, or each time that music comes round.
                Assert.InRange(samples[0] - samples[^1], -0.04f, 0.04f);
            }
        );
    }

    [Fact]
    public void Every_motif_fills_its_icon_and_answers_to_a_tint()
    {
        foreach (var (name, motif) in Motif.All)
        {
            var icon = Icons.Item(name, motif);
            using var image = icon.Paint();
            using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 200) > 600, $"{name} is nearly blank");
            // The same motif painted with the pink ramp must give other bytes; equal ones mean
            // that its drawing does not use the ramp.
            Assert.False(
                icon.ToPng().SequenceEqual(Icons.Item(name, motif, Ramp.Pink).ToPng()),
                $"{name} ignores its tint"
            );
        }
        SaveSheet("items", Motif.All.Select(each => Icons.Item(each.Name, each.Motif)));
        SaveSheet("skills", Motif.All.Select(each => Icons.Skill(each.Name, each.Motif)));
    }

    /// <summary>
    /// Both sides are drawn from scratch, so a random number or a clock reading that reached the
    /// bytes would make them differ.
    /// </summary>
    [Theory]
    [InlineData(nameof(InterfaceArt))]
    [InlineData("SoundEffects")]
    public void Drawing_again_gives_the_same_bytes(string source) =>
        Assert.Equal(
            Packer.Zip(StarterContent.Draw(source).Resources),
            Packer.Zip(StarterContent.Draw(source).Resources)
        );

    private static AssetPack Drawn(string source) =>
        AssetPack.Open(new MemoryStream(Packer.Zip(StarterContent.Draw(source).Resources)))!;

    private static void SaveSheet(string topic, IEnumerable<SpriteArt> sprites)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Stage.RepositoryRoot, "artifacts", "screens"));
        File.WriteAllBytes(
            Path.Combine(folder.FullName, $"sprites-{topic}.png"),
            SpriteSheet.Of(topic, sprites).ToPng()
        );
    }
}
