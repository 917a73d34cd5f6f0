/*
 * Drives the client by clicks and key presses, and reads its state to know when to go on and
 * whether a step worked. FirstStart runs the steps in an order they depend on: the quest is taken
 * before the hunt that counts for it, the earring is bought before it is put on, and the reward is
 * claimed once five adders are dead. It ends with a text from Kept, which SecondStart must
 * reproduce exactly after logging in again. The steps share the Game passed to them and the
 * client's static instances. Those that cross a zone do so through WalkTo, which turns a goal into
 * held keys.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A new player's first ten minutes, by mouse and keys alone, from an empty data folder to a second start that finds
/// everything kept. Each step leaves a picture, <c>artifacts/screens/journey-*.png</c>.
/// </summary>
public sealed class JourneyTests
{
    private const string Account = "newcomer";
    private const string Hero = "Tamsin";
    /// <summary>
    /// Within this distance of the goal WalkTo counts as there. Half of it is the slack on each
    /// axis before a key is pressed.
    /// </summary>
    private const float Arrived = 0.8f;

    /// <summary>
    /// Shop, Equip and SecondStart all look for the item by this one id, so what is bought, worn
    /// and kept is checked to be the same thing.
    /// </summary>
    private static int Earring => ItemIds.Accessory(AccessoryKind.Earring, 1);

    [Scenario(Window = true)]
    public void A_new_player_plays_from_the_launcher_to_a_level_and_finds_it_all_kept_at_the_next_start()
    {
        using var starts = new TwoStarts("journey");
        var kept = FirstStart(starts.Data, starts.Save);
        // The cast to a delegate type is there to get at the method's MethodInfo with the compiler
        // checking its signature. What the first start knew crosses over as a plain string.
        starts.Again(((Action<string, string, string>)SecondStart).Method, kept);
    }

    /// <summary>Plays the first start through, and says what the next start must find.</summary>
    private static string FirstStart(string data, string save)
    {
        using var game = TwoStarts.Open(data, save);
        game.Launch();
        // The upper bound keeps the picture to a download still under way; the next wait is for
        // its end.
        game.Until(() => IcerikBaslatici.Yuzde is > 0.2f and < 1, seconds: 30);
        game.Picture("journey-01-download");
        game.Until(() => IcerikBaslatici.Bitti, seconds: 60);
        game.UntilShown("press START");
        game.Picture("journey-02-launcher");

        PressStartAndGiveThePassword(game);
        game.Type("input_id", Account);
        // SecondStart relies on this tick: it expects the account's name to be filled in already
        // and types only the password.
        game.Click("Remember me");
        game.Picture("journey-03-login");
        game.Click("btn_login");
        game.UntilShown("Emberfall");
        game.Run(1);
        game.Click("Emberfall");
        game.Click("btn_connect");
        game.UntilShown("Choose Your Nation");
        game.Run(1);
        game.Picture("journey-04-nation");

        game.Click("btn_human");
        game.Click("btn_confirm");
        game.UntilShown("Create Character");
        game.Run(1);
        game.Click("Create Character");
        game.Click("WARRIOR");
        game.Click("HUMAN FEMALE");
        game.Type("input_name", Hero);
        game.Run(2);
        game.Picture("journey-05-character");
        game.Click("btn_create");
        game.UntilShown(Hero);
        game.Run(1);
        Enter(game);
        game.Run(1);
        game.Picture("journey-06-town");

        TakeTheQuest(game);
        Shop(game);
        TakeTheGate(game);
        Hunt(game);
        Equip(game);
        ClaimTheReward(game);
        Chat(game);
        ChooseASetting(game);
        // Read while the hero is still in the world, after the last step that changes anything and
        // before Exit asks the game to quit.
        var kept = Kept(game);
        Exit(game);
        return kept;
    }

    /// <summary>
    /// Both starts share this. It stops short of the login button, because the first start has yet
    /// to type the account and the second has yet to check that it was remembered.
    /// </summary>
    private static void PressStartAndGiveThePassword(Game game)
    {
        game.Click("btnStart");
        game.Until(() => !UICheckAPKUpdate.Instance!.Object.IsActive);
        game.Run(1);
        game.Type("input_pw", Game.Password);
    }

    /// <summary>
    /// The loading screen has to be seen coming up before the wait for the world begins, so a start
    /// button that does nothing fails within ten seconds.
    /// </summary>
    private static void Enter(Game game)
    {
        game.Click("btn_start");
        game.Until(() => UILoadingScreenController.instance!.Object.IsActive, seconds: 10);
        game.UntilInWorld();
    }

    private static void TakeTheQuest(Game game)
    {
        TalkTo(game, NpcModel.Hunter);
        game.UntilShown("Adders in the Grass");
        // The line is waited for as an object as well as a text, since the click goes to the
        // element that QuestLine finds.
        game.Until(() => QuestLine("Adders in the Grass") is not null);
        game.Click(QuestLine("Adders in the Grass")!);
        game.Run(0.5);
        game.Picture("journey-07-quest");
        game.Click("Accept");
        // Acceptance is read from the quest controller, not from the look of the window, before
        // the list is closed.
        game.Until(() => V2QuestSystemController.instance!.IsQuestAccepted(QuestTable.Adders));
        game.Click("V2QuestList/UpSide/btnClose");
        game.Run(0.5);
    }

    private static void Shop(Game game)
    {
        TalkTo(game, NpcModel.Merchant);
        game.Until(() => UITransactionController.instance!.Object.IsActive);
        // Noted before buying, so that the wait after OK can take any fall in coins as the sign
        // that the purchase went through, whatever the price.
        var coins = Game.Hero.iCoins.Value;
        var shelf = UITransactionController.instance!.Object.FindDeep("Item_npc")!.GetAllInSubtree<UIItemBasev2>();
        // The shelf has pages; the earring of the warrior's first set is on the first.
        var earring = shelf.Find(slot => slot.ItemID == Earring);
        // Find gives null when no slot holds the earring; failing here says so before any click is
        // tried.
        Assert.NotNull(earring);
        game.Click(earring);
        game.Run(0.6);
        game.Picture("journey-08-shop");
        game.DoubleClick(earring);
        game.Run(0.5);
        game.Picture("journey-09-buy");
        game.Click("OK");
        game.Until(() => Game.Hero.iCoins.Value < coins);
        game.Run(0.5);
        game.Click(UITransactionController.instance!.Object.FindDeep("btn_close")!);
        game.Run(0.5);
    }

    private static void TakeTheGate(Game game)
    {
        WalkTo(game, new(136, 110));
        game.UntilShown("Open");
        game.Click("Open");
        game.UntilShown("Highmere Gate");
        game.Click("Amber Meadows");
        game.Run(0.5);
        game.Picture("journey-10-gate");
        game.Click("ui_warp/panel_detail/buttons/btn_ok");
        // Three things must hold before the hero can walk: the zone has changed, the scene is no
        // longer loading and, in the next wait, the loading screen is down.
        game.Until(
            () => MainPlayer.Instance!.ZoneID == StarterZones.Meadows.Id && !SceneController.instance!.Yukleniyor,
            seconds: 60
        );
        game.Until(() => !UILoadingScreenController.instance!.Object.IsActive, seconds: 30);
        game.Run(1);
        game.Picture("journey-11-meadows");
    }

    /// <summary>Slays five adders with the attack button and the first skill, and opens each chest that they leave.</summary>
    private static void Hunt(Game game)
    {
        WalkTo(game, new(98, 70));
        // Doubles as a flag for the level picture: once the picture is taken it is set to 0, and
        // the test for level > 0 stops a second one. From level 1, reaching 2 takes the picture;
        // reaching 3 in the same hunt would not.
        var level = Game.Hero.bLevel.Value;
        for (var kill = 1; kill <= 5; kill++)
        {
            SlayAnAdder(game, picture: kill == 1 ? "journey-12-fight" : null);
            // The count must equal the number of kills so far, so a kill that is not credited, or
            // is credited twice, times out at that kill and not at the end of the hunt.
            game.Until(() =>
                V2QuestSystemController.instance!.GetQuestObjectiveCurrentAmount(QuestTable.Adders, 1) == kill
            );
            game.Run(1.5);
            OpenTheChest(game, picture: kill == 1);
            if (Game.Hero.bLevel.Value > level && level > 0)
            {
                game.Picture("journey-14-level");
                level = 0;
            }
        }
        game.UntilShown("Meadow Adder 5/5");
    }

    /// <summary>Picks the nearest adder, attacks it and uses the first skill once it is within reach.</summary>
    private static void SlayAnAdder(Game game, string? picture)
    {
        game.Click("btnChangeTarget/btnChangeTarget");
        game.Step(2);
        // Held in a local, so the wait below follows this one adder even if the hero's target
        // changes or is cleared when it dies.
        var adder = Game.Hero.SelectedTarget;
        Assert.NotNull(adder);
        game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        var used = false;
        // The condition acts as well as tests: on the first check that finds the adder within 2.5
        // units it presses the skill's key, and the used flag keeps it to one press per adder. The
        // wait ends when the adder is dead, even if the skill was never used.
        game.Until(
            () =>
            {
                if (!used && Vector3.Distance(adder.Transform.Position, Game.Hero.Transform.Position) < 2.5f)
                {
                    game.Press(Key.Digit1);
                    used = true;
                    if (picture is not null)
                        game.Picture(picture);
                }
                return !adder.IsAlive;
            },
            seconds: 40
        );
    }

    /// <summary>
    /// Returns only when the drop window has closed, so the next step does not start with it still
    /// open.
    /// </summary>
    private static void OpenTheChest(Game game, bool picture)
    {
        game.UntilShown("Open", seconds: 5);
        game.Click("Open");
        game.UntilShown("Collect All");
        if (picture)
            game.Picture("journey-13-loot");
        game.Click("Collect All");
        game.Until(() => !UIDropController.instance!.Object.IsActive);
    }

    private static void Equip(Game game)
    {
        game.Click("ui_taskbar/btn_inventory");
        game.Run(1);
        var slot = game.Inventory.GetItemSlotByID(Earring)!.SlotIndex;
        game.DoubleClick(game.Slot(slot));
        // The lookup by id stops finding the earring once it is worn, which is the sign that the
        // double click took effect. SecondStart then looks for it among the slots below
        // FirstBagSlot.
        game.Until(() => game.Inventory.GetItemSlotByID(Earring) is null);
        game.Run(0.5);
        game.Picture("journey-15-equipped");
        game.Click(game.Inventory.Object.FindDeep("btn_close")!);
        game.Run(0.5);
    }

    private static void ClaimTheReward(Game game)
    {
        // Taken before the claim, because the reward is expected to raise the level, and that rise
        // is waited for separately from the quest's rewarded mark.
        var level = Game.Hero.bLevel.Value;
        // The last adder may fall on the far side of the hunter's tent: round it to the north first, then east
        // between the camp's crates and its fence to the road, which passes the tent on its open side.
        WalkTo(game, new(98, 72));
        WalkTo(game, new(103, 70));
        WalkTo(game, new(110, 70));
        WalkTo(game, new(110, 68));
        TalkTo(game, NpcModel.Hunter);
        game.Until(() => QuestLine("Adders in the Grass") is not null);
        game.Click(QuestLine("Adders in the Grass")!);
        game.Run(0.5);
        game.Picture("journey-16-reward");
        game.Click("Claim");
        game.Until(() => V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Adders));
        game.Until(() => Game.Hero.bLevel.Value > level);
        game.UntilShown("\"Adders in the Grass\" is complete.");
        game.Run(1);
        game.Picture("journey-17-rewarded");
        game.Click("OK");
        game.Click("V2QuestList/UpSide/btnClose");
        game.Run(0.5);
    }

    private static void Chat(Game game)
    {
        game.Click("chatInput");
        game.Type("Five adders fewer. Who hunts boars?");
        game.Press(Key.Enter);
        // The awaited line starts with the hero's name, so the words typed into the input cannot
        // satisfy the wait by themselves; the message has to appear as chat.
        game.UntilShown($"{Hero} : Five adders fewer. Who hunts boars?");
        game.Run(0.5);
        game.Picture("journey-18-chat");
    }

    private static void ChooseASetting(Game game)
    {
        game.OpenSettings();
        // Moves one setting a step, so that there is a choice to keep; Kept records the camera's
        // maxDistance for the comparison.
        game.ClickSetting("CameraZoom", "btn_prev");
        game.Picture("journey-19-settings");
        game.Click("ui_options/btn_close");
        game.Run(0.5);
    }

    private static void Exit(Game game)
    {
        game.Click("ui_taskbar/btn_command");
        game.Run(1);
        game.Click("ui_taskbar_extra/body/btn_exit");
        game.Run(0.5);
        game.Picture("journey-20-exit");
        game.Click("Exit Game");
        // Checks the request to quit that Host records, which lets the test carry on after the
        // click.
        Assert.True(Host.QuitRequested);
    }

    /// <summary>
    /// Takes the same data and save places as the first start, and as kept the text that start
    /// returned.
    /// </summary>
    private static void SecondStart(string data, string save, string kept)
    {
        using var game = TwoStarts.Open(data, save);
        game.Launch();
        game.Until(() => IcerikBaslatici.Bitti, seconds: 30);
        game.UntilShown("press START");
        PressStartAndGiveThePassword(game);
        // The name was not typed in this start, so it can only come from what the first one saved.
        Assert.Equal(Account, game.Find<InputField>("input_id").Text);
        game.Click("btn_login");
        game.UntilShown("Emberfall");
        game.Run(1);
        game.Click("Emberfall");
        game.Click("btn_connect");
        // An account that already has a character gets this screen, where the new account was
        // asked for its nation.
        game.UntilShown("Select Your Character");
        game.Run(1);
        game.Picture("journey-21-second-start");
        Enter(game);
        game.Run(1);
        game.Picture("journey-22-kept");

        // Compared before the walk and the fight below, which change the place, the experience and
        // the bag.
        Assert.Equal(kept, Kept(game));
        // The level is in the kept text too, but that only shows that both starts agree; this pins
        // the value itself.
        Assert.Equal(3, Game.Hero.bLevel.Value);
        Assert.True(V2QuestSystemController.instance!.IsQuestRewarded(QuestTable.Adders));
        Assert.Contains(
            game.Inventory.UserItems,
            item => item.SlotIndex < UIInventoryController.FirstBagSlot && item.ItemID == Earring
        );

        // A chest after logging out and in again is as full as those before.
        WalkTo(game, new(98, 72));
        WalkTo(game, new(98, 70));
        SlayAnAdder(game, picture: null);
        game.Run(1.5);
        OpenTheChest(game, picture: false);
    }

    /// <summary>What a second start must find as the first left it: the place, the level, the bag, the quests and a setting.</summary>
    private static string Kept(Game game)
    {
        // Builds the text both starts are compared by. Whatever is added here must stay the same
        // across a logout, or the comparison fails without a fault in what is kept.
        var hero = Game.Hero;
        var place = hero.Transform.Position;
        // Empty slots, with item id 0, are left out. Each other slot reads as slot:item x count,
        // so 3 of item 5 in slot 14 gives "14:5x3". The order is that of UserItems, so a changed
        // order counts as a difference.
        var items = game
            .Inventory.UserItems.Where(item => item.ItemID != 0)
            .Select(item => $"{item.SlotIndex}:{item.ItemID}x{item.Count}");
        // Each quest gives a pair, rewarded then accepted. Caps is recorded although no step here
        // takes it, so a second start that changed it would be noticed.
        var quests = new[] { QuestTable.Adders, QuestTable.Caps }.Select(quest =>
            (
                V2QuestSystemController.instance!.IsQuestRewarded(quest),
                V2QuestSystemController.instance.IsQuestAccepted(quest)
            )
        );
        // The place is rounded to whole units, so a small shift in position on loading does not
        // count as a move.
        return string.Join(
            "\n",
            $"{hero.strName} level {hero.bLevel.Value} in zone {hero.ZoneID} at {MathF.Round(place.X)},{MathF.Round(place.Z)}",
            $"coins {hero.iCoins.Value}, experience {hero.iCurrentEXP.Value}",
            string.Join(' ', items),
            string.Join(' ', quests),
            $"camera {SmoothLookAt.instance!.maxDistance}"
        );
    }

    /// <summary>
    /// Gives null while no active line bears the name, which is why callers wait for a result
    /// before they click it.
    /// </summary>
    private static UIV2QuestListLineElement? QuestLine(string quest) =>
        UIV2QuestListController
            .instance!.Object.GetAllInSubtree<UIV2QuestListLineElement>()
            .FirstOrDefault(line => line.Object.IsActive && line.QuestMainData?.strQuestName == quest);

    /// <summary>Walks up to a townsperson of the zone and presses the button that then offers itself.</summary>
    private static void TalkTo(Game game, NpcModel model)
    {
        // The position comes from the server's world, read under its lock. The zone is part of the
        // match because the same model may stand in another zone; First throws if none stands in
        // this one.
        var npc = game.Server.Locked(() =>
            game
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == model && unit.Zone == game.Me.Avatar.Zone)
        );
        // Two units in front of the townsperson, along their facing. Arriving within 0.8 of that
        // spot leaves the hero between 1.2 and 2.8 units from them.
        var spot = npc.Position + Rotation.Euler(0, npc.Yaw, 0).Rotate(Vector3.Forward * 2);
        WalkTo(game, new(spot.X, spot.Z));
        game.UntilShown("Open");
        game.Run(0.3);
        game.Click("ui_custombutton");
        game.Run(0.5);
    }

    /// <summary>
    /// Holds the keys that lead towards a point, the camera looking north, and lets them go on arrival. Where a tent,
    /// a tree or a steep bank stands in the way, the walker steps aside, to either hand by turns and further each time,
    /// as a player would, and tries again; one who still makes no way fails with a picture and what held them.
    /// </summary>
    private static void WalkTo(Game game, Vector2 goal)
    {
        // The keys that are down at this moment. Only differences from the wanted set are sent,
        // and the walk cannot end while any is left, so no key stays pressed for the next step.
        var held = new HashSet<Key>();
        var (best, sinceBest, sidesteps, aside) = (float.MaxValue, 0, 0, 0);
        var (waits, waiting) = (0, 0);
        game.Until(
            () =>
            {
                // The ground is the X and Z plane, so the goal's Y and way.Y stand for the world's
                // Z.
                var here = Game.Hero.Transform.Position;
                var way = goal - new Vector2(here.X, here.Z);
                var wanted =
                    waiting > 0 ? []
                    : aside > 0 ? Aside(way, sidesteps)
                    : Towards(way);
                // Counted down after the wanted keys are chosen, so a sidestep set to 60 in one
                // check steers the following 60.
                aside = Math.Max(0, aside - 1);
                waiting = Math.Max(0, waiting - 1);
                // The list is made first because Except reads held lazily and the loop removes
                // from it.
                foreach (var key in held.Except(wanted).ToList())
                {
                    game.KeyUp(key);
                    held.Remove(key);
                }
                foreach (var key in wanted.Except(held).ToList())
                {
                    game.KeyDown(key);
                    held.Add(key);
                }
                (best, sinceBest) = way.Length() < best - 0.05f ? (way.Length(), 0) : (best, sinceBest + 1);
                // Progress means coming more than 0.05 nearer than the best distance yet; anything
                // less adds one to sinceBest. More than 90 such checks in a row count as being
                // held up, unless a sidestep or a wait is still running.
                if (sinceBest > StuckFrames && aside == 0 && waiting == 0)
                {
                    // A monster in the way wanders off before long: a player waits for it rather than going far round.
                    if (waits < Waits && MonsterNear(here))
                        (waiting, waits, best, sinceBest) = (WaitFrames, waits + 1, float.MaxValue, 0);
                    else
                    {
                        // Sidesteps are counted over the whole walk and alternate sides. By
                        // integer division the six last 60, 120, 120, 180, 180 and 240 checks; the
                        // seventh attempt fails the test through Stuck. Setting best to
                        // float.MaxValue makes the next check start a new mark from wherever the
                        // walker is, as a sidestep leads away from the goal.
                        if (++sidesteps > Sidesteps)
                            Stuck(game, goal, held);
                        (aside, best, sinceBest) = (SidestepFrames * (1 + sidesteps / 2), float.MaxValue, 0);
                    }
                }
                return held.Count == 0 && waiting == 0;
            },
            seconds: 60
        );
        game.Run(0.5);

        static HashSet<Key> Towards(Vector2 way)
        {
            var keys = new HashSet<Key>();
            if (way.Length() <= Arrived)
                return keys;
            // Beyond 0.8 in all, at least one axis is off by more than 0.56, so the threshold of
            // 0.4 always leaves a key to press. An empty set therefore means arrival and nothing
            // else. A way of (0.3, 5) gives W alone, without wavering between A and D.
            if (MathF.Abs(way.Y) > Arrived / 2)
                keys.Add(way.Y > 0 ? Key.W : Key.S);
            if (MathF.Abs(way.X) > Arrived / 2)
                keys.Add(way.X > 0 ? Key.D : Key.A);
            return keys;
        }

        // Across the way, to the left and the right by turns, a little back from what stopped the walker.
        static HashSet<Key> Aside(Vector2 way, int sidestep)
        {
            // With the goal due north, way (0, 10), an odd sidestep gives across (-10, 0); less
            // 0.3 of the way that is (-10, -3), so A and S are held. An even one gives D and S.
            // Scaling to length 10 keeps Towards from taking a short way for an arrival.
            var across = sidestep % 2 == 1 ? new Vector2(-way.Y, way.X) : new Vector2(way.Y, -way.X);
            return Towards(Vector2.Normalize(across - way * 0.3f) * 10);
        }
    }

    private const int StuckFrames = 90;
    private const int WaitFrames = 60;
    /// <summary>
    /// A budget for one whole walk, not for each obstacle. Once it is spent, a monster nearby is
    /// treated like any other obstacle and sidestepped.
    /// </summary>
    private const int Waits = 8;

    /// <summary>
    /// Goes by the units the client knows of. Anything whose Live() is not a living Npc, null
    /// included, fails the pattern and is not counted.
    /// </summary>
    private static bool MonsterNear(Vector3 here) =>
        UnitController.instance!.Units.Values.Any(unit =>
            unit.Live() is Npc { IsDead: false } npc && Vector3.Distance(npc.Transform.Position, here) < 2.5f
        );

    private const int SidestepFrames = 60;
    private const int Sidesteps = 6;

    private static void Stuck(Game game, Vector2 goal, IEnumerable<Key> held)
    {
        // Taken before Assert.Fail, which throws and so ends the walk and the test.
        game.Picture("journey-stuck");
        var hero = Game.Hero;
        // Reported because W, A, S and D match the compass only while the camera looks north;
        // another direction here would explain a walker going the wrong way.
        var camera = Camera.Main?.Transform.Forward;
        Assert.Fail(
            $"Stuck on the way to {goal} at {hero.Transform.Position}, holding {string.Join('+', held)}: "
                + $"dead {hero.IsDead}, casting {SkillController.instance?.IsInCasting}, "
                + $"moving by keys {hero.IsMovingByJoystick}, target {hero.SelectedTarget?.Transform.Position}, "
                + $"camera looking {camera}, windows {string.Join(", ", OpenWindows())}"
        );

        static IEnumerable<string> OpenWindows() =>
            Scenes
                .AllRoots()
                .SelectMany(root => root.GetAllInSubtree<UIWindow>())
                .Where(window => window.Object.IsActive)
                .Select(window => window.Object.Name);
    }
}
