/*
 * Turns the points that a character has spent into the numbers on its sheet. Raising a stat,
 * applying a preset, resetting and changing worn items all end in Refresh, which has Sheets
 * rebuild the avatar's sheet, and Fill then adds this feature's share from freshly computed
 * Ratings.
 */
namespace Sollum.Sandbox;

/// <summary>Spends and resets stat points, and enters stats and <see cref="Ratings"/> on players' sheets.</summary>
public sealed class Attributes : Feature, ISheetPart
{
    // Buffs multiply what is added here.
    protected internal override int Order => -10;

    /// <summary>Call it after changing anything that the ratings follow.</summary>
    public void Refresh(Character character)
    {
        // A character without a session has no sheet to bring up to date, so nothing happens.
        if (Server.SessionOf(character) is { } session)
            Server.Feature<Sheets>().Refresh(session.Avatar);
    }

    public void Fill(Unit unit, Sheet sheet)
    {
        if (unit is not Avatar { Character: var character })
            return;
        // Ratings are computed anew on each call, so no cached value can go stale.
        var ratings = Ratings.Of(character);
        sheet.Attack += ratings.Attack;
        sheet.Defence += ratings.Defence;
        sheet.MaxHealth += ratings.HealthBonus;
        sheet.MaxMana += ratings.ManaBonus;
        sheet.FreeStatPoints = character.Stats.Free;
        character.Stats.Points.CopyTo(sheet.Stats, 0);
        ratings.Bonus.CopyTo(sheet.BonusStats, 0);
        ratings.ElementDamage.CopyTo(sheet.ElementDamage, 0);
        ratings.Resistance.CopyTo(sheet.Resistance, 0);
    }

    protected internal override void OnStart() =>
        Server.Feature<Bags>().WornChanged += (character, _) => Refresh(character);

    [OnGame(GameOp.StatUpgrade)]
    private void Raise(Session session, Incoming packet)
    {
        var (stat, stats) = (packet.I32(), session.Character.Stats);
        // Points stop at 255, since presets carry each stat in one byte.
        if (stat is < 0 or >= Stats.Count || stats.Free < 1 || stats.Points[stat] == byte.MaxValue)
            return;
        // Only Spent is written: Points is a new array on each read, and Free falls by one because
        // it is derived from Spent.
        stats.Spent[stat]++;
        Refresh(session.Character);
    }

    [OnGame(GameOp.StatPreset, Window = "Stat Presets")]
    private void ApplyPreset(Session session, Incoming packet)
    {
        if (session.Character.Stats.TrySet(packet.Bytes(Stats.Count)))
            Refresh(session.Character);
        else
            session.Avatar.Inform("That preset does not fit your stat points.");
    }

    [OnGame(GameOp.StatReset)]
    private void Reset(Session session, Incoming packet)
    {
        // Clearing the saved array in place returns every spent point to Free and leaves the
        // class's starting stats.
        Array.Clear(session.Character.Stats.Spent);
        Refresh(session.Character);
    }
}
