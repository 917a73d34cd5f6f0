namespace Sollum.Client;

/// <summary>The skill window: the class's skills by category, the points spent on them, and their unlocks.</summary>
public sealed partial class UISkillTreeController : Singleton<UISkillTreeController>
{
    /// <summary>The level from which the three branches are open.</summary>
    public const int DAL_SEVIYESI = 10;
    public const int MasterLevel = 60;
    public const int MasterCategory = 4;

    private const int TilesPerPage = 6;
    private const float SecondsToWaitForCost = 5;

    /// <summary>The names of the categories 1 to 4, in a row for each class.</summary>
    public static readonly string[,] ClassCategoryNames =
    {
        { "Attack", "Defence", "Fervor", "Master" },
        { "Archery", "Assassinate", "Explore", "Master" },
        { "Fire", "Ice", "Lightning", "Master" },
        { "Heal", "Buff", "DeBuff", "Master" },
    };

    private int _currentCategory;
    private int _currentPage;

    public List<int> UnlockedSkillIDs { get; } = [];

    public bool IsOpen => Object.IsActive;

    public bool IsAniming => this.GetWindow()!.IsAniming;

    /// <summary>The name of a category, 1 to 4, of the local player's class.</summary>
    public static string CategoryName(int category) =>
        MainPlayer.Instance?.bClass is >= 1 and <= 4 and var heroClass ? ClassCategoryNames[heroClass - 1, category - 1]
        : category == MasterCategory ? "Master"
        : $"Branch {category}";

    /// <summary>Whether the local player's level opens a category. The basic skills are category 0.</summary>
    public static bool IsOffered(int category) =>
        category == 0 || MainPlayer.Instance?.bLevel.Value >= (category == MasterCategory ? MasterLevel : DAL_SEVIYESI);

    /// <summary>Spends a point on a category, counted from 0.</summary>
    public void SkillUpgrade(int index) => GameClientController.Send(GameOpcodes.SkillUpgrade, index);

    public void SkillReset() => GameClientController.Send(GameOpcodes.SkillReset);

    /// <summary>Asks what unlocking a skill costs.</summary>
    public void SkillUnlock(SkillData skill)
    {
        _waitingPanel.SetActive(true);
        ElAnim.Durdur(_waitingPanel);
        ElAnim.Gecikme(SecondsToWaitForCost, () => _waitingPanel.SetActive(false), hedef: _waitingPanel);
        GameClientController.Send(
            GameOpcodes.SkillUnlockPackets,
            UNLOCKED_SKILLS_OPCODES.REQ_UNLOCK,
            skill.SkillID,
            skill.NeedUnlockID
        );
    }

