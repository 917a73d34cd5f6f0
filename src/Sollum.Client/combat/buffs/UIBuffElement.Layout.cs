/*
 * Builds the object tree of one buff icon and fills the fields that the rest of the class works
 * with. UIBuffLineController calls Layout once per icon and keeps the result for reuse. An icon
 * starts hidden, which marks it as free until a buff takes it.
 */
namespace Sollum.Client;

public partial class UIBuffElement
{
    internal const float Size = 56;

    /// <summary>
    /// The child pieces are arguments, so their Bind calls fill the fields before Add(this)
    /// attaches the component. OnEnabled needs that order, since it closes _actionPanel.
    /// </summary>
    internal UIBuffElement Layout() =>
        Kit.Panel(
                "buff",
                "mh_kutu",
                Kit.Image("img_icon", null).Fill(2).Bind(out _imgIcon),
                Kit.Filled("img_cooldown", "kit/ring", ImageFill.Clockwise)
                    .Fill(2)
                    .Colored(Kit.Gold.WithAlpha(0.8f))
                    .Bind(out _imgCooldown),
                Kit.Image("img_passive", null).Fill(2).Colored(Color.Black.WithAlpha(0.6f)).Bind(out _passiveImage),
                Kit.Icon("img_multiplied", 22, "mh_yildiz")
                    .At(Anchors.TopRight, 4, 4)
                    .BindObject(out _durationMultipliedImage),
                Kit.Label("txt_time", size: 20, alignment: Alignment.Center)
                    .Bold()
                    .Outlined()
                    .Along(Edge.Bottom, 26)
                    .Bind(out _txtRemainingTime),
                Kit.Panel(
                        "action_panel",
                        "kit/tooltip",
                        Kit.Button("btn_remove", "Remove", ButtonLook.Red)
                            .At(Anchors.Left, 12, 0, 150, 52)
                            .OnClick(BuffKaldirIstegi),
                        Kit.IconButton("btn_hide", "mh_x", 48).At(Anchors.Right, -12, 0).OnClick(PaneliKapat)
                    )
                    .At(Anchors.TopRight, 0, -Size - 4, 232, 76)
                    .With(new Canvas { OwnSorting = true, SortOrder = 1 })
                    .BindObject(out _actionPanel)
            )
            .Sized(Size, Size)
            .Add<Button>()
            .OnClick(PaneliAc)
            .Add(this)
            .Hidden();
}
