using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>Writes the box list that the chaotic generator's drop window reads until the server has sent its own.</summary>
internal sealed class ChaoticContent : IContentSource
{
    public void Build(ContentSet content) =>
        content
            .Pack(ItemContent.TablePack)
            .Add("chaotic_items.json", JsonSerializer.SerializeToUtf8Bytes(ChaoticTable.Boxes, ContentJson.Compact));
}
