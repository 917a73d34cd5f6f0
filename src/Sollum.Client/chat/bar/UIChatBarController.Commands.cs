/*
 * Runs an administrator's slash commands and drives the action panel of a clicked sender.
 * OnEndEdit hands typed text to CheckCommand and sends nothing when it returns true. LineClicked
 * stores the sender's id and opens the panel; the buttons, wired in OnAwake, then act on
 * SenderSocketID, or on _actionName for a block.
 */
namespace Sollum.Client;

// The administrators' slash commands, and the panel that opens on the sender of a clicked line.
public partial class UIChatBarController
{
    private string _actionName = "";

    /// <summary>Takes every text that begins with "/", known or not, so that none goes out as chat.</summary>
    private static bool CheckCommand(string text)
    {
        if (!text.StartsWith('/'))
            return false;
        // The text starts with "/", so at least one word is left and words[0] exists, even for "/"
        // alone.
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            case "/fpsmanager":
                var counter = UIInGameController.instance?.Object.GetInSubtree<FpsCounter>();
                counter?.Object.SetActive(!counter.Object.IsActiveSelf);
                break;
            case "/sound":
                if (MainPlayer.Instance is { } me)
                    SoundController.instance?.SetZoneSounds(me.ZoneID);
                break;
            case "/movie":
                // Split again with empty entries kept, so a double space reaches this command as
                // an empty word.
                MovieMode.Komut(text.Split(' '), out var answer);
                MovieMode.Bildir(answer);
                break;
            case "/perf":
                var perf = PerfIzleyici.Komut(words);
                Log.Info(perf);
                UIInfoBarController.Write(perf);
                break;
            case "/gmfx":
                GmEfekti.KomutIsle(out var reply);
                UIInfoBarController.Write(reply);
                break;
        }
        return true;
    }

    internal void LineClicked(UIChatBarLineElement line, PointerEvent pointer)
    {
        line.Text.CheckLink(pointer);
        // The id -1 marks a line without a sender. The player's own lines open no panel either.
        if (line.SenderSocketID == -1 || line.SenderSocketID == MainPlayer.Instance?.SocketID)
            return;
        // Set before the panel opens, because the party button's check reads it.
        SenderSocketID = line.SenderSocketID;
        ToggleActionPanel(true, line.SenderName);
    }

    private void ToggleActionPanel(bool shown, string senderName)
    {
        _actionPanel.Toggle(shown);
        if (!shown)
            return;
        _actionName = senderName;
        _txtCharacterName.Text = RichText.Literal(senderName);
        _btnWhisper.Toggle(true);
        // An invitation is offered only when a party controller exists, it may send one, and the
        // sender is not yet in the party.
        _btnSendParty.Toggle(
            UIPartyController.instance is { } party && party.CanSendParty() && !party.IsInParty(SenderSocketID)
        );
        GmPanel.SohbetSatiri(_actionPanel.Object, _btnWhisper, senderName);
        // The buttons shown differ from sender to sender, so the panel is laid out again after
        // they are settled.
        Sollum.Engine.Layout.Rebuild(_actionPanel.Object.Rect);
    }

    private void Whisper()
    {
        UIPrivateMessageController.RequestPM(SenderSocketID);
        Close();
    }

    private void SendParty()
    {
        UIPartyController.SendPartyRequest(SenderSocketID);
        Close();
    }

    private void PMBlock()
    {
        // Copied because the answer comes later: a click on another line meanwhile changes
        // _actionName, and the block must go to the name shown in the question.
        var name = _actionName;
        UIMessageBoxController
            .Show(
                "PM Block",
                "Do you want to PM Block\n<color=yellow>" + RichText.Literal(name),
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() => PlayerManager.AddPmBlockList(name));
    }

    private void Close() => _actionPanel.Toggle(false);
}
