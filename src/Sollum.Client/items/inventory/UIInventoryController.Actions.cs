namespace Sollum.Client;

public sealed partial class UIInventoryController
{
    /// <summary>The monster stone, which may go on the skill bar although it has no skill.</summary>
    public const int ESYA_KISAYOL_ESYA = 900144000;

    /// <summary>The skill of an item that goes on the skill bar as the item.</summary>
    public const int ESYA_KISAYOL_YETENEK = 610064;

    public const int JOB_CHANGE_ITEM = 332001000;

    private const string FriendQuestion = "scroll_dost_onay";

    /// <summary>What each cash voucher is worth.</summary>
    private static readonly Dictionary<int, int> _cashExchange = new()
    {
        [108080000] = 50000,
        [108070000] = 10000,
        [108060000] = 5000,
        [108050000] = 750,
        [108040000] = 1000,
        [108030000] = 500,
        [108020000] = 250,
        [108010000] = 100,
    };

    /// <summary>The coins that the monster stone's fast exchange costs.</summary>
    public static int FAST_MS_PRICE { get; set; } = 1000000;

    /// <summary>Gives the tooltip the buttons that a slot and its item call for.</summary>
    public void OnShowTooltip(UIItemBasev2 widget)
    {
        if (UIItemTooltipController.instance is not { } tooltip || widget.ItemData is not { } item)
            return;
        var slot = widget.SlotIndex;
        OfferShowDrop(tooltip, item.ID);
        OfferItemExchange(tooltip, item.ID, slot);
        if (!IsBagSlot(slot))
            tooltip.ShowUnEquipButton(() => UnEquipItem(slot));
        else
            tooltip.ShowEquipButton(() => EquipItem(slot));

        if (ExchangeOf(widget) is { } exchange)
            tooltip.ShowExchangeButton(exchange);
        else if (!HasOwnRow(item.ID) && item.ItemBase.SkillID is > 0 and var skill)
        {
            tooltip.ShowUseSelfButton(() => SendUseItem((byte)slot, item.ID, skill, useSelf: true));
            tooltip.ShowUseTargetButton(() => SendUseItem((byte)slot, item.ID, skill, useSelf: false));
        }

        if (item.ID == ESYA_KISAYOL_ESYA)
            tooltip.ShowCustomButton("Fast", CanavarTasiHizliSor);
        else
            tooltip.OfferCharacterInfo(widget);
    }

    /// <summary>Casts an item's skill on the player or, after a question, on the selected friend.</summary>
    public static void SendUseItem(byte slot, int itemId, int skillId, bool useSelf)
    {
        if (MainPlayer.Instance is not { } player)
            return;
        if (useSelf)
            UseOn(player.SocketID);
        else if (player.SelectedTarget is { IsPlayer: true, SocketID: var friendId } friend && !player.IsEnemy(friend))
            AskToUseOnFriend(friend, () => UseOn(friendId));

        void UseOn(int targetId) =>
            GameClientController.Send(GameOpcodes.UseScroll, USE_SCROLL_OPCODES.USE, skillId, targetId, itemId, slot);
    }

    /// <summary>Asks before a scroll is spent on somebody else, unless that question is open already.</summary>
    public static void AskToUseOnFriend(UnitBase friend, Action use)
    {
        if (UIMessageBoxController.instance is not { } boxes || boxes.MessageBoxOpen(FriendQuestion))
            return;
        var question =
            $"Do you use scroll on your friend?\n<b><color=yellow>{RichText.Literal(friend.strName)}</color></b>";
        boxes.CreateMessageBox("Item Use", question, MessageBoxType.OkCancel, FriendQuestion)?.ActionOK(use);
    }

    /// <summary>Asks whether to exchange a cash voucher.</summary>
    public static void NakitKuponunuSor(UIItemBasev2 widget) =>
        Ask(
            "Exchange",
            $"Do you want to exchange a <color=yellow>{_cashExchange.GetValueOrDefault(widget.ItemID).Grouped()}</color> Varlen Cash Voucher?",
            GameOpcodes.ChaoticGeneratorPackets,
            CHAOTIC_EXCHANGE_OPCODES.EXCHANGE,
            (byte)widget.SlotIndex,
            widget.ItemID,
            false
        );

    /// <summary>Asks whether to use an auto-attack scroll.</summary>
    public static void OtoSaldiriSor(UIItemBasev2 widget) => OtoSaldiriSor(widget.SlotIndex);

    /// <inheritdoc cref="OtoSaldiriSor(UIItemBasev2)"/>
    public static void OtoSaldiriSor(int slot) =>
        Ask(
            "Auto Attack",
            "Would you like to use 'Auto Attack Scroll'?",
            GameOpcodes.GeniPackets,
            GENIE_OPCODES.USE_GENIE_ITEM,
            (byte)slot
        );

