/*
 * Builds message boxes and matches the answers to the code waiting for them. Show sends a plain
 * notice, whereas Ask stores a callback on the session under a fresh id and sends that id with the
 * box. Answered looks the id up when the client returns it and runs the callback with the text.
 */
namespace Sollum.Sandbox;

/// <summary>Opens message boxes on the client, for any feature, and brings their answers back.</summary>
public sealed class MessageBoxes : Feature
{
    private const int OkOnly = 0;

    private int _lastId;

    public static void Show(Session session, string title, string message) => session.Send(Box(title, message));

    /// <summary>With a placeholder the box has an input field; with seconds it closes by itself, unanswered.</summary>
    public void Ask(
        Session session,
        string title,
        string message,
        Action<string> answered,
        string placeholder = "",
        int seconds = 0
    )
    {
        // The counter is shared by all sessions, giving box1, box2 and so on, so ids do not repeat
        // within a run.
        var id = $"box{++_lastId}";
        session.State<OpenQuestions>()[id] = answered;
        session.Send(Box(title, message).Str(id).I32(seconds).Str(placeholder).I32(1));
    }

    protected internal override void OnEnter(Session session)
    {
        if (session.Account.Meets(Trial.Question))
            Ask(
                session,
                "The gatekeeper",
                "Halt! What brings you here?",
                answer => Show(session, "The gatekeeper", $"\"{answer}\", is it? Pass, then."),
                "Your errand",
                seconds: 60
            );
    }

    [OnGame(GameOp.MessageBox, Needs = Phase.SignedIn)]
    private static void Answered(Session session, Incoming packet)
    {
        // Removing the callback lets each question be answered once; an unknown or repeated id is
        // ignored.
        if (session.State<OpenQuestions>().Remove(packet.Str(), out var answered))
            answered(packet.Str());
    }

    private static Outgoing Box(string title, string message) =>
        new Outgoing(GameOp.MessageBox).Str(title).Str(message).I32(OkOnly);

    private sealed class OpenQuestions : Dictionary<string, Action<string>>;
}
