/*
 * Builds auto-play's settings window: two grids of skill slots, two potion slots, four options and
 * four sliders. The toggles and sliders are made with the object itself, so they exist before
 * Layout places them in the tree. The slots are made during Layout and bound to the three area
 * lists. InitializeDatas and ChangedGenieSkills pair those lists with auto-play's arrays by
 * position, so the order in which slots are made decides which array entry each one shows. The
 * window starts hidden, and Open fills the slots before it shows it.
 */
namespace Sollum.Client;

public sealed partial class UIGenieDetail
{
    // The theme's measures are for a small window, which is drawn this much larger.
    private const float Magnification = 1.4f;
    /// <summary>
    /// The side of a skill slot before magnification. Both grids take their pitch from it, and a
    /// potion slot is 8 larger.
    /// </summary>
    private const float SlotSize = 58;

    public Toggle BasicAttackToggle { get; } = Option("BasicAttack", "Basic attack");
    /// <summary>
    /// This is the one option that starts on. InitializeSliders repeats that default for a
    /// character with nothing stored, so the two must change together.
    /// </summary>
    public Toggle AutoUseGenieSprit { get; } = Option("AutoUseGenieSpirit", "Use scrolls for more time", isOn: true);
    public Toggle FollowPartyLeader { get; } = Option("FollowPartyLeader", "Attack the leader's target");
    public Toggle UseInOrder { get; } = Option("UseInOrder", "Use skills in order");

    /// <summary>
    /// The range runs from 5 to 40, and 20 is used until the character has a stored value.
    /// </summary>
    public UIGenieSlider AttackRangeSlider { get; } =
        UIGenieSlider.Metres("Slider_AttackRange", "Attack Range", "AttackRange", 5, 40, 20);
    public UIGenieSlider RecoverySkillSlider { get; } =
        UIGenieSlider.Percent("Slider_RecoverySkill", "Heal Below", "RecoveryPercent", 0.7f);
    public UIGenieSlider HpPotionConsumeSlider { get; } =
        UIGenieSlider.Percent("Slider_HPPotion", "HP Potion Below", "HPPercent", 0.5f);
    public UIGenieSlider ManaPotionConsumeSlider { get; } =
        UIGenieSlider.Percent("Slider_MPPotion", "MP Potion Below", "ManaPercent", 0.3f);

    /// <summary>
    /// The key names the toggle's object, and InitializeSliders builds the stored setting's key
    /// from that name. Renaming one loses what players have saved.
    /// </summary>
    private static Toggle Option(string key, string caption, bool isOn = false)
    {
        // Four options of 27 fill the 108 height that Layout gives their column.
        var option = Kit.CheckBox(key, caption, isOn).Height(27);
        option.TargetGraphic!.Sized(24, 24);
        // The left inset of 30 clears the 24 wide box and leaves a gap of 6. A long caption may
        // shrink from size 15 to 10.
        option.Caption().Fill(new Insets(30, 0, 0, 0)).Set(label => (label.MaxFontSize, label.MinFontSize) = (15, 10));
        return option;
    }

    private static Image Header(string name, string title, float y, float width = 400) =>
        Kit.Image(name, "kit/Ui_Main_Atlas1024_45", Kit.Heading(Kit.CaptionName, title, 17).Fill())
            .At(Anchors.Center, 0, y, width, 28);

    /// <summary>
    /// Lays two grids over each other, the slots and their number badges. The name and number make
    /// the slot's name, so "attack" gives attack1, attack2 and so on, while attack1 has index 0 in
    /// the list.
    /// </summary>
    private static UiRect NumberedSlots(string name, List<UIGenieSkillArea> areas, int count, float y)
    {
        var numbers = Enumerable.Range(1, count).ToArray();
        return Kit.Group(
                name,
                Grid(
                        "slots",
                        SlotSize,
                        numbers.Select(number => new UIGenieSkillArea().Layout($"{name}{number}").BindTo(areas))
                    )
                    .Fill(),
                Grid("bg_number", 21, numbers.Select(number => Kit.Icon($"Image ({number})", 21, "kit/round_button")))
                    .Fill(new Insets(-21, -3, 21, 3))
            )
            .At(Anchors.Center, 0, y, 400, 124);

        // The gap makes up for the cell's size, so both grids step by 66: 58 + 8 for slots, 21 +
        // 45 for badges. That keeps each badge beside its slot. Six slots take 6 * 66 - 8 = 388 of
        // the 400 width, and two rows take the full 124 height.
        static GridLayout Grid(string name, float cell, IEnumerable<Component> cells) =>
            Kit.Grid(name, 6, new Vector2(cell), SlotSize + 8 - cell, [.. cells]);
    }

    /// <summary>
    /// Layout must make the health slot before the mana slot, because YuvaTuru returns 2 plus the
    /// slot's index in this list.
    /// </summary>
    private UIGenieSkillArea PotionSlot(string name, string flask, float x) =>
        new UIGenieSkillArea()
            .Layout(name)
            .At(Anchors.Center, x, -128, SlotSize + 8, SlotSize + 8)
            .Holding(Kit.Icon("flask", 34, flask).At(Anchors.TopLeft, -12, 10))
            .BindTo(_hpMpSkillAreas);

    [ScenePiece(HudLayer.AutoPlayDetail)]
    private Component Layout()
    {
        // Made ahead of the tree because it is used twice, as the last child and as the window's
        // close button.
        var close = Kit.CloseButton(46).At(Anchors.Center, 185, 300);
        // Positions inside are in unmagnified units. The 440 by 658 window covers 616 by 921.2
        // once it is scaled by 1.4.
        return Kit.Group(
                "ui_genie_detail",
                Kit.Image("shadow", "kit/shadow").Fill(-16),
                Kit.Panel("bg (2)", "mh_govde").Sized(440, 658).Set(frame => frame.BorderDensity = Magnification),
                Kit.Heading("title", "Auto Attack", 27).At(Anchors.Center, 0, 300),
                Kit.Group(
                    "panel_attack",
                    Kit.Group(
                        "Panel_skills",
                        Header("attackbig_bg", "ATTACK & DEBUFF", 258),
                        NumberedSlots("attack", _attackSkillAreas, GenieAyarSenkron.SALDIRI_YUVA, 175),
                        Header("heallbibgbuff_bg", "HEAL & BUFF", 92),
                        NumberedSlots("recovery", _recoverySkillAreas, GenieAyarSenkron.IYILESTIRME_YUVA, 9),
                        Header("potionbig_bg", "POTION", -74, 300),
                        PotionSlot("potion_hp", "kit/ui_main_1453_19", -131),
                        PotionSlot("potion_mp", "kit/ui_main_1453_20", -47)
                    )
                ),
                Kit.Column("options", 0, [.. Options]).At(Anchors.Center, 106, -116, 196, 108),
                Kit.Image("divider", "kit/ornament").At(Anchors.Center, 0, -182, 380, 14),
                AttackRangeSlider.At(Anchors.Center, -101, -230),
                RecoverySkillSlider.At(Anchors.Center, 101, -230),
                HpPotionConsumeSlider.At(Anchors.Center, -101, -289),
                ManaPotionConsumeSlider.At(Anchors.Center, 101, -289),
                close
            )
            .At(Anchors.Left, 16, 20, 440, 658)
            .Scaled(Magnification)
            .With(new UIWindow { CloseButton = close })
            .Hidden();
    }
}
