/*
 * Rebuilds its rows from PlayerManager's block list whenever it is enabled, cloning a hidden
 * template for each name. _toggleObjects tracks the rows on show, so that old ones can be
 * destroyed before a rebuild and its count can decide whether the empty-list label shows. A name
 * blocked while the panel is open gets its row at the next enabling.
 */
namespace Sollum.Client;

/// <summary>The blocked players in the settings: one switched-on row each; switching a row off lifts the block.</summary>
public sealed class UIPMBlock : Component
{
    private Toggle _prefab = null!;
    private Label _txtEmpty = null!;
    private readonly List<Toggle> _toggleObjects = [];

    internal Component Layout() =>
        Kit.Column(
                "pm_block",
                6,
                Kit.CheckBox("pm_block_row", "", isOn: true)
                    .Set(row => row.Caption().Object.Name = "txt_nick")
                    .Sized(600, 48)
                    .Bind(out _prefab)
                    .Hidden(),
                Kit.Label("txt_empty", "Engellenen oyuncu yok / No blocked players", 22)
                    .Colored(Kit.Muted)
                    .Height(40)
                    .Bind(out _txtEmpty)
            )
            .With(this);

    protected override void OnEnabled()
    {
        foreach (var row in _toggleObjects)
            row.Object.Destroy();
        _toggleObjects.Clear();
        foreach (var name in PlayerManager.GetPmBlockList())
            if (name != "")
                AddRow(name);
        _txtEmpty.Toggle(_toggleObjects.Count == 0);
    }

    /// <summary>
    /// Clones the template beside itself. The clone is activated here because the template stays
    /// hidden.
    /// </summary>
    private void AddRow(string name)
    {
        var row = _prefab.Clone(_prefab.Object.Parent);
        row.Object.Name = name;
        row.Caption().Text = RichText.Literal(name);
        row.SetSilently(true);
        // Only switching off acts. The row leaves the list before the count is read, so lifting
        // the last block brings up the empty-list label.
        row.Changed.Add(on =>
        {
            if (on)
                return;
            PlayerManager.RemovePmBlockList(name);
            _toggleObjects.Remove(row);
            row.Object.Destroy();
            _txtEmpty.Toggle(_toggleObjects.Count == 0);
        });
        row.Object.SetActive(true);
        _toggleObjects.Add(row);
    }
}
