using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A game server that sends whatever it likes: the client neither crashes, hangs nor hoards, and plays on.</summary>
public sealed class HostileServerTests : IDisposable
{
    // These end the session or the program when the server asks, whatever their bodies say.
    private static readonly HashSet<ushort> Ending = [990];

    // And these sub-opcodes: the hand-over to the common server leaves this link for that server's, and an account
    // held to another device ends the program at the box's answer.
    private static readonly HashSet<(ushort Opcode, int Sub)> EndingSubs =
    [
        (GameOp.CommonServerPackets, 0),
        (GameOp.SafeDevicePackets, 2),
    ];

    private const string Account = "gmHostile";
    private const string Partner = "Brenna";

    private ScriptedPlayer _partner = null!;
    private readonly Game _game = new();
    private string _hero = "";

    private Session Link => _game.Server.Link(Service.Game);

    public HostileServerTests() => HeldMemory.Follow();

    public void Dispose() => _game.Dispose();

    [Scenario(Alone = true)]
    public void Every_handled_opcode_is_sent_empty_cut_extreme_and_random_and_the_game_plays_on()
    {
        // The warm-up plays each feature of the town once, so that its answers are among the real bodies; a game
        // master's account lets the GM panel ask too.
        _game.Still().ToWorldAs(Account);
        _hero = _game.Me.Character.Name;
        _partner = _game.Join(Partner);
        _game.MakeVisits(Game.TownVisits(_partner));
        Talk();
        APlayerFalls();
        ToTheMeadows();
        FightToTheChest();
        var samples = HostileBodies.Samples(
            _game.Server.Script.Sent.Where(sent => sent.Service == Service.Game).Select(sent => sent.Payload)
        );
        var handled = CSocket
            .GetReceivePacketMethodList(GameClientController.Instance!)
            .Keys.Where(opcode => !Ending.Contains(opcode))
            .Order()
            .ToArray();
        var dice = new Random(7);
        var (memory, objects) = Measure();

        // A packet that the client refuses is dropped with a warning, and the next goes on: any error that the barrage
        // makes the client log is a fault of the client's, and fails the scenario.
        var link = Link;
        foreach (var opcode in handled)
        {
            var leads = HostileBodies.Leads(
                samples.GetValueOrDefault(opcode) ?? [],
                sub => EndingSubs.Contains((opcode, sub))
            );
            foreach (var sample in leads)
            {
                foreach (var body in HostileBodies.Of(sample, dice))
                    link.Send(new Outgoing(opcode).Bytes(body));
                _game.Step(2);
                var sent = $"opcode {opcode} ({Convert.ToHexString(sample[..Math.Min(4, sample.Length)])}…)";
                Assert.True(link.IsOpen, $"The client dropped the link after {sent}.");
                Assert.False(
                    UILoginController.instance!.Object.IsActive || Scenes.Active.Name == SecimEkraniOrtami.SAHNE_ADI,
                    $"The login screen came up after {sent}."
                );
            }
        }
        _game.Run(5);

        var (memoryAfter, objectsAfter) = Measure();
        Assert.True(memoryAfter - memory < 256 << 20, $"The heap grew by {(memoryAfter - memory) >> 20} MiB.");
        Assert.True(objectsAfter - objects < 2_000, $"{objectsAfter - objects} more scene objects.");
        if (!GameClientController.IsInGame)
            _game.ToSelection(Account).StartAs(_hero);
        _game.TravelTo(StarterZones.Town);
        // The barrage told the game master other rights to the panel; the server says them again.
        Link.Send(new Outgoing(GameOp.V2QuestSystemPackets).I32(GmCommands.PanelRightsSub).I32(GmCommands.PanelRights));
        _game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        // What the barrage opened is closed, as a player would, and each feature is visited again.
        _game.CloseEveryWindow();
        _game.MakeVisits(Game.TownVisits(_partner));
        ToTheMeadows();
        Fight();
    }

