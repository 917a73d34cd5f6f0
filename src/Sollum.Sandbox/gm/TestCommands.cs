/*
 * Lets a game master try out client windows, effects and fighting by command. Run sends a simple
 * packet itself or hands the words to a helper, and the helpers read their numbers through Number,
 * which answers bad input itself and returns null, so callers just stop. Some commands only show
 * something; others act on the world for real, such as TestDrops, which empties the carried bag,
 * or KillTarget. PutUpTestNpc records its units in _testNpcs, and KillTarget looks there to tell
 * them from townsfolk.
 */
using System.Globalization;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The game masters' test commands: each opens a window or shows an effect on the game master's own screen as the
/// server's packet for it would, or tries out the fighting: monsters and test NPCs called up, put to sleep, slain, a
/// fixed damage for one's blows, and the drops of many kills at once.
/// </summary>
public sealed class TestCommands : Feature, ICommands
{
    private const int MostMonsters = 50;
    /// <summary>
    /// Bounds the loop in TestDrops, which rolls every drop of the species once for each kill.
    /// </summary>
    private const int MostKills = 10_000;
    private const int MostCount = 9999;
    private const int MostBone = 8;
    private const int MostEffectSeconds = 600;
    private const int EffectSeconds = 5;
    /// <summary>
    /// The wait in ClearUnits between wiping the client's units and letting them appear again.
    /// </summary>
    private const double UnitsReturnSeconds = 5;
    /// <summary>
    /// The wrong answer with this number cuts the session; with 2, the first one only brings a new
    /// question.
    /// </summary>
    private const int RobotMistakes = 2;
    private const int RobotSeconds = 60;
    private const float SummonRing = 3;

    // What "+npc" put up, which only "+kill" takes away.
    private readonly HashSet<NpcUnit> _testNpcs = [];

    public IReadOnlyCollection<string> Commands =>
        [
            "bundle",
            "temizle",
            "drapel",
            "hata",
            "uyut",
            "kuyruk",
            "kuyrukkapat",
            "takim",
            "fx",
            "odul",
            "parcala",
            "fiyat",
            "fiyatall",
            "robot",
            "drop",
            "dropx",
            "damage",
            "kill",
            "mon",
            "npc",
        ];

    public bool ForGameMasters => true;

    /// <summary>
    /// The name is lowered first, so the cases must be written in small letters. A name in Commands
    /// without a case falls to the default, which treats its words as those of "npc".
    /// </summary>
    public void Run(Session session, CommandLine command)
    {
        var (me, words) = (session.Avatar, command.Words);
        switch (command.Name.ToLowerInvariant())
        {
            case "bundle":
                // Number has already answered when it gives null, so these commands need no else
                // branch.
                if (Number(me, words, 0, "PAKET NO / bundle id", 0, int.MaxValue) is { } bundle)
                {
                    session.Send(new Outgoing(GameOp.ServerBundleID).I32(bundle));
                    me.Inform($"İçerik paketi {bundle} bildirildi / content bundle {bundle} sent");
                }
                break;
            case "temizle":
                ClearUnits(me);
                break;
            case "drapel":
                ShowCostumePart(me, words);
                break;
            case "hata":
                if (words.Count == 0)
                    me.Inform("Mesaj gerekli / a message is required");
                else
                {
                    // All words are joined again into one message, as the command line was cut at
                    // the spaces.
                    session.Send(new Outgoing(GameOp.ErrorMessages).Str(string.Join(' ', words)).Str("GM").U8(0));
                    me.Inform("Hata penceresi açıldı / the error window is shown");
                }
                break;
            case "uyut":
                PutToSleep(me, words);
                break;
            case "kuyruk":
                if (Number(me, words, 0, "SIRA / position", 1, int.MaxValue) is { } place)
                {
                    session.Send(new Outgoing(GameOp.LoginQueuePackets).I32(0).I32(place));
                    me.Inform(
                        "Kuyruk penceresi açıldı; İptal bağlantıyı keser / the queue window is open; its Cancel ends the link"
                    );
                }
                break;
            case "kuyrukkapat":
                session.Send(new Outgoing(GameOp.LoginQueuePackets).I32(1));
                me.Inform("Kuyruk penceresi kapandı / the queue window is closed");
                break;
            case "takim":
                if (Number(me, words, 0, "TAKIM NO / team id (0 = none)", 0, int.MaxValue) is { } team)
                {
                    // Team 0 is passed on like any other number; only the answer differs.
                    Server.Feature<DamageAreas>().Assign(me, team);
                    me.Inform(team == 0 ? "Takımdan çıktın / no team" : $"Takım / team {team}");
                }
                break;
            case "fx":
                SpawnEffect(me, words);
                break;
            case "odul":
                ShowRewardBox(me, words);
                break;
            case "parcala":
                Server.Feature<Dismembers>().OpenFor(session);
                break;
            case "fiyat":
                Server.Feature<ItemPrices>().Send(session);
                me.Inform("Fiyatlar gönderildi / prices sent");
                break;
            case "fiyatall":
                foreach (var player in Server.Players)
                    Server.Feature<ItemPrices>().Send(player);
                me.Inform($"Fiyatlar {Server.Players.Count()} oyuncuya gönderildi / prices sent to all");
                break;
            case "robot":
                AskRobotQuestion(me, words);
                break;
            // Both names do the same.
            case "drop" or "dropx":
                TestDrops(me, words);
                break;
            case "damage":
                FixDamage(me, words);
                break;
            case "kill":
                KillTarget(me);
                break;
            case "mon":
                SummonMonsters(me, words);
                break;
            default:
                PutUpTestNpc(me, words);
                break;
        }
    }

