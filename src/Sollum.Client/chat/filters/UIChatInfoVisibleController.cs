/*
 * Shows or hides the chat and the info lines through paired hide and show buttons, and stores each
 * choice as 1 or 0. The component sits on the area that holds both boxes, not inside either, so
 * hiding one does not switch it off. Attach finds the buttons and boxes by path, so it needs the
 * pieces that hold them to be in place; after that OnEnabled applies the stored choices through
 * the same toggle methods that the clicks use.
 */
namespace Sollum.Client;

/// <summary>Shows and hides the chat and the info lines, remembers which are shown, and opens the chat's settings.</summary>
public sealed class UIChatInfoVisibleController : Singleton<UIChatInfoVisibleController>
{
    private const string ChatKey = "ChatVisible";
    private const string InfoKey = "InfoVisible";

    private SceneObject _chat = null!,
        _info = null!;
    private Button _btnChatHide = null!,
        _btnChatShow = null!,
        _btnInfoHide = null!,
        _btnInfoShow = null!,
        _btnSettings = null!;

    public void ToggleChat(bool shown)
    {
        // The hide button lies inside the chat box and goes with it; the show button lies outside,
        // or there would be no way back.
        _btnChatHide.Toggle(shown);
        _btnChatShow.Toggle(!shown);
        _chat.SetActive(shown);
        PlayerManager.SetInt(ChatKey, shown ? 1 : 0);
    }

    public void ToggleInfo(bool shown)
    {
        _btnInfoHide.Toggle(shown);
        _btnInfoShow.Toggle(!shown);
        _info.SetActive(shown);
        PlayerManager.SetInt(InfoKey, shown ? 1 : 0);
    }

    protected override void OnAwake()
    {
        _btnChatHide.Clicked.Add(() => ToggleChat(false));
        _btnChatShow.Clicked.Add(() => ToggleChat(true));
        _btnInfoHide.Clicked.Add(() => ToggleInfo(false));
        _btnInfoShow.Clicked.Add(() => ToggleInfo(true));
        _btnSettings.Clicked.Add(OpenSettings);
        SohbetGorunumu.Kur(Object);
    }

    protected override void OnEnabled()
    {
        // With nothing stored the value is 1, so both start shown. The call writes the choice back
        // to the store.
        ToggleChat(PlayerManager.GetInt(ChatKey, 1) == 1);
        ToggleInfo(PlayerManager.GetInt(InfoKey, 1) == 1);
    }

    private void OpenSettings()
    {
        // A true result ends the click here, so the other settings window is left alone.
        if (SohbetAyarPenceresi.AcKapat(Object))
            return;
        if (UIChatInfoSettingsController.instance?.GetWindow() is not { } panel)
            return;
        // The same button closes the window if it is already open.
        if (panel.Object.IsActiveSelf)
            panel.Close();
        else
            panel.Open();
    }

    /// <summary>
    /// Both start hidden; OnEnabled then shows each button whose box is hidden.
    /// </summary>
    [ScenePiece(UIInfoBarController.AreaPiece.ShowButtons)]
    private static Component ShowButtonsLayout() =>
        Kit.Group(
                "visibility",
                Kit.IconButton("btn_chat_show", "sohbet/sb_goster", 60).At(Anchors.BottomLeft, 16, 14).Hidden(),
                Kit.IconButton("btn_info_show", "sohbet/sb_goster", 40).At(Anchors.Bottom, 306, 158).Hidden()
            )
            .Fill();

    // Inside the box of the info lines, so that it goes with them while there are none.
    [ScenePiece(UIInfoBarController.AreaPath + "/InfoArea")]
    private static Component HideInfoLayout() =>
        Kit.IconButton("btn_info_hide", "sohbet/sb_gizle", 36).At(Anchors.TopRight, 18, 4);

    /// <summary>Settles on the object that holds both bars, which the chat's idle view needs.</summary>
    [SceneWiring(SceneWiringStep.ChatInfoVisibility)]
    private static void Attach(SceneObject root)
    {
        var area = root.Find(UIInfoBarController.AreaPath)!;
        area.Add(
            new UIChatInfoVisibleController
            {
                _chat = area.Find("ChatArea")!,
                _info = area.Find("InfoArea")!,
                _btnChatHide = area.Find<Button>("ChatArea/btn_chat_hide")!,
                _btnSettings = area.Find<Button>("ChatArea/btn_chat_settings")!,
                _btnChatShow = area.Find<Button>("visibility/btn_chat_show")!,
                _btnInfoHide = area.Find<Button>("InfoArea/btn_info_hide")!,
                _btnInfoShow = area.Find<Button>("visibility/btn_info_show")!,
            }
        );
    }
}
