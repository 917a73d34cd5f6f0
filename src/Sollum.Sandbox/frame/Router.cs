/*
 * Maps packets to the feature methods that answer them. AddAnswersOf fills the table by reflection
 * from the answer attributes, while Set and Remove change single entries as the server runs.
 * TryAnswer looks a request up by service, opcode, sub-opcode and phase, and returns false when
 * nothing matches.
 */
using System.Reflection;

namespace Sollum.Sandbox;

public delegate void Answer(Session session, Incoming packet);

/// <summary>
/// Compared by value, which lets it serve as a dictionary key. A null Sub stands for the whole
/// opcode.
/// </summary>
internal readonly record struct Route(Service Service, ushort Opcode, int? Sub);

/// <summary>Finds the answer to a request: that of its sub-opcode before that of its opcode, and that of the latest phase reached.</summary>
internal sealed class Router
{
    /// <summary>
    /// Includes non-public methods because features usually keep their answers private.
    /// </summary>
    private const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<(Route Route, Phase Needs), Answer> _answers = [];

    public void AddAnswersOf(Feature feature)
    {
        foreach (var method in feature.GetType().GetMethods(AnyMethod))
        foreach (var tag in method.GetCustomAttributes<AnswerAttribute>())
        {
            // Throws if the marked method does not have the shape of Answer, so a wrong signature
            // shows up at registration.
            var answer = FromWindow(tag, method.CreateDelegate<Answer>(method.IsStatic ? null : feature));
            if (!_answers.TryAdd((tag.Route, tag.Needs), answer))
                throw new InvalidOperationException(
                    $"{feature.GetType().Name}.{method.Name} is a second answer to {tag.Route}."
                );
        }
    }

    // The one place where the answer to a window learns that its lines go on the banner.
    private static Answer FromWindow(AnswerAttribute tag, Answer answer) =>
        tag is OnGameAttribute { Window: { Length: > 0 } title }
            ? (session, packet) =>
            {
                // Put back afterwards, even when the answer throws, so the title does not leak
                // into later answers.
                var outer = session.AnsweredWindow;
                session.AnsweredWindow = title;
                try
                {
                    answer(session, packet);
                }
                finally
                {
                    session.AnsweredWindow = outer;
                }
            }
            : answer;

    /// <summary>
    /// Replaces any answer already held for Connected, unlike AddAnswersOf, which refuses a
    /// duplicate. An answer registered for a later phase still wins once the link gets there.
    /// </summary>
    public void Set(Route route, Answer answer) => _answers[(route, Phase.Connected)] = answer;

    public void Remove(Route route) => _answers.Remove((route, Phase.Connected));

    /// <summary>
    /// A sub-opcode's answer from any phase reached beats the whole opcode's, even one that needs a
    /// later phase.
    /// </summary>
    public bool TryAnswer(Request request) =>
        (request.Sub is { } sub && TryAnswer(request, sub)) || TryAnswer(request, null);

    private bool TryAnswer(Request request, int? sub)
    {
        var route = new Route(request.Session.Service, request.Opcode, sub);
        // Walks down from the link's present phase, so an answer that needs a later one is not
        // found.
        for (var phase = request.Session.Phase; phase >= Phase.Connected; phase--)
        {
            if (!_answers.TryGetValue((route, phase), out var answer))
                continue;
            // A matched sub-opcode is cut off: of 12 bytes, the answer gets the last 8 and its
            // first read is the field after it.
            answer(request.Session, new Incoming(sub is null ? request.Fields : request.Fields[4..]));
            return true;
        }
        return false;
    }
}
