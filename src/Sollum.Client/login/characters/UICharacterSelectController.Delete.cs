/*
 * Deletes the chosen character in two steps: a box asks for its name, and only an exact match
 * sends the request. The waiting panel then stays up until the server answers, and a refusal code
 * becomes a message. The price in the question is for display; the request carries just the id and
 * the name.
 */
namespace Sollum.Client;

public sealed partial class UICharacterSelectController
{
    private const int DefaultDeletePrice = 400;

    private UIMessageBox? _deleteBox;

    /// <summary>What deleting a character costs, in cash.</summary>
    public static int SilmeUcreti() =>
        OyunAdresleri.Ek("CharDeleteCash").ToInt() is >= 0 and var price ? price : DefaultDeletePrice;

    /// <summary>The level below which deleting is free.</summary>
    public static int SilmeUcretsizSeviye() => Math.Max(0, OyunAdresleri.Ek("CharDeleteFreeLevel").ToInt());

    /// <summary>Asks for the chosen character's name, and deletes it when that is typed exactly.</summary>
    public void DeleteCharacter()
    {
        if (Chosen is not { IsCharacter: true } character)
            return;
        // Copied now, so that the confirmation is about the character that was asked about, even
        // if another row is chosen or the entries are refilled while the box is open.
        var (id, name) = (character.ID, character.strUserID);
        _deleteBox = UIMessageBoxController
            .Show("Delete Character", DeleteQuestion(character), MessageBoxType.OkCancel)
            ?.ToggleRaycastTarget(true, false)
            .ToggleDestroyAnyAction(false)
            .SetInputField("Enter Character Name", null)
            .ActionCancel(() => _deleteBox!.Destroy())
            .ActionOK(() => ConfirmDelete(id, name));
    }

    public void ReceivedDeleteCharacterPacket(PacketReader pkt)
    {
        var code = pkt.ReadInt();
        _waitingPanel.Toggle(false);
        // Only the codes listed give a message. Any other ends the wait silently, and the list on
        // screen is not changed here.
        var refusal = code switch
        {
            -101 => $"Need {SilmeUcreti()} Cash",
            -1 or -2 or -4 => $"Unkown Error {code}",
            -3 => "Wrong Character Nick",
            _ => null,
        };
        if (refusal is not null)
            UIMessageBoxController.Show("Unkown-", refusal, MessageBoxType.Ok);
    }

    private static string DeleteQuestion(CharacterSelectCharacterData character)
    {
        var (freeLevel, name) = (SilmeUcretsizSeviye(), RichText.Literal(character.strUserID));
        // With a free level of 30, a character of level 29 costs 0 and one of level 30 the full
        // price. A configured price of 0 leads to the free wording too.
        var price = character.bLevel < freeLevel ? 0 : SilmeUcreti();
        return price < 1
            ? $"Karakterini silmek istiyor musun? (Lv.{freeLevel} altı ücretsiz)\nDo you want to delete your character? (free under Lv.{freeLevel})\n<color=yellow>{name}"
            : $"{price} Cash karşılığında karakterini silmek istiyor musun?\nDo you want to delete your character for {price} cash?\n<color=yellow>{name}";
    }

    private void ConfirmDelete(int id, string name)
    {
        // The comparison is exact, upper and lower case included. A mismatch returns before the
        // box is destroyed, so the player can correct the name.
        if (_deleteBox!.GetInputFieldValue() != name)
        {
            UIMessageBoxController.Show("Failed", "Invalid Character Name", MessageBoxType.Ok);
            return;
        }
        GameClientController.Send(GameOpcodes.DeleteCharacterPacket, id, name);
        _waitingPanel.Toggle(true);
        _deleteBox.Destroy();
        // Switching the row off raises its change, which leads to OnSelectedCharacter: with no row
        // on, the model leaves the stage and Start and Delete are hidden.
        _currentCharacterSelectElement?.Toggle.IsOn = false;
    }
}
