/*
 * Checks the wanted race against the account's nation and the character's class, spends one
 * elixir, then stores the race and sends the character anew.
 */
namespace Sollum.Sandbox;

/// <summary>Spends the gender change item on another race of the character's nation and class, and sends it anew.</summary>
public sealed class GenderChanges : Feature
{
    private const int Change = 0;
    public const int Elixir = 810594000;

    [OnGame(GameOp.GenderChange, Change, Window = "Gender Change")]
    private void Changed(Session session, Incoming packet)
    {
        var character = session.Character;
        var relative = packet.U8();
        // For nation 2 a number below 10 is raised by 10, so 3 becomes 13, while 13 stays as sent.
        var race = session.Account.Nation == 2 && relative < 10 ? relative + 10 : relative;
        // The character keeps the race as Reported gives it, so the wanted race is converted
        // before the two are compared.
        var refusal =
            character.Bag.CountOf(Elixir) == 0 ? "You need an Elixir of Change"
            : !Races.Of(session.Account.Nation, character.Class).Contains(race) ? "Your class cannot take that race"
            : Races.Reported(race) == character.Race ? "Choose another race"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            return;
        }
        Server.Feature<Bags>().Take(character, Elixir);
        character.Race = Races.Reported(race);
        OwnRecord.Send(session.Avatar);
        World.Redraw(session.Avatar);
        session.Avatar.Inform("Your race has changed");
    }
}
