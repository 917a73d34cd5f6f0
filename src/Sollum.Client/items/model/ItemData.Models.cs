namespace Sollum.Client;

public sealed partial class ItemData
{
    private const int ShortestModelId = 8;

    /// <summary>The model that a wearer of this nation and race shows, if there is one.</summary>
    public Template? GetItemModel(int nation, int race)
    {
        if (ModelID.Length < ShortestModelId)
            return null;
        var modelRace = nation == 2 && race <= 9 ? race + 10 : race;
        return ItemsController.instance?.FindModel(ModelID.Replace("{raceID}", modelRace.ToString("00")));
    }

    /// <summary>Spells out a model id of eight digits as a model's name. Any shorter id names nothing.</summary>
    public string GetItemModelName(int nation, int race)
    {
        if (ModelID.Length < ShortestModelId)
            return "";
        var line = ModelID[1..5];
        if (IsArmor())
            line = $"{race + (nation == 2 ? 10 : 0) + (int.TryParse(line, out var number) ? number : -1)}";
        return $"{ModelID[0]}_{line}_{ModelID[5..7]}_{ModelID[7]}";
    }
}
