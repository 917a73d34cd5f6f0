/*
 * Shows one kingdom role as a selectable row. Layout builds and binds the widgets, and SetData
 * then fills them and decides from the holder's id whether the row can be switched on.
 */
namespace Sollum.Client;

/// <summary>A role's row: its icon, lit when taken, and its name; only a free role can be chosen.</summary>
public sealed class UIKingdomRankElement : Component
{
    private Image _imgIcon = null!,
        _imgPassiveIcon = null!;
    private Toggle _toggle = null!;
    private Label _txtName = null!;

    public Toggle Toggle => _toggle;

    public KingdomRoleData KingdomRoleData { get; private set; }

    internal Toggle Layout() =>
        Kit.Selectable(
                "role",
                "kit/row",
                "kit/row_selected",
                Kit.Icon("img_passive", 56).At(Anchors.Left, 12, 0).Bind(out _imgPassiveIcon).Hidden(),
                Kit.Icon("img_icon", 56).At(Anchors.Left, 12, 0).Bind(out _imgIcon),
                Kit.Label("txt_name", "", 26).Bold().At(Anchors.Left, 82, 0, 250, 44).Bind(out _txtName)
            )
            .Height(72)
            .Bind(out _toggle)
            .Set(row => row.Object.Add(this));

    public void SetData(KingdomRoleData role)
    {
        KingdomRoleData = role;
        // The first image stays hidden and only holds the sprite from GetKingdomSprite; the
        // visible icon starts with the one from GetKingdomPassiveSprite and takes over the held
        // sprite below if the role is taken.
        var registry = UnitController.instance;
        (_imgPassiveIcon.Sprite, _imgIcon.Sprite) = (
            registry?.GetKingdomSprite(role.RoleID),
            registry?.GetKingdomPassiveSprite(role.RoleID)
        );
        _txtName.Text = RichText.Literal(role.RoleName);
        // A holder's id of 0 or less means that nobody has the role; from 1 on it is taken.
        var free = role.UserID < 1;
        _toggle.Interactable = free;
        if (!free)
            _imgIcon.Sprite = _imgPassiveIcon.Sprite;
        _imgIcon.Toggle(_imgIcon.Sprite is not null);
    }
}
