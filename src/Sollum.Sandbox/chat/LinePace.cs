namespace Sollum.Sandbox;

/// <summary>
/// A bucket of lines that fills again as time passes, so that a burst is heard and a flood is not: five at once, and one
/// more each second.
/// </summary>
public abstract class LinePace
{
    private double _lines = Chat.MostLinesAtOnce;
    private DateTimeOffset _at = DateTimeOffset.MinValue;

    public bool Allows(DateTimeOffset now)
    {
        if (_at != DateTimeOffset.MinValue)
            _lines = Math.Min(
                Chat.MostLinesAtOnce,
                _lines + Math.Max(0, (now - _at).TotalSeconds) * Chat.LinesPerSecond
            );
        _at = now;
        if (_lines < 1)
            return false;
        _lines--;
        return true;
    }
}

/// <summary>The pace of a speaker's chat lines.</summary>
public sealed class ChatPace : LinePace;

/// <summary>The pace of a writer's private messages, apart from the chat's.</summary>
public sealed class WhisperPace : LinePace;
