/*
 * Opens the picker for one slot, lists the entries by tab and page, and writes the chosen one into
 * that slot. Both opening methods fetch the shared instance and pass AcVeDoldur either a bar
 * button or an auto-play area; the one that is set decides where Yerlestir and Kaldir write.
 * Choosing a tab, a page or an entry ends in KareleriDoldur, which redraws the tiles from _sekme,
 * _sayfa and _secili. Kapat hides the window and drops the slot, so it has to come after the
 * writing.
 */
namespace Sollum.Client;

/// <summary>The slot picker: lists what may go into one button of the skill bar or one slot of auto-play, and puts it there.</summary>
public sealed partial class YuvaSecici : Component
{
    private static YuvaSecici? _ornek;

    /// <summary>
    /// Entries indexes this with _sekme, so it needs at least one tab before SekmeSec(0) runs.
    /// </summary>
    private List<Sekme> _sekmeler = [];
    private Kip _kip;
    private UISkillButton? _cubukYuvasi;
    private UIGenieSkillArea? _cinAlani;

    /// <summary>What the picker was opened from. It closes when that is hidden.</summary>
    private SceneObject? _kaynak;
    private int _sekme;
    private int _sayfa;
    private Girdi? _secili;

    /// <summary>The kind of slot: the bar's, or auto-play's for attack, recovery, health or mana.</summary>
    private enum Kip
    {
        /// <summary>
        /// The order counts: CinYuvasiAc adds the slot's type to CinSaldiri, so type 2 becomes
        /// CinHp.
        /// </summary>
        CubukYuva,
        CinSaldiri,
        CinIyilestirme,
        CinHp,
        CinMp,
    }

    private bool IsForBar => _kip == Kip.CubukYuva;

    private IReadOnlyList<Girdi> Entries => _sekmeler[_sekme].Girdiler;

    /// <summary>
    /// Rounds up, and is never below 1. With 15 tiles, 0 and 15 entries give one page and 16 give
    /// two.
    /// </summary>
    private int PageCount => Math.Max(1, (Entries.Count + _kareler.Count - 1) / _kareler.Count);

    /// <summary>Opens the picker for a button of the skill bar.</summary>
    public static void CubukYuvasiAc(UISkillButton button) =>
        Ornek(button.Transform)?.AcVeDoldur(Kip.CubukYuva, button.Object, button, null);

    /// <summary>Opens the picker for a slot of auto-play.</summary>
    public static void CinYuvasiAc(UIGenieSkillArea area)
    {
        if (UIGenieDetail.instance is not { } window)
            return;
        // A slot with a negative type has no list to offer, so it is emptied at once and no picker
        // opens.
        if (window.YuvaTuru(area) is >= 0 and var kind)
            Ornek(area.Transform)?.AcVeDoldur(Kip.CinSaldiri + kind, window.Object, null, area);
        else
            area.SetGenieSkillData(null, changed: true);
    }

    /// <summary>The one picker, built on the caller's canvas when it is first needed.</summary>
    public static YuvaSecici? Ornek(Transform caller)
    {
        // The static reference outlasts a destroyed canvas, so being live, not being null, decides
        // whether to build anew. A caller outside any canvas gets null, and nothing opens.
        if (!_ornek.IsLive() && caller.Object.GetInAncestors<Canvas>() is { } canvas)
            _ornek = new YuvaSecici().Kur().In(canvas.Root.Object);
        return _ornek.Live();
    }

    /// <summary>Closes the picker.</summary>
    public void Kapat()
    {
        Object.SetActive(false);
        (_cubukYuvasi, _cinAlani, _kaynak) = (null, null, null);
    }

    protected override void OnUpdate()
    {
        // The pattern fails for a source that is gone as well as for one that is hidden.
        if (_kaynak.Live() is not { IsActive: true } || AutoPlay.IsRunning)
            Kapat();
    }

