/*
 * Builds the settings window, with one column for the chat and one for the info lines, and keeps
 * the controls that the rest of the class drives. Each column holds a title, a font slider and an
 * empty list; the toggles are cloned into those lists later from the hidden template made here.
 * The slider handlers and the close button are wired in OnAwake, so the fields must be filled by
 * then.
 */
namespace Sollum.Client;

public partial class UIChatInfoSettingsController
{
    public const float SmallestFont = 12;
    public const float LargestFont = 28;

    private Toggle _toggleTemplate = null!;
    private UiRect _chatParent = null!,
        _infoParent = null!;
    private Slider _sliderChatFontSize = null!,
        _sliderInfoFontSize = null!;
    private Button _btnClose = null!;

    /// <summary>
    /// Asked for anew at each use, so a size change reaches the lines that exist then, and none
    /// while there is no chat bar.
    /// </summary>
    private static IEnumerable<Label> _txtChatTexts => UIChatBarController.instance?.LineTexts ?? [];

    private static IEnumerable<Label> _txtInfoTexts => UIInfoBarController.instance?.Lines ?? [];

    [ScenePiece(WindowLayer.ChatFilters)]
    private Component Layout()
    {
        var window = Kit.Window(
            "ui_chatinfo_settings",
            "Chat & Info Settings",
            1000,
            720,
            Kit.Row(
                    "columns",
                    40,
                    Side("chat", "Chat Text Size", out _sliderChatFontSize, out _chatParent),
                    Side("info", "Info Text Size", out _sliderInfoFontSize, out _infoParent)
                )
                .Aligned(Alignment.Top)
                .Fill(Kit.WindowContent),
            Kit.CheckBox("toggle_template", "").Sized(420, 52).Hidden().Bind(out _toggleTemplate)
        );
        _btnClose = window.CloseButton!;
        return window.Grouped();
    }

    private static ColumnLayout Side(string name, string title, out Slider slider, out UiRect toggles)
    {
        var column = Kit.Column(
                name,
                14,
                Kit.Label("txt_title", title, 26).Colored(Kit.Gold).Height(40),
                Kit.Slider("slider_font", SmallestFont, LargestFont).Height(44).Bind(out slider),
                Kit.Divider(),
                Kit.Column("toggles", 6).Bind(out var list)
            )
            .Width(420);
        toggles = list.Rect;
        return column;
    }
}