    [Scenario]
    public void Every_kind_of_voice_relay_message_is_sent_cut_extreme_and_random_and_the_channel_stays_joined()
    {
        _game.Still().ToWorldAs(Account);
        _partner = _game.Join(Partner);
        _game.JoinThePartysVoiceChannel(_partner);
        _game.Until(_game.HeardOnTheRelay);
        var relay = _game.Server.Feature<PartyVoice>().Relay;
        var (key, me) = (UIPartyController.instance!.VoiceChannelKey, _game.Me.Character.Name);
        var dice = new Random(7);

        // What the relay tells of the channel names it and the speaker, as its events do; each other kind up to the
        // bound leads bodies of its own. A message of no bytes, or of more than a link carries, ends the link by rule.
        byte[][] leads =
        [
            Message(VoiceKind.ParticipantAdded, key, me),
            Message(VoiceKind.ParticipantRemoved, key, "Nobody"),
            [.. Message(VoiceKind.Audio, key, me), 7, 0, .. HostileBodies.Random(dice)],
            [(byte)VoiceKind.Refused, .. Text("No such channel")],
            .. Enumerable.Range(0, 48).Select(kind => new[] { (byte)kind }),
        ];
        foreach (var lead in leads)
        {
            foreach (var body in HostileBodies.Of(lead, dice))
                if (body.Length is > 0 and <= VoiceRelayLink.MostBytes)
                    relay.SendToEveryone(body);
            _game.Step(2);
            Assert.True(
                VoiceServices.Link is { IsOpen: true },
                $"The relay's link went after {Convert.ToHexString(lead)}."
            );
        }
        // The client still hears the relay: a speaker who comes and goes shows and leaves.
        var party = UIPartyController.instance!;
        relay.SendToEveryone(Message(VoiceKind.ParticipantAdded, key, "Stranger"));
        _game.Until(() => party.CurrentParticipants.ContainsKey("Stranger"));
        relay.SendToEveryone(Message(VoiceKind.ParticipantRemoved, key, "Stranger"));
        _game.Until(() => !party.CurrentParticipants.ContainsKey("Stranger"));
        Assert.True(_game.HeardOnTheRelay(), "The hero is no longer in the party's voice channel.");
        _game.LeaveThePartysVoiceChannel(_partner);
    }

    private static byte[] Message(VoiceKind kind, string channel, string name) =>
        [(byte)kind, .. Text(channel), .. Text(name)];

    private static byte[] Text(string text)
    {
        var utf8 = System.Text.Encoding.UTF8.GetBytes(text);
        return [.. BitConverter.GetBytes((ushort)utf8.Length), .. utf8];
    }

    private (long Memory, int Objects) Measure()
    {
        _game.Run(1);
        return (HeldMemory.Measure(), Scenes.Active.Roots.Sum(root => root.Subtree().Count));
    }

    // The player strikes a monster and the server answers with the blow.
    private NpcUnit Fight()
    {
        var player = MainPlayer.Instance!;
        var boar = _game.Summon(NpcModel.Boar, east: 2, north: 3);
        _game.Until(() => Game.Shown(boar) is not null);
        var shown = Game.Shown(boar)!;
        player.SetSelectedTarget(shown);
        player.BasicAttack();
        _game.Until(() => shown.iCurrentHealth < shown.iMaxHealth, seconds: 20);
        return boar;
    }

    // A line of chat each way.
    private void Talk()
    {
        _game.Type("chatInput", "Anyone out here?");
        _game.Press(Key.Enter);
        _partner.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("Right behind you."));
        _game.UntilShown(Partner + " : Right behind you.");
    }

    // The hero fells a third player in town, and everybody there is told.
    private void APlayerFalls()
    {
        var fallen = _game.Join("Corin");
        var told = _game.Server.Script.SentCount(GameOp.DeathNoticePackets);
        _game.With<Fights>(fights => fights.Kill(fallen.Session.Avatar, _game.Me.Avatar));
        _game.Until(() => _game.Server.Script.SentCount(GameOp.DeathNoticePackets) > told);
        _game.Run(1);
    }

    // A fight on to the monster's fall and its chest, whose answers are samples too.
    private void FightToTheChest()
    {
        var boar = Fight();
        _game.With<Fights>(fights => fights.Kill(boar, _game.Me.Avatar));
        _game.Run(2);
        _game.Click("Open");
        _game.UntilShown("Collect All");
        _game.Click("Collect All");
        _game.Until(() => !UIDropController.instance!.Object.IsActive);
    }

    private void ToTheMeadows()
    {
        _game.TravelTo(StarterZones.Meadows);
        _game.StandAt(109, 55);
    }
}
