/*
 * Applies single changes that the server sends for the local character, and writes loyalty and
 * mana changes to the info bar. Each packet is read strictly in order: a code first, then the
 * values that belong to it, so a case must consume them in the order they were written. Values
 * that need their own width, several fields or a side effect have a case of their own, and plain
 * ints share the path through WholeNumber.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    private const int ExpiriesChanged = 0;
    private const int LoyaltyChanged = 1;
    private const int FirstSkillPointLevel = 10;

    /// <summary>Takes one changed value of the character. The reader stands at the field's code.</summary>
    public void ReceivedFieldValueChanged(PacketReader pkt)
    {
        switch ((OwnField)pkt.ReadInt())
        {
            case OwnField.MoveSpeed:
                MoveSpeed.Value = pkt.ReadFloat();
                break;
            case OwnField.Experience:
                iCurrentEXP.Value = pkt.ReadLong();
                break;
            case OwnField.MaxExperience:
                iMaxExp.Value = pkt.ReadLong();
                break;
            // Read fills the fields in argument order, so fire, ice, lightning, poison is the
            // order in the packet.
            case OwnField.ElementalDamage:
                Read(pkt, FireDamage, IceDamage, LightningDamage, PoisonDamage);
                break;
            case OwnField.ElementalResistance:
                Read(pkt, FireResist, IceResist, LightningResist, PoisonResist);
                break;
            // The free points come first, then the base stats, then the bonuses. The lengths of
            // the two arrays decide how many values are taken.
            case OwnField.Stats:
                FreeStatPoints.Value = pkt.ReadShort();
                Read<byte>(pkt, Stats);
                Read<short>(pkt, BonusStats);
                break;
            case OwnField.SkillPoints:
                ReadSkillPoints(pkt);
                break;
            case OwnField.Level:
                bLevel.Value = pkt.ReadByte();
                break;
            case OwnField.Scale:
                Transform.LocalScale = new Vector3(pkt.ReadFloat());
                break;
            case OwnField.Sitting:
                PlayerAnimationController?.SetSitdown(pkt.ReadByte() == 1, force: false);
                break;
            case OwnField.ExperienceLock:
                ExpLock = pkt.ReadBool();
                UIStateBar.instance?.ChangedExpLock(ExpLock);
                break;
            // The right side of a null-conditional assignment runs only when there is a target, so
            // a code that WholeNumber does not know reads nothing more.
            case var field:
                WholeNumber(field)?.Value = pkt.ReadInt();
                break;
        }
    }

    public void ReceiveCustomFieldChanged(PacketReader pkt)
    {
        switch (pkt.ReadInt())
        {
            case ExpiriesChanged:
                // Arguments are evaluated as written, so the magic bag's expiry is read before the
                // VIP house's.
                SetExpiries(magicBag: pkt.ReadInt(), vipHouse: pkt.ReadInt());
                break;
            case LoyaltyChanged:
                // The flag in the middle is read only to bring the reader to the bonus.
                var (amount, _, bonus) = (pkt.ReadInt(), pkt.ReadBool(), pkt.ReadInt());
                ReportLoyalty(amount, bonus);
                break;
        }
    }

    private static void Read<T>(PacketReader pkt, params ReadOnlySpan<OBFieldBase<T>> values)
        where T : struct, INumber<T>
    {
        foreach (var value in values)
            value.ReceivedValue(pkt);
    }

    private Int? WholeNumber(OwnField field) =>
        field switch
        {
            OwnField.Loyalty => iLoyalty,
            OwnField.MonthlyLoyalty => iLoyaltyMonthly,
            OwnField.Health => iCurrentHealth,
            OwnField.MaxHealth => iMaxHealth,
            OwnField.Mana => iCurrentMana,
            OwnField.MaxMana => iMaxMana,
            OwnField.Attack => Attack,
            OwnField.Defence => Defence,
            OwnField.Manner => iMannerPoint,
            OwnField.Coins => iCoins,
            OwnField.Cash => iCashAmount,
            _ => null,
        };

    /// <summary>
    /// The free points are stored before the check that compares them with the level's full count:
    /// 2 * 10 - 18 = 2 at level 10, 102 at level 60.
    /// </summary>
    private void ReadSkillPoints(PacketReader pkt)
    {
        FreeSkillPoints.Value = pkt.ReadByte();
        Read<byte>(pkt, SkillPoints);
        // With every point of the level free again, the skills have just been reset.
        if (bLevel.Value >= FirstSkillPointLevel && FreeSkillPoints.Value == (byte)(2 * bLevel.Value - 18))
            UISkillController.instance?.RemoveAllSkillIfNotAvailable();
    }

    /// <summary>
    /// An amount of zero writes nothing. The cast to long lets even the lowest int be negated
    /// without overflow, and -50 reads as "lost 50".
    /// </summary>
    private void ReportLoyalty(int amount, int bonus)
    {
        const string lilac = "A09BF3";
        if (amount > 0)
        {
            Report($"Earned {amount} loyalty. (+{bonus})".SetColor(lilac));
            Report($"Received {amount} loyalty monthly. (+{bonus})".SetColor(lilac));
        }
        else if (amount < 0)
        {
            Report($"You have lost {-(long)amount} loyalty.".SetColor(lilac));
            Report($"You have lost {-(long)amount} loyalty monthly.".SetColor(lilac));
        }
    }

    /// <summary>
    /// The sign is carried by the wording: 80 to 95 gives "15 SP Recovered", 95 to 80 gives "15 SP
    /// Used".
    /// </summary>
    private void CurrentManaChanged(int before, int now) =>
        Report(
            now > before
                ? $"{now - before} SP Recovered".SetColor("6565ff")
                : $"{before - now} SP Used".SetColor(Color.Red)
        );

    private void Report(string line)
    {
        if (IsInGame)
            UIInfoBarController.Write(line);
    }
}
