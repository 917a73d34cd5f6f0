namespace Sollum.Client;

/// <summary>
/// The one panel that describes an item and offers what can be done with it. It stands beside what it describes but
/// never becomes its child, so no mask cuts it, no scale shrinks it, and it outlives that thing.
/// </summary>
public sealed partial class UIItemTooltipController : Singleton<UIItemTooltipController>
{
    /// <summary>How long a tap waits for its tooltip, in case it becomes a double tap or a drag.</summary>
    public const float TapDelay = 0.25f;

    private Action? _ondelayedTooltipShowAction;
    private int _gecikmeSira;

    /// <summary>The name that stands for "&lt;selfname&gt;" in an item's name.</summary>
    public string userName { get; set; } = "";

    /// <param name="duration">Not used.</param>
    public void ShowTooltip(ItemData? itemData, Transform? parent, int duration = -1, string? customMessage = "") =>
        Open(itemData, parent, customMessage, expireTime: 0);

    /// <summary>Shows an item after a delay, unless another delayed request is made first.</summary>
    public void ShowTooltip(
        float delay,
        ItemData? itemData,
        Transform? parent,
        int duration,
        string? customMessage,
        Action? onOpen = null
    ) =>
        After(
            delay,
            () =>
            {
                ShowTooltip(itemData, parent, duration, customMessage);
                onOpen?.Invoke();
            }
        );

    public void Show(Transform? parent, UIItemBasev2 itemBase, string? customMessage = "") =>
        Open(itemBase.ItemData, parent, customMessage, itemBase.iExpireTime);

    public void Show(Transform? parent, UIItemBase uiItemBase, string? customMessage = "") =>
        Open(uiItemBase.ItemData, parent, customMessage, uiItemBase.UserItemData?.iExpireTime ?? 0);

    /// <summary>Shows a slot after a delay, and then runs what <see cref="SetDelayedTooltipShowAction"/> was given since.</summary>
    public UIItemTooltipController Show(
        float delay,
        Transform? parent,
        UIItemBasev2 itemBase,
        string? customMessage = ""
    )
    {
        _ondelayedTooltipShowAction = null;
        After(
            delay,
            () =>
            {
                Show(parent, itemBase, customMessage);
                _ondelayedTooltipShowAction?.Invoke();
            }
        );
        return this;
    }

    public void SetDelayedTooltipShowAction(Action? action) => _ondelayedTooltipShowAction = action;

    /// <summary>Hides the panel, and drops a request that is still waiting.</summary>
    public void Hide()
    {
        _gecikmeSira++;
        SetDefaultParent();
    }

    /// <summary>Takes the panel away from what it describes, which hides it.</summary>
    public void SetDefaultParent()
    {
        _subject = null;
        Object.SetActive(false);
    }

    public void ShowEquipButton(Action? action) => _btnEquip.SetAction(action);

    public void ShowUnEquipButton(Action? action) => _btnUnEquip.SetAction(action);

    public void ShowUseSelfButton(Action? action) => _btnUseSelf.SetAction(action);

    public void ShowUseTargetButton(Action? action) => _btnUseTarget.SetAction(action);

    public void ShowRemoveButton(Action? action) => _btnRemove.SetAction(action);

    public void ShowExchangeButton(Action? action) => _btnExchange.SetAction(action);

    public void ShowCustomButton(string text, Action? action)
    {
        _txtCustom.Text = text;
        _btnCustom.SetAction(action);
    }

    /// <summary>For a sealed character, adds the button that asks the server about it.</summary>
    public void OfferCharacterInfo(UIItemBasev2 slot)
    {
        var serial = slot.iSerial;
        if (slot.ItemID is 800112000 or 800000000)
            ShowCustomButton(
                "Info",
                () => GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.CHARACTER_INFO, serial)
            );
    }

    public void HideAllButtons() => _btnActions.ForEach(button => button.Toggle(false));

    protected override void OnAwake()
    {
        foreach (var button in _btnActions)
        {
            button.SetInitialize();
            button.AddEventListener(Hide);
        }
    }

    private void Open(ItemData? item, Transform? subject, string? customMessage, int expireTime)
    {
        if (item is null)
            return;
        HideAllButtons();
        Describe(item, customMessage ?? "", expireTime);
        (_subject, _openedInFrame) = (subject, Time.Frame);
        Object.SetActive(true);
    }

    private void After(float delay, Action open)
    {
        var (request, due) = (++_gecikmeSira, Time.Real + delay);
        CoroutineHelper.WaitUntil(
            () => request != _gecikmeSira || Time.Real >= due,
            () =>
            {
                if (request == _gecikmeSira)
                    open();
            }
        );
    }
}
