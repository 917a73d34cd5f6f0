/*
 * Keeps one sign on the screen above a stand. SetMerchantData fills it from the stand, places it
 * and shows it; from then on OnLateUpdate moves it along with the stand's anchor and closes it
 * once the stand is gone. The two buttons act on the stand held in _currentSlave, which
 * SetMerchantData sets and CloseMerchant clears.
 */
namespace Sollum.Client;

/// <summary>The stall sign over the nearest stand: the owner, what is on offer, and a way in.</summary>
public sealed class UIMerchantNamePlate : Singleton<UIMerchantNamePlate>
{
    private const int SignSlots = 4;
    private const float SlotSize = 64;
    private const float FarOffScreen = 100_000;

    private readonly List<UIItemBasev2> _itemBases = [];
    private UiRect _rectTransform = null!;
    private Button _btnOpenMerchant = null!,
        _btnSendPM = null!;
    private Label _txtCharacterName = null!,
        _txtMessage = null!;
    private CSlave? _currentSlave;
    private Camera? _cam;
    private Transform? _targetTransform;

    /// <summary>Shows a stand's sign, or hides it for none.</summary>
    public void SetMerchantData(CSlave? slave)
    {
        if (slave.Live() is { } stand)
        {
            (_currentSlave, _targetTransform) = (stand, stand.MerchantNamePlateTransform);
            _itemBases.ForEach(slot => slot.Clear());
            // Positions without an item are skipped, so the offers move together on the sign. Zip
            // ends with the shorter side: of six offers the first four show, while two offers
            // leave the last two slots as cleared above.
            var offered = stand.merchantItemDatas.Where(data => data.ItemID != 0 && data.ItemCount != 0);
            foreach (var (slot, data) in _itemBases.Zip(offered))
                slot.SetItemData(data.ItemID, data.ItemCount, data.ItemDuration, serial: data.Serial);
            // Taken literally, so that markup characters in a player's name are shown and not
            // applied.
            _txtCharacterName.Text = RichText.Literal(stand.strUserName);
            // The owner is recognised by name, and the message comes from this client's own
            // StallMessage, so other stands show none.
            var own = stand.strUserName == MainPlayer.Instance?.strName;
            ShowMessage(own ? UIMerchantController.StallMessage : "");
            // An owner has no one to call at their own stall.
            _btnSendPM.Object.SetActive(!own);
            _cam ??= Camera.Main;
            // Placed before it is activated, so the sign does not appear for a moment where the
            // previous stand was.
            Place();
        }
        Object.SetActive(slave.Live() is not null);
    }

    // A line below the name holds the stall's message, when there is one.
    private void ShowMessage(string message)
    {
        _txtMessage.Text = RichText.Literal(message);
        _txtMessage.Object.SetActive(message != "");
    }

    public void CloseMerchant()
    {
        (_currentSlave, _targetTransform) = (null, null);
        Object.SetActive(false);
    }

    /// <summary>Asks the server for the stand's positions; the buyer's window opens with them.</summary>
    public void OpenMerchant()
    {
        // The stand may have gone since the sign was filled, so it is checked again at the tap.
        if (_currentSlave.Live() is { } stand)
            UIMerchantController.Send(MERCHANT_OPCODES.MERCHANT_REQ_ITEM_LIST, stand.SlaveID);
    }

    /// <summary>Addresses the owner in the chat.</summary>
    public void SendPM()
    {
        if (_currentSlave.Live() is { } stand)
            UIChatBarController.SendMessagePacket(ChatNormalOpcodes.AllChat, "@" + stand.strUserName);
    }

    /// <summary>
    /// Relies on Layout having bound the buttons and filled _itemBases beforehand.
    /// </summary>
    protected override void OnAwake()
    {
        _cam = Camera.Main;
        _btnOpenMerchant.Clicked.Add(OpenMerchant);
        _btnSendPM.Clicked.Add(SendPM);
        foreach (var slot in _itemBases)
            slot.OnItemPointerUp += static slot =>
            {
                if (!slot.IsEmptySlot())
                    slot.ShowTooltip();
            };
    }

    /// <summary>
    /// Runs late in the frame, so that the sign follows where the stand and the camera have ended
    /// up. A stand that has vanished clears the references as well as hiding the sign.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_currentSlave.Live() is null)
        {
            CloseMerchant();
            return;
        }
        Place();
    }

    private void Place()
    {
        // A camera that has been destroyed is replaced by the current main one; without a camera
        // or an anchor the sign stays where it was.
        _cam = _cam.Live() ?? Camera.Main;
        if (_cam is null || _targetTransform.Live() is not { } anchor)
            return;
        // A stand behind the camera would be mirrored onto the screen, so its sign is thrown far off it.
        var projected = _cam.WorldToScreen(anchor.Position);
        // The depth is used for the test alone and then set to 0, which leaves a flat screen
        // position.
        _rectTransform.Position = projected.Z < 0 ? new Vector3(-FarOffScreen, -FarOffScreen, 0) : projected.WithZ(0);
    }

    /// <summary>
    /// Builds the sign hidden and binds the fields used above. The slot row's width counts the gaps
    /// between slots but not one after the last: 4 * (64 + 6) - 6 = 274. The pivot is at the bottom
    /// edge, so Place puts that edge on the projected anchor and the sign stands above it.
    /// </summary>
    [ScenePiece(HudLayer.MerchantSign)]
    private Component Layout() =>
        Kit.Panel(
                "ui_merchant_nameplate",
                "hud/plate",
                Kit.Label("txt_name", size: 26, alignment: Alignment.Center)
                    .Bold()
                    .Outlined()
                    .At(Anchors.Top, 0, -28, 320, 36)
                    .Bind(out _txtCharacterName),
                Kit.Label("txt_message", size: 20, alignment: Alignment.Center)
                    .Colored(Kit.Gold)
                    .At(Anchors.Top, 0, -56, 320, 28)
                    .Hidden()
                    .Bind(out _txtMessage),
                Kit.Row(
                        "items",
                        6,
                        [
                            .. Enumerable
                                .Range(0, SignSlots)
                                .Select(_ => Kit.Slot(size: SlotSize).Sized(SlotSize, SlotSize).BindTo(_itemBases)),
                        ]
                    )
                    .At(Anchors.Center, 0, 6, SignSlots * (SlotSize + 6) - 6, SlotSize),
                Kit.Row(
                        "buttons",
                        12,
                        Kit.Button("btn_open_merchant", "Browse", ButtonLook.Gold)
                            .Sized(150, 52)
                            .Bind(out _btnOpenMerchant),
                        Kit.Button("btn_send_pm", "Call owner").Sized(150, 52).Bind(out _btnSendPM)
                    )
                    .At(Anchors.Bottom, 0, 38, 312, 52)
            )
            .At(Anchors.BottomLeft, 0, 0, 340, 250)
            .Set(sign => (sign.Object.Rect.Pivot, _rectTransform) = (Anchors.Bottom, sign.Object.Rect))
            .Hidden();
}
