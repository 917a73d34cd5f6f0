/*
 * Lets the player leaf through the races open to the character and sends the chosen one to the
 * server. Opening the window builds the preview booth, fills the option lists and picks a starting
 * index; Next and Prev move that index and UpdateVisual redraws the card from it. OK sends the
 * race at the index and closes, and closing tears the booth down.
 */
namespace Sollum.Client;

public enum GENDER_OPCODES
{
    CHANGE,
}

/// <summary>
/// Turns the character into another race of its nation and class, with the gender change item. One race is shown at a
/// time on a preview card; the server changes the race and sends the character anew.
/// </summary>
public sealed partial class UIGenderChangeController : Singleton<UIGenderChangeController>
{
    private List<IrkSecimi.Secenek> _secenekler = [];
    /// <summary>
    /// The race to send for each option, at the same index as in _secenekler. Both lists are
    /// refilled together in OnEnabled and must keep the same order and length.
    /// </summary>
    private readonly List<byte> _currentList = [];
    private int _currentIndex;
    private GenderChangeSceneController? _genderChangeSceneController;

    /// <summary>The race options of the local player's nation and class.</summary>
    public static List<IrkSecimi.Secenek> Secenekler =>
        MainPlayer.Instance is { } me ? IrkSecimi.Secenekler(me.bNation, me.bClass) : [];

    /// <summary>Whether the item has anything to offer: more than one race.</summary>
    public static bool Offers => Secenekler.Count > 1;

    public static void Show() => instance?.GetWindow()?.Open();

    public void Next()
    {
        // Stops at the last option and does not wrap round. With no options the index becomes -1,
        // which UpdateVisual and OK both turn away.
        _currentIndex = Math.Min(_currentIndex + 1, _secenekler.Count - 1);
        UpdateVisual();
    }

    public void Prev()
    {
        _currentIndex = Math.Max(_currentIndex - 1, 0);
        UpdateVisual();
    }

    public void OK()
    {
        if (_currentIndex < 0 || _currentIndex >= _currentList.Count)
            return;
        var race = _currentList[_currentIndex];
        // The server gets the value from _currentList, while the preview model is looked up by the
        // option's istemci; the two are not interchangeable.
        GameClientController.Send(GameOpcodes.GenderChange, GENDER_OPCODES.CHANGE, race);
        Log.Info($"[CINSIYET] secilen Ux goreli irk {race} (model {_secenekler[_currentIndex].istemci})");
        Close();
    }

    public void Close() => this.GetWindow()?.Close();

    public void UpdateVisual()
    {
        if (_genderChangeSceneController is not { } scene || _currentIndex < 0 || _currentIndex >= _secenekler.Count)
            return;
        var me = MainPlayer.Instance!;
        var option = _secenekler[_currentIndex];
        // An option without a name of its own takes the race name from the game data.
        _txtClassName.Text =
            option.ad != ""
                ? option.ad.ToUpperInvariant()
                : GameDatas.GetRaceName(me.bNation, _currentList[_currentIndex]);
        if (scene.GetCharacterCreateModelData(me.bNation, me.bClass, option.istemci) is { Models: [var body, ..] })
            scene.SpawnCharacter(body);
    }

    protected override void OnAwake()
    {
        _btnClose.Clicked.Add(Close);
        _btnNext.Clicked.Add(Next);
        _btnPrev.Clicked.Add(Prev);
        _btnOK.Clicked.Add(OK);
    }

    protected override void OnEnabled()
    {
        // A booth left from an earlier opening is removed before the new one is built. The booth
        // must stand before UpdateVisual runs, which does nothing without it.
        _genderChangeSceneController.Live()?.Object.Destroy();
        _genderChangeSceneController = GenderChangeSceneController.Build();
        (_picture.Texture, _picture.Enabled) = (_genderChangeSceneController.Picture, true);
        var me = MainPlayer.Instance;
        _secenekler = Secenekler;
        _currentList.Clear();
        // Without a player the options are empty, so the nation 1 is then applied to nothing.
        _currentList.AddRange(_secenekler.Select(option => IrkSecimi.Goreli(me?.bNation ?? 1, option.uxIrk)));
        var match = _secenekler.FindIndex(option => option.istemci == me?.bRace);
        // Starts on the option after the character's present race, wrapping at the end: with three
        // options and a match at 2, (2 + 1) % 3 gives 0. Without a match, or with fewer than two
        // options, it starts at 0.
        _currentIndex = _secenekler.Count >= 2 && match >= 0 ? (match + 1) % _secenekler.Count : 0;
        _btnNext.Object.SetActive(_secenekler.Count > 1);
        _btnPrev.Object.SetActive(_secenekler.Count > 1);
        UpdateVisual();
    }

    protected override void OnDisabled()
    {
        _genderChangeSceneController.Live()?.Object.Destroy();
        // With the field null, a late UpdateVisual returns early instead of using the destroyed
        // booth.
        _genderChangeSceneController = null;
        _picture.Texture = null;
    }
}
