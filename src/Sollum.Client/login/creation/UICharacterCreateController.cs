/*
 * Runs the creation screen from its opening to the server's answer. OnEnabled opens the stage for
 * the nation and clears earlier input. Class and outfit toggles lead to ChangedSelectedClass,
 * which resets the display and then has ShowClass fill it for the class whose toggle is on.
 * CreateCharacter checks the input and sends it, and ReceivedCharacterCreate either returns to the
 * character selection or shows the reason for a refusal. SelectedClass, SelectedArmorSets and
 * SlotIndex are static, so they don't belong to one instance of the screen.
 */
namespace Sollum.Client;

/// <summary>The screen on which a free slot is given a class, a race and a name.</summary>
public sealed partial class UICharacterCreateController : Singleton<UICharacterCreateController>
{
    private const string StagePack = "charactercreatescene";
    private const int BonusPoints = 10;

    private readonly float _slideSpeed = 100;
    private UICharacterCreateSceneController? _sceneController;
    /// <summary>
    /// The pack that StagePacks.Open reported; OnDisabled must pass the same one to Close.
    /// </summary>
    private string _olusturmaPaketi = StagePack;
    /// <summary>
    /// The name last sent, kept until the answer comes, since the input field may have changed by
    /// then.
    /// </summary>
    private string strCreateCharacterName = "";

    public static IReadOnlyDictionary<int, string> ErrorCodeMessages { get; } =
        new Dictionary<int, string>
        {
            [-1] = "Invalid Race\nBir Sınıf Seçiniz.",
            [-2] = "Invalid Class\nBir Sınıf Seçiniz.",
            [-3] = "Invalid Stats\nStat Bonuslarınızı Veriniz",
            [-4] = "Invalid Stats2\nStat Bonuslarınızı Veriniz",
            [-5] = "Invalid CharacterName\nBu Nick Kullanımda",
        };

    /// <summary>The slot that is being filled.</summary>
    public static int SlotIndex { get; set; }

    /// <summary>0 while none is chosen.</summary>
    public static byte SelectedClass { get; private set; }

    /// <summary>The outfit that is tried on. A class with fewer shows its last.</summary>
    public static int SelectedArmorSets { get; private set; } = 3;

    /// <summary>The five stats that each class starts with: its defaults, and the bonus points spent on one of them.</summary>
    public Dictionary<int, byte[]> ClassStats { get; } =
        new()
        {
            [1] = StatsOf(1, bonusAt: 0),
            [2] = StatsOf(2, bonusAt: 2),
            [3] = StatsOf(3, bonusAt: 3),
            [4] = StatsOf(4, bonusAt: 0),
        };

    public List<CharacterCreateClassData> ClassData { get; private set; } = [];

    /// <summary>Brings the stage and the panels in line with the class that is chosen.</summary>
    public void ChangedSelectedClass()
    {
        // Starts from nothing chosen, so that a toggle going off, with no other on, leaves an
        // empty stage and SelectedClass at 0, which CreateCharacter refuses.
        _sceneController?.DestroyIfSpawnedCharacter();
        SelectedClass = 0;
        IrkPaneliCiz(null);
        _armorToggles.ToggleAll(false);
        _txtDescription.Text = _txtJob.Text = "-";

        var chosen = ClassData.Find(data => _toggleClasses[data.ClassID - 1].IsOn);
        _txtHint.Toggle(chosen is null);
        _armorCard.SetActive(chosen is { EquipList.Count: > 0 });
        if (chosen is not null)
            ShowClass(chosen);
    }

    public void ChangedArmorSets()
    {
        // FindLastIndex gives -1 when none is on, and the earlier outfit then stays. The class is
        // shown anew, but the race survives because the class id is unchanged.
        if (_armorToggles.FindLastIndex(toggle => toggle.IsOn) is >= 0 and var index)
            SelectedArmorSets = index;
        ChangedSelectedClass();
    }

    public void CreateCharacter()
    {
        Log.Info("Selected Class2 : " + SelectedClass);
        // Names of 3 and 21 characters pass, those of 2 and 22 don't. A refusal sends nothing.
        if (SelectedClass == 0)
            Refuse("Character Create", "Select a Class");
        else if (_inputField.Text.Length is < 3 or > 21)
            Refuse("Character Create", "Character Name Lenght must be 3-21 characters");
        else
        {
            strCreateCharacterName = _inputField.Text;
            // 0 stands for no race, so 1 is sent in its place.
            var race = SecilenUxIrk == 0 ? 1 : SecilenUxIrk;
            GameClientController.Send(
                GameOpcodes.CharacterCreate,
                strCreateCharacterName,
                SlotIndex,
                race,
                (int)SelectedClass,
                ClassStats[SelectedClass]
            );
        }
    }

