namespace Sollum.Client;

/// <summary>The settings window: a tab for each page of options, each of which stores and applies itself at once.</summary>
public sealed partial class UISettingsController : Singleton<UISettingsController>
{
    private readonly List<Toggle> _panelButtons = [];

    /// <summary>The page tabs, in order, for the tools that picture each page.</summary>
    internal IReadOnlyList<Toggle> PanelButtons => _panelButtons;
    private readonly List<SceneObject> _panels = [];
    private Button _btnReset = null!;
    private SceneObject _dlcButtonObject = null!;
    private bool _isInitialize;

    /// <summary>Sets every page up once, so that the stored options are in force from then on, shown or not.</summary>
    public void InitializeSettings()
    {
        if (_isInitialize)
            return;
        _isInitialize = true;
        _soundPanel.Initialize();
        _qualityPanel.Initialize();
        _hidePanel.Initialize();
        _effectPanel.Initialize();
        _lootingPanel.Initialize();
    }

    /// <summary>Shows one page alone, with its tab on.</summary>
    public void ChangePanel(int panelIndex)
    {
        if (panelIndex < 0 || panelIndex >= _panels.Count)
            return;
        foreach (var (index, panel) in _panels.Index())
            panel.SetActive(index == panelIndex);
        _panelButtons[panelIndex].IsOn = true;
    }

    /// <summary>After a question, forgets every option but the account and the last choices.</summary>
    public void ResetSettings() =>
        UIMessageBoxController
            .Show("Reset", "Do you want to reset your settings?", MessageBoxType.OkCancel)
            ?.ActionOK(ForgetSettings);

    protected override void OnAwake()
    {
        foreach (var (index, tab) in _panelButtons.Index())
            tab.Changed.Add(isOn =>
            {
                if (isOn)
                    ChangePanel(index);
            });
        _btnReset.Clicked.Add(ResetSettings);
        ChangePanel(0);
    }

    protected override void OnEnabled()
    {
        InitializeSettings();
        _dlcButtonObject.SetActive(UIDlcPanelController.Offered);
    }

    // A reset keeps the account and the last choices, so that the player need not log in anew.
    private static void ForgetSettings()
    {
        var kept = PlayerManager.Instance;
        var (account, password, serverId, serverName, character) = (
            kept.AccountID,
            kept.AccountPW,
            kept.LastSelectedServerID,
            kept.LastSelectedServerName,
            kept.LastSelectedCharacterName
        );
        Preferences.DeleteAll();
        (kept.AccountID, kept.AccountPW, kept.LastSelectedServerID) = (account, password, serverId);
        (kept.LastSelectedServerName, kept.LastSelectedCharacterName) = (serverName, character);
        UIMessageBoxController
            .Show(
                "Reset",
                "For the settings to take effect, you need to close and restart the game. Would you like to close the game?",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(Host.Quit);
    }
}