    /// <summary>The number at a place of the words, within its bounds, or an answer that says what is wanted.</summary>
    private static int? Number(Avatar me, IReadOnlyList<string> words, int at, string what, int least, int most)
    {
        // The style allows a leading sign but no spaces or separators, and the invariant culture
        // keeps the result free of the server's settings. A number too large for int fails to
        // parse and is answered like any other bad word; "-1" parses and is then stopped by the
        // lower bound.
        if (
            words.Count > at
            && int.TryParse(words[at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && number >= least
            && number <= most
        )
            return number;
        // With int.MaxValue as the upper bound the answer names only the least value, since the
        // other end would tell the reader nothing.
        me.Inform(
            most == int.MaxValue
                ? $"{what}: en az {least} bir sayı / a number of at least {least}"
                : $"{what}: {least}–{most} bir sayı / a number from {least} to {most}"
        );
        return null;
    }

    // The client forgets every unit; a moment later the server shows them again, as they come into view anew.
    private void ClearUnits(Avatar me)
    {
        me.Send(new Outgoing(GameOp.UnitDestroyAll));
        me.Inform(
            $"Birimler silindi, {UnitsReturnSeconds:0} sn sonra yeniden görünür / units cleared; they return in a moment"
        );
        // Until this runs, the server still counts the units as seen by this player.
        Server.After(
            UnitsReturnSeconds,
            () =>
            {
                // The player may have left the world during the wait.
                if (!me.IsPresent)
                    return;
                // Sight is recorded on both sides, in the viewer's InView and the unit's Watchers.
                // This side goes first, because the list that leads to the units is emptied
                // afterwards.
                foreach (var seen in me.InView)
                    seen.Watchers.Remove(me);
                me.InView.Clear();
            }
        );
    }

    private static void ShowCostumePart(Avatar me, IReadOnlyList<string> words)
    {
        // The second number is read only if the first is good, so a bad command gets one answer
        // and not two.
        if (
            Number(me, words, 0, "PARÇA / part (1 helmet, 2 armour)", 1, 2) is not { } part
            || Number(me, words, 1, "DURUM / state (1 shown, 0 hidden)", 0, 1) is not { } shown
        )
            return;
        // The command says 1 for shown, while Set takes whether to hide, so the state is turned
        // round. The cast loses nothing, as part is 1 or 2.
        CostumeVisibility.Set(me, (byte)part, hide: shown == 0);
        me.Inform(
            $"Drapel {(part == 1 ? "miğfer / helmet" : "zırh / armour")}: {(shown == 1 ? "açık / shown" : "kapalı / hidden")}"
        );
    }

    private void PutToSleep(Avatar me, IReadOnlyList<string> words)
    {
        if (
            Number(me, words, 0, "BİRİM NO / unit id", 1, int.MaxValue) is not { } id
            || Number(me, words, 1, "DURUM / state (1 asleep, 0 awake)", 0, 1) is not { } state
        )
            return;
        // A player's unit id is refused as well, since only an NpcUnit passes.
        if (Server.Feature<World>().Find(id) is not NpcUnit unit)
        {
            me.Inform($"{id}: böyle bir NPC yok / no such NPC");
            return;
        }
        // A monster loses its foe before it falls asleep. Waking sets no foe, and an NPC that is
        // no monster skips this step.
        if (unit.Species.IsMonster && state == 1)
            Server.Feature<Monsters>().SetFoe(unit, null);
        Monsters.SetAsleep(unit, state == 1);
        me.Inform($"{unit.Name} #{id}: {(state == 1 ? "uyudu / asleep" : "uyandı / awake")}");
    }

    private static void SpawnEffect(Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var name, ..])
        {
            me.Inform("Efekt adı gerekli / an effect name is required, e.g. kingfx or ArenaTeam1");
            return;
        }
        // A word left out takes the default, while a bad one gives null after an answer. Both
        // numbers are read before the check, so two bad words bring two answers.
        var bone = words.Count > 1 ? Number(me, words, 1, "KEMİK / bone", 0, MostBone) : 0;
        var seconds = words.Count > 2 ? Number(me, words, 2, "SANİYE / seconds", 0, MostEffectSeconds) : EffectSeconds;
        if (bone is null || seconds is null)
            return;
        // Sent through World.Tell with the game master's unit id, not just to their own session as
        // the window commands do.
        World.Tell(
            me,
            new Outgoing(GameOp.FXSpawn).I32(me.Id).Str(name).I32(bone.Value).I32(seconds.Value).Bool(false)
        );
        me.Inform($"Efekt / effect {name}: kemik / bone {bone}, {seconds} sn");
    }

