namespace Sollum.Client;

/// <summary>Covers a window while it waits for the server. The window shows and hides its object.</summary>
public sealed class UIWaitingPanel : Component
{
    private Label _txtWaitingMessage = null!;

    public string Message
    {
        get => _txtWaitingMessage.Text;
        set => _txtWaitingMessage.Text = value;
    }

    /// <summary>A hidden overlay that covers whatever it is put in.</summary>
    public static UIWaitingPanel Build(string name = "waiting_panel", string message = "Please wait...")
    {
        var panel = new UIWaitingPanel();
        return Kit.Shade(
                name,
                Kit.Spinner().At(Anchors.Center, 0, 30),
                Kit.Label("txt_waiting", message, 30, Alignment.Center)
                    .Outlined()
                    .At(Anchors.Center, 0, -60, 600, 48)
                    .Bind(out panel._txtWaitingMessage)
            )
            .Add(panel)
            .Hidden();
    }
}
