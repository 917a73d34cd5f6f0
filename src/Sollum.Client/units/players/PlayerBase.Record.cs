namespace Sollum.Client;

// Who the player is, as the server tells it.
public partial class PlayerBase
{
    /// <summary>The top byte of a title's colour that makes the title a rainbow.</summary>
    public const uint UNVAN_GOKKUSAGI_ALFA = 1;

    public byte bRace { get; set; }
    public byte bClass { get; set; }

    /// <summary>The id of the item in each visible slot; 0 for none.</summary>
    public Dictionary<int, int> EquippedItems { get; } = [];

    public bool IsInClan { get; set; }
    public int ClanID { get; set; }
    public string ClanName { get; set; } = "";
    public int ClanGrade { get; set; }
    public int CapeID { get; set; }
    public int CapeFrameID { get; set; }
    public int CapeColor { get; set; }
    public int ClanSymboldID { get; set; }
    public bool IsTop5Clan { get; set; }

    /// <summary>The place in the clan: 1 leader, 2 assistant.</summary>
    public byte Fame { get; set; }

    public bool IsSitdown { get; set; }
    public bool IsSeekingParty { get; set; }
    public bool IsPartyLeader { get; set; }

    /// <summary>Whether the name plate shows the novice's mark.</summary>
    public bool ChickenActive { get; set; }

    /// <summary>Whether the player is in the beginners' clan.</summary>
    public bool VornVarlensUser { get; set; }

    /// <summary>The name of the beginners' clan.</summary>
    public string VornVarlenName { get; set; } = "";
    public short Rank { get; set; }
    public short Rank2 { get; set; }
    public string strTitle { get; set; } = "";
    public Color titleColor { get; set; } = Color.White;
    public bool titleRainbow { get; set; }
    public bool IsAdmin { get; set; }

    /// <summary>Whether auto-play runs for this player.</summary>
    public bool GenieActive { get; set; }

    /// <summary>The team in a team event; 0 for none.</summary>
    public int TeamID { get; set; }
    public bool IsKing { get; set; }
    public byte KingDomRoleType { get; set; }

    /// <summary>Decodes the colour of a title.</summary>
    public static Color UnvanRengiCoz(int raw, out bool rainbow)
    {
        rainbow = (uint)raw >> 24 == UNVAN_GOKKUSAGI_ALFA;
        return Color.Rgb(raw);
    }

    public bool IsOstrel() => bNation == 1;

    public bool IsHuman() => bNation == 2;

    public bool IsWarrior() => bClass == 1;

    public bool IsRogue() => bClass == 2;

    public bool IsMage() => bClass == 3;

    public bool IsPriest() => bClass == 4;

    /// <summary>A player's record is read by <see cref="ReceivedPlayerInfo"/>.</summary>
    public override void ReceivedInfo(PacketReader pkt) { }

    public void ReceivedPlayerInfo(PacketReader pkt, int socketID)
    {
        SocketID = socketID;
        UnitController.instance?.DestroyUnit(socketID, isOnDestroyed: false);
        ReadBody(pkt);
        ReadClanData(pkt);
        IsSeekingParty = pkt.ReadBool();
        for (var count = pkt.ReadByte(); count > 0; count--)
            EquippedItems[pkt.ReadByte()] = pkt.ReadInt();
        CurrentStealthState = pkt.ReadBool();
        ReadPlate(pkt);
        ReadState(pkt);

        if (IsMainPlayer)
            return;
        if (MainPlayer.Instance is { } me && !me.IsEnemy(this))
            LetPass(me);
        if (CurrentStealthState)
            ApplyStealth();
    }

    public void ReadClanData(PacketReader pkt)
    {
        IsInClan = pkt.ReadBool();
        if (!IsInClan)
            return;
        (ClanID, ClanName, ClanGrade) = (pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt());
        (CapeID, CapeFrameID, CapeColor) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        (ClanSymboldID, IsTop5Clan, Fame) = (pkt.ReadInt(), pkt.ReadBool(), pkt.ReadByte());
    }

    /// <summary>Sets the title and its colour. A title with "game" and "master" in it makes a game master.</summary>
    public void SetTitle(string title, int rawColor)
    {
        strTitle = title;
        titleColor = UnvanRengiCoz(rawColor, out var rainbow);
        titleRainbow = rainbow;
        IsAdmin =
            title.Contains("game", StringComparison.OrdinalIgnoreCase)
            && title.Contains("master", StringComparison.OrdinalIgnoreCase);
        GmEfekti.Guncelle(this);
    }

    public void ChangeSeekingPartyState(bool isSeeking)
    {
        IsSeekingParty = isSeeking;
        NamePlateBehaviour?.UpdateSeekingParty(this);
    }

    private void ReadBody(PacketReader pkt)
    {
        (strName, bNation, bRace, bClass) = (pkt.ReadString(), pkt.ReadByte(), pkt.ReadByte(), pkt.ReadByte());
        bLevel.ReceivedValue(pkt);
        // The zone, which matters only in the local player's record.
        pkt.ReadInt();
        Warp(pkt.ReadVector3());
        _targetPosition = pkt.ReadVector3();
        MoveSpeed.ReceivedValue(pkt);
        iCurrentHealth.ReceivedValue(pkt);
        iMaxHealth.ReceivedValue(pkt);
        iCurrentMana.ReceivedValue(pkt);
        iMaxMana.ReceivedValue(pkt);
    }

    private void ReadPlate(PacketReader pkt)
    {
        (ChickenActive, VornVarlensUser) = (pkt.ReadBool(), pkt.ReadBool());
        if (VornVarlensUser)
            VornVarlenName = pkt.ReadString();
        (Rank, Rank2, IsPartyLeader) = (pkt.ReadShort(), pkt.ReadShort(), pkt.ReadBool());
        SetTitle(pkt.ReadString(), pkt.ReadInt());
    }

    private void ReadState(PacketReader pkt)
    {
        UnitArmorBehaviour.HideDrapelArmorPlayer = pkt.ReadBool();
        UnitArmorBehaviour.HideDrapelHelmetPlayer = pkt.ReadBool();
        GenieActive = pkt.ReadBool();
        Transform.LocalScale = new(pkt.ReadFloat());
        (IsSitdown, TeamID, IsKing, KingDomRoleType) = (
            pkt.ReadByte() == 1,
            pkt.ReadInt(),
            pkt.ReadBool(),
            pkt.ReadByte()
        );
    }
}