    private void ShowRewardBox(Avatar me, IReadOnlyList<string> words)
    {
        if (
            Number(me, words, 0, "EŞYA NO / item id", 1, int.MaxValue) is not { } id
            || Number(me, words, 1, "ADET / count", 1, MostCount) is not { } count
        )
            return;
        // Checked before Make, so that no item is made from an unknown id.
        if (ItemTable.Find(id) is null)
        {
            me.Inform($"Eşya yok / no such item: {id}");
            return;
        }
        ResultBoxes.Show(
            me,
            "Ödül / Reward",
            "GM testi / a game master's test",
            [Server.Feature<Bags>().Make(id, count)]
        );
        me.Inform("Ödül kutusu açıldı; eşya verilmedi / the box is shown; nothing was given");
    }

    // Two wrong answers, and the player is put out of the game.
    private void AskRobotQuestion(Avatar me, IReadOnlyList<string> words)
    {
        // Without a name the question goes to the game master, who can be cut off by wrong answers
        // like anybody else.
        var player = words.Count > 0 ? GmTargets.Named(Server, me, words) : me;
        if (player?.Session is not { } session)
            return;
        Ask(session, mistakes: 0);
        me.Inform($"{player.Name}: robot sorusu soruldu / the robot question is asked");
    }

    /// <summary>
    /// Asks a sum and deals with the answer in the callback. A wrong one calls Ask again with new
    /// numbers and one more mistake, so the count travels in the argument and no field is needed:
    /// the first question has mistakes 0, the second 1, and a wrong answer there makes 2 and ends
    /// the session.
    /// </summary>
    private void Ask(Session session, int mistakes)
    {
        var (first, second) = (Server.Dice.Next(2, 10), Server.Dice.Next(2, 10));
        Server
            .Feature<MessageBoxes>()
            .Ask(
                session,
                "Robot?",
                $"{first} + {second} = ?",
                answer =>
                {
                    // Spaces round the answer do not matter; an empty answer or one that is no
                    // number counts as a mistake.
                    if (int.TryParse(answer.Trim(), out var sum) && sum == first + second)
                        session.Avatar.Inform("Doğru / correct");
                    else if (mistakes + 1 >= RobotMistakes)
                        session.Cut();
                    else
                        Ask(session, mistakes + 1);
                },
                "?",
                RobotSeconds
            );
    }

