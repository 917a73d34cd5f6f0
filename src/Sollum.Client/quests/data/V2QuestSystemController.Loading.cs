using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

// The quest table: one JSON array of quests in the content store, or the catalogue's copy when the store has none.
public sealed partial class V2QuestSystemController
{
    private const string TableFile = "quests.txt";

    internal static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter<ObjectiveType>() },
        TypeInfoResolver = QuestTableJson.Default,
    };

    /// <summary>Reads the quest table and rebuilds both indexes. A table that cannot be read leaves them as they were.</summary>
    public void LoadQuests()
    {
        if (TableText() is not { } text)
        {
            if (!IcerikIndirici.IsContentOnItsWay())
                Log.Warning("[GOREV] gorev tablosu yok; gorev paneli bos kalacak.");
            return;
        }

        List<V2QuestMainDatas?>? quests;
        try
        {
            quests = JsonSerializer.Deserialize<List<V2QuestMainDatas?>>(text, TableFormat);
        }
        catch (JsonException error)
        {
            Log.Error("[GOREV] gorev tablosu cozulemedi: " + error.Message);
            return;
        }
        if (quests is null)
            return;

        var byId = new Dictionary<int, V2QuestMainDatas>();
        var byNpc = new Dictionary<int, List<V2QuestMainDatas>>();
        foreach (var quest in quests)
        {
            if (quest is null)
                continue;
            // A later quest of the same number takes the earlier one's place, in the earlier one's position.
            byId[quest.QuestID] = quest;
            if (quest.NpcID == 0)
                continue;
            if (!byNpc.TryGetValue(quest.NpcID, out var offered))
                byNpc[quest.NpcID] = offered = [];
            offered.Add(quest);
        }
        (v2QuestMainDatas, NpcQuests) = (byId, byNpc);
        Log.Info($"Loaded {v2QuestMainDatas.Count} quests from data file.");
    }

    private static string? TableText()
    {
        string? text = null;
        try
        {
            text = IcerikDeposu.MetinOku(TableFile);
        }
        catch (Exception error) when (error.IsFileError() || error is CryptographicException)
        {
            Log.Warning("[GOREV] depo dosyasi okunamadi: " + error.Message);
        }
        if (text is not null && text.StartsWith('\uFEFF'))
            text = text[1..];
        text = text is { Length: > 0 } ? text : null;
        return text ?? (IcerikKatalogu.Instance.gorevTablosu?.Text is { Length: > 0 } built ? built : null);
    }
}

/// <summary>The quest table's reading code, made as the game is built rather than by reflection at each start.</summary>
[JsonSerializable(typeof(List<V2QuestMainDatas?>))]
internal sealed partial class QuestTableJson : JsonSerializerContext;
