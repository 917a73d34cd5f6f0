using System.Globalization;
using System.Text;

namespace Sollum.Client;

/// <summary>
/// The skill data editor's work without its window: finds skills by name or id, and writes skill definitions as update
/// lines for the server's skill table MAGIC_MAIN.
/// </summary>
public static class SkillUpdateLines
{
    /// <summary>The skills whose name or id contains the text, in any case, by id; an empty text keeps them all.</summary>
    public static List<SkillData> SearchSkills(IEnumerable<SkillData> skills, string text)
    {
        var wanted = text.ToLower(CultureInfo.CurrentCulture);
        var found = skills
            .Where(skill =>
                skill.Name.ToLower(CultureInfo.CurrentCulture).Contains(wanted, StringComparison.Ordinal)
                || skill
                    .SkillID.ToString(CultureInfo.InvariantCulture)
                    .Contains(wanted, StringComparison.OrdinalIgnoreCase)
            )
            .ToList();
        return [.. found.OrderBy(skill => skill.SkillID)];
    }

    /// <summary>One update line for each skill, in the order given.</summary>
    public static string ExportUpdateCMD(IEnumerable<SkillData> skills)
    {
        var text = new StringBuilder();
        foreach (var s in skills)
            text.Append(
                CultureInfo.InvariantCulture,
                $"UPDATE MAGIC_MAIN set TargetType='{(int)s.TargetType}',ReCastTime='{F(s.ReCastTime)}',CastTime='{F(s.CastTime)}', Range='{F(s.Range)}',Radius='{F(s.Radius)}',EffectRadius='{F(s.EffectRadius)}',SpecialType='{s.SpecialType}' ,SpecialTypeCooldown='{F(s.SpecialTypeCooldown)}',FlyingSpeed='{F(s.FlySpeed)}',IsFlying={(s.IsFlying ? 1 : 0)},ItemGroupType={(int)s.ItemGroupType},CastingType={s.CastingType},NeedItemID={s.NeedItemID} , UnlockID={s.NeedUnlockID} where MagicNum={s.SkillID} \n"
            );
        return text.ToString();
    }

    /// <summary>A float as the running culture writes it, with a point for a decimal comma.</summary>
    public static string F(float value) => value.ToString(CultureInfo.CurrentCulture).Replace(',', '.');
}

/// <summary>Appends a text and a line end to a file, making the file but not its folder.</summary>
public static class TextWriter
{
    public static void Write(string path, string text) => File.AppendAllText(path, text + "\n");
}