    // As if the selected monster had been slain so many times: the bag's carried slots are emptied and filled with it.
    private void TestDrops(Avatar me, IReadOnlyList<string> words)
    {
        // The target only lends its species; it is not harmed, and it need not be alive.
        if (me.Target is not NpcUnit { Species: { IsMonster: true } species })
        {
            me.Inform("Önce bir canavar seç / select a monster first");
            return;
        }
        if (Number(me, words, 0, "KESİM SAYISI / kill count", 1, MostKills) is not { } kills)
            return;
        // The found items are sorted by id, which sets the order of the list in the answer and
        // also who gets the room in the bag first. Coins are summed as a long, since many kills
        // can add up to a large number.
        var (spoils, dice, found, coins) = (DropTable.Of(species), Server.Dice, new SortedDictionary<int, int>(), 0L);
        for (var kill = 0; kill < kills; kill++)
        {
            // Multiplied before the division, as whole numbers drop the fraction: 15 coins with a
            // roll of 90 give 1350 / 100 = 13.
            coins += spoils.Coins * dice.Next(80, 121) / 100;
            foreach (var drop in spoils.Drops)
            {
                // The rate is in ten-thousandths: at 2500, the rolls 0 to 2499 let the item drop,
                // one time in four. Each drop has its own roll, so one kill may yield several
                // items or none.
                if (dice.Next(10000) >= drop.Rate)
                    continue;
                // A drop's id may stand for a group, of which one member is picked; an id without
                // a group becomes a list of itself, so the same pick serves both.
                var choices = DropTable.Groups.GetValueOrDefault(drop.Id, [drop.Id]);
                var id = choices[dice.Next(choices.Length)];
                found[id] = found.GetValueOrDefault(id) + 1;
            }
        }
        var bags = Server.Feature<Bags>();
        // Whatever the game master carried in these slots is lost. It happens after the checks and
        // rolls, so a refused command leaves the bag as it was.
        foreach (var slot in Bag.CarriedSlots)
            bags.Put(me.Character, slot, default);
        // The gifts are made inside this query, which is lazy: ToHashSet makes it run, and just
        // once. Each kind is offered with its whole count, and a kind that Give refuses is not
        // kept.
        var kept = found
            .Where(pair => bags.Give(me.Character, pair.Key, pair.Value))
            .Select(pair => pair.Key)
            .ToHashSet();
        bags.Earn(me.Character, coins);
        // Lists all that was rolled, also the kinds that found no room; an item missing from
        // ItemTable is shown by its id.
        var list = string.Join(
            ", ",
            found.Select(pair => $"{ItemTable.Find(pair.Key)?.Name ?? $"{pair.Key}"} x{pair.Value}")
        );
        // Counts kinds, not pieces: 40 pieces of one refused item make 1.
        var lost = found.Count - kept.Count;
        me.Inform(
            $"{species.Name} x{kills}: {coins} coins; {(list == "" ? "eşya yok / no items" : list)}"
                + (lost > 0 ? $" ({lost} çeşit çantaya sığmadı / kinds did not fit)" : "")
        );
    }

    private void FixDamage(Avatar me, IReadOnlyList<string> words)
    {
        // Caught before Number, which would refuse the word. It reaches Fights as 0, just as a
        // typed 0 does, and only the answer differs.
        if (words is [var word, ..] && word.Equals("ini", StringComparison.OrdinalIgnoreCase))
        {
            Server.Feature<Fights>().FixDamage(me, 0);
            me.Inform("Hasar sunucunun kendi hesabıyla / damage as the server works it out");
            return;
        }
        if (Number(me, words, 0, "HASAR / damage (0 off, ini the server's own)", 0, int.MaxValue) is not { } amount)
            return;
        Server.Feature<Fights>().FixDamage(me, amount);
        me.Inform(amount == 0 ? "Sabit hasar kapandı / fixed damage off" : $"Her vuruş / every blow: {amount}");
    }

