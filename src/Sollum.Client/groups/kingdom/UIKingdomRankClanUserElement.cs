/*
 * Lays out one member row that is used again for page after page: Layout builds it hidden, and
 * SetData puts a new member into it, clears the old choice and lets only a member without a role
 * be chosen.
 */
namespace Sollum.Client;

/// <summary>A member of the king's clan on a page of the roles window, with the icon of the role held, if any.</summary>
public sealed class UIKingdomRankClanUserElement : Component
{
    private Image _imgIcon = null!;
    private Label _txtNick = null!;
    private Toggle _btnApply = null!;

    public Toggle Toggle => _btnApply;

    public KingdomRankClanUserData KingdomRankClanUserData { get; private set; }

    internal Toggle Layout(int slot) =>
        Kit.Selectable(
                $"member ({slot})",
                "kit/row",
                "kit/row_selected",
                Kit.Icon("img_icon", 44).At(Anchors.Left, 12, 0).Bind(out _imgIcon),
                Kit.Label("txt_nick", "", 26).At(Anchors.Left, 68, 0, 330, 44).Bind(out _txtNick)
            )
            .Height(60)
            .Bind(out _btnApply)
            .Set(row => row.Object.Add(this))
            .Hidden();

    public void SetData(KingdomRankClanUserData member)
    {
        KingdomRankClanUserData = member;
        _txtNick.Text = RichText.Literal(member.strUserID);
        _btnApply.SetSilently(false);
        _btnApply.Interactable = !member.HasRole;
        // With no UnitController or no sprite for the role this is null, and the next line turns
        // the icon off, so the row doesn't go on showing the previous member's icon.
        _imgIcon.Sprite = UnitController.instance?.GetKingdomSprite(member.RoleID);
        _imgIcon.Toggle(_imgIcon.Sprite is not null);
    }
}
