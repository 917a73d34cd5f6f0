/*
 * Builds the hidden template row of a group, a toggle with a heading, and keeps the given channel
 * row as the template for the channels that the group will show.
 */
namespace Sollum.Client;

public sealed partial class UIServerListElement
{
    private Toggle _toggle = null!;
    private Label _txtServerBaseName = null!;
    private UIServerNameElement _serverNameElementPrefab = null!;

    internal UIServerListElement Layout(UIServerNameElement channelRow)
    {
        _serverNameElementPrefab = channelRow;
        return Kit.ListRow("server_group", Kit.Heading(Kit.CaptionName, size: 34).Fill(6).Bind(out _txtServerBaseName))
            .Bind(out _toggle)
            .Add(this)
            .Hidden();
    }
}