    private void KillTarget(Avatar me)
    {
        switch (me.Target)
        {
            // The order of the cases matters: this one takes living monsters and test NPCs, so the
            // next sees only other living NPCs. The dead, players and an empty selection fall to
            // the last.
            case NpcUnit { IsAlive: true } unit when unit.Species.IsMonster || _testNpcs.Contains(unit):
                // Forgotten before the kill, so the set does not hold on to a slain unit; for a
                // monster that is not in the set this does nothing.
                _testNpcs.Remove(unit);
                Server.Feature<Fights>().Kill(unit, me);
                me.Inform($"{unit.Name} öldürüldü / slain");
                break;
            case NpcUnit { IsAlive: true }:
                me.Inform(
                    "Kasaba halkı burada öldürülmez, geri gelmezdi / townsfolk are not slain here, as they would not come back"
                );
                break;
            default:
                me.Inform("Önce bir canavar ya da NPC seç / select a monster or an NPC first");
                break;
        }
    }

    private void SummonMonsters(Avatar me, IReadOnlyList<string> words)
    {
        // An id that is missing, no number, unknown or that of an NPC who is no monster gives
        // null, and the answer below lists what can be called.
        var species =
            words is [var idText, ..] && int.TryParse(idText, out var id)
                ? Species.All.FirstOrDefault(each => each.ProtoId == id && each.IsMonster)
                : null;
        if (species is null)
        {
            me.Inform(
                "Canavar no / monster id: "
                    + string.Join(
                        ", ",
                        Species.All.Where(each => each.IsMonster).Select(each => $"{each.ProtoId} {each.Name}")
                    )
            );
            return;
        }
        // One monster if no count is typed; null only after Number has refused the word.
        var count = words.Count > 1 ? Number(me, words, 1, "ADET / count", 1, MostMonsters) : 1;
        if (count is null)
            return;
        for (var index = 0; index < count; index++)
        {
            // Equal shares of a full turn round the game master: a single monster stands 3 to the
            // +X side, two stand on opposite sides. The height is the game master's own, since the
            // offset has 0 there.
            var angle = index * (MathF.Tau / count.Value);
            var place = me.Position + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * SummonRing;
            Server.Feature<Monsters>().Summon(species.Model, me.Zone, place);
        }
        me.Inform($"{count} x {species.Name} çağrıldı / summoned");
    }

    // "+npc spid [zone] x z": the zone may be left out, for the game master's own.
    private void PutUpTestNpc(Avatar me, IReadOnlyList<string> words)
    {
        // Takes any species, monsters included, unlike SummonMonsters.
        var species =
            words is [var idText, ..] && int.TryParse(idText, out var id)
                ? Species.All.FirstOrDefault(each => each.ProtoId == id)
                : null;
        if (species is null)
        {
            me.Inform(
                "NPC no / npc id: " + string.Join(", ", Species.All.Select(each => $"{each.ProtoId} {each.Name}"))
            );
            return;
        }
        var rest = words.Skip(1).ToList();
        var zone = me.Zone;
        // The number of words after the id decides what they mean: "21 140 168" is zone 21 and a
        // place, "140 168" a place in the game master's own zone.
        if (rest.Count == 3)
        {
            if (!int.TryParse(rest[0], out zone) || StarterZones.Find(zone) is null)
            {
                me.Inform(
                    "Bölge yok / no such zone: "
                        + string.Join(", ", StarterZones.All.Select(each => $"{each.Id} {each.Name}"))
                );
                return;
            }
            // With the zone taken off, both forms leave just x and z for the check below.
            rest.RemoveAt(0);
        }
        // Exactly two words must be left, so too few and too many are refused here as well. The
        // invariant culture makes the point the decimal sign on every server.
        if (
            rest is not [var xText, var zText]
            || !float.TryParse(xText, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(zText, CultureInfo.InvariantCulture, out var z)
            || x is < 0 or >= Land.Size
            || z is < 0 or >= Land.Size
        )
        {
            me.Inform($"KOORDİNAT / place: x z, each from 0 to {Land.Size - 1}");
            return;
        }
        var unit = Server.Feature<World>().Spawn(new NpcUnit(species), zone, StarterZones.Find(zone)!.Ground(x, z));
        // Without this entry KillTarget would treat the unit as townsfolk, unless it is a monster,
        // and refuse to remove it.
        _testNpcs.Add(unit);
        me.Inform($"Test NPC {species.Name}: birim / unit {unit.Id}, {zone} {x:0} {z:0}");
    }
}
