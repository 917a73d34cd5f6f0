namespace Sollum.ContentBuilder;

/// <summary>The sprites of "UI/items/" that tell an item's rarity: a slot's frame and ground, and the glow of its tooltip.</summary>
internal sealed class SlotArt : IContentSource
{
    private static readonly (string Name, Ramp Tint)[] Rarities =
    [
        ("plain", Ramp.Steel),
        ("middle", Ramp.Blue),
        ("high", Ramp.Violet),
        ("unique", Ramp.Fire),
        ("scroll", Ramp.Green),
        ("store", Ramp.Gold),
    ];

    public void Build(ContentSet content) =>
        content.Resources.In("UI/items").AddSprites(Rarities.SelectMany(rarity => Sprites(rarity.Name, rarity.Tint)));

    private static IEnumerable<SpriteArt> Sprites(string name, Ramp tint) =>
        [
            SpriteArt.Square(
                "frame_" + name,
                96,
                p => p.Stroke(Outline.Box(2.5f, 2.5f, 95, 95, 7), tint.Mid.Toward(tint.Light, 0.35f), 3.5f)
            ),
            SpriteArt.Square(
                "ground_" + name,
                96,
                p =>
                    p.FillRound(
                        Outline.Box(2, 2, 96, 96, 7),
                        50,
                        58,
                        68,
                        tint.Mid.At(0.6f),
                        tint.Dark.At(0.6f),
                        tint.Dark.At(0.3f)
                    )
            ),
            new(
                "glow_" + name,
                128,
                64,
                p => p.FillDown(Outline.Box(0, 0, 128, 64), tint.Mid.At(0.45f), tint.Dark.At(0.25f), tint.Dark.At(0))
            ),
        ];
}
