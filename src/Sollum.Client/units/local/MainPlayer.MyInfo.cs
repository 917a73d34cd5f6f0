/*
 * Applies the server's full record of the local character. ReceivedMyInfo parses the packet first,
 * then copies identity, vitals, standing, clan and ratings into the player, rebuilds the inventory
 * and refreshes the look. The order matters: identity must be set before the model is bound, and
 * listeners of MyInfoSettet run only after the values are in place.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    private const float DefaultMoveSpeed = 5;

    /// <summary>Raised when the character's record has been applied.</summary>
    public event Action? MyInfoSettet;

    /// <summary>
    /// Null until a first record has been parsed. It is replaced before the new values are applied,
    /// so during that time it is ahead of the player's own fields.
    /// </summary>
    public MyInfoPacket? LastMyInfo { get; private set; }

    /// <summary>Takes the server's whole record of the character. One that cannot be read changes nothing.</summary>
    public void ReceivedMyInfo(PacketReader pkt)
    {
        // The whole packet is parsed before any field is touched, which is why a failure leaves
        // the character as it was. Exceptions of other kinds still reach the caller.
        MyInfoPacket info;
        try
        {
            info = MyInfoPacket.Parse(pkt);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Warning("[MainPlayer] MYINFO ayristirilamadi: " + error.Message);
            return;
        }

        LastMyInfo = info;
        ApplyIdentity(info);
        ApplyVitals(info);
        ApplyStanding(info);
        ApplyClan(info.Clan);
        SetExpiries(info.MagicBagExpireUnix, info.VipHouseExpireUnix);
        // These entries are only a first filling: the item list, applied further down, overwrites
        // each worn slot that it covers.
        foreach (var (slot, item) in info.EquippedItems)
            EquippedItems[slot] = item;
        Warp(info.Position);
        // A scale of zero or less becomes 1, so the model neither vanishes nor turns inside out.
        Transform.LocalScale = new Vector3(info.ModelScale > 0 ? info.ModelScale : 1);
        ApplyRatings(info);
        EnvanterListesiniKur(info);
        GiyiliYuvalariEnvanterdenKur(info);
        Log.Info(
            $"[MainPlayer] MYINFO: {info.Name} sv{info.Level} zone={info.Zone} "
                + $"HP {info.CurrentHealth}/{info.MaxHealth} MP {info.CurrentMana}/{info.MaxMana} "
                + $"konum={info.Position} giyili={info.EquippedItems.Count} envanter={info.Items.Count}"
        );

        // Binding the model uses the nation and class that ApplyIdentity has set, and comes before
        // the skins are updated.
        if (!UnitArmorBehaviour.PlayerClassDatas.IsLive())
            GameClientController.KarakterModeliBagla(this, bNation, bClass);
        UpdateSkins();
        MyInfoSettet?.Invoke();
        UIClanPanelController.instance?.SetUserClanData(this);
    }

    /// <summary>
    /// Zip stops at the shorter side: with three values for five fields, the last two fields keep
    /// what they had.
    /// </summary>
    private static void Copy<T>(T[] values, OBFieldBase<T>[] into)
        where T : struct, INumber<T>
    {
        foreach (var (value, observable) in values.Zip(into))
            Ata(observable, value);
    }

    /// <summary>Gives the inventory window a new list of items.</summary>
    private static void EnvanterListesiniKur(MyInfoPacket info)
    {
        // Without the window only its list is skipped; the caller goes on and still fills the worn
        // slots from the record.
        if (UIInventoryController.instance is not { } inventory)
        {
            Log.Warning("[ENVANTER] UIInventoryController sahnede bulunamadi; esya listesi kurulamadi.");
            return;
        }
        // An item's position in the record becomes its slot number, so empty entries with ItemID 0
        // must stay in the list. Filtering them out would shift all later items.
        inventory.UserItems = [.. info.Items.Select((item, slot) => new UserItemData(slot, item))];
        inventory.UpdateInventory();
        Log.Info(
            $"[ENVANTER] liste kuruldu: {info.Items.Count} yuva, {info.Items.Count(item => item.ItemID != 0)} tanesi dolu."
        );
    }

    /// <summary>Takes what is worn from the item list, which also knows the empty slots.</summary>
    private void GiyiliYuvalariEnvanterdenKur(MyInfoPacket info)
    {
        // An entry with ItemID 0 overwrites the slot and so clears what was worn there. A slot
        // past the end of the list keeps its earlier value.
        foreach (var slot in EquippedItemsSlotIndexes)
        {
            if (slot < info.Items.Count)
                EquippedItems[slot] = info.Items[slot].ItemID;
        }
    }

    private void ApplyIdentity(MyInfoPacket info)
    {
        (SocketID, strName) = (info.EntityID, info.Name);
        (bNation, bRace, bClass) = (info.Nation, info.Race, info.ClassCode);
        bLevel.Value = info.Level;
        ZoneID = info.Zone;
    }

    /// <summary>
    /// MoveDiffSpeed keeps the speed exactly as sent, while MoveSpeed falls back to 5 when that is
    /// zero or less, so that the character can still walk.
    /// </summary>
    private void ApplyVitals(MyInfoPacket info)
    {
        iCurrentHealth.Value = info.CurrentHealth;
        iMaxHealth.Value = info.MaxHealth;
        iCurrentMana.Value = info.CurrentMana;
        iMaxMana.Value = info.MaxMana;
        iCurrentEXP.Value = info.CurrentExp;
        iMaxExp.Value = info.MaxExp;
        CurrentStealthState = info.CurrentStealthState;
        MoveDiffSpeed = info.MoveSpeed;
        MoveSpeed.Value = info.MoveSpeed > 0 ? info.MoveSpeed : DefaultMoveSpeed;
    }

    private void ApplyStanding(MyInfoPacket info)
    {
        (IsSeekingParty, IsPartyLeader, IsSitdown) = (info.IsSeekingParty, info.IsPartyLeader, info.IsSitdown);
        (VornVarlensUser, VornVarlenName) = (info.VornVarlensUser, info.VornVarlensName);
        ChickenActive = info.ChickenActive;
        (IsKing, KingDomRoleType) = (info.IsKing, info.KingdomRoleType);
        (Rank, Rank2) = (info.Rank, info.Rank2);
        SetTitle(info.Title, info.TitleColor);
    }

    /// <summary>
    /// Without a clan, a blank record overwrites each clan field, so no name, cape or fame of a
    /// former clan lingers. The tuple is matched by position and must follow the order of ClanInfo.
    /// </summary>
    private void ApplyClan(ClanInfo? clan)
    {
        IsInClan = clan is not null;
        (ClanID, ClanName, ClanGrade, CapeID, CapeFrameID, CapeColor, ClanSymboldID, IsTop5Clan, Fame) =
            clan ?? new ClanInfo(0, "", 0, 0, 0, 0, 0, false, 0);
    }

    private void ApplyRatings(MyInfoPacket info)
    {
        (Attack.Value, Defence.Value) = (info.Attack, info.Defence);
        (FireDamage.Value, FireResist.Value) = (info.FireDamage, info.FireResist);
        (IceDamage.Value, IceResist.Value) = (info.IceDamage, info.IceResist);
        (LightningDamage.Value, LightningResist.Value) = (info.LightningDamage, info.LightningResist);
        (PoisonDamage.Value, PoisonResist.Value) = (info.PoisonDamage, info.PoisonResist);
        (iLoyalty.Value, iLoyaltyMonthly.Value) = (info.Loyalty, info.LoyaltyMonthly);
        iMannerPoint.Value = info.MannerPoint;
        FreeStatPoints.Value = info.FreeStatPoints;
        Copy(info.Stats, Stats);
        Copy(info.BonusStats, BonusStats);
        FreeSkillPoints.Value = info.FreeSkillPoints;
        Copy(info.SkillPoints, SkillPoints);
    }
}
