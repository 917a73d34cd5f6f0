/*
 * Swaps an account between nations 1 and 2 and gives each character a race that its class can take
 * there. The client first asks for the characters by slot, then sends back a name and a race for
 * each slot. Change checks those wishes against Races, takes the writ and hands over to Move,
 * which rewrites the account and cuts the link.
 */
namespace Sollum.Sandbox;

/// <summary>Moves an account to the other nation, for the price of a writ.</summary>
public sealed partial class NationChange : Feature
{
    public const int WritId = 810096000;

    private const int Open = 0;
    private const int Request = 1;
    private const string Title = "Nation Change";

    [OnGame(GameOp.NTSPacket, Open)]
    private static void ListCharacters(Session session, Incoming packet) =>
        session.Send(
            new Outgoing(GameOp.NTSPacket)
                .I32(Open)
                .Each(
                    Enumerable
                        .Range(0, CharacterList.Slots)
                        .Select(slot => CharacterList.InSlot(session.Account, slot)),
                    (reply, character) => reply.Str(character?.Name ?? "").U8(character?.Class ?? 0)
                )
        );

    [OnGame(GameOp.NTSPacket, Request)]
    private void Change(Session session, Incoming packet)
    {
        // 3 minus the nation swaps the two: 1 becomes 2, and 2 becomes 1.
        var (account, nation) = (session.Account, (byte)(3 - session.Account.Nation));
        // The client counts races from 1 within the new nation, so 2 sent for nation 2 becomes 2 +
        // 11 - 1 = 12.
        var wishes = Enumerable
            .Range(0, CharacterList.Slots)
            .Select(_ => (Name: packet.Str(), Race: packet.U8() + Races.FirstOf(nation) - 1))
            .ToList();
        // A character without a wish gets the tuple's default race, 0, which no race list holds,
        // so the change is refused.
        int RaceOf(Character character) => wishes.Find(wish => wish.Name == character.Name).Race;

        // The races are checked before the writ is taken, so a refused choice costs nothing.
        if (!account.Characters.TrueForAll(character => Races.Of(nation, character.Class).Contains(RaceOf(character))))
            MessageBoxes.Show(session, Title, "Each of your characters needs a race that fits its class.");
        else if (!Server.Feature<Bags>().Take(session.Character, WritId))
            MessageBoxes.Show(session, Title, "You need a Nation Transfer Writ.");
        else
            Move(session, RaceOf);
    }

    /// <summary>Moves the account to the other nation, each character into the race given, and ends the link.</summary>
    private static void Move(Session session, Func<Character, int> raceOf)
    {
        var account = session.Account;
        account.Nation = (byte)(3 - account.Nation);
        // Both callers work out the target nation before Move flips it, so raceOf still answers
        // for the new one. Reported then stores race 3 as 5.
        account.Characters.ForEach(character => character.Race = Races.Reported(raceOf(character)));
        MessageBoxes.Show(session, Title, "Your nation has changed. Please log in again.");
        session.Cut();
    }
}
