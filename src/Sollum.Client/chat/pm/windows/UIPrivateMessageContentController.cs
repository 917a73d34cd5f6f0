/*
 * Keeps track of the one header whose conversation is open and routes typed text, block changes
 * and removal to that partner. UIPrivateMessageController activates the panel and then calls
 * ShowContent; Remove and Minimize go back to it to bring up the list. With no current header,
 * sending and blocking do nothing.
 */
namespace Sollum.Client;

/// <summary>The open conversation: the partner's name, the messages, a line to write in and the block switch.</summary>
public sealed partial class UIPrivateMessageContentController : Singleton<UIPrivateMessageContentController>
{
    private Label _txtName = null!;
    private InputField _inpMsg = null!;
    private Button _btnRemove = null!,
        _btnMinimize = null!;
    private Toggle _toggleBlock = null!;
    private UIPrivateMessageHeader? _currentHeader;

    /// <summary>The header on show, or none.</summary>
    public UIPrivateMessageHeader? CurrentHeader => _currentHeader;

    public InputField Input => _inpMsg;

    protected override void OnAwake()
    {
        _inpMsg.Submitted.Add(SendMsg);
        _toggleBlock.Changed.Add(BlockOnChanged);
    }

    public void ShowContent(UIPrivateMessageHeader header)
    {
        _currentHeader = header;
        PmArayuzu.KonusmaAc(header, Object);
        WriteName(header);
    }

    /// <summary>Writes the partner's name again, after the partner took a new one.</summary>
    public void Renamed(UIPrivateMessageHeader header)
    {
        if (_currentHeader == header)
            WriteName(header);
    }

    private void WriteName(UIPrivateMessageHeader header)
    {
        // Set silently because this only mirrors the stored block; raising Changed would run
        // BlockOnChanged and write the same state back.
        _toggleBlock.SetSilently(PlayerManager.IsPMBlocked(header.strName));
        var (prefix, color) = UIPrivateMessageHeader.NameLook(header.IsGM, header.IsClanMember, header.IsFriend);
        _txtName.Text = prefix + RichText.Literal(header.strName);
        _txtName.Color = color;
    }

    public void SendMsg(string text)
    {
        // The line is emptied before any check, so text refused because of a block is gone from
        // the input too.
        _inpMsg.SetSilently("");
        if (string.IsNullOrEmpty(text) || _currentHeader is not { } header)
            return;
        if (PlayerManager.IsPMBlocked(header.strName))
        {
            UIPrivateMessageController.WriteBlockLines(header.strName);
            return;
        }
        PmServisi.MesajGonder(header.strName, text);
    }

    private void BlockOnChanged(bool on)
    {
        if (_currentHeader is not { } header)
            return;
        if (on)
            PlayerManager.AddPmBlockList(header.strName);
        else
            PlayerManager.RemovePmBlockList(header.strName);
    }

    private void Remove()
    {
        // The conversation view closes first, and the field is cleared only after RemovePM has
        // used the header to drop the row and delete the conversation by name.
        PmArayuzu.KonusmaKapat();
        if (_currentHeader is { } header)
            UIPrivateMessageController.instance?.RemovePM(header);
        _currentHeader = null;
        UIPrivateMessageController.instance?.ShowAllMessages();
    }

    /// <summary>Lets go of a header that has gone.</summary>
    public void Forget() => _currentHeader = null;

    /// <summary>
    /// Leaves the header in the controller's dictionary, so the conversation stays in the list that
    /// ShowAllMessages brings up.
    /// </summary>
    private void Minimize()
    {
        PmArayuzu.KonusmaKapat();
        _currentHeader = null;
        UIPrivateMessageController.instance?.ShowAllMessages();
    }
}
