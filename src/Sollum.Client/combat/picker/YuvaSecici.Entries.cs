/*
 * Builds the tabs of skills and items that the picker offers, according to the kind of slot in
 * _kip. SekmeleriDoldur sets the title and makes each tab with BeceriSekmesi for skills or
 * EsyaSekmesi for bag items, handing over a test of what belongs there. Both turn what passes into
 * Girdi entries, marked through IsPlaced. The entries are copied into lists at that moment, so a
 * later change in the bag or the slots shows only once the tabs are filled again.
 */
using static Sollum.Client.SkillGenieState;

namespace Sollum.Client;

// What each kind of slot is offered.
public sealed partial class YuvaSecici
{
    private string Subtitle =>
        _kip switch
        {
            Kip.CubukYuva => "Skills you learned · marked = already on the bar · locked are dimmed",
            Kip.CinSaldiri => "Attack skills you learned · marked ones are already in the genie list",
            Kip.CinIyilestirme => "Heal / buff skills and scrolls in your bag",
            _ => "Potions in your bag · the genie drinks the chosen one",
        };

    /// <summary>Cuts a text to a length, the ellipsis included.</summary>
    private static string Kisa(string text, int length) => text.Length > length ? text[..(length - 1)] + "…" : text;

    /// <summary>
    /// Carriage returns vanish, while line feeds and bars become spaces, so a text of several lines
    /// fits on one.
    /// </summary>
    private static string TekSatir(string text) => text.Replace("\r", "").Replace('\n', ' ').Replace('|', ' ').Trim();

    /// <summary>
    /// A null skill gives false, which keeps items without a skill out of the scrolls.
    /// </summary>
    private static bool Recovers(SkillData? skill) => skill?.SkillGenieState is RECOVERY_HEAL or RECOVERY_BUFF;

    private void SekmeleriDoldur() =>
        (_baslik.Text, _sekmeler) = _kip switch
        {
            Kip.CinSaldiri => ("ATTACK & DEBUFF", [BeceriSekmesi("Skills", skill => skill.SkillGenieState == ATTACK)]),
            Kip.CinIyilestirme => (
                "HEAL & BUFF",
                [BeceriSekmesi("Skills", Recovers), EsyaSekmesi("Scrolls", item => Recovers(item.Skill))]
            ),
            Kip.CinHp => ("HP POTION", [EsyaSekmesi("Potions", item => item.Skill?.SkillGenieState == HP_POTION)]),
            Kip.CinMp => ("MP POTION", [EsyaSekmesi("Potions", item => item.Skill?.SkillGenieState == MANA_POTION)]),
            _ => ($"SKILLS · SLOT {_cubukYuvasi?.SkillButtonIndex + 1}", BarTabs()),
        };

    /// <summary>
    /// The 1 is added because Range takes a count: the master category itself is included.
    /// </summary>
    private List<Sekme> BarTabs() =>
        [
            .. from category in Enumerable.Range(0, UISkillTreeController.MasterCategory + 1)
            where UISkillTreeController.IsOffered(category)
            select BeceriSekmesi(
                category == 0 ? "Basic" : UISkillTreeController.CategoryName(category),
                skill => skill.CategoryID == category
            ),
            EsyaSekmesi("Bag", item => UISkillButton.IsKeptAsItem(item) || item.Skill is not null),
        ];

    /// <summary>
    /// Unlocked skills come first, as false sorts before true, and then the lower NeedLevel. Locked
    /// ones are offered for the bar only. Without a player no class matches, and the tab is empty.
    /// </summary>
    private Sekme BeceriSekmesi(string name, Func<SkillData, bool> accepts) =>
        new(
            name,
            [
                .. from skill in SkillController.instance?.Skills ?? []
                where skill is { IsActive: true, IsPassive: false } && skill.ClassID == MainPlayer.Instance?.bClass
                where !skill.AnimationName.StartsWith("Greeting", StringComparison.Ordinal) && accepts(skill)
                let isLocked = UISkillInfo.SkillLocked(skill)
                where IsForBar || !isLocked
                orderby isLocked, skill.NeedLevel
                select new Girdi
                {
                    Beceri = skill,
                    Kilitli = isLocked,
                    Ekli = IsPlaced(skill.SkillID),
                },
            ]
        );

