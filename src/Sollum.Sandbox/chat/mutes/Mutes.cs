namespace Sollum.Sandbox;

/// <summary>
/// Keeps the game masters' mutes: a muted character's chat lines and private messages are refused with a line that
/// says until when, and the mute ends by itself when its time runs out.
/// </summary>
public sealed class Mutes : Feature, ICommands
{
    public IReadOnlyCollection<string> Commands => ["mute", "unmute"];

    public bool ForGameMasters => true;

    /// <summary>Why the character may not speak or write now; none when it may.</summary>
    public string? Refusal(Character character)
    {
        var mute = character.State<ChatMute>();
        if (!mute.IsMuted)
            return null;
        if (mute.Until is { } end && end <= Server.Now)
        {
            (mute.IsMuted, mute.Until) = (false, null);
            return null;
        }
        return $"Susturuldunuz / You are muted: {GmTargets.Lasting(mute.Until)}";
    }

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.Stored(Server, me, command.Words) is not { } character)
            return;
        var mute = character.State<ChatMute>();
        if (command.Name.Equals("unmute", StringComparison.OrdinalIgnoreCase))
        {
            me.Inform(
                mute.IsMuted
                    ? $"{character.Name}: susturma kalktı / unmuted"
                    : $"{character.Name} susturulmamış / is not muted"
            );
            (mute.IsMuted, mute.Until) = (false, null);
            Server.SessionOf(character)?.Avatar.Inform("Susturmanız kaldırıldı / You may speak again.");
            return;
        }
        if (!GmTargets.Days(me, command.Words, 1, Server.Now, out var until))
            return;
        (mute.IsMuted, mute.Until) = (true, until);
        me.Inform($"{character.Name} susturuldu / muted: {GmTargets.Lasting(until)}");
        Server.SessionOf(character)?.Avatar.Inform(Refusal(character)!);
    }
}

/// <summary>A character's mute: whether it holds, and until when; for ever without an end.</summary>
public sealed class ChatMute : ISavedState
{
    public static string SavedName => "chat.mute";

    public bool IsMuted { get; set; }
    public DateTimeOffset? Until { get; set; }
}
