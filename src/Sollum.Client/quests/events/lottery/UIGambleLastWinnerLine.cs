/*
 * Shows one row of the winners' list. Layout builds the hidden template that the winners' window
 * clones for each winner, and SetData then fills the clone. Claiming only closes that window and
 * opens the special gifts; it sends nothing itself.
 */
namespace Sollum.Client;

/// <summary>One winner of the lottery: his name and prize; the player's own win can be claimed.</summary>
public sealed class UIGambleLastWinnerLine : Component
{
    private static readonly Color Own = new(1, 0.92156863f, 0.007843138f, 1);

    private Label _txtCharacterName = null!;
    private UIItemBasev2 _itemBase = null!;
    private Button _btnClaim = null!;

    public string CharacterName => _txtCharacterName.Text;

    /// <summary>
    /// Read back from the claim button's own active flag, which SetData sets, so hiding that button
    /// for another reason would also change this answer.
    /// </summary>
    public bool IsOwn => _btnClaim.Object.IsActiveSelf;

    public void SetData(string name, int itemId, int count, bool own)
    {
        _txtCharacterName.Text = name;
        _txtCharacterName.Color = own ? Own : Color.White;
        _itemBase.SetItemData(itemId, count, 1);
        _btnClaim.Toggle(own);
    }

    /// <summary>Opens the special gifts, where the prize waits.</summary>
    public void OpenSpecialGift()
    {
        UIGambleLastWinnersController.instance?.GetWindow()?.Close();
        UISpecialGiftController.instance?.Open();
    }

    internal UIGambleLastWinnerLine Layout()
    {
        var line = Kit.Panel(
                "winner",
                "mh_kutu",
                Kit.Slot("ItemBase_NEW").At(Anchors.Left, 16, 0).Bind(out _itemBase),
                Kit.Label("txt_name", "", 26).Bold().Fill(new Insets(120, 8, 220, 8)).Bind(out _txtCharacterName),
                Kit.Button("btn_claim", "Claim", ButtonLook.Gold)
                    .At(Anchors.Right, -20, 0, 180, 60)
                    .OnClick(OpenSpecialGift)
                    .Bind(out _btnClaim)
            )
            .Sized(740, 110);
        _itemBase.OnItemPointerDown += ShowItem;
        return line.Add(this);
    }

    /// <summary>
    /// An hour count of 24 adds "Item Hour(s):24" to the tooltip; below 1 the extra text is empty.
    /// </summary>
    private static void ShowItem(UIItemBasev2 slot) =>
        UIItemTooltipController.instance?.Show(
            slot.RectTransform,
            slot,
            slot.ItemHour >= 1 ? string.Format("Item Hour(s):{0}", slot.ItemHour) : ""
        );
}
