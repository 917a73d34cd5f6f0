/*
 * Answers the userinfo command by resolving the named player through GmTargets.Named and sending
 * the caller two info lines, the first from account and character data, the second from the live
 * state.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Tells a game master in the info bar who a player is, where it stands and what it carries.</summary>
public sealed class UserInfo : Feature, ICommands
{
    public IReadOnlyCollection<string> Commands => ["userinfo"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        // The pattern also demands a session, so a bot ends the command here: without a session
        // there is no account to show.
        if (GmTargets.Named(Server, me, command.Words) is not { Session: { } theirs } other)
            return;
        var character = other.Character;
        var zone = StarterZones.Find(other.Zone)?.Name ?? $"{other.Zone}";
        me.Inform(
            $"{other.Name} · {theirs.Account.Name} · Lv {other.Level} {JobChanges.ClassName(character.Class)} · "
                + $"{Kingdoms.NationName(theirs.Account.Nation)} · {other.Clan?.Name ?? "klansız / no clan"}"
        );
        // Channels count from 0 inside and are shown from 1.
        me.Inform(
            $"{zone} ({(int)other.Position.X}, {(int)other.Position.Z}) · kanal / channel {other.Channel + 1} · "
                + $"HP {other.Health}/{other.Sheet.MaxHealth} · {character.Bag.Coins:N0} altın / coins"
                + (Prison.IsHeld(character) ? " · hapiste / in prison" : "")
                + (other.IsAlive ? "" : " · ölü / dead")
        );
    }
}
