using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Told when a character has taken another class, to drop what belonged to the old one.</summary>
public interface IClassChange
{
    void ClassChanged(Session session);
}

/// <summary>Spends a job-change item on another class of the same nation, and sends the character anew.</summary>
public sealed partial class JobChanges : Feature
{
    private const int Change = 0;

    private static readonly int[] Tomes = [ItemIds.JobChangeTome, 700112000, 700113000];

    [OnGame(GameOp.JobChange, Change, Window = "Job Change")]
    private void Changed(Session session, Incoming packet)
    {
        var (heroClass, character) = (packet.U8(), session.Character);
        var tome = Tomes.FirstOrDefault(id => character.Bag.CountOf(id) > 0);
        var races = Races.Of(session.Account.Nation, heroClass);
        var refusal =
            tome == 0 ? "You need a Tome of Callings"
            : heroClass == character.Class || races.Length == 0 ? "Choose another class"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            return;
        }
        Server.Feature<Bags>().Take(character, tome);
        Become(session, heroClass);
    }

    /// <summary>Gives a character another class of its nation, with a race that fits it, and tells every client.</summary>
    private void Become(Session session, byte heroClass)
    {
        var (character, races) = (session.Character, Races.Of(session.Account.Nation, heroClass));
        character.Class = heroClass;
        if (!races.Select(Races.Reported).Contains(character.Race))
            character.Race = Races.Reported(races[0]);
        foreach (var feature in Server.Features<IClassChange>())
            feature.ClassChanged(session);
        Server.Feature<Sheets>().Refresh(session.Avatar);
        OwnRecord.Send(session.Avatar);
        World.Redraw(session.Avatar);
        session.Avatar.Inform("Your class has changed");
    }
}
