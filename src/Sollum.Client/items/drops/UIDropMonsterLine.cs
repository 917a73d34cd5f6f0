/*
 * Shows a monster with its zone and reports it to the drop search when its toggle is turned on.
 * The same row is given another monster by calling SetMonsterData again.
 */
namespace Sollum.Client;

/// <summary>A row of the drop search's list of monsters.</summary>
public sealed class UIDropMonsterLine : Component
{
    private Toggle _toggle = null!;
    private Label _txtMonsterName = null!;
    private DropMonster? _dropMonster;

    public void SetMonsterData(DropMonster monster)
    {
        _dropMonster = monster;
        _txtMonsterName.Text = RichText.Literal($"{monster.strName} ({monster.ZoneName})");
        // Clears a selection left by the monster shown before, silently so that DropSelected does
        // not run.
        Deselect();
    }

    public void DropSelected(bool isOn)
    {
        // Turning a row off is ignored, and so is a row that has no monster yet.
        if (isOn && _dropMonster is not null)
            UIDropSearchController.instance?.SelectedDropData(_dropMonster);
    }

    public void Deselect() => _toggle.SetSilently(false);

    internal UIDropMonsterLine Layout() =>
        Kit.ListRow("monster_line", Kit.Label("txt_monster_name").Fill(new Insets(16, 0)).Bind(out _txtMonsterName))
            .Bind(out _toggle)
            .Add(this);

    protected override void OnCreated() => _toggle.Changed.Add(DropSelected);
}
