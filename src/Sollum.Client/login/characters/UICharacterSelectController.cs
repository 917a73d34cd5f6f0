/*
 * Runs the character selection screen between login and world. A list packet refills eight fixed
 * entries, ShowEntries hands them to the rows, and a row's change leads to OnSelectedCharacter,
 * which brings the model, buttons and name plate in line. Enabling the screen opens its stage and
 * disabling closes it. Both the packet and the enabling call ShowEntries, so the list may arrive
 * before or after the screen is shown.
 */
namespace Sollum.Client;

/// <summary>The screen between the game server's login and the world: lists the account's characters, and starts one.</summary>
public sealed partial class UICharacterSelectController : Singleton<UICharacterSelectController>
{
    private const int SlotCount = 8;
    private const int EmptyEntryBytes = 9;
    private const string StagePack = "characterselectscene";

    private readonly List<UICharacterSelectElement> _elements = [];
    private readonly float _slideSpeed = 100;
    private UICharacterSelectElement? _currentCharacterSelectElement;
    /// <summary>
    /// Null while the screen is disabled, hence the null checks where it is used.
    /// </summary>
    private UICharacterSelectSceneController? _sceneController;
    /// <summary>
    /// Set by StagePacks.Open and handed back to StagePacks.Close, so that both speak of the same
    /// pack.
    /// </summary>
    private string _secimPaketi = StagePack;
    private int _entriesRead;

    /// <summary>The id of the character that was last sent for selection.</summary>
    public static int SELECTED_USER_ID { get; private set; }

    /// <summary>How many entries the last list had, free slots included.</summary>
    public static int MaxCharacterCount { get; set; }

    /// <summary>
    /// The index is the slot. The rows keep references to these objects, so they are refilled in
    /// place and not replaced.
    /// </summary>
    public CharacterSelectCharacterData[] CharacterSelectCharacterData { get; } =
    [.. Enumerable.Range(0, SlotCount).Select(_ => new CharacterSelectCharacterData())];

    private static string LastName
    {
        get => PlayerManager.Instance.LastSelectedCharacterName;
        set => PlayerManager.Instance.LastSelectedCharacterName = value;
    }

    /// <summary>
    /// May be a free slot, so test IsCharacter before treating it as a character.
    /// </summary>
    private CharacterSelectCharacterData? Chosen => _currentCharacterSelectElement?.CharacterSelectCharacterData;

    /// <summary>
    /// Classes count from 1. Class 0, which a cleared entry has, gives index -1 and so null rather
    /// than an exception.
    /// </summary>
    public Sprite? GetClassIcon(byte bClass) => _classIcons.ElementAtOrDefault(bClass - 1);

    public Sprite? GetClassIconUnSelected(byte bClass) => _classIconsUnSelected.ElementAtOrDefault(bClass - 1);

    public void ReceivedCharacterInfos(PacketReader pkt)
    {
        ItemsController.instance?.LoadAllItems();
        _entriesRead = 0;
        foreach (var (slot, entry) in CharacterSelectCharacterData.Index())
        {
            entry.Clear();
            // The packet may hold fewer than eight entries. With five and nothing after them,
            // _entriesRead ends at 5 and slots 5 to 7 stay cleared.
            if (pkt.Remaining >= EmptyEntryBytes)
            {
                entry.FillData(pkt);
                _entriesRead++;
            }
            // Set last, because Clear puts it to 0. This is the number that SendSelect sends to
            // the server.
            entry.SlotIndex = (byte)slot;
        }
        MaxCharacterCount = _entriesRead;
        ShowEntries();
        var filled = CharacterSelectCharacterData.Count(entry => entry.IsCharacter);
        Log.Info(
            $"[UICharacterSelectController] {MaxCharacterCount} kayit okundu, {filled} dolu (kalan bayt {pkt.Remaining})"
        );

        UILoadingScreenController.instance?.LoadTips();

        UIChaoticItemDropsController.LoadItems();

        // Told once the entries and rows are complete, as the automatic reconnect picks its
        // character through OtomatikSec, which searches them.
        YenidenBaglanma.KarakterListesiGeldi();
    }

    /// <summary>Hides the screen and empties its list, so that the next account sees nothing of this one.</summary>
    public void Leave()
    {
        Object.SetActive(false);
        _entriesRead = 0;
        foreach (var entry in CharacterSelectCharacterData)
            entry.Clear();
        ShowEntries();
    }

