/*
 * Displays one friend in a row that is reused from page to page. Layout builds it hidden and turns
 * the toggle's changes into the Selected event, which the friends window listens to; SetData then
 * swaps in another friend whenever a page is drawn.
 */
namespace Sollum.Client;

/// <summary>One friend's row of a page: the name in the colour of its state, and a toggle that chooses it.</summary>
public sealed class UIFriendLineElement : Component
{
    private Label _txtName = null!;
    private Toggle _selectToggle = null!;
    private FriendData _friendData;

    public FriendData FriendData => _friendData;

    public Toggle Toggle => _selectToggle;

    public event Action<UIFriendLineElement, bool>? Selected;

    internal Toggle Layout(int slot) =>
        Kit.Selectable(
                $"friend ({slot})",
                "kit/row",
                "kit/row_selected",
                Kit.Label("txt_name", "", 24).Bold().At(Anchors.Left, 20, 0, 480, 36).Bind(out _txtName)
            )
            .Height(48)
            .Bind(out _selectToggle)
            .Set(toggle => toggle.Changed.Add(on => Selected?.Invoke(this, on)))
            .Set(row => row.Object.Add(this))
            .Hidden();

    public void SetData(FriendData friend, Color color)
    {
        _friendData = friend;
        _txtName.Text = RichText.Literal(friend.strName);
        _txtName.Color = color;
        // The row may still be on from the friend it showed before; clearing it silently avoids
        // raising Selected for the new one.
        _selectToggle.SetSilently(false);
    }
}
