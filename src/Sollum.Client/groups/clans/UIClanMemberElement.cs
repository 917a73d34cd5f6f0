/*
 * Builds a selectable row once through Layout and fills it with a member through SetMemberData,
 * which may be repeated for another member. Clicks are not handled here: the row raises Selected
 * or MemoPressed with itself as the argument, and a listener finds the member in ClanMemberData.
 */
namespace Sollum.Client;

/// <summary>One member's row of the clan panel: name, level, class and rank, green while online, and a memo key.</summary>
public sealed class UIClanMemberElement : Component
{
    private static readonly Color Online = new(0, 1, 0, 1),
        Away = new(1, 1, 1, 1);

    private Label _txtName = null!,
        _txtLevel = null!,
        _txtClass = null!,
        _txtRank = null!;
    private Toggle _toggle = null!;

    /// <summary>
    /// Null until the first SetMemberData, so a listener must allow for a row that was never
    /// filled.
    /// </summary>
    public ClanMemberData? ClanMemberData { get; private set; }

    public Toggle Toggle => _toggle;

    /// <summary>
    /// Raised for both directions of the toggle; the flag is true when the row becomes selected.
    /// </summary>
    public event Action<UIClanMemberElement, bool>? Selected;

    public event Action<UIClanMemberElement>? MemoPressed;

    /// <summary>
    /// The slot only goes into the object's name. The event is looked up at each change, so
    /// listeners may be added after the row is built. The row starts hidden, and SetMemberData does
    /// not show it.
    /// </summary>
    internal Toggle Layout(int slot) =>
        Kit.Selectable(
                $"member ({slot})",
                "kit/row",
                "kit/row_selected",
                Kit.Label("txt_name", "", 22).Bold().At(Anchors.Left, 14, 0, 200, 34).Bind(out _txtName),
                Kit.Label("txt_level", "", 22, Alignment.Center).At(Anchors.Left, 220, 0, 56, 34).Bind(out _txtLevel),
                Kit.Label("txt_class", "", 22).At(Anchors.Left, 284, 0, 110, 34).Bind(out _txtClass),
                Kit.Label("txt_rank", "", 22).At(Anchors.Left, 400, 0, 90, 34).Bind(out _txtRank),
                Kit.Button("btn_memo", "Memo", ButtonLook.Blue).At(Anchors.Right, -8, 0, 104, 38).OnClick(PressMemo)
            )
            .Height(46)
            .Bind(out _toggle)
            .Set(toggle => toggle.Changed.Add(on => Selected?.Invoke(this, on)))
            .Set(row => row.Object.Add(this))
            .Hidden();

    private void PressMemo() => MemoPressed?.Invoke(this);

    public void SetMemberData(ClanMemberData member)
    {
        ClanMemberData = member;
        _txtName.Text = RichText.Literal(member.strUserID);
        _txtLevel.Text = member.bLevel.ToString();
        _txtRank.Text = member.bFame switch
        {
            1 => "Leader",
            2 => "Asist",
            _ => "Traine",
        };
        // A class number outside the four, such as 7, falls to the last label instead of failing.
        _txtClass.Text = member.bClass switch
        {
            1 => "Warrior",
            2 => "Rogue",
            3 => "Mage",
            4 => "Priest",
            _ => "Unkown",
        };
        // The colour is set for away members too, so a row that was green for an online member
        // turns white again.
        var color = member.IsOnline ? Online : Away;
        _txtName.Color = _txtLevel.Color = _txtClass.Color = _txtRank.Color = color;
        // Clears the selection, so that one made for the row's former member does not pass to the
        // new one.
        _toggle.SetSilently(false);
    }
}