    private Sekme EsyaSekmesi(string name, Func<ItemData, bool> accepts)
    {
        // The inventory must exist by the time a tab of items is built.
        var inventory = UIInventoryController.instance!;
        var carried = inventory.UserItems.Where(record => UIInventoryController.IsBagSlot(record.SlotIndex));
        // Several stacks of one item make a single entry, because the ids are made distinct before
        // the items are looked up.
        return new(
            name,
            [
                .. from item in carried
                    .Select(record => record.ItemID)
                    .Where(id => id > 0)
                    .Distinct()
                    .Select(ItemsController.Find)
                where item is not null && accepts(item)
                select new Girdi
                {
                    // An item counts as placed under its own id or under that of its skill.
                    Esya = item,
                    Adet = inventory.GetItemCount(item.ID),
                    Ekli = IsPlaced(item.ID) || IsPlaced(item.ItemBase.SkillID),
                },
            ]
        );
    }

    /// <summary>
    /// An id of 0 or less is never placed, whatever the slots hold. The bar's case needs
    /// _cubukYuvasi to be set, the genie's needs its window to exist.
    /// </summary>
    private bool IsPlaced(int id) =>
        id > 0 && (IsForBar ? _cubukYuvasi!.Bar.SkillIDArray.Contains(id) : UIGenieDetail.instance!.Holds(id));

    /// <summary>A tab, with its name and its entries.</summary>
    private sealed record Sekme(string Ad, IReadOnlyList<Girdi> Girdiler);

    /// <summary>An entry: a skill (beceri), or an item (esya) with its count (adet).</summary>
    private sealed class Girdi
    {
        /// <summary>
        /// The tab builders set either this or Esya, and Details relies on that: without a skill it
        /// reads the item unchecked.
        /// </summary>
        public SkillData? Beceri { get; init; }
        public ItemData? Esya { get; init; }
        /// <summary>
        /// Stays 0 for a skill.
        /// </summary>
        public int Adet { get; init; }

        /// <summary>The skill is locked.</summary>
        public bool Kilitli { get; init; }

        /// <summary>It is in one of the slots already.</summary>
        public bool Ekli { get; init; }

        public string Ad => Beceri?.Name ?? Esya?.Name ?? "";

        public Sprite? Icon => Beceri?.ShownIcon ?? Esya?.Icon;

        /// <summary>
        /// Being locked hides the note about being placed. A locked skill with a category above 0,
        /// a NeedLevel of 30 and 120 mana starts with "Locked · Req. pts 30" and ends with "MP
        /// 120"; in category 0 it would say "Lv 30".
        /// </summary>
        public string Details(bool isForBar)
        {
            string[] parts = Beceri is { } skill
                ?
                [
                    Kilitli ? $"Locked · Req. {(skill.CategoryID > 0 ? "pts " : "Lv ")}{skill.NeedLevel}"
                    : !Ekli ? ""
                    : isForBar ? "Already on the bar"
                    : "Already in the genie list",
                    Kisa(TekSatir(skill.Description), 48),
                    skill.NeedMana > 0 ? $"MP {skill.NeedMana}" : "",
                    skill.CastTime > 0 ? $"{skill.CastTime:0.#} s" : "",
                ]
                : [Adet > 0 ? $"{Adet} in bag" : "", Kisa(TekSatir(Esya!.Description), 40)];
            // Parts that do not apply are empty and dropped here, so no separator is left
            // dangling.
            return string.Join(" · ", parts.Where(part => part.Length > 0));
        }
    }
}
