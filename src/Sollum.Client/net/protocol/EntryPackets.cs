/*
 * Turns the server's replies on the way from nation choice to game start into records. Each Parse
 * reads its fields in packet order and leaves the judgement to properties such as Success. Only
 * the character list has a variable length, and it is read until the data or the slots run out.
 */
namespace Sollum.Protocol;

/// <summary>The account's nation.</summary>
public sealed record NationSelectPacket(int Nation)
{
    public bool NeedsSelection => Nation == 0;

    public static NationSelectPacket Parse(PacketReader pkt) => new(pkt.ReadInt());
}

public enum CharacterCreateResult
{
    Success = 1,
    NoMoreSlots = -1,
    InvalidClass = -2,
    InvalidRace = -3,
    InvalidDetails = -4,
    NameInUse = -5,
}

/// <summary>The reply to a new character.</summary>
public sealed record CharacterCreatePacket(int Raw)
{
    /// <summary>
    /// The cast accepts unknown codes: -9 becomes a value without a name, and Raw still holds the
    /// number.
    /// </summary>
    public CharacterCreateResult Result => (CharacterCreateResult)Raw;

    public bool Success => Raw == 1;

    public static CharacterCreatePacket Parse(PacketReader pkt) => new(pkt.ReadInt());
}

/// <summary>The reply to the choice of a character.</summary>
public sealed record CharacterSelectPacket(int Result, int Zone)
{
    public bool Success => Result == 1;

    public static CharacterSelectPacket Parse(PacketReader pkt) => new(pkt.ReadInt(), pkt.ReadInt());
}

/// <summary>The reply to the request to enter the world.</summary>
public sealed record GameStartPacket(int Result)
{
    public bool Success => Result == 1;

    public static GameStartPacket Parse(PacketReader pkt) => new(pkt.ReadInt());
}

/// <summary>The account's characters, with an entry for each free slot too.</summary>
public sealed record CharacterListPacket(List<CharacterSelectCharacterData> Characters)
{
    public const int MaxSlots = 8;
    public const int MinRecordSize = 9;

    public int OccupiedCount => Characters.Count(character => character.IsCharacter);

    public static CharacterListPacket Parse(PacketReader pkt)
    {
        var characters = new List<CharacterSelectCharacterData>();
        // Stops at eight entries, or earlier when fewer than nine bytes are left, so a short
        // remainder is not read as a character.
        while (pkt.Remaining >= MinRecordSize && characters.Count < MaxSlots)
        {
            var character = new CharacterSelectCharacterData();
            character.FillData(pkt);
            // Taken before the entry is added, so the slots run from 0 to 7 in packet order.
            character.SlotIndex = (byte)characters.Count;
            characters.Add(character);
        }
        return new(characters);
    }
}
