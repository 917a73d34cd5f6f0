/*
 * Weighs the client's two table parsers against a bare walk over the same bytes. Run builds two
 * JSON tables in memory, then times a token count and a parse over both in alternating rounds,
 * keeping the fastest of each. Dividing the two gives a figure that depends less on the machine
 * than the milliseconds do.
 */
using System.Text.Json;
using Sollum.Client;

namespace Sollum.Benchmarks;

/// <summary>Parsing large item tables, beside the least that any parser must do: finding their tokens.</summary>
internal sealed class ItemsBenchmark : IBenchmark
{
    private const int Rows = 50_000;
    private const int Runs = 30;

    public string Group => "items";

    public void Run(Figures figures)
    {
        var bases = Table(row => new ItemBase
        {
            ItemID = 100_000_000 + row * 1000,
            ExtID = row % 50,
            Name = $"Dragon|&|s Blade {row}",
            Description = "Forged long ago.",
            IconID = $"icon_{row % 900}",
            ModelID = "1_0211_00_0",
            Attack = row % 200,
            Kind = 21,
            Weight = 4.5f,
            BuyPrice = row * 7,
        });
        // Integer division makes 50 groups of 1,000 rows: row 12,345 becomes ExtID 345 in group
        // 12.
        var extensions = Table(row => new ItemExt
        {
            ExtGroupID = row / 1000,
            ExtID = row % 1000,
            ItemType = 5,
            Damage = row % 90,
            BonusStr = row % 12,
        });

        // In turns, and the best of each, so that other work on the machine weighs on both alike.
        var (scan, parse) = (double.MaxValue, double.MaxValue);
        for (var run = 0; run < Runs; run++)
        {
            // Clears what the previous round's parse left behind, so that its collection is less
            // likely to fall into this round's timings.
            GC.Collect();
            scan = Math.Min(scan, Figures.MillisecondsOnce(() => _ = CountTokens(bases) + CountTokens(extensions)));
            parse = Math.Min(
                parse,
                Figures.MillisecondsOnce(() =>
                    _ =
                        ItemsController.AkistanListeCoz<ItemBase>(bases, kesmeCevir: true).Count
                        + ItemsController.AkistanUzantiGruplariCoz(extensions).Count
                )
            );
        }
        figures.Report("parse_ms", parse);
        // A ratio of 3 means that parsing takes three times as long as finding the tokens.
        figures.Report("parse_vs_scan", parse / scan);
    }

    private static byte[] Table<T>(Func<int, T> row) =>
        JsonSerializer.SerializeToUtf8Bytes(Enumerable.Range(0, Rows).Select(row));

    /// <summary>
    /// Brackets, property names and values each count as one, so [{"a":1}] has six tokens.
    /// </summary>
    private static int CountTokens(byte[] bytes)
    {
        var json = new Utf8JsonReader(bytes);
        var tokens = 0;
        while (json.Read())
            tokens++;
        return tokens;
    }
}
