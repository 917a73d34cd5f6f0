/*
 * Shows a group's channels while its toggle is on, and turns a picked channel into the current
 * choice. Switching on runs LoadAllSubServer, which empties the shared area and clones a row for
 * each channel, then KanalSec, which selects one. The channel rows and the expanded group are
 * static because the groups share that area. A channel row reports back through
 * OnServerNameElementToggleChanged.
 */
namespace Sollum.Client;

/// <summary>A group's row in the server list. The groups share one area, which shows the channels of the one that is on.</summary>
public sealed partial class UIServerListElement : Component
{
    private static readonly List<UIServerNameElement> _serverNameLists = [];
    private static UIServerListElement? _expanded;

    public ServerMainData? ServerMainData { get; private set; }

    public Toggle Toggle => _toggle;

    private static int LastSelectedId => PlayerManager.Instance.LastSelectedServerID;

    public static void DestroyAllElements()
    {
        foreach (var row in _serverNameLists)
        {
            // Hiding takes the row off the screen at once, whenever the destruction itself takes
            // effect.
            row.Live()?.Object.SetActive(false);
            row.Live()?.Object.Destroy();
        }
        _serverNameLists.Clear();
        _expanded = null;
    }

    public static void OnServerNameElementToggleChanged(UIServerNameElement row, bool on)
    {
        // The switch-off of the row being left is ignored, as is a record with an ID below 1, so
        // neither overwrites the choice.
        if (!on || row.CurrentServerData.ID < 1)
            return;
        UILoginController.CurrentSelectedServerData = row.CurrentServerData;
        PlayerManager.Instance.LastSelectedServerID = row.CurrentServerData.ID;
        UILoginController.instance?.OnSelectedServerChanged();
    }

    public void SetData(ServerMainData group, Action onSelect)
    {
        ServerMainData = group;
        _txtServerBaseName.Text = group.ServerMainName;
        _toggle.Changed.Add(ToggleValueChanged);
        _toggle.Changed.Add(_ => onSelect());
    }

    /// <summary>
    /// When another group is switched on before this one's switch-off arrives, _expanded already
    /// names the other, and this one must not clear the new rows.
    /// </summary>
    public void ToggleValueChanged(bool on)
    {
        if (on)
        {
            LoadAllSubServer();
            KanalSec();
        }
        else if (_expanded == this)
            DestroyAllElements();
    }

    /// <summary>Opens this group at the channel chosen last, if that is one of its own. Says whether it was.</summary>
    public bool SonSecileniUygula()
    {
        // With no group set the lookup gives null, which "!= true" treats as no match.
        if (LastSelectedId < 1 || ServerMainData?.SubServers.Exists(channel => channel.ID == LastSelectedId) != true)
            return false;
        _toggle.IsOn = true;
        return true;
    }

    public void LoadAllSubServer()
    {
        DestroyAllElements();
        _expanded = this;
        foreach (var channel in ServerMainData?.SubServers ?? [])
        {
            var row = _serverNameElementPrefab
                .Object.Clone(_serverNameElementPrefab.Object.Parent)
                .Get<UIServerNameElement>()!;
            row.SetServerData(channel);
            // A percentage becomes a share: 85 gives 0.85, and 120 gives 1.2, which
            // UpdateFillAmount clamps to 1.
            row.UpdateFillAmount(channel.FullPercent / 100f);
            row.Object.SetActive(true);
            _serverNameLists.Add(row);
        }
    }

    /// <summary>Selects the channel chosen last, or else the first.</summary>
    public void KanalSec()
    {
        var row =
            _serverNameLists.Find(row => row.CurrentServerData.ID == LastSelectedId)
            ?? _serverNameLists.FirstOrDefault();
        if (row is null)
            return;
        row.Toggle.IsOn = true;
        // Called directly too, so the choice is stored even if the toggle was on already and
        // reports no change. A double call stores the same values again.
        OnServerNameElementToggleChanged(row, true);
    }
}
