/*
 * Shows another member's memo for reading, opened by UIClanPanelController.ShowMemo when a row
 * other than the player's own is pressed.
 */
namespace Sollum.Client;

/// <summary>Shows another member's memo.</summary>
public sealed class UIClanUserMemoController : Singleton<UIClanUserMemoController>
{
    private Label _txtName = null!,
        _txtMemo = null!;

    protected override void OnAwake() { }

    public void Show(string name, string memo)
    {
        _txtName.Text = RichText.Literal(name);
        // Name and memo are text typed by players, so both pass through RichText.Literal, while
        // the placeholder carries its own colour. The memo must not be null, since its length is
        // read.
        _txtMemo.Text = memo.Length == 0 ? "No memo yet.".SetColor(Kit.Muted) : RichText.Literal(memo);
        this.GetWindow()!.Open();
    }

    public void Close() => this.GetWindow()!.Close();

    [ScenePiece(WindowLayer.ClanUserMemo)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_memo",
                "Memo",
                640,
                420,
                Kit.Body(
                    Kit.Heading("txt_name", "", 30).Colored(Kit.Gold).Height(44).Bind(out _txtName),
                    Kit.Paragraph("txt_memo", "").Height(150).Bind(out _txtMemo),
                    Kit.Button("btn_ok", "Close", ButtonLook.Grey).Sized(220, 60).OnClick(Close)
                )
            )
            .At(Anchors.Center, 0, 80);
}