    public void ReceivedCharacterCreate(PacketReader pkt)
    {
        var result = pkt.ReadInt();
        // Above 0 is success. A refusal leaves the screen open with the input in place, so that
        // the player can try again.
        if (result > 0)
        {
            PlayerManager.Instance.LastSelectedCharacterName = strCreateCharacterName;
            BackToSelection();
        }
        else if (ErrorCodeMessages.TryGetValue(result, out var reason))
            Refuse("Create Character", $"Database Error Code={result} \n{reason}");
    }

    public void Cancel() => BackToSelection();

    public void InstantiateScene()
    {
        var template =
            UINationSelectController.bNation == 2 ? "CharacterCreateScene_Human" : "CharacterCreateScene_Ostrel";
        _sceneController = StagePacks.Open<UICharacterCreateSceneController>(
            this,
            StagePack,
            template,
            "olusturma",
            out _olusturmaPaketi
        );
    }

    protected override void OnAwake()
    {
        _btnCreate.Clicked.Add(CreateCharacter);
        _btnCancel.Clicked.Add(Cancel);
        _inputField.Submitted.Add(_ => CreateCharacter());
        _toggleClasses.ForEach(toggle => toggle.Changed.Add(_ => ChangedSelectedClass()));
        _armorToggles.ForEach(toggle => toggle.Changed.Add(_ => ChangedArmorSets()));
        // The stage is looked up at the time of the drag, so a drag without one does nothing. A
        // delta of 5 in a frame of 0.02 s passes 5 * 100 * 0.02 = 10 to RotateCharacter.
        _slideArea.OnDragging += delta => _sceneController?.RotateCharacter(delta.X * _slideSpeed * Time.Delta);
    }

    protected override void OnEnabled()
    {
        SecimEkraniOrtami.Hazirla("karakter olusturma");
        // The stage comes first, so that ChangedSelectedClass below already works on the new one.
        // ClassData is rebuilt because its outfit icons belong to a nation.
        InstantiateScene();
        ClassData = StarterClasses.All();
        (SecilenUxIrk, SecilenIstemciIrki, _irkSinifi) = (0, 0, 0);
        // Silent, because a reported change would run ChangedSelectedClass for the toggles one by
        // one; it is called once below instead.
        _toggleClasses.ForEach(toggle => toggle.SetSilently(false));
        ChangedSelectedClass();
        _inputField.Text = "";
        _detail.SetCharacterCreateClassData(null);
        foreach (
            var (image, sprite) in _classImages.Zip(UINationSelectController.bNation == 1 ? _orcSprites : _humanSprites)
        )
            image.Sprite = sprite;
    }

    protected override void OnDisabled()
    {
        StagePacks.Close(_sceneController, _olusturmaPaketi);
        _sceneController = null;
    }

    private static byte[] StatsOf(int characterClass, int bonusAt)
    {
        // A copy, as the bonus would otherwise be added to the shared defaults themselves. The sum
        // must stay within a byte's 255.
        byte[] stats = [.. GameDatas.DefaultStats[characterClass]];
        stats[bonusAt] += BonusPoints;
        return stats;
    }

    private static void Refuse(string title, string message) =>
        UIMessageBoxController.Show(title, message, MessageBoxType.Ok)?.ToggleRaycastTarget(true, true);

    private void ShowClass(CharacterCreateClassData data)
    {
        IrkSecenekleriniKur(data);
        _sceneController?.CreateCharacterModel(data);
        (SelectedClass, _txtDescription.Text, _txtJob.Text) = (data.ClassID, data.ClassDescription, data.ClassName);
        // Zip stops at the shortest list, so toggles beyond the class's outfits stay hidden, as
        // ChangedSelectedClass left them.
        foreach (var (toggle, icon, set) in _armorToggles.Zip(_armorIcons, data.EquipList))
        {
            toggle.Toggle(true);
            icon.Sprite = set.Icon;
        }
        _detail.SetCharacterCreateClassData(data);
    }

    private void BackToSelection()
    {
        UICharacterSelectController.instance.Toggle(true);
        Object.SetActive(false);
    }
}
