namespace Sollum.Client;

/// <summary>The skill bar: six pages of shortcuts to skills and items, which the server stores.</summary>
public sealed partial class UISkillController : Singleton<UISkillController>
{
    public const int ShortcutCount = 100;

    /// <summary>From this id up, a shortcut that is no skill is an item.</summary>
    public const int ESYA_KISAYOL_SINIRI = 100000001;

    /// <summary>The seconds from the last change to the save.</summary>
    private const float KAYIT_GECIKMESI = 30;
    private const int LastPage = 5;

    private readonly List<UISkillButton> _skillButtons = [];
    private bool _skillBarChanged;
    private float _saveTimer;
    private int _currentPage;

    /// <summary>The shortcuts, page after page; 0 is an empty one.</summary>
    public int[] SkillIDArray { get; set; } = new int[ShortcutCount];

    /// <summary>The buttons, which show one page at a time.</summary>
    public IReadOnlyList<UISkillButton> SkillButtons => _skillButtons;

    public void ReceivedSkillShortcuts(PacketReader pkt)
    {
        SkillIDArray = [.. Enumerable.Range(0, ShortcutCount).Select(_ => pkt.ReadInt())];
        _skillBarChanged = false;
        UpdatePage();
    }

    public void SaveSkillShortcuts()
    {
        var ids = Enumerable.Range(0, ShortcutCount).Select(SkillIDArray.ElementAtOrDefault);
        GameClientController.Send(GameOpcodes.SkillShortcuts, [.. ids]);
        UIInfoBarController.Write("Skill Bar Saved".SetColor(Color.Green));
    }

    /// <summary>Records what the player has put on a button of the present page.</summary>
    public void ChangedSKillBar(int buttonIndex, int id)
    {
        var position = PositionOf(buttonIndex);
        if (position < 0 || position >= SkillIDArray.Length)
            return;
        SkillIDArray[position] = id;
        ScheduleSave();
    }

    /// <summary>Shows the present page. The ids stay as they are, also those of skills that are locked or unknown.</summary>
    public void UpdatePage()
    {
        _txtPage.Text = $"{_currentPage + 1}";
        foreach (var button in _skillButtons)
        {
            var id = SkillIDArray.ElementAtOrDefault(PositionOf(button.SkillButtonIndex));
            // An empty place asks nothing of the skill table, which is long to read: the bar is shown at start-up.
            var skill = id == 0 ? null : SkillController.instance?.GetSkill(id);
            button.Show(skill, skill is null && id >= ESYA_KISAYOL_SINIRI ? ItemsController.Find(id) : null);
        }
    }

    public void PageUp() => TurnTo(_currentPage + 1);

    public void PageDown() => TurnTo(_currentPage - 1);

    /// <summary>Empties the bar when its character leaves, and drops a waiting save, which would store the empty bar.</summary>
    public void ClearSkillBar()
    {
        Array.Clear(SkillIDArray);
        _skillBarChanged = false;
        TurnTo(0);
    }

    /// <summary>Takes the skills that are locked now off every page.</summary>
    public void RemoveAllSkillIfNotAvailable()
    {
        for (var i = 0; i < SkillIDArray.Length; i++)
            if (SkillController.instance?.GetSkill(SkillIDArray[i]) is { } skill && UISkillInfo.SkillLocked(skill))
                SkillIDArray[i] = 0;
        UpdatePage();
        ScheduleSave();
    }

    /// <summary>Presses the page button under a point of the screen, for a window that covers the bar.</summary>
    public bool KonumdakiSayfaTusunaBas(Vector2 screenPoint)
    {
        var pressed = new[] { _btnPageUp, _btnPageDown }.FirstOrDefault(button =>
            button.IsUsable && button.Rect.ContainsScreenPoint(screenPoint)
        );
        pressed?.Click();
        return pressed is not null;
    }

    public void UseSkillBySkillIndex(int index) => _skillButtons.ElementAtOrDefault(index)?.Press(null);

    /// <param name="aim">The point on the ground for an area skill, else zero.</param>
    public void UseSkill(UISkillButton? button, Vector3 aim = default)
    {
        if (
            button?.SkillData is not { } skill
            || AutoPlay.IsRunning
            || _skillCanceller.SkillCancel
            || SkillCooldownController.instance?.IsInCooldown(skill) != false
        )
            return;
        if (skill.IsScroll && MainPlayer.Instance is { SelectedTarget: { } target } me && !me.IsEnemy(target))
            UIInventoryController.AskToUseOnFriend(target, () => SkillController.instance?.UseSkill(skill, aim));
        else
            SkillController.instance?.UseSkill(skill, aim);
    }

    protected override void OnAwake()
    {
        SetUpMoving();
        UIInventoryController
            .instance
            ?.OnInventorySlotItemUpdated += _ => _skillButtons.ForEach(button => button.UpdateInventoryItems());
        if (MainPlayer._Instance is not { } me)
            return;
        // A stored skill comes alive with the level or the point that it has waited for.
        foreach (var value in me.SkillPoints.Append(me.bLevel))
            value.OnValueChangedWithoutParameters += UpdatePage;
    }

    protected override void OnEnabled()
    {
        SetLockedState(Preferences.GetInt(SkillAreaKilitAnahtari) == 1);
        UpdatePage();
    }

    protected override void OnUpdate()
    {
        if (!_skillBarChanged || _saveTimer > Time.Scaled)
            return;
        _skillBarChanged = false;
        SaveSkillShortcuts();
    }

    private int PositionOf(int buttonIndex) => _currentPage * _skillButtons.Count + buttonIndex;

    private void ScheduleSave() => (_skillBarChanged, _saveTimer) = (true, Time.Scaled + KAYIT_GECIKMESI);

    private void TurnTo(int page)
    {
        _currentPage = Math.Clamp(page, 0, LastPage);
        // The button that was being aimed is about to show something else.
        SkillAreaCancelled();
        UpdatePage();
    }
}
