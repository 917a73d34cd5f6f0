namespace Sollum.Sandbox;

// A game master gives a player another class, by its name, once the player has taken off what it wears.
public sealed partial class JobChanges : ICommands
{
    /// <summary>The classes by their names in the command, from class 1.</summary>
    private static readonly string[] ClassNames = ["warrior", "rogue", "mage", "priest"];

    /// <summary>A class's name as the command gives it, or its number for a class without one.</summary>
    public static string ClassName(byte heroClass) =>
        heroClass is >= 1 and <= 4 ? ClassNames[heroClass - 1] : $"{heroClass}";

    public IReadOnlyCollection<string> Commands => ["jc"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        var index = command.Words is [_, var name, ..]
            ? Array.FindIndex(ClassNames, each => each.Equals(name, StringComparison.OrdinalIgnoreCase))
            : -1;
        var character = other.Character;
        var refusal =
            index < 0 ? $"Meslek: {string.Join(", ", ClassNames)} / class wanted"
            : index + 1 == character.Class ? $"{other.Name} zaten {ClassNames[index]} / is one already"
            : Enumerable.Range(0, Bag.FirstCarried).Any(slot => !character.Bag.Slots[slot].IsEmpty)
                ? $"{other.Name}: önce ekipman çıkarılmalı / must take off the equipment first"
            : null;
        if (refusal is not null)
        {
            me.Inform(refusal);
            return;
        }
        Become(theirs, (byte)(index + 1));
        if (other != me)
            me.Inform($"{other.Name}: meslek {ClassNames[index]} / class changed");
    }
}
