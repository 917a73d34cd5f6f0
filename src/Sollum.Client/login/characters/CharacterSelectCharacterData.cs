/*
 * Holds what the server's character list says about one slot. The selection screen keeps a fixed
 * set of these and refills them in place: Clear first, then FillData from the packet, then
 * SlotIndex, which the packet does not carry.
 */
namespace Sollum.Client;

/// <summary>One entry of the account's character list: a character, or a free slot.</summary>
public sealed class CharacterSelectCharacterData
{
    public int ID { get; private set; } = -1;
    public string strUserID { get; private set; } = "";
    public byte bClass { get; private set; }
    public byte bRace { get; private set; }
    public byte bLevel { get; private set; }

    /// <summary>What the character wears, by slot.</summary>
    public List<UserItemData>? UserItems { get; private set; }

    public byte SlotIndex { get; set; } = 99;

    public bool IsCharacter => ID >= 1;

    public string GetClassName() => GameDatas.GetClassName(bClass);

    public void Clear() => (ID, strUserID, UserItems, bClass, bRace, bLevel, SlotIndex) = (0, "", null, 0, 0, 0, 0);

    public void FillData(PacketReader pkt)
    {
        (ID, strUserID, bClass, bRace, bLevel) = (
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadByte()
        );
        // A free slot ends here, after its id, name and three single bytes. No item count follows
        // it, so reading on would take bytes that belong to the next entry.
        if (!IsCharacter)
            return;
        UserItems = [];
        for (int slot = 0, count = pkt.ReadByte(); slot < count; slot++)
        {
            var item = new UserItemData(slot);
            item.ReadData(pkt);
            UserItems.Add(item);
        }
    }
}
