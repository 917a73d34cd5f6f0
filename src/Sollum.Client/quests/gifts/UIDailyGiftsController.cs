namespace Sollum.Client;

/// <summary>
/// The calendar of login rewards: a card for each day with its item, and whether it is still to come, claimed or to be
/// claimed now. The server sends the list at login and when the HUD's button asks; a claim only waits for its answer,
/// since the cards change only with the next list.
/// </summary>
public sealed partial class UIDailyGiftsController : Singleton<UIDailyGiftsController>
{
    public const string DontOpenWhenLoginKey = "UIDailyGiftsControllerDontOpenWhenLogin";

    private readonly List<UIDailyGiftsItemData> _rows = [];

    public void ReceivedDailyGift(PacketReader pkt)
    {
        switch ((DAILY_GIFTS_OPCODE)pkt.ReadInt())
        {
            case DAILY_GIFTS_OPCODE.GIFT_LIST:
                ReceivedDailyGiftList(pkt);
                break;
            case DAILY_GIFTS_OPCODE.GIFT_CLAIM:
                ReceivedGiftClaim();
                break;
        }
    }

    public void ReceivedDailyGiftList(PacketReader pkt)
    {
        _rows.DestroyAll();
        var atLogin = pkt.ReadBool();
        var lastClaim = pkt.ReadString();
        var count = pkt.ReadByte();
        UILeftTopButtonsController.instance?.DailyGiftsButton.SetActive(count != 0);
        for (var i = 0; i < count; i++)
        {
            var row = _prefab.Clone(_prefab.Object.Parent);
            row.Read(pkt);
            _rows.Add(row);
        }
        _waitPanel.SetActive(false);
        _txtLastClaimedDate.Text = lastClaim;
        if (!atLogin)
            Show();
        else if (Preferences.GetInt(DontOpenWhenLoginKey) == 0 && _rows.Exists(row => row.ClaimType == 2))
            Show();
    }

    public void ReceivedGiftClaim() => _waitPanel.SetActive(false);

    /// <summary>Asks for a day's gift; the wait lasts until the server's next answer.</summary>
    public void Claim(int giftId)
    {
        _waitPanel.SetActive(true);
        GameClientController.Send(GameOpcodes.DailyGifts, [DAILY_GIFTS_OPCODE.GIFT_CLAIM, giftId]);
    }

    public void Close() => Object.SetActive(false);

    public void OnValueChanged(bool isOn) => Preferences.SetInt(DontOpenWhenLoginKey, isOn ? 1 : 0);

    protected override void OnAwake()
    {
        _waitPanel.SetActive(false);
        _btnClose.Clicked.Add(Close);
        _toggleDontShowLoggedIn.Changed.Add(OnValueChanged);
    }

    protected override void OnEnabled() =>
        _toggleDontShowLoggedIn.SetSilently(Preferences.GetInt(DontOpenWhenLoginKey) == 1);

    private void Show() => Object.SetActive(true);
}
