using System.Diagnostics;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>An hour of play on the stepped clock: what the game holds at its end is what it held after the first rounds.</summary>
public sealed class SoakTests : IDisposable
{
    private const int WarmUpRounds = 2;
    private const int RoundsPerSample = 8;

    // A round of the town's features is longer, and the hour holds fewer of them.
    private const int TownRoundsPerSample = 5;
    private static readonly NpcModel[] Foes = [NpcModel.Golem, NpcModel.Skeleton, NpcModel.Spider];
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private const string Partner = "Brenna";

    // The sandbox keeps no record of the traffic, which would grow with the hour.
    private ScriptedPlayer _partner = null!;
    private readonly Game _game = new(sandbox: options => options with { Record = false });
    private ItemStack[] _bagAtStart = [];

    private static MainPlayer Hero => Game.Hero;

    public SoakTests() => HeldMemory.Follow();

    public void Dispose() => _game.Dispose();

    [Scenario(Alone = true)]
    public void An_hour_of_fighting_chat_and_zone_changes_leaves_memory_and_the_scene_level()
    {
        var watch = Stopwatch.StartNew();
        // Ten frames a second keep an hour to minutes; fights, chests and zone loads all finish in them.
        _game.FrameLength = TimeSpan.FromMilliseconds(100);
        _game.ToWorldAsMaster(HeroClass.Warrior);
        _game.Server.Locked(() => _bagAtStart = [.. _game.Me.Character.Bag.Slots]);
        var skills = WarriorsStrikes();

        // The chat keeps a history of fixed length: full from the start, it cannot be taken for growth.
        for (var line = 0; line < UIChatBarController.HistoryLength; line++)
            _game.Hear(Said($"Line {line} of the old news"));

        var (samples, figures) = AnHourOf(round => Round(skills, round), watch);

        // Between two samples lie RoundsPerSample rounds, each of Foes.Length fights, two zone changes and two lines
        // of chat. One scene object kept by each of them would add at least RoundsPerSample from one sample to the
        // next, so fewer than that may come and go. On the heap, the lightest thing that a fight makes and could keep
        // is a monster's figure: a live one adds about 27 KiB (ten summoned and kept), a slain one kept about 600 KiB.
        // The bound of 12 KiB a fight is under half the lighter, and the heap's own swing between samples (weighed
        // without the runtime pools' spare arrays, which a busy machine makes come and go) stays within 2 MiB, under
        // the bound's 3 MiB. A zone left behind weighs megabytes.
        Assert.True(samples.Count >= 4, "Too few samples: " + figures);
        var (first, last) = (samples[0], samples[^1]);
        AssertLevelObjects(samples, figures, RoundsPerSample);
        var fights = (samples.Count - 1) * RoundsPerSample * Foes.Length;
        Assert.True(
            last.Memory - first.Memory < fights * (12 << 10),
            $"The heap grew by {(last.Memory - first.Memory) >> 10} KiB over {fights} fights: " + figures
        );
    }

    [Scenario(Alone = true)]
    public void An_hour_of_the_towns_features_beside_fights_and_zone_changes_leaves_memory_and_the_scene_level()
    {
        var watch = Stopwatch.StartNew();
        _game.FrameLength = TimeSpan.FromMilliseconds(100);
        // A game master, so that the GM panel asks too, who knows the skills of a master.
        var hero = _game.Still().AddCharacter("Aldric", HeroClass.Warrior, 2, account: "gmSoak");
        _game.Server.Locked(() => Game.MakeMaster(hero));
        _game.ToSelection("gmSoak").StartAs(hero.Name);
        _partner = _game.Join(Partner);
        _game.Server.Locked(() => _bagAtStart = [.. _game.Me.Character.Bag.Slots]);
        _game.TravelTo(StarterZones.Town);
        var skills = WarriorsStrikes();

        // The notices that a round puts across the top (the event's, the race's, the siege's) take a while to pass.
        // What the town's features make once and keep for good comes within the first rounds, a step of about ten
        // megabytes that the heap then holds level: the first sample waits for it. An hour holds 27 rounds, so four
        // samples, with two rounds to spare.
        var (samples, figures) = AnHourOf(
            round => TownRound(skills, round),
            watch,
            settle: 30,
            warmUp: WarmUpRounds + RoundsPerSample,
            every: TownRoundsPerSample
        );

        // Between two samples lie TownRoundsPerSample rounds, each of one visit to every feature of the town, a fight
        // and two zone changes: one scene object kept by each round would add as many from one sample to the next.
        // On the heap, the bound of 72 KiB a round (1.05 MiB over the 15 rounds after the first sample) stands above
        // the heap's own swing between samples, which stays within 1 MiB without the runtime pools' spare arrays (with
        // them it is over 2 MiB on a busy machine), so that a window's rows or an answer's
        // records kept by every round show as growth while the swing does not.
        Assert.True(samples.Count >= 4, "Too few samples: " + figures);
        AssertLevelObjects(samples, figures, TownRoundsPerSample);
        var rounds = (samples.Count - 1) * TownRoundsPerSample;
        Assert.True(
            samples[^1].Memory - samples[0].Memory < rounds * (72 << 10),
            $"The heap grew by {(samples[^1].Memory - samples[0].Memory) >> 10} KiB over {rounds} rounds: " + figures
        );
    }

