/*
 * Changes the skill points and unlocks held in a character's Training state as its player asks.
 * Raise, Reset and ApplyPreset each build a whole new set of four totals and pass it to TrySet,
 * which checks it against the budget and the master level before storing it. Unlocks are quoted by
 * NameCost and bought through Sell, both gated by MayUnlock. Fill copies the stored points to a
 * sheet, and OnEnter sends the unlock list.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Spends and resets skill points, enters them on players' sheets, and sells unlocks.</summary>
public sealed partial class Trainer : Feature, ISheetPart, IClassChange
{
    private const int AllUnlocks = 0;
    private const int Cost = 1;
    private const int Purchase = 2;

    /// <summary>
    /// An index into Points, which counts from zero, so 3 is the category that a skill line numbers
    /// 4.
    /// </summary>
    private const int MasterCategory = 3;
    private const int MasterLevel = 60;
    private const int UnlockCoins = 20_000;
    private const int UnlockScales = 2;

    protected internal override int Order => 10;

    public void Fill(Unit unit, Sheet sheet)
    {
        if (unit is not Avatar { Character: var character })
            return;
        sheet.FreeSkillPoints = Training.FreePoints(character);
        // The numbers are copied into the sheet's own array, so later writes to the sheet leave
        // the saved points alone.
        character.State<Training>().Points.CopyTo(sheet.SkillPoints, 0);
    }

    /// <summary>The points and unlocks of the old class are given back.</summary>
    public void ClassChanged(Session session)
    {
        session.Character.State<Training>().Points = new int[4];
        session.Character.State<Training>().Unlocks = [];
        // Sends the now empty list, so that the client does not go on showing the old class's
        // unlocks.
        OnEnter(session);
    }

    protected internal override void OnEnter(Session session)
    {
        var unlocks = session.Character.State<Training>().Unlocks;
        session.Send(
            new Outgoing(GameOp.SkillUnlockPackets)
                .I32(AllUnlocks)
                .U8(unlocks.Count)
                .Each(unlocks, (packet, id) => packet.I32(id))
        );
    }

    /// <summary>Whether a character has the points for a skill, and still lacks its unlock.</summary>
    private static bool MayUnlock(Character character, int skillId, int unlockId)
    {
        // Both ids come from the client, so the pair must match a skill line of the character's
        // own class. Requiring a category above 0 also keeps the index Category - 1 from falling
        // below zero.
        var training = character.State<Training>();
        return SkillTable.Find(skillId) is { Unlock: > 0, Category: > 0 } skill
            && (skill.Class, skill.Unlock) == (character.Class, unlockId)
            && training.Points[skill.Category - 1] >= skill.NeedLevel
            && !training.Unlocks.Contains(unlockId);
    }

    [OnGame(GameOp.SkillUpgrade)]
    private void Raise(Session session, Incoming packet)
    {
        // Counts from zero, as the index does. A number outside 0 to 3 matches no index, so the
        // points stay as they were.
        var category = packet.I32();
        TrySet(
            session,
            [
                .. session
                    .Character.State<Training>()
                    .Points.Select((points, index) => index == category ? points + 1 : points),
            ]
        );
    }

    [OnGame(GameOp.SkillReset)]
    private void Reset(Session session, Incoming packet) => TrySet(session, new int[4]);

    [OnGame(GameOp.SkillPreset, Window = "Skill Presets")]
    private void ApplyPreset(Session session, Incoming packet)
    {
        // One byte for each category in order, each a total from 0 to 255 that replaces the
        // present one rather than adding to it.
        if (!TrySet(session, [.. packet.Bytes(4).Select(points => (int)points)]))
            session.Avatar.Inform("That preset does not fit your skill points.");
    }

    [OnGame(GameOp.SkillUnlockPackets, sub: Cost)]
    private void NameCost(Session session, Incoming packet)
    {
        var (skillId, unlockId) = (packet.I32(), packet.I32());
        if (MayUnlock(session.Character, skillId, unlockId))
            session.Send(
                new Outgoing(GameOp.SkillUnlockPackets)
                    .I32(Cost)
                    .I32(skillId)
                    .I32(unlockId)
                    .U8(2)
                    .I32(ItemIds.DrakeScale)
                    .I32(UnlockScales)
                    .I32(ItemIds.Coins)
                    .I32(UnlockCoins)
            );
    }

    [OnGame(GameOp.SkillUnlockPackets, sub: Purchase, Window = "Unlock Skill")]
    private void Sell(Session session, Incoming packet)
    {
        var (skillId, unlockId) = (packet.I32(), packet.I32());
        var (character, bags) = (session.Character, Server.Feature<Bags>());
        // The order matters: each check stops the rest, so a player short of coins is refused
        // before any scales are taken.
        var isSold =
            MayUnlock(character, skillId, unlockId)
            && character.Bag.Coins >= UnlockCoins
            && bags.Take(character, ItemIds.DrakeScale, UnlockScales)
            && bags.Pay(character, UnlockCoins);
        if (isSold)
            character.State<Training>().Unlocks.Add(unlockId);
        else
            session.Avatar.Inform("You lack what this unlock costs.");
        // Sent after a refusal too, with false, so the client hears the outcome either way.
        session.Send(new Outgoing(GameOp.SkillUnlockPackets).I32(Purchase).I32(skillId).I32(unlockId).Bool(isSold));
    }

    private bool TrySet(Session session, int[] points)
    {
        // The budget is what is spent plus what is free. At level 20 with 10 spent, 2 * 20 - 18 -
        // 10 leaves 12 free, so a new total of 22 passes and 23 fails.
        var (character, training) = (session.Character, session.Character.State<Training>());
        if (
            points.Sum() > training.Points.Sum() + Training.FreePoints(character)
            || points[MasterCategory] > 0 && character.Level < MasterLevel
        )
            return false;
        // The array is kept, not copied, so callers must pass a fresh one. It is stored before the
        // refresh so that the sheet is worked out from the new points.
        training.Points = points;
        Server.Feature<Sheets>().Refresh(session.Avatar);
        return true;
    }
}
