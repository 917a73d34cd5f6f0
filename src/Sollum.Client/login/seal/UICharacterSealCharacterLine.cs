/*
 * Provides two kinds of list row, each a toggle with a label: one for a character to seal, one for
 * a slot to unseal into. Layout fills the private fields, so it must run before SetData, which
 * writes the values and decides whether the row can be chosen. The window controllers later look
 * for the row whose toggle is on and read its data.
 */
namespace Sollum.Client;

/// <summary>A character of the account in the seal window's list; the one in play is red and cannot be chosen.</summary>
public sealed class UICharacterSealCharacterLine : Component
{
    private Toggle _toggle = null!;
    private Label _txtCharacterName = null!;

    public Toggle Toggle => _toggle;

    public int UserID { get; private set; }

    public string strUserID { get; private set; } = "";

    public int bLevel { get; private set; }

    public int bClass { get; private set; }

    public void SetData(int id, string name, int level, int characterClass, bool main)
    {
        // Rows are reused for each new list, so a choice left from the last one is cleared first.
        _toggle.SetSilently(false);
        (UserID, strUserID, bLevel, bClass) = (id, name, level, characterClass);
        _txtCharacterName.Text = RichText.Literal(
            $"{name}  Lv.{level}  {GameDatas.GetFullClassNameOrCode(characterClass)}"
        );
        _txtCharacterName.Color = main ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1);
        _toggle.Interactable = !main;
    }

    internal UICharacterSealCharacterLine Layout() =>
        Kit.ListRow(
                "character_line",
                Kit.Label("txt_character_name").Fill(new Insets(16, 0)).Bind(out _txtCharacterName)
            )
            .Sized(560, 64)
            .Bind(out _toggle)
            .Add(this);
}

/// <summary>A character slot of the account in the unseal window: only a free one, in green, can be chosen.</summary>
public sealed class UICharacterUnSealCharacterLine : Component
{
    private Toggle _toggle = null!;
    private Label _txtName = null!;

    public Toggle Toggle => _toggle;

    /// <summary>
    /// Stays -1 until the unseal window's OnAwake numbers the rows from 0; UnSeal sends that number
    /// as the slot.
    /// </summary>
    public int SlotIndex { get; set; } = -1;

    public void SetData(string name)
    {
        _toggle.SetSilently(false);
        _toggle.Interactable = name == "";
        _txtName.Color = name == "" ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        _txtName.Text = name == "" ? "Free slot" : RichText.Literal(name);
    }

    internal UICharacterUnSealCharacterLine Layout() =>
        Kit.ListRow("slot_line", Kit.Label("txt_name").Fill(new Insets(16, 0)).Bind(out _txtName))
            .Sized(560, 64)
            .Bind(out _toggle)
            .Add(this);
}
