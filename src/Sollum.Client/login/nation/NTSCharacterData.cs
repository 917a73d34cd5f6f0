namespace Sollum.Client;

/// <summary>The sub-opcodes of a nation change.</summary>
public enum NTS_OPCODES
{
    OPEN,
    REQ_NTS,
}

/// <summary>One of the account's characters, and the race that it is to have in the other nation.</summary>
public sealed class NTSCharacterData
{
    /// <summary>Empty for a free slot.</summary>
    public string strUserName { get; private set; } = "";

    public byte bClass { get; private set; }

    /// <summary>Counted within the other nation: see <see cref="IrkSecimi.Goreli"/>.</summary>
    public byte CurrentSelectedRace { get; set; }

    /// <summary>The place of that race among the class's.</summary>
    public byte CurrentIndex { get; set; }

    public bool IsCharacter => !string.IsNullOrWhiteSpace(strUserName) && bClass != 0;

    public void Clear() => (strUserName, bClass, CurrentIndex) = ("", 0, 0);

    public void Reader(PacketReader pkt)
    {
        Clear();
        (strUserName, bClass) = (pkt.ReadString(), pkt.ReadByte());
    }
}
