namespace Sollum.Client;

public partial class SkillController
{
    /// <summary>The skill whose icon stands in for those of monsters.</summary>
    public const int YEDEK_CANAVAR_DEBUFF_IKONU = 112715;

    /// <summary>A skill's icon: its own, that of the item it needs, the one named after it, or the monsters'.</summary>
    public Sprite? YetenekIkonu(SkillData? skill) =>
        skill is null
            ? null
            : skill.Icon
                ?? (skill.NeedItemID > 0 ? ItemsController.Find(skill.NeedItemID)?.Icon : null)
                ?? GetSkillIcon(skill.SkillID)
                ?? CanavarYedekIkonu(skill.SkillID);

    /// <summary>The stand-in icon of a monster's skill; none for any other id.</summary>
    public Sprite? CanavarYedekIkonu(int skillID) =>
        skillID is >= 300000 and < 400000
            ? GetSkill(YEDEK_CANAVAR_DEBUFF_IKONU)?.Icon ?? GetSkillIcon(YEDEK_CANAVAR_DEBUFF_IKONU)
            : null;

    /// <summary>The icon of the skill pack that is named after an id.</summary>
    public Sprite? GetSkillIcon(int skillID) =>
        IconNames(skillID)
            .Select(name => NewBundleLoader.instance?.PaketAc(SkillPack)?.Load<Sprite>(name))
            .FirstOrDefault(icon => icon is not null);

    /// <summary>The names to try: the id's own, then those of the first nation's skill and of the lower class.</summary>
    public static IEnumerable<string> IconNames(int skillID)
    {
        if (skillID < 100000)
            return [];
        var prefix = skillID / 1000 - (skillID is >= 200000 and < 300000 ? 100 : 0);
        List<int> prefixes = [skillID / 1000, prefix];
        if (prefix is >= 101 and <= 112 && prefix % 2 == 0)
            prefixes.Add(prefix - 1);
        if (skillID is >= 190000 and < 200000)
            prefixes.Add(109);
        return prefixes
            .Distinct()
            .Select(each => $"{each * 1000 + skillID % 1000}")
            .Select(id => $"skillicon_{id[4..6]}_{id[..4]}");
    }
}
