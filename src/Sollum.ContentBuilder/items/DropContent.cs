using System.Text;

namespace Sollum.ContentBuilder;

/// <summary>Writes the two tables that the drop search reads until the server has sent its own.</summary>
internal sealed class DropContent : IContentSource
{
    public void Build(ContentSet content)
    {
        var drops =
            from habitat in DropTable.Habitats
            let spoils = DropTable.Of(habitat.Monster)
            from drop in spoils.Drops.Prepend(new(ItemIds.Coins, spoils.Coins))
            select new object[]
            {
                habitat.Monster.ProtoId,
                habitat.Monster.Name,
                habitat.Zone.Name,
                drop.Id,
                checked((short)drop.Rate),
            };
        var groups = DropTable.Groups.SelectMany(
            group => group.Value,
            (group, itemId) => new object[] { group.Key, itemId }
        );

        var tables = content.Pack(ItemContent.TablePack);
        tables.Add("dropList.bytes", Table([.. drops]));
        tables.Add("dropGroupList.bytes", Table([.. groups]));
        content.Resources.In("UI/items").AddSprite(Icons.Item("drop_group", Motif.Chest));
    }

    /// <summary>A flag, the number of rows, and each row's values as a packet would hold them.</summary>
    private static byte[] Table(object[][] rows)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(true);
        writer.Write(rows.Length);
        foreach (var value in rows.SelectMany(row => row))
        {
            if (value is string text)
            {
                writer.Write((short)text.Length);
                writer.Write(Encoding.Unicode.GetBytes(text));
            }
            else if (value is short small)
                writer.Write(small);
            else
                writer.Write((int)value);
        }
        return bytes.ToArray();
    }
}
