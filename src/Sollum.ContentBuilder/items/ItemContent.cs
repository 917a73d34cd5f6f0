using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.ContentBuilder;

/// <summary>Writes the item, extension and set tables, and draws an icon for each line.</summary>
internal sealed class ItemContent : IContentSource
{
    /// <summary>The pack of the small tables and texts that the game reads before the world: items, drops and tips.</summary>
    public const string TablePack = "gameminidata";

    private static readonly JsonSerializerOptions WithoutZeros = new(ContentJson.Compact)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public void Build(ContentSet content)
    {
        var tables = content.Pack(TablePack);
        tables.Add("item_org_us.tbl.json", Table(ItemTable.Lines.Select(BaseRow)));
        tables.Add(
            "item_org_ext.tbl.json",
            Table(
                ItemTable.Lines.SelectMany(
                    line => line.Variants,
                    (line, variant) => variant with { ExtGroupID = GroupOf(line) }
                )
            )
        );
        tables.Add("setitemDatas.json", Table(ItemTable.SetBonuses()));
        content.Resources.AddJson(
            "UxVurezeZodi/satilamaz_esyalar.json",
            new { race20 = Untradeable(), countable2 = Array.Empty<int[]>() }
        );
        content
            .Pack("itemicons")
            .AddSprites([
                .. ItemTable.Lines.Select(line => Icons.Item(IconOf(line), line.Motif, line.Tint, line.Aura)),
                .. from line in ItemTable.Lines
                from variant in line.Variants
                where variant is { IconID: not null, Motif: not null }
                select Icons.Item(variant.IconID!, variant.Motif!, variant.Tint, line.Aura),
            ]);
    }

    private static byte[] Table<T>(IEnumerable<T> rows) => JsonSerializer.SerializeToUtf8Bytes(rows, WithoutZeros);

    private static int GroupOf(ItemLine line) => line.Id / 1000;

    private static string IconOf(ItemLine line) => $"item_{GroupOf(line)}";

    private static IEnumerable<int[]> Untradeable() =>
        ItemTable
            .Lines.Where(line => line.NoTrade)
            .OrderBy(line => line.Id)
            .Select(line => new[] { line.Id, line.Id + 999 });

    private static object BaseRow(ItemLine line) =>
        new
        {
            ItemID = line.Id,
            ExtID = GroupOf(line),
            line.Name,
            line.Description,
            IconID = IconOf(line),
            ModelID = line.Model,
            line.Attack,
            Defance = line.Defence,
            line.Kind,
            EquipSlot = (int)line.Place,
            line.Range,
            Duration = line.Durability,
            IsCountable = line.Stacks,
            BuyPrice = line.Price,
            ReqClass = (int)(line.Class ?? 0),
            line.NoTrade,
            ReqMinLevel = line.Level,
            SkillID = line.Skill,
            UpgradeType = line.Grade,
        };
}
