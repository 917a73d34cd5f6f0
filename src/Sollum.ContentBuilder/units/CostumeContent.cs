/*
 * Models each costume look for each pair of nation and race, and lists the pieces in the
 * catalogue. Build pairs looks with wearers and works through the pairs in parallel: Outfit picks
 * the clothes, a Figure joins them to the body, and each of the Pieces becomes a model in the
 * pack. The finished rows wait in an array and are added afterwards on one thread, so the
 * catalogue's order does not depend on timing.
 */
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>
/// The costumes' pieces, for every nation and race, listed in the catalogue. Each costume dresses the upper body, legs,
/// hands and feet, and has a helmet of its own that its wearer may hide.
/// </summary>
internal sealed class CostumeContent : IContentSource
{
    /// <summary>
    /// The same pack name as CharacterContent uses; the costumes keep to their own folder in it.
    /// </summary>
    private const string PackName = "karakterler";

    // The game finds a costume's pieces for each part by these beginnings of their names.
    private static readonly (string Prefix, ArmourPiece Piece)[] Pieces =
    [
        ("upper", ArmourPiece.Pauldron),
        ("lower", ArmourPiece.Pads),
        ("hand", ArmourPiece.Gauntlets),
        ("feet", ArmourPiece.Boots),
        ("head", ArmourPiece.Helmet),
    ];

    public void Build(ContentSet content)
    {
        var pack = content.Pack(PackName);
        // The first hero of each nation and race lends body and hairdo for the pair, whatever the
        // class.
        var wearers = Hero.All.DistinctBy(hero => (hero.Body.Nation, hero.Body.Race)).ToList();
        // One slot for each pair, so threads never write to the same place. With 6 wearers, the
        // second look on the third wearer has index 1 * 6 + 2 = 8.
        var rows = new object[ItemTable.CostumeLooks.Count * wearers.Count];
        Parallel.ForEach(
            ItemTable.CostumeLooks.SelectMany(_ => wearers, (look, hero) => (look, hero)).Index(),
            entry =>
            {
                var (index, (look, hero)) = entry;
                var figure = new Figure(hero.Body, hero.Hairdo, Outfit(look.Id, hero.Body));
                var nation = hero.Body.Nation;
                var race = hero.Body.Race;
                // The piece's name carries look, nation and race, which keeps the models of
                // different pairs apart, and AddModel's result gives the path after the pack's
                // name.
                rows[index] = new
                {
                    ulus = nation,
                    irk = race,
                    modelId = look.Model,
                    parcalar = Pieces
                        .Select(p =>
                            $"{PackName}:"
                            + pack.AddModel(
                                "costumes",
                                HeroModels.Piece($"{p.Prefix}_{look.Model}_{nation}_{race}", figure, p.Piece)
                            )
                        )
                        .ToArray(),
                };
            }
        );
        foreach (var row in rows)
            content.Catalogue.AddRow("ekKostumler", row);
    }

    /// <summary>
    /// Any look other than the festival garb falls to the second outfit, so a new costume needs its
    /// own case here. That outfit takes its third colour from the wearer's banner, while the garb
    /// ignores the body.
    /// </summary>
    private static Outfit Outfit(int costume, Physique body) =>
        costume == ItemIds.FestivalGarb
            ? new(Crimson, Gold, Snow)
            {
                Shoulders = ShoulderCut.Mantle,
                Skirt = SkirtCut.Coat,
                Headgear = Headgear.BrimmedHat,
                Sleeves = Crimson.Shade(0.8f),
                Cuffs = Gold,
                Gloves = Snow,
                Belt = Gold,
                Legs = Snow.Shade(0.9f),
                Boots = Crimson.Shade(0.6f),
                Jewel = Gold,
                Trimmings = Trimmings.Tabard | Trimmings.Brooch | Trimmings.WideCuffs,
            }
            : new(Pine, Silver, body.Banner)
            {
                Shoulders = ShoulderCut.Fur,
                Skirt = SkirtCut.Coat,
                Headgear = Headgear.Hood,
                Sleeves = Moss,
                Cuffs = Leather,
                Gloves = Leather,
                Belt = Leather,
                Legs = Charcoal,
                Boots = Umber,
                Trimmings = Trimmings.Strap | Trimmings.Scarf | Trimmings.Pouches,
            };
}