    public void ReceivedUnlockedSkills(PacketReader pkt)
    {
        switch ((UNLOCKED_SKILLS_OPCODES)pkt.ReadInt())
        {
            case UNLOCKED_SKILLS_OPCODES.ALL_SKILLS:
                UnlockedSkillIDs.Clear();
                Unlocked([.. Enumerable.Range(0, pkt.ReadByte()).Select(_ => pkt.ReadInt())]);
                break;
            case UNLOCKED_SKILLS_OPCODES.REQ_UNLOCK:
                _waitingPanel.SetActive(false);
                UISkillUnlockController.instance?.ReceivedUnlockSkillDatas(pkt);
                break;
            case UNLOCKED_SKILLS_OPCODES.UNLOCK_DATA:
                var (_, unlockID, isDone) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadBool());
                if (isDone)
                    Unlocked([unlockID]);
                break;
        }
    }

    public void ChangeCategory(int category)
    {
        if (!IsOffered(category))
            return;
        (_currentCategory, _currentPage) = (category, 0);
        InitializeSkillTree();
    }

    public void ChangePage(int page)
    {
        if (page < 0 || page > 0 && page * TilesPerPage >= Listed().Count())
            return;
        _currentPage = page;
        InitializeSkillTree();
    }

    /// <summary>Fills the tiles with the open page.</summary>
    public void InitializeSkillTree()
    {
        var listed = Listed().Skip(_currentPage * TilesPerPage).ToList();
        foreach (var (index, tile) in _skillInfos.Index())
        {
            tile.Toggle(index < listed.Count);
            if (index < listed.Count)
                tile.SetSkillData(listed[index]);
        }
        foreach (var (category, tab) in _btnCategories.Index())
            tab.Image!.Sprite = Kit.Sprite(category == _currentCategory ? "kit/tab_on" : "kit/tab_off");
        (_btnPrevPage.Interactable, _btnNextPage.Interactable) = (_currentPage > 0, listed.Count > TilesPerPage);
        _txtPage.Text = $"{_currentPage + 1}";
        SetDescription(null);
    }

    /// <summary>Describes a tile's skill, or with none, nothing.</summary>
    public void SetDescription(UISkillInfo? tile)
    {
        _skillInfos.ForEach(other => other.Highlight(other == tile));
        _txtDescription.Text = tile?.SkillData is not { } skill
            ? "-"
            : skill.Description
                + (skill.NeedLevel > 0 ? $"\n Req Level : {skill.NeedLevel}" : "")
                + (skill.NeedMana > 0 ? $"\n Req Mana : {skill.NeedMana}" : "");
    }

    public void OnSkillPointChanged()
    {
        if (MainPlayer.Instance is not { } me)
            return;
        _txtFreeSkillPoints.Text = $"{me.FreeSkillPoints.Value}";
        foreach (var (label, points) in _txtSkillPoints.Zip(me.SkillPoints))
            label.Text = $"{points.Value}";
        _skillButtonsPanel.SetActive(me.FreeSkillPoints.Value > 0);
        MasterSekmesiniGuncelle();
        InitializeSkillTree();
    }

    /// <summary>Shows the tabs, and the buttons that spend points, that the player's level allows.</summary>
    public void MasterSekmesiniGuncelle()
    {
        for (var category = 1; category <= MasterSekmeIndeksi(); category++)
        {
            _btnCategories[category].Toggle(IsOffered(category));
            _btnSkillUpgrade[category - 1].Toggle(IsOffered(category));
        }
        if (!IsOffered(_currentCategory))
            (_currentCategory, _currentPage) = (0, 0);
    }

    /// <summary>The index of the master tab.</summary>
    public int MasterSekmeIndeksi() => _btnCategories.Count - 1;

    protected override void OnAwake()
    {
        if (MainPlayer._Instance is not { } me)
            return;
        me.MyInfoSettet += ShowCharacter;
        foreach (var value in me.SkillPoints.Append(me.FreeSkillPoints).Append(me.bLevel))
            value.OnValueChangedWithoutParameters += OnSkillPointChanged;
    }

    protected override void OnEnabled()
    {
        (_currentCategory, _currentPage) = (0, 0);
        ShowCharacter();
        UIPartyController.SetCovered(covered: true);
    }

    protected override void OnDisabled()
    {
        EndDrag();
        UIPartyController.SetCovered(covered: false);
        // The skill presets belong to this window, and would float over the next one.
        UISkillStatSaveController.instanceSafely.Live()?.CloseSkillPanel();
    }

    private void ShowCharacter()
    {
        foreach (var (index, title) in _txtCategoryNamesTitle.Index())
            title.Text = _txtCategoryNames[index].Text = _txtUpgradeNames[index].Text = CategoryName(index + 1);
        OnSkillPointChanged();
    }

    // Before a character is chosen the tree lists nothing, and the skill table, which is long to read, is left for
    // later: the window is woken at start-up, before START.
    private IEnumerable<SkillData> Listed() =>
        MainPlayer.Instance is not { bClass: not 0 } me
            ? []
            : (SkillController.instance?.Skills ?? []).Where(skill =>
                skill is { IsActive: true, DansMi: false }
                && skill.ClassID == me.bClass
                && skill.CategoryID == _currentCategory
            );

    private void Unlocked(int[] unlockIDs)
    {
        UnlockedSkillIDs.AddRange(unlockIDs);
        foreach (var tile in _skillInfos)
            if (tile.SkillData is { NeedUnlockID: not 0 } skill)
                tile.SetSkillData(skill);
        UISkillController.instance?.UpdatePage();
    }
}
