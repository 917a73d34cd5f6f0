using System.Diagnostics;
using System.Globalization;
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>How the players of a crowd are dressed.</summary>
internal enum Dress
{
    /// <summary>In a glowing set, and in their nation's clan, with its cape moving as cloth, its symbol and its badge.</summary>
    Caped,

    /// <summary>The same with the cape animation turned off: the capes hang as they are skinned.</summary>
    StillCapes,

    /// <summary>In a glowing set, in no clan, so with no cape and no badge.</summary>
    NoClan,
}

/// <summary>
/// A town full of dressed players who run about, fed by a sandbox of its own, in a process of its own. It measures its
/// frames a block at a time when asked, and waits in between without stepping.
/// </summary>
internal sealed class Crowd : IDisposable
{
    public const string ServeArgument = "--crowd";

    private const string FramesCommand = "frames";
    private const string IdleCommand = "idle";
    private const string Ready = "ready";

    private readonly Process _process;

    private Crowd(int players, Dress dress)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(Crowd).Assembly.Location);
        start.ArgumentList.Add(ServeArgument);
        start.ArgumentList.Add(players.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(dress.ToString());
        _process = Process.Start(start)!;
        _process.StandardInput.AutoFlush = true;
        (Players, Dress) = (players, dress);
    }

    public int Players { get; }

    public Dress Dress { get; }

    /// <summary>Starts a crowd's process; it is ready once its players have arrived and been dressed.</summary>
    public static Crowd Start(int players, Dress dress = Dress.Caped) => new(players, dress);

    public void WaitUntilReady()
    {
        if (Answer() != Ready)
            throw new InvalidOperationException($"The crowd of {Players} ({Dress}) did not get ready.");
    }

    /// <summary>
    /// The medians of the main thread's busy frames, in milliseconds: of the time it ran, and of the time on the clock,
    /// which includes what the rest of the machine took from it.
    /// </summary>
    public (double Running, double Clock) MedianOfFrames(int frames)
    {
        _process.StandardInput.WriteLine($"{FramesCommand} {frames}");
        var both = Answer().Split(' ');
        return (Number(both[0]), Number(both[1]));
    }

    /// <summary>What the main thread allocates in a frame while no packet comes.</summary>
    public double IdleBytesPerFrame(int frames) => Ask($"{IdleCommand} {frames}");

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    private double Ask(string command)
    {
        _process.StandardInput.WriteLine(command);
        return Number(Answer());
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private string Answer() =>
        _process.StandardOutput.ReadLine()
        ?? throw new InvalidOperationException(
            $"The crowd of {Players} ({Dress}) has stopped (exit code {ExitCode()})."
        );

    private int ExitCode()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>The crowd's own process: answers commands on standard input until it closes.</summary>
    public static int Serve(int players, Dress dress)
    {
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        var stage = new Stage(players, dress);
        answers.WriteLine(Ready);
        answers.Flush();
        while (Console.In.ReadLine() is { } line)
        {
            var answer = line.Split(' ') switch
            {
                [FramesCommand, var count] => stage.MedianOfFrames(int.Parse(count, CultureInfo.InvariantCulture)),
                [IdleCommand, var count] => Shown(
                    stage.IdleBytesPerFrame(int.Parse(count, CultureInfo.InvariantCulture))
                ),
                _ => throw new InvalidOperationException($"Unknown command '{line}'."),
            };
            answers.WriteLine(answer);
            answers.Flush();
        }
        stage.Dispose();
        return 0;
    }

    private static string Shown(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    private sealed class Stage : IDisposable
    {
        // A running player reports every 0.35 s.
        private const int FramesBetweenReports = 17;
        private const float CrowdRadius = 40;

        // Until the newcomers are dressed, and their bounds frozen.
        private const int WarmFrames = 999;

        // A hundred monsters among them, each casting its spell at a player every six seconds as they do in a fight,
        // one after another.
        private const int Casters = 100;
        private const int FramesBetweenCasts = 3;
        private const int SpellFrames = 400;

        private readonly Game _game;
        private readonly FrameTimer _frame;
        private readonly List<Avatar> _crowd = [];
        private readonly List<NpcUnit> _casters = [];
        private readonly Random _chance = new(1);
        private int _frameNumber;

        public Stage(int players, Dress dress)
        {
            _game = new Game().ToWorld();
            _frame = new FrameTimer(_game);
            if (dress == Dress.StillCapes)
                CapeBehaviour.AnimasyonModunuAyarla(2);
            _game.Server.Locked(() =>
            {
                _game.Server.Feature<World>().IsStill = true;
                while (_crowd.Count < players)
                    _crowd.Add(AddPlayer(_game.Server, dress));
                while (_casters.Count < Casters)
                    _casters.Add(AddCaster(_game.Server));
            });
            _game.Until(() => UnitController.instance!.UnitCount >= players + Casters);
            for (var frame = 0; frame < WarmFrames; frame++)
                BusyFrame();

            // The newcomers, and the sandbox's and the harness's garbage, fill the heap's oldest generation. Its
            // collection marks the whole heap beside the main thread for seconds, and would fall into the frames of
            // one block and not of another.
            Figures.Settle();
        }

        public string MedianOfFrames(int frames)
        {
            OneCore.Hold();
            var times = Enumerable.Range(0, frames).Select(_ => BusyFrame()).ToList();
            return $"{Shown(Figures.Median(times.Select(time => time.Running)))} {Shown(Figures.Median(times.Select(time => time.Clock)))}";
        }

        // The crowd runs on to where it was last sent, once the last spells have landed and their effects ended.
        public double IdleBytesPerFrame(int frames)
        {
            _game.Step(SpellFrames);
            return Enumerable
                .Range(0, frames)
                .Average(_ =>
                {
                    _game.Step();
                    return _frame.Bytes;
                });
        }

        public void Dispose() => _game.Dispose();

        private (double Running, double Clock) BusyFrame()
        {
            var frame = _frameNumber++;
            _game.Server.Locked(() =>
            {
                for (var i = frame % FramesBetweenReports; i < _crowd.Count; i += FramesBetweenReports)
                    World.Walk(_crowd[i], _crowd[i].Destination ?? Anywhere());
                if (frame % FramesBetweenCasts == 0)
                {
                    var caster = _casters[frame / FramesBetweenCasts % _casters.Count];
                    var spell = MonsterSpell.Of(caster.Species.Model)!;
                    _game.Server.Feature<MonsterCasting>().Cast(caster, spell, _crowd[_chance.Next(_crowd.Count)]);
                }
            });
            _game.Step();
            return (_frame.CpuMilliseconds, _frame.Milliseconds);
        }

        private Avatar AddPlayer(SandboxServer server, Dress dress)
        {
            var hero = Hero.All[_crowd.Count % Hero.All.Count];
            var character = new Character
            {
                Name = $"Player{_crowd.Count}",
                Race = (byte)hero.Body.Race,
                Class = (byte)hero.Class,
                Level = (byte)_chance.Next(1, 60),
            };
            var bot = server
                .Feature<Bots>()
                .Add(
                    character,
                    (byte)hero.Body.Nation,
                    StarterZones.Town.Id,
                    Anywhere(),
                    inClan: dress != Dress.NoClan
                );
            WearGlowingSet(character);
            return bot;
        }

        // Every one in a whole reborn set, so that each carries the glows of its pieces and of its body.
        private static void WearGlowingSet(Character character)
        {
            var heroClass = (HeroClass)character.Class;
            foreach (var piece in Enum.GetValues<ArmourPiece>())
            {
                var item = ItemIds.RebornArmour(heroClass, piece, 11);
                character.Bag.Slots[Wearing.SlotsOf(ItemTable.Find(item)!)[0]] = new(item, 1, 0);
            }
        }

        // Its blows graze: a caster strikes for a point, so that nobody in the crowd falls.
        private NpcUnit AddCaster(SandboxServer server)
        {
            var spell = MonsterSpell.All[_casters.Count % MonsterSpell.All.Count];
            var species = Species.Of(spell.Caster) with { Attack = 1 };
            return server.Feature<World>().Spawn(new NpcUnit(species), StarterZones.Town.Id, Anywhere());
        }

        private Vector3 Anywhere()
        {
            var heading = StarterZones.Town.Spawn with { Yaw = _chance.Next(360) };
            var spot = heading.Step(0, CrowdRadius * MathF.Sqrt(_chance.NextSingle()));
            return StarterZones.Town.Ground(spot.X, spot.Z);
        }
    }
}
