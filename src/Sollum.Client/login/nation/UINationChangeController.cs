namespace Sollum.Client;

/// <summary>The window in which an account moves to the other nation, and each of its characters is given a race there.</summary>
public sealed partial class UINationChangeController : Singleton<UINationChangeController>
{
    public const int CardCount = 4;

    private readonly NTSCharacterData[] ntsDatas =
    [
        .. Enumerable.Range(0, CardCount).Select(_ => new NTSCharacterData()),
    ];

    /// <summary>Bodies that the cards show in place of the item pack's.</summary>
    private readonly List<CharacterCreateModelData> _characterCreateModelDatas = [];

    /// <summary>The nation that the local player does not belong to.</summary>
    public static byte TargetNation => (byte)(MainPlayer.Instance?.bNation == 1 ? 2 : 1);

    /// <summary>The cameras and bodies behind the cards, while the window is shown.</summary>
    public NationChangeSceneController? NationChangeSceneController { get; private set; }

    /// <summary>Always the first: the server lists no more characters than there are cards.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Asks the server for the account's characters; the window opens with its answer.</summary>
    public void ReqOpen()
    {
        GameClientController.Send(GameOpcodes.NTSPacket, NTS_OPCODES.OPEN);
        Object.SetActive(false);
    }

    public void ReceivedPackets(PacketReader pkt)
    {
        if ((NTS_OPCODES)pkt.ReadInt() == NTS_OPCODES.OPEN)
            ReceivedOpen(pkt);
    }

    public void OK()
    {
        object[] choices =
        [
            .. ntsDatas.SelectMany(data => new object[] { data.strUserName, data.CurrentSelectedRace }),
        ];
        GameClientController.Send(GameOpcodes.NTSPacket, [NTS_OPCODES.REQ_NTS, .. choices]);
        Object.SetActive(false);
    }

    public void Cancel() => Object.SetActive(false);

    public void ResetData() => _classPanels.ForEach(card => card.ResetData());

    public void NextPage() => UpdatePage();

    public void PrevPage() => UpdatePage();

    public CharacterCreateModelData? GetCharacterCreateModelData(int nation, int characterClass, int race) =>
        _characterCreateModelDatas.Find(data => (data.Nation, data.Class, data.Race) == (nation, characterClass, race))
        ?? SinifModeliOnizleme.Bul(nation, characterClass, race);

    public void SpawnModel(int slot, int nation, int characterClass, int race)
    {
        if (GetCharacterCreateModelData(nation, characterClass, race) is { Models: [var body, ..] })
            NationChangeSceneController?.SpawnCharacter(slot, body);
        else
            Log.Error($"SpawnModel({slot},{nation},{characterClass},{race})");
    }

    /// <summary>Shows or hides the picture on a card.</summary>
    public void KartGoruntusu(int slot, bool filled)
    {
        var picture = _classPanels[slot].Object.Find<TextureImage>("bg/RawImage")!;
        (picture.Texture, picture.Enabled) = (NationChangeSceneController?.PictureOf(slot), filled);
    }

    protected override void OnAwake()
    {
        _btnOK.Clicked.Add(OK);
        _btnCancel.Clicked.Add(Cancel);
        _btnReset.Clicked.Add(ResetData);
        _btnNextPage.Clicked.Add(NextPage);
        _btnPrevPage.Clicked.Add(PrevPage);
    }

    protected override void OnEnabled() => NationChangeSceneController = NationChangeSceneController.Build(CardCount);

    protected override void OnDisabled()
    {
        NationChangeSceneController.Live()?.Object.Destroy();
        NationChangeSceneController = null;

        // Hidden along with the HUD, it would come back in the next session with this account's names.
        Object.SetActive(false);
    }

    private void ReceivedOpen(PacketReader pkt)
    {
        Object.SetActive(true);
        foreach (var data in ntsDatas)
            data.Reader(pkt);
        UpdatePage();
    }

    private void UpdatePage()
    {
        CurrentPage = 0;
        new Component[] { _txtPage, _btnNextPage, _btnPrevPage }.ToggleAll(false);
        foreach (var (slot, card) in _classPanels.Index())
        {
            NationChangeSceneController?.DestroyCharacter(slot);
            card.Clear();
            var data = ntsDatas[slot + CardCount * CurrentPage];
            if (data.IsCharacter)
                card.UpdateData(data);
            KartGoruntusu(slot, data.IsCharacter);
        }
    }
}