    // Each feature of the town once, then a fight in the meadows, and the bag as it was.
    private void TownRound(SkillData[] skills, int round)
    {
        // What the partner is sent, and the game's log, are kept for the scenario to read, and would grow with the hour.
        _partner.Forget();
        _game.ForgetLog();
        _game.MakeVisits(Game.TownVisits(_partner));
        // A nomination for the throne sends its list of candidates to the members of clans, which the hero becomes in
        // the first round, and the kingdom's calendar begins the next an hour after the server started: the first list
        // comes now, rather than once near the hour's end.
        if (round == 1)
            _game.With<Kingdoms>(kingdoms => kingdoms.BeginNomination(kingdoms.Book.Of(_game.Me.Avatar.Nation)));
        _game.TravelTo(StarterZones.Meadows);
        Fight(skills, Foes[round % Foes.Length]);
        _game.TravelTo(StarterZones.Town);
        RestoreTheBag();
    }

    // The warrior's skills that strike one target with a sword.
    private static SkillData[] WarriorsStrikes()
    {
        var skills = SkillTable
            .Lines.Where(skill =>
                skill is { Class: 1, IsPassive: false, Trick: SkillTrick.None, IsOnGround: false, Power: > 0 }
                && skill.Weapon is not (SkillWeapon.OnlyBow or SkillWeapon.OnlyDagger)
            )
            .Select(skill => Game.Skill(skill.Id))
            .ToArray();
        Assert.NotEmpty(skills);
        return skills;
    }

    // Plays rounds for an hour of stepped time, and measures after the warm-up and every so many more.
    private (List<(long Memory, int Objects)> Samples, string Figures) AnHourOf(
        Action<int> round,
        Stopwatch watch,
        double settle = 6,
        int warmUp = WarmUpRounds,
        int every = RoundsPerSample
    )
    {
        var start = _game.Clock.GetUtcNow();
        var samples = new List<(long Memory, int Objects)>();
        var rounds = 0;
        while (_game.Clock.GetUtcNow() - start < Hour)
        {
            round(++rounds);
            if (rounds >= warmUp && (rounds - warmUp) % every == 0)
                samples.Add(Measure(settle));
        }
        var figures =
            $"{rounds} rounds in {watch.Elapsed.TotalSeconds:0} s; KiB/objects: "
            + string.Join(", ", samples.Select(sample => $"{sample.Memory >> 10}/{sample.Objects}"));
        return (samples, figures);
    }

    private static void AssertLevelObjects(List<(long Memory, int Objects)> samples, string figures, int every) =>
        Assert.True(
            samples.All(sample => Math.Abs(sample.Objects - samples[0].Objects) < every),
            "The scene's objects moved: " + figures
        );

    private void RestoreTheBag() =>
        _game.With<Bags>(bags =>
        {
            var hero = _game.Me.Character;
            foreach (var slot in Bag.CarriedSlots.Where(slot => hero.Bag.Slots[slot] != _bagAtStart[slot]))
                bags.Put(hero, slot, _bagAtStart[slot]);
        });

    // Out to the meadows, some fights with their chests, and home to town to talk and to empty the bag as a sale would.
    private void Round(SkillData[] skills, int round)
    {
        // The log is kept for the scenario to read, and would grow with the hour.
        _game.ForgetLog();
        _game.TravelTo(StarterZones.Meadows);
        foreach (var foe in Foes)
            Fight(skills, foe);
        _game.TravelTo(StarterZones.Town);
        RestoreTheBag();
        _game.Type("chatInput", $"Back from round {round}");
        _game.Press(Key.Enter);
        _game.Until(() => Newest.Contains($"Back from round {round}"));
        _game.Hear(Said($"Welcome back, round {round}"));
        _game.Until(() => Newest.Contains($"Welcome back, round {round}"));
        _game.Run(1);
    }

    private static string Newest => UIChatBarController.instance!.AllMessages[^1].text;

    private static Outgoing Said(string text) =>
        new Outgoing(GameOp.NormalChat).I32(0).Str(text).Str("Brenna").I32(0).U8(2);

    // The automatic attack and the skills that are ready bring a monster down, and its chest is emptied.
    private void Fight(SkillData[] skills, NpcModel foe)
    {
        var me = _game.Me.Avatar;
        // Nothing regenerates on a still world: the hero comes to each fight rested.
        _game.With<Fights>(fights =>
        {
            Fights.Heal(me, int.MaxValue);
            Fights.SetMana(me, int.MaxValue);
        });
        var monster = _game.Summon(foe, east: 2, north: 2);
        var shown = Game.Shown(monster)!;
        Hero.SetSelectedTarget(shown);
        Hero.BasicAttack();
        _game.Until(
            () =>
            {
                if (_game.Server.Locked(() => !monster.IsAlive))
                    return true;
                if (skills.FirstOrDefault(skill => !SkillCooldownController.instance!.IsInCooldown(skill)) is { } ready)
                    _game.Use(ready.SkillID);
                return false;
            },
            seconds: 60
        );
        _game.Run(2);
        _game.Click("Open");
        _game.UntilShown("Collect All");
        _game.Click("Collect All");
        _game.Until(() => !UIDropController.instance!.Object.IsActive);
    }

    private (long Memory, int Objects) Measure(double settle = 6)
    {
        _game.Run(settle);
        return (HeldMemory.Measure(), Scenes.AllRoots().Sum(root => root.Subtree().Count));
    }
}