    /// <summary>Asks whether to follow the monster stone to its nest.</summary>
    public static void CanavarTasiSor() =>
        Ask(
            "Monster Stone",
            "Teleport to a monster nest.\nDo you like to enter?",
            GameOpcodes.MonsterStone,
            MONSTER_STONE_OPCODES.USE
        );

    /// <summary>Asks whether to pay for the monster stone's reward at once.</summary>
    public static void CanavarTasiHizliSor() =>
        Ask(
            "Monster Stone",
            $"Do you want to fast exchange? ({FAST_MS_PRICE.Grouped()} Coins)",
            GameOpcodes.MonsterStone,
            MONSTER_STONE_OPCODES.FAST_USE
        );

    /// <summary>Asks for the character's new name.</summary>
    public static void AdDegistirmeSor() =>
        AskName(
            "Name Change",
            "Please enter the new ID you wish to use. You can use Scroll of Identity to change your ID only once. Onceyou select your new ID Your old ID will not be recoverable. Please select your new ID Carefully.",
            "New Character Name",
            GameOpcodes.NCSPackets,
            NCS_OPCODES.NCS_CHANGE
        );

    /// <summary>Asks for the clan's new name.</summary>
    public static void KlanAdiDegistirmeSor() =>
        AskName(
            "Clan Name Change",
            "Click on the clan ID you wold like to change. You can change the clan ID once with the Change Scroll, And , once changed,the former ID cannot be used. Please be discreet.",
            "New Clan Name",
            GameOpcodes.ClanNCSPackets,
            CLAN_NCS_OPCODES.NCS_CHANGE
        );

    /// <summary>What the exchange button does for the items that have a service of their own.</summary>
    private static Action? ExchangeOf(UIItemBasev2 widget) =>
        widget.ItemID switch
        {
            ESYA_KISAYOL_ESYA => CanavarTasiSor,
            810096000 => () => UINationChangeController.instance?.ReqOpen(),
            810166000 => UIItemSearchController.ReqOpen,
            JOB_CHANGE_ITEM or 700112000 or 700113000 => UIJobChangeController.Show,
            800111000 => UICharacterSealController.Open,
            800112000 => () =>
                GameClientController.Send(
                    GameOpcodes.CSSPackets,
                    CHARACTER_SEAL_OPCODES.CHARACTER_LIST_FOR_UNSEAL,
                    (byte)widget.SlotIndex,
                    widget.iSerial
                ),
            810594000 when UIGenderChangeController.Offers => UIGenderChangeController.Show,
            800016000 => UIClanNTSController.ReqList,
            800032000 => AdDegistirmeSor,
            800086000 => KlanAdiDegistirmeSor,
            810305000 or 810377999 or 810378000 => () => OtoSaldiriSor(widget),
            var voucher when _cashExchange.ContainsKey(voucher) => () => NakitKuponunuSor(widget),
            _ => null,
        };

    // An item with a service of its own is never simply used, even while that service offers nothing.
    private static bool HasOwnRow(int itemId) =>
        itemId
            is ESYA_KISAYOL_ESYA
                or 810166000
                or JOB_CHANGE_ITEM
                or 700112000
                or 700113000
                or 800016000
                or 800032000
                or 800086000
                or 800111000
                or 800112000
                or 810305000
                or 810377999
                or 810378000
                or 810594000;

    private static void OfferShowDrop(UIItemTooltipController tooltip, int itemId)
    {
        if (UIChaoticItemDropsController.HasDrop(itemId))
            tooltip.ShowCustomButton("Show Drop", () => UIChaoticItemDropsController.ShowDrop(itemId));
    }

    // The server names the items that it takes in exchange; an item's own service below may take the button over.
    private static void OfferItemExchange(UIItemTooltipController tooltip, int itemId, int slot)
    {
        if (UIItemExchangeController.instance is { } exchange && exchange.IsExchangableItem(itemId))
            tooltip.ShowExchangeButton(() => exchange.ReqExchange(slot));
    }

    /// <summary>Sends a packet if the player says OK.</summary>
    private static void Ask(string title, string message, ushort opcode, params object[] fields) =>
        UIMessageBoxController
            .Show(title, message, MessageBoxType.OkCancel)
            ?.ActionOK(() => GameClientController.Send(opcode, fields));

    private static void AskName(string title, string message, string placeholder, ushort opcode, Enum change)
    {
        var box = UIMessageBoxController
            .Show(title, message, MessageBoxType.OkCancel)
            ?.SetInputField(placeholder, null);
        box?.ActionOK(() => GameClientController.Send(opcode, change, box.GetInputFieldValue()));
    }
}