    /// <summary>Brings the stage and the buttons in line with the slot that is chosen.</summary>
    public void OnSelectedCharacter()
    {
        // The old model goes first, since the early return below would otherwise leave it on the
        // stage when no character is chosen.
        _sceneController?.DestroyIfSpawnedCharacter();
        // Looked up afresh from the rows' state, so the result is the same however many rows
        // report a change and in whatever order.
        _currentCharacterSelectElement = _elements.Find(element => element.Toggle.IsOn);
        var isCharacter = Chosen is { IsCharacter: true };
        _btnStartCreate.Interactable = _currentCharacterSelectElement is not null;
        _txtStartCreate.Text = isCharacter ? "Start" : "Create";
        _btnStartCreate.Toggle(isCharacter);
        _btnDelete.Toggle(isCharacter);
        _namePlate.SetActive(isCharacter);
        _txtCharacterInfo.Text = _txtCharacterName.Text = "";
        if (Chosen is not { IsCharacter: true } character)
            return;

        _sceneController?.SpawnCharacter(character);
        // Remembered as well, so that ShowEntries chooses this row again the next time it fills
        // the list.
        _txtCharacterName.Text = LastName = character.strUserID;
        _txtCharacterInfo.Text = $"Lv.{character.bLevel} {character.GetClassName()}";
    }

    public void CreateCharacter(int slotIndex)
    {
        // The slot is set before the creation screen is switched on, so that it is in place when
        // that screen starts.
        Object.SetActive(false);
        UICharacterCreateController.SlotIndex = slotIndex;
        UICharacterCreateController.instance.Toggle(true);
    }

    public void Previous() => GameClientController.Instance?.Disconnect();

    public void Exit() => Host.Quit();

    public void InstantiateScene()
    {
        var template =
            UINationSelectController.bNation == 2 ? "CharacterSelectSceneHuman" : "CharacterSelectSceneOstrel";
        _sceneController = StagePacks.Open<UICharacterSelectSceneController>(
            this,
            StagePack,
            template,
            "secim",
            out _secimPaketi
        );
    }

    protected override void OnAwake()
    {
        _btnPrevius.Clicked.Add(Previous);
        _btnExit.Clicked.Add(Exit);
        _btnStartCreate.Clicked.Add(StartOrCreate);
        _btnDelete.Clicked.Add(DeleteCharacter);
        // The drag is scaled by speed and frame time: a horizontal delta of 3 in a frame of 0.02
        // seconds passes 3 * 100 * 0.02 = 6.
        _slideArea.OnDragging += delta => _sceneController?.RotateCharacter(delta.X * _slideSpeed * Time.Delta);
    }

    protected override void OnEnabled()
    {
        SecimEkraniOrtami.Hazirla("karakter secim");
        // The stage has to be open before ShowEntries, whose choice of a row spawns the model on
        // it.
        InstantiateScene();
        _imgNation.Sprite = CharacterScreens.NationEmblem();
        _imgBlackScreen.Toggle(false);
        _allButtons.SetActive(true);
        ShowEntries();
    }

    protected override void OnDisabled()
    {
        // A fade left running would go on to LoadZone when it completes, although the screen is
        // already closed.
        ElAnim.Durdur(_imgBlackScreen);
        _deleteBox.Live()?.Destroy();
        _waitingPanel.Toggle(false);
        StagePacks.Close(_sceneController, _secimPaketi);
        _sceneController = null;
    }

    // Shows the characters and at most one free slot, and chooses the character that was played or made last.
    private void ShowEntries()
    {
        // This is -1 when all eight slots hold characters, and then no row matches. With
        // characters in slots 0, 1 and 3 of five entries read, slot 2 is offered; with three
        // entries, all characters, slot 3 is found but stays hidden because it is not below 3.
        var freeSlot = Array.FindIndex(CharacterSelectCharacterData, entry => !entry.IsCharacter);
        foreach (var (slot, element) in _elements.Index())
        {
            element.SetCharacterSelectData(CharacterSelectCharacterData[slot]);
            element.Object.SetActive(element.HoldsCharacter || (slot == freeSlot && slot < _entriesRead));
        }
        // The rows were all switched off silently above, so switching one on counts as a change
        // and reaches OnSelectedCharacter through the row. Without a match no row reports
        // anything, so it is called directly to clear the stage and buttons.
        if (
            _elements.Find(element =>
                element.HoldsCharacter && element.CharacterSelectCharacterData!.strUserID == LastName
            ) is
            { } last
        )
            last.Toggle.IsOn = true;
        else
            OnSelectedCharacter();
    }
}
