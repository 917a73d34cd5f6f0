using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// A game master's prison: a spot on the track round Highmere, south of the square, whose prisoner is put back in it at every step outside.
/// The same command sets the prisoner free again.
/// </summary>
public sealed class Prison : Feature, ICommands
{
    private const float CellReach = 6;

    /// <summary>The middle of the cell, in Highmere.</summary>
    public static Vector3 Cell => StarterZones.Town.Ground(140, 168);

    public IReadOnlyCollection<string> Commands => ["prison"];

    public bool ForGameMasters => true;

    public static bool IsHeld(Character character) => character.State<Imprisonment>().IsHeld;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        var imprisonment = other.Character.State<Imprisonment>();
        imprisonment.IsHeld = !imprisonment.IsHeld;
        if (imprisonment.IsHeld)
        {
            PutBack(theirs);
            me.Inform($"{other.Name} hapse atıldı / imprisoned; +prison {other.Name} sets free");
            other.Inform("GM seni hapse attı / a game master has put you in prison");
        }
        else
        {
            me.Inform($"{other.Name} hapisten çıkarıldı / set free");
            other.Inform("Hapisten çıktın / you are free again");
        }
    }

    protected internal override void OnStart() => Server.Feature<World>().Moved += Hold;

    private void Hold(Avatar avatar)
    {
        if (avatar.Session is { } session && IsHeld(avatar.Character) && !IsInCell(avatar))
        {
            avatar.Inform("Hapistesin / you are in prison");
            PutBack(session);
        }
    }

    private static bool IsInCell(Avatar avatar) =>
        avatar.Zone == StarterZones.Town.Id && avatar.DistanceTo(Cell) <= CellReach;

    private void PutBack(Session session)
    {
        if (session.Avatar.Zone == StarterZones.Town.Id)
            Server.Feature<World>().Teleport(session.Avatar, Cell);
        else
            Server.Feature<Warps>().Travel(session, StarterZones.Town.Id, Cell);
    }
}

/// <summary>Whether a game master holds a character in the prison. It is saved with the character.</summary>
public sealed class Imprisonment : ISavedState
{
    public static string SavedName => "gm.prison";

    public bool IsHeld { get; set; }
}
