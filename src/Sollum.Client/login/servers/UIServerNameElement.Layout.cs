/*
 * Builds the hidden template row of a channel: a toggle with the name on the left and the load bar
 * on the right. The name's right inset of 230 keeps it clear of the bar, which takes 200 plus an
 * offset of 18.
 */
namespace Sollum.Client;

public sealed partial class UIServerNameElement
{
    private Toggle _toggle = null!;
    private Label _txtServerName = null!;
    private Image _imgFill = null!;

    internal UIServerNameElement Layout() =>
        Kit.ListRow(
                "server_channel",
                Kit.Label("txt_name", size: 28).Fill(new Insets(20, 0, 230, 0)).Bind(out _txtServerName),
                Kit.Bar("load", "kit/bar_green", out _imgFill).At(Anchors.Right, -18, 0, 200, 24)
            )
            .Bind(out _toggle)
            .Add(this)
            .Hidden();
}
