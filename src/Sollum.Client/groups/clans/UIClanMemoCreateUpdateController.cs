/*
 * Edits the local player's own clan memo in a small window. UIClanPanelController.ShowMemo calls
 * Show with the memo from the member list, which fills the input before the window opens. Update
 * sends the typed text to the server and closes; nothing here writes it back into the member
 * record.
 */
namespace Sollum.Client;

/// <summary>Where a member writes the memo that the clan's other members read on the member's row.</summary>
public sealed class UIClanMemoCreateUpdateController : Singleton<UIClanMemoCreateUpdateController>
{
    private InputField _inputMemo = null!;

    protected override void OnAwake() { }

    public void Show(string memo)
    {
        _inputMemo.Text = memo;
        this.GetWindow()!.Open();
    }

    public void UpdateMemo()
    {
        // Sends the text as it stands, an empty one included; its length is bounded by the input's
        // limit of 100 in Layout.
        GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CLAN_MEMO_CREATE, _inputMemo.Text);
        Close();
    }

    public void Close() => this.GetWindow()!.Close();

    [ScenePiece(WindowLayer.ClanMemo)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_memo_edit",
                "Your Memo",
                640,
                380,
                Kit.Body(
                    Kit.Input("input_memo", "A line for your clan", limit: 100).Sized(560, 64).Bind(out _inputMemo),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_update", "Update", ButtonLook.Gold).Sized(220, 60).OnClick(UpdateMemo),
                            Kit.Button("btn_cancel", "Close", ButtonLook.Grey).Sized(220, 60).OnClick(Close)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 80);
}
