/*
 * Decides whom the local player may attack. IsEnemy sorts a unit by kind and hands players and
 * ordinary npcs to the IsHostile overloads, where the first rule that applies decides and the
 * zone's nation settings come last. IsVisibleEnemy answers only for life and stealth, so a search
 * for targets has to ask both.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    private const int NeutralNation = 3;

    /// <summary>Whether the local player may attack a unit here and now.</summary>
    public bool IsEnemy(UnitBase? unit) =>
        unit.Live() switch
        {
            MainPlayer => false,
            PlayerBase player => IsHostile(player),
            Npc { IsMonster: true } monster => monster.OwnerClanID < 1 || monster.OwnerClanID != ClanID,
            Npc npc => IsHostile(npc),
            _ => false,
        };

    /// <summary>False for a player in stealth whom the local player does not detect.</summary>
    public bool IsVisibleEnemy(UnitBase? unit) =>
        unit.IsLive() && (unit is not PlayerBase { CurrentStealthState: true } || Detects(unit));

    /// <summary>
    /// ApplyClan leaves ClanID at 0 without a clan, so equal IDs alone would not prove a shared
    /// clan.
    /// </summary>
    public bool IsClanMember(PlayerBase player) => IsInClan && player.IsInClan && ClanID == player.ClanID;

    public bool IsInParty() => UIPartyController.instance?.IsInParty(SocketID) == true;

    /// <summary>Whether a search for a target may choose a unit of this kind.</summary>
    public static bool OtomatikSecilebilir(UnitBase unit) => unit.IsPlayer || unit.IsMonster;

    private bool IsHostile(PlayerBase player)
    {
        if (player.IsAdmin && !IsAdmin)
            return false;
        // Teams decide only when both players have one: 1 against 2 is hostile, 1 against 1 is
        // not, whatever the nations are.
        if (TeamID > 0 && player.TeamID > 0)
            return TeamID != player.TeamID;
        if (SharesBattlegroundWith(player))
            return true;
        if (ZoneSettings.IsClanWarArea)
            return !IsClanMember(player);
        return player.bNation == bNation ? ZoneSettings.CanAttackSameNation : ZoneSettings.CanAttackOtherNation;
    }

    /// <summary>
    /// Monsters do not come here, as IsEnemy judges them by their owner's clan. A team number is
    /// compared directly with the npc's nation.
    /// </summary>
    private bool IsHostile(Npc npc)
    {
        if (!npc.IsTargetable || npc.bNation == NeutralNation || TeamID > 0 && TeamID == npc.bNation)
            return false;
        return npc.bNation == bNation ? ZoneSettings.CanAttackSameNationNPC : ZoneSettings.CanAttackOtherNationNPC;
    }

    /// <summary>
    /// Both must stand in an area of the same type, and a clan area also needs two different clans.
    /// Standing in no area gives null, which matches neither case.
    /// </summary>
    private bool SharesBattlegroundWith(PlayerBase player) =>
        (
            CurrentDamageAreaBehaviour.Live()?.DamageAreaType,
            player.CurrentDamageAreaBehaviour.Live()?.DamageAreaType
        ) switch
        {
            (DamageAreaType.DamageArea, DamageAreaType.DamageArea) => true,
            (DamageAreaType.DamageClanArea, DamageAreaType.DamageClanArea) => IsInClan
                && player.IsInClan
                && ClanID != player.ClanID,
            _ => false,
        };
}