    private void AcVeDoldur(Kip kip, SceneObject source, UISkillButton? button, UIGenieSkillArea? area)
    {
        (_kip, _kaynak, _cubukYuvasi, _cinAlani) = (kip, source, button, area);
        this.Shown().Object.MoveToFront();
        SekmeleriDoldur();
        _kaldir.Caption().Text = area?.CurrentSkillData is null ? "CLEAR SLOT" : "REMOVE";
        // An empty slot has nothing to remove, so the button is hidden for it.
        _kaldir.Toggle(area?.CurrentSkillData is not null || button is { IsEmpty: false });
        SekmeleriKur();
        SekmeSec(0);
    }

    private void SekmeSec(int index)
    {
        (_sekme, _sayfa) = (index, 0);
        foreach (var (other, tab) in _sekmeTuslari.Index())
            (tab.Image!.Sprite, tab.Caption().Color) =
                other == index ? (Art("sc_sekme_basili"), BEYAZ) : (Art("sc_sekme"), KREM);
        // Prefers the first unlocked entry, so that PLACE works at once. If all are locked it
        // takes the first, and in an empty tab null.
        Highlight(Entries.FirstOrDefault(entry => !entry.Kilitli) ?? Entries.FirstOrDefault());
    }

    private void TurnPage(int step)
    {
        _sayfa = Math.Clamp(_sayfa + step, 0, PageCount - 1);
        KareleriDoldur();
    }

    private void Highlight(Girdi? entry)
    {
        _secili = entry;
        KareleriDoldur();
        BilgiyiYaz();
    }

    private void KareleriDoldur()
    {
        // Past the last entry this gives null, which hides the tile. On the second page of 15,
        // tile 3 shows entry 18.
        foreach (var (index, tile) in _kareler.Index())
            tile.Show(Entries.ElementAtOrDefault(_sayfa * _kareler.Count + index), _secili);
        new Component[] { _solOk, _sayfaYazisi, _sagOk }.ToggleAll(PageCount > 1);
        (_solOk.Interactable, _sagOk.Interactable) = (_sayfa > 0, _sayfa < PageCount - 1);
        _sayfaYazisi.Text = $"{_sayfa + 1} / {PageCount}";
        _altyazi.Text =
            Entries.Count > 0 ? Subtitle
            : IsForBar ? "Nothing to place in this tab"
            : "Nothing suitable in your bag";
    }

    private void BilgiyiYaz()
    {
        _bilgiIkon.Sprite = _secili?.Icon;
        _bilgiIkon.Toggle(_bilgiIkon.Sprite is not null);
        _bilgiAd.Text = _secili?.Ad ?? "";
        _bilgiAciklama.Text = _secili?.Details(IsForBar) ?? "";
        _yerlestir.Interactable = _secili is { Kilitli: false };
    }

    /// <summary>
    /// A locked entry is only highlighted, so its details can be read; any other is placed and the
    /// picker closes.
    /// </summary>
    private void KareyeDokun(Girdi? entry)
    {
        Highlight(entry);
        if (entry is { Kilitli: false })
            Yerlestir(entry);
    }

    private void YerlestirSecili()
    {
        if (_secili is { Kilitli: true })
            UIInfoBarController.Write("This skill is still locked.");
        else if (_secili is not null)
            Yerlestir(_secili);
    }

    private void Yerlestir(Girdi entry)
    {
        // An item goes to the bar as an item. Auto-play takes skills only, so there an item is
        // replaced by the skill it carries, and one without a skill changes nothing.
        if (entry.Esya is { } item && _cubukYuvasi is not null)
            _cubukYuvasi.Take(item);
        else if (_cubukYuvasi is not null)
            _cubukYuvasi.SetSkillData(entry.Beceri);
        else if (_cinAlani is not null && (entry.Beceri ?? entry.Esya?.Skill) is { } skill)
            UIGenieDetail.instance?.OnPointerUp(_cinAlani, skill);
        Kapat();
    }

    private void Kaldir()
    {
        _cinAlani?.SetGenieSkillData(null, changed: true);
        _cubukYuvasi?.SetSkillData(null);
        Kapat();
    }
}
