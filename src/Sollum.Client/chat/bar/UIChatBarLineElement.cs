namespace Sollum.Client;

/// <summary>One line object of the chat's ring, with the sender of the line that it shows.</summary>
public sealed class UIChatBarLineElement : Component, IPointerDownHandler
{
    private Label _txt = null!;

    public Label Text => _txt;

    public string SenderName { get; set; } = "";

    public int SenderSocketID { get; set; } = -1;

    public ChatNormalOpcodes Opcodes { get; set; }

    public void OnPointerDown(PointerEvent pointer) => UIChatBarController.instance?.LineClicked(this, pointer);

    internal static UIChatBarLineElement Build(float fontSize)
    {
        var label = Kit.Paragraph("txt_line", size: fontSize).Outlined().Set(label => label.TakesHits = true);
        return label.Add(new UIChatBarLineElement { _txt = label });
    }
}
