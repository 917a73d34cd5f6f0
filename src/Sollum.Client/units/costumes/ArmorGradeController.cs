namespace Sollum.Client;

/// <summary>Armour templates by body, grade and part.</summary>
public sealed class ArmorGradeController : Component
{
    public List<ArmorGradeData> _armorGradeDatas = [];

    private readonly Dictionary<
        ClassRaceData,
        Dictionary<int, Dictionary<ArmorPartType, ArmorGradeData>>
    > _armorGradeDataDic = [];

    /// <summary>The template of a part at a grade for a body, or none.</summary>
    public Template? GetArmorPrefab(ClassRaceData body, int grade, ArmorPartType part) =>
        _armorGradeDataDic.GetValueOrDefault(body)?.GetValueOrDefault(grade)?.GetValueOrDefault(part)?.Armor;

    /// <summary>Adds a record for each template, its part read from the end of its name. They count from the next start.</summary>
    public void AddArmors(ClassRaceData body, int grade, IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            _armorGradeDatas.Add(
                new()
                {
                    GradeID = grade,
                    classRaceData = body,
                    Armor = template,
                    ArmorPartType = PartOf(template.Name),
                }
            );
    }

    /// <summary>The part that a template's name ends in; a pauldron when it names none.</summary>
    public static ArmorPartType PartOf(string name) =>
        name.Length >= 5 && name[^2] == '_' && name[^1] is '0' or '1'
            ? name[^5..^2] switch
            {
                "_20" => ArmorPartType.PAD,
                "_30" => ArmorPartType.HELMET,
                "_40" => ArmorPartType.GAUNTLET,
                "_50" => ArmorPartType.BOOTS,
                _ => ArmorPartType.PAULDRON,
            }
            : ArmorPartType.PAULDRON;

    protected override void OnStarted()
    {
        _armorGradeDataDic.Clear();
        foreach (var record in _armorGradeDatas)
        {
            var byGrade =
                _armorGradeDataDic.GetValueOrDefault(record.classRaceData)
                ?? (_armorGradeDataDic[record.classRaceData] = []);
            var byPart = byGrade.GetValueOrDefault(record.GradeID) ?? (byGrade[record.GradeID] = []);
            byPart[record.ArmorPartType] = record;
        }
    }
}

/// <summary>An armour template for a body, grade and part.</summary>
public sealed class ArmorGradeData
{
    public int GradeID;
    public ClassRaceData classRaceData;
    public Template? Armor;
    public ArmorPartType ArmorPartType;
}
