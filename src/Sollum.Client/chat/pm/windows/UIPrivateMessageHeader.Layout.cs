namespace Sollum.Client;

public partial class UIPrivateMessageHeader
{
    public const float Height = 64;

    // As wide as the list lays it out, also while the template is hidden and the theme measures it.
    public const float Width = 660;

    /// <summary>The row that the list copies for each correspondent; the theme restyles it by these names.</summary>
    internal Component Layout() =>
        Kit.Panel(
                "MessageElement_Prefab",
                "mh_kutu",
                Kit.Panel("img_blue", "kit/row_selected").Fill().Bind(out _imgBG),
                Kit.Label("txt_siralama", "[1]", 24).Bold().At(Anchors.Left, 14, 0, 64, 40).Bind(out _txtPMIndex),
                Kit.Label("txtCharacterName", "", 26)
                    .Bold()
                    .At(Anchors.Left, 86, 0, 420, 40)
                    .Set(label => label.RichText = true)
                    .Bind(out _txtName),
                Kit.Sheet("btnOpen", Color.Clear)
                    .Fill()
                    .Add(new Button { Transition = Transition.None })
                    .OnClick(OpenPM)
                    .Bind(out _btnOpen),
                Kit.IconButton("btnClose", "mh_x", 52).At(Anchors.Right, -12, 0).OnClick(RemovePM).Bind(out _btnRemove)
            )
            .Sized(Width, Height)
            .With(this)
            .Hidden();
}
