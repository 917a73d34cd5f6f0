/*
 * _marked holds the players who wear the mark, and each level change is checked against it, so
 * that a packet goes out only when the mark comes or goes. Players are noted on entering and
 * dropped on leaving.
 */
namespace Sollum.Sandbox;

/// <summary>Players below a level wear the novice mark; whoever sees one outgrow it sees the mark go.</summary>
public sealed class Novices : Feature
{
    public const int OutgrownAt = 10;

    private const int Visibility = 0;
    private const int Completed = 1;

    private readonly HashSet<Avatar> _marked = [];

    protected internal override void OnStart() =>
        Server.Feature<Experience>().LevelChanged += avatar =>
        {
            if (avatar.IsNovice == _marked.Contains(avatar))
                return;
            var kind = avatar.IsNovice ? Visibility : Completed;
            if (!avatar.IsNovice)
                _marked.Remove(avatar);
            else
                _marked.Add(avatar);
            World.Tell(avatar, new Outgoing(GameOp.ChickenPackets).I32(kind).I32(avatar.Id).Bool(avatar.IsNovice));
        };

    protected internal override void OnEnter(Session session)
    {
        // Without this, a novice's next level change would be told as a mark newly gained.
        if (session.Avatar.IsNovice)
            _marked.Add(session.Avatar);
    }

    protected internal override void OnLeave(Session session) => _marked.Remove(session.Avatar);
}
