/*
 * Takes a short note to the clan whose notice was picked on the board and sends it with the
 * notice's id. Show must come first, since it stores the board's row that Send later takes the id
 * from. The window belongs to neither tab of the board, so the list may change while the player is
 * still writing.
 */
namespace Sollum.Client;

/// <summary>Where a player answers a clan's recruitment notice with a note.</summary>
public sealed class UIClanLookingUserRequestController : Singleton<UIClanLookingUserRequestController>
{
    /// <summary>
    /// Null until the first Show, and kept after closing; Send checks it before use.
    /// </summary>
    private UIClanLookingLineElement? _form;
    private Label _txtClanName = null!;
    private InputField _inputNote = null!;

    protected override void OnAwake() { }

    public void Show(UIClanLookingLineElement form)
    {
        // The row, the empty note and the clan's name are set before opening, so a note written
        // for another clan is not carried over.
        _form = form;
        _inputNote.Text = "";
        _txtClanName.Text = RichText.Literal(form.ClanName);
        this.GetWindow()!.Open();
    }

    /// <summary>Sends the note, unless the board has been rebuilt meanwhile and the notice's row is gone.</summary>
    public void Send()
    {
        // Without a live row there is no id to send, so nothing goes out and the window stays
        // open.
        if (_form.Live() is not { } form)
            return;
        // An empty note is sent as it is; the window closes at once, before any answer.
        GameClientController.Send(
            GameOpcodes.ClanPackets,
            CLAN_OPCODES.CLAN_REQUEST_FORM,
            form.FormID,
            _inputNote.Text
        );
        Close();
    }

    public void Close() => this.GetWindow()!.Close();

    [ScenePiece(WindowLayer.ClanLookingRequest)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_looking_request",
                "Join a Clan",
                640,
                420,
                Kit.Body(
                    Kit.Heading("txt_clan_name", "", 30).Colored(Kit.Gold).Height(44).Bind(out _txtClanName),
                    Kit.Input("input_note", "A word to the clan", limit: 100).Sized(560, 64).Bind(out _inputNote),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_send", "Send", ButtonLook.Gold).Sized(220, 60).OnClick(Send),
                            Kit.Button("btn_cancel", "Close", ButtonLook.Grey).Sized(220, 60).OnClick(Close)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 40);
}
