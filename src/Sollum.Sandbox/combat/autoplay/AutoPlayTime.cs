/*
 * Keeps each character's auto-play time in its Genie state and the running flag on its Avatar. The
 * client drives it through Answer, where the first number of a packet picks the Step, while OnTick
 * takes time off the running players and stops those who run out, die or are gone. Start and Stop
 * both go through SetRunning, which sets the flag and tells those in view. Scrolls are spent by
 * UseScroll on request or by OnTick on its own, both through SpendScroll.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Grants auto-play its time, counts that down while it runs, and keeps its settings.</summary>
public sealed class AutoPlayTime : Feature
{
    private static readonly Dictionary<int, int> MinutesOfScrolls = new()
    {
        [810377999] = 30,
        [ItemIds.AutoAttackScroll] = 120,
        [810378000] = 360,
    };

    /// <summary>
    /// These numbers go over the wire in both directions, and the first five count up from 0, so
    /// their order matters.
    /// </summary>
    private enum Step
    {
        Start,
        Stop,
        Time,
        UseScroll,
        AutoUse,
        Settings = 90,
        Magic = 100,
    }

    /// <summary>Ends a player's auto-play, and tells all in view.</summary>
    public static void Stop(Avatar avatar) => SetRunning(avatar, false);

    protected internal override void OnEnter(Session session)
    {
        SendTime(session);
        if (session.Character.State<Genie>().Settings is { Length: > 0 } settings)
            session.Send(Packet(Step.Settings).Str(settings));
    }

    protected internal override void OnTick(float seconds)
    {
        foreach (var session in Server.Players.Where(session => session.Avatar.IsAutoPlaying))
        {
            var genie = session.Character.State<Genie>();
            // Kept from before the subtraction, so that the client hears of the time only when the
            // shown minute changes, not on each tick.
            var minutes = genie.Minutes;
            genie.Seconds = Math.Max(0, genie.Seconds - seconds);
            // Any stops at the first slot that yields a scroll, so just one is spent. This comes
            // before the check that stops auto-play, so a spent scroll keeps it running.
            if (genie is { Minutes: 0, UsesScrolls: true })
                _ = Bag.CarriedSlots.Any(slot => SpendScroll(session.Character, slot));
            if (genie.Minutes != minutes)
                SendTime(session);
            if (genie.Minutes == 0 || session.Avatar is not { IsAlive: true, IsPresent: true })
                Stop(session.Avatar);
        }
    }

    private static Outgoing Packet(Step step) => new Outgoing(GameOp.GeniPackets).I32((int)step);

    private static void SendTime(Session session) =>
        session.Send(Packet(Step.Time).I16(session.Character.State<Genie>().Minutes));

    private static void SetRunning(Avatar avatar, bool isRunning)
    {
        avatar.IsAutoPlaying = isRunning;
        World.Tell(avatar, Packet(isRunning ? Step.Start : Step.Stop).I32(avatar.Id));
    }

    private static void Start(Session session)
    {
        if (session.Character.State<Genie>().Minutes > 0 && session.Avatar is { IsAlive: true, IsAutoPlaying: false })
            SetRunning(session.Avatar, true);
    }

    [OnGame(GameOp.GeniPackets)]
    private void Answer(Session session, Incoming packet)
    {
        var genie = session.Character.State<Genie>();
        switch ((Step)packet.I32())
        {
            case Step.Start:
                Start(session);
                break;
            case Step.Stop:
                Stop(session.Avatar);
                break;
            case Step.Time:
                SendTime(session);
                break;
            case Step.UseScroll:
                UseScroll(session, packet.U8());
                break;
            case Step.AutoUse:
                genie.UsesScrolls = packet.Bool();
                break;
            case Step.Settings:
                genie.Settings = packet.Str();
                break;
            case Step.Magic:
                // The step is already read, so Resolve goes on from the next field of the same
                // packet, which is its own magic step.
                Server.Feature<Casting>().Resolve(session, packet);
                break;
        }
    }

    /// <summary>With no time left, the scroll is the answer to the start button, so it starts auto-play too.</summary>
    private void UseScroll(Session session, int slot)
    {
        // Must be read before SpendScroll adds time, or it would always be true once a scroll is
        // spent.
        var hadTime = session.Character.State<Genie>().Minutes > 0;
        if (!SpendScroll(session.Character, slot))
            return;
        SendTime(session);
        if (!hadTime)
            Start(session);
    }

    private bool SpendScroll(Character character, int slot)
    {
        // An empty slot counts as item 0, which is not in the table, so it fails like any item
        // that is no scroll.
        if (!MinutesOfScrolls.TryGetValue(character.Bag.Carried(slot).Item?.Id ?? 0, out var minutes))
            return false;
        Server.Feature<Bags>().TakeFrom(character, slot);
        character.State<Genie>().Seconds += minutes * 60;
        return true;
    }
}

/// <summary>A character's auto-play. It is saved with the character.</summary>
public sealed class Genie : ISavedState
{
    public static string SavedName => "auto-play";

    /// <summary>The time left. A new character has two hours.</summary>
    public double Seconds { get; set; } = 2 * 60 * 60;

    /// <summary>A scroll of the bag is spent when the time runs out.</summary>
    public bool UsesScrolls { get; set; } = true;

    /// <summary>The client's settings, as it wrote them.</summary>
    public string Settings { get; set; } = "";

    /// <summary>
    /// Rounded up, so one second left still shows as 1 and only an empty clock gives 0. The cap
    /// lets the value fit the 16 bits that SendTime writes.
    /// </summary>
    internal int Minutes => (int)Math.Min(Math.Ceiling(Seconds / 60), short.MaxValue);
}
