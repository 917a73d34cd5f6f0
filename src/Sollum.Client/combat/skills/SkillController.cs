namespace Sollum.Client;

/// <summary>Holds the table of skills, runs the local player's casts, and shows everybody's.</summary>
public sealed partial class SkillController : Singleton<SkillController>
{
    private const string SkillPack = "skills";

    private readonly List<SkillData> _skillDatas = [];
    private Dictionary<int, SkillData>? _skillDatasDic;

    /// <summary>All skills, in the content's order.</summary>
    public IReadOnlyList<SkillData> Skills
    {
        get
        {
            if (_skillDatas.Count == 0)
                YetenekleriYukle();
            return _skillDatas;
        }
    }

    /// <summary>The skills that the developers' skill editor offers and exports: those of the game's tables.</summary>
    public static List<SkillData> GetSkillDatas() => [.. instance?.Skills ?? []];

    public SkillData? GetSkill(int skillID)
    {
        if (_skillDatasDic is null)
            YetenekleriYukle();
        return _skillDatasDic!.GetValueOrDefault(skillID);
    }

    /// <summary>Loads the table, unless it is there. Of two skills with one id the first is found.</summary>
    public void YetenekleriYukle()
    {
        if (_skillDatasDic is { Count: > 0 })
            return;
        ItemsController.instance?.IkonlariYukle();
        var packed = NewBundleLoader.instance?.GetDatas<SkillData>(SkillPack);
        _skillDatas.AddRange((packed is [_, ..] ? packed : IcerikKatalogu.Instance.yetenekler).OfType<SkillData>());
        _skillDatasDic = _skillDatas.DistinctBy(skill => skill.SkillID).ToDictionary(skill => skill.SkillID);
        PcFxBeceri.Uygula(_skillDatas, _skillDatasDic);

        if (_skillDatas.Count > 0)
            Log.Info($"[YETENEK] {_skillDatas.Count} yetenek tanimi yuklendi.");
        else if (!IcerikIndirici.IsContentOnItsWay())
            Log.Warning(
                "[YETENEK] hicbir yetenek tanimi yuklenemedi; yetenek sayfasi bos gorunecek. "
                    + ItemsController.CatalogueHint
            );
    }

    /// <summary>Forgets the table after the content has changed; it is read anew when it is next wanted.</summary>
    public void YetenekleriTazele()
    {
        _skillDatas.Clear();
        _skillDatasDic = null;
    }

    protected override void OnAwake() => UICheckAPKUpdate.OnSampleSceneLoading += YetenekleriYukle;

    protected override void OnDestroyed() => UICheckAPKUpdate.OnSampleSceneLoading -= YetenekleriYukle;

    [ScenePiece(ServiceOrder.Skills)]
    private Component Layout() => Kit.Holder(nameof(SkillController)).With(new SkillCooldownController());
}
