/*
 * Builds the seal window with three groups in one body: the character list, the request for a code
 * and the entry of the code. Layout binds the widgets to the fields that OnAwake and the packet
 * handlers use, so it has to run before them. ShowGroups later decides which group is seen, while
 * the close button stands outside the groups and stays in view with each of them.
 */
namespace Sollum.Client;

public sealed partial class UICharacterSealController
{
    /// <summary>
    /// The number of rows built, and so the most characters the window can show;
    /// ReceivedCharacterLists reads records past it but drops them.
    /// </summary>
    private const int Lines = 4;

    /// <summary>
    /// ShowGroups leaves exactly one of these active: the list if the account is activated,
    /// otherwise the code entry if a code was sent, otherwise the request for one.
    /// </summary>
    private SceneObject _charactersPanel = null!,
        _sendActivateCodePanel = null!,
        _activatePanel = null!;
    private Button _btnClose = null!,
        _btnActivate = null!,
        _btnSendMail = null!,
        _btnSealCharacter = null!;
    private InputField _inputCode = null!;
    /// <summary>
    /// Filled in the order the rows are built. ReceivedCharacterLists puts record 0 into row 0 and
    /// so on, so the list on screen follows the packet.
    /// </summary>
    private readonly List<UICharacterSealCharacterLine> _characterSealCharacterLines = [];

    /// <summary>
    /// The rows form an exclusive group because SealCharacter takes a single chosen row. Having
    /// none chosen must be allowed, since SetData switches each row off when a list arrives.
    /// </summary>
    [ScenePiece(WindowLayer.CharacterSeal)]
    private Component Layout() =>
        Kit.Window(
                "ui_character_seal",
                "Character Seal",
                700,
                620,
                Kit.Body(
                    Kit.Column(
                            "characters",
                            8,
                            Kit.Paragraph("txt_choose", "Choose the character to seal into a Sealed Ring.", 22)
                                .Height(40),
                            Kit.Column(
                                    "lines",
                                    6,
                                    [
                                        .. Enumerable
                                            .Range(0, Lines)
                                            .Select(_ =>
                                                new UICharacterSealCharacterLine()
                                                    .Layout()
                                                    .BindTo(_characterSealCharacterLines)
                                            ),
                                    ]
                                )
                                .Exclusive(allowNone: true),
                            Kit.Button("btn_seal", "Seal", ButtonLook.Gold).Sized(200, 60).Bind(out _btnSealCharacter)
                        )
                        .Grow()
                        .BindObject(out _charactersPanel),
                    Kit.Column(
                            "send_code",
                            16,
                            Kit.Paragraph(
                                    "txt_send_code",
                                    "Sealing needs this account to be activated. We will mail you an activation code.",
                                    24
                                )
                                .Height(100),
                            Kit.Button("btn_send_mail", "Send Code", ButtonLook.Blue)
                                .Sized(220, 60)
                                .Bind(out _btnSendMail)
                        )
                        .Grow()
                        .BindObject(out _sendActivateCodePanel),
                    Kit.Column(
                            "activate",
                            16,
                            Kit.Paragraph("txt_activate", "Enter the six-character code that was mailed to you.", 24)
                                .Height(70),
                            Kit.Input(placeholder: "Code", limit: 6).Sized(300, 64).Bind(out _inputCode),
                            Kit.Button("btn_activate", "Activate", ButtonLook.Gold)
                                .Sized(220, 60)
                                .Bind(out _btnActivate)
                        )
                        .Grow()
                        .BindObject(out _activatePanel),
                    Kit.Button("btn_close", "Close", ButtonLook.Grey).Sized(180, 60).Bind(out _btnClose)
                )
            )
            .At(Anchors.Center, 0, 0)
            .ServiceWindow();
}
