/*
 * Builds the hidden consent dialog that the rest of the class shows and hides: a shade, one
 * centred paragraph and a single button that calls Agree. The paragraph is built without text,
 * which OnStarted fills in, and the canvas sorts itself at 900.
 */
namespace Sollum.Client;

public sealed partial class UIPrivacyController
{
    private Label _txtPrivacy = null!;

    // In front of the launcher, whose download the consent comes before.
    [ScenePiece(ScreenLayer.Privacy)]
    private Component Layout() =>
        Kit.Shade(
                "ui_privacy",
                Kit.Dialog(
                    "dialog",
                    Kit.Heading("txt_title", "Privacy"),
                    900,
                    Kit.Paragraph("txt_privacy", alignment: Alignment.Center)
                        .With(new UITextLinkClickable())
                        .Bind(out _txtPrivacy),
                    Kit.Row("buttons", 0, Kit.Button("btn_agree", "I agree", ButtonLook.Gold).OnClick(Agree))
                )
            )
            .With(new Canvas { OwnSorting = true, SortOrder = 900 })
            .Hidden();
}
