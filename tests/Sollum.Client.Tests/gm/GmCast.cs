using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The stand-in server on a clock of the test's own, quiet, with the players that a test enters where it asks; a line
/// is said in the chat and the info bar's answers to it are read. Any fault that the server logged fails the test.
/// </summary>
public sealed class GmCast : IDisposable
{
    public GmCast(bool runsEvents = true)
    {
        Server = new SandboxServer(new SandboxOptions { Time = Clock, RunsEvents = runsEvents });
        Server.Locked(() => Server.Feature<World>().IsStill = true);
    }

    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.UnixEpoch.AddYears(50));

    public SandboxServer Server { get; }

    /// <summary>
    /// Makes a warrior as the character screen would and enters it at the zone's spawn (town by default). An account
    /// whose name begins with "gm" is a game master's, and one that begins with "clan" is in its nation's clan.
    /// </summary>
    public ScriptedPlayer Enter(string account, string name, int nation = 1, ZonePlan? zone = null)
    {
        var plan = zone ?? StarterZones.Town;
        var character = Server.Locked(() =>
        {
            var owner = Server.AddAccount(account, "open sesame");
            owner.Nation = (byte)nation;
            var made = Server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
            (made.Zone, made.Position) = (plan.Id, plan.Ground(plan.Spawn.X, plan.Spawn.Z));
            return made;
        });
        return new ScriptedPlayer(Server, character);
    }

    /// <summary>The game master that <see cref="EnterGameMaster"/> entered last, who says the lines of <see cref="Do"/>.</summary>
    public ScriptedPlayer Gm { get; private set; } = null!;

    /// <summary>Enters a game master, whose account is the name's own after "gm".</summary>
    public ScriptedPlayer EnterGameMaster(string name, int nation = 1, ZonePlan? zone = null) =>
        Gm = Enter("gm" + name.ToLowerInvariant(), name, nation, zone);

    /// <summary>Says a line as the game master, and gives back the info bar's last line.</summary>
    public string Do(string line) => Answer(Gm, line);

    /// <summary>Says a line as the game master, and gives back every info bar line that answered it.</summary>
    public List<string> DoAll(string line) => Answers(Gm, line);

    /// <summary>Says a line in the chat as the player. The sandbox answers at once; the clock stays where it is.</summary>
    public void Say(ScriptedPlayer player, string line) =>
        player.Send(new Outgoing(GameOp.NormalChat).I32(Chat.AllChat).Str(line));

    /// <summary>Says a line, and gives back the info bar's lines that answered it, oldest first.</summary>
    public List<string> Answers(ScriptedPlayer player, string line)
    {
        var before = player.Received(GameOp.InfoChat).Count;
        Say(player, line);
        return [.. player.Received(GameOp.InfoChat).Skip(before).Select(answer => answer.Str())];
    }

    /// <summary>Says a line, and gives back the info bar's last line.</summary>
    public string Answer(ScriptedPlayer player, string line)
    {
        Say(player, line);
        return LastInfo(player);
    }

    public static string LastInfo(ScriptedPlayer player) => player.Received(GameOp.InfoChat).Last().Str();

    /// <summary>The texts of the notices that the player was shown, oldest first.</summary>
    public static List<string> Notices(ScriptedPlayer player) =>
        [
            .. player
                .Received(GameOp.ChatNoticePackets)
                .Select(notice =>
                {
                    notice.Bool();
                    return notice.Str();
                }),
        ];

    /// <summary>Deletes a player's character as the character screen would: from another link of the account, once it has left the world.</summary>
    public void Delete(ScriptedPlayer player)
    {
        var character = player.Session.Character;
        var account = Server.Locked(() => Server.AccountOf(character));
        player.Leave();
        var link = Server.OpenLocalLink(_ => { });
        Server.Locked(() => link.SignIn(account));
        link.Receive(new Outgoing(GameOp.DeleteCharacterPacket).I32(character.Id).Str(character.Name));
        Assert.DoesNotContain(character, Server.Locked(() => account.Characters.ToList()));
    }

    public void Wait(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void Dispose()
    {
        Assert.Empty(Server.Faults);
        Server.Dispose();
    }
}
