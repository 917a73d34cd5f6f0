namespace Sollum.Client;

/// <summary>A channel's row in the server list, with a bar for how full it is.</summary>
public sealed partial class UIServerNameElement : Component
{
    public ServerData CurrentServerData { get; private set; } = ServerData.None;

    public Toggle Toggle => _toggle;

    public void SetServerData(ServerData server)
    {
        CurrentServerData = server;
        _txtServerName.Text = server.ShownName;
    }

    public void UpdateFillAmount(float share) => _imgFill.FillAmount = Math.Clamp(share, 0, 1);

    protected override void OnCreated() =>
        _toggle.Changed.Add(on => UIServerListElement.OnServerNameElementToggleChanged(this, on));
}
