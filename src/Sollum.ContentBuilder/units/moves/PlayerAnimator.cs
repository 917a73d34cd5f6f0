/*
 * Gathers the players' clips, names the states that use them and writes both into the pack. AddTo
 * drives the work: ClipsOf makes a set for each Hold, SharedClips adds those that are the same for
 * all weapons, and State, Parameters and Transitions describe the machine. State names tie the
 * parts together, since layers, transitions and behaviours find their states by string. Clip names
 * matter too, because duplicates are dropped by name. The clips go in before the JSON, which needs
 * the model that AddClips returns.
 */
namespace Sollum.ContentBuilder;

/// <summary>
/// The players' clips and their state machine. The base layer has the states; a layer for each kind of weapon follows it
/// with that weapon's clips.
/// </summary>
public static class PlayerAnimator
{
    // The states that a skill can name as its animation. An archer shoots in all three attacks.
    public const string Chop = "Attack1";
    public const string Whirl = "Attack2";
    public const string Thrust = "Attack3";
    /// <summary>
    /// The three Magic states are also listed in Spells, which is what gives them the cast
    /// behaviour in State.
    /// </summary>
    public const string Hurl = "Magic1";
    public const string Bless = "Magic2";
    public const string Summon = "Magic3";
    public const string Greet = "Greeting1";
    public const string Salute = "Greeting2";
    public const string Cheer = "Greeting3";

    /// <summary>
    /// Shared by the weapon skills; spells have their own length in Moves.
    /// </summary>
    private const float SkillSeconds = 0.85f;

    private static readonly string[] Resting = ["idle", "guard"];
    private static readonly string[] Spells = [Hurl, Bless, Summon];
    /// <summary>
    /// Skills can be cancelled, and running breaks them off only late in the clip. Gestures differ
    /// in both: they give way to running at once and have no cancel.
    /// </summary>
    private static readonly string[] Skills = [Chop, Whirl, Thrust, .. Spells];
    /// <summary>
    /// States that play once and then go back to guard or idle by themselves. Jump_Up is not among
    /// them, so only the transition to Dead leads out of it here.
    /// </summary>
    private static readonly string[] Gestures = [Greet, Salute, Cheer, "Selected", "Hit", "Jump_Down"];

    /// <summary>Adds the clips and the state machine, and gives the machine's path.</summary>
    public static string AddTo(PackDraft pack)
    {
        // The list is made at once because it is read several times below; a lazy query would
        // build the clips anew on each pass.
        var holds = Hold.All.Select(hold => (hold.Layers, Clips: ClipsOf(hold))).ToList();
        // The first hold supplies the base layer's weapon states, so Hold.All must not be empty
        // and its order matters.
        var states = holds[0].Clips.Concat(SharedClips()).ToList();
        // The first hold's clips come in twice, Cheer serves two states and the archer's three
        // skills share one clip. The first clip of a name wins, so clips with equal names must be
        // equal in content.
        var clips = holds
            .SelectMany(hold => hold.Clips)
            .Concat(states)
            .Select(state => state.Clip)
            .DistinctBy(clip => clip.Name);
        var model = pack.AddClips("player", clips, new Node("BoneBase").Add(Physique.HumanMale.Rig.Skeleton()));
        // A hold with several layer names gives a layer for each, all with the same clips. The
        // dictionary goes from state to clip name and throws if a hold lists a state twice.
        var weaponLayers = holds.SelectMany(
            hold => hold.Layers,
            (hold, name) =>
                new
                {
                    name,
                    follows = "Base Layer",
                    clips = hold.Clips.ToDictionary(state => state.State, state => state.Clip.Name),
                }
        );
        // The base layer comes first, as the weapon layers refer to it by name in follows.
        object[] layers =
        [
            new
            {
                name = "Base Layer",
                states = states.Select(State),
                transitions = Transitions(),
            },
            .. weaponLayers,
        ];
        return pack.AddJson(
            "PlayerAnimatorBase.animator",
            new
            {
                models = new[] { model },
                parameters = Parameters(),
                layers,
            }
        );
    }

    /// <summary>
    /// Each hold fills the same states, so a weapon layer has a clip for each weapon state of the
    /// base layer. In the run the feet land at phases 0 and 0.5, and the sounds follow 0.04 later.
    /// </summary>
    private static (string State, Clip Clip)[] ClipsOf(Hold hold) =>
        [
            ("idle", Moves.Idle($"{hold.Name}_idle", hold)),
            ("guard", Moves.Guard($"{hold.Name}_guard", hold)),
            (
                "run",
                Moves.Run($"{hold.Name}_run", hold).Calling(0.04f, "Sound0", "run").Calling(0.54f, "Sound1", "run")
            ),
            ("Hit", Moves.Flinch($"{hold.Name}_hit", hold)),
            ("BasicAttack", BasicAttack(hold)),
            (Chop, Skill(hold, "chop", Moves.Chop)),
            (Whirl, Skill(hold, "whirl", Moves.Whirl)),
            (Thrust, Skill(hold, "thrust", Moves.Thrust)),
        ];

    // While a clip with "skill_" or "magic" in its name plays, the player cannot attack.
    private static (string State, Clip Clip)[] SharedClips() =>
        [
            (Hurl, Moves.Hurl("magic_hurl")),
            (Bless, Moves.Bless("magic_bless")),
            (Summon, Moves.Summon("magic_summon")),
            (Greet, Moves.Greet("greet", Hold.Staff)),
            (Salute, Moves.Salute("salute", Hold.OneHand)),
            (Cheer, Moves.Cheer("cheer", Hold.Staff)),
            ("Selected", Moves.Cheer("cheer", Hold.Staff)),
            ("Jump_Up", Moves.Leap("leap")),
            ("Jump_Down", Moves.Land("land")),
            ("Sit", Moves.Sit("sit")),
            ("Dead", Moves.Die("die")),
        ];

    // One blow a second, which is how often the game sends an attack.
    private static Clip BasicAttack(Hold hold)
    {
        var name = $"{hold.Name}_attack";
        // The two blows differ so that a long fight does not look like one repeated movement; only
        // the archer repeats a shot. Each is made one second long.
        var (first, second) =
            hold == Hold.Archer ? (Moves.Shoot(name, 1), Moves.Shoot(name, 1))
            : hold == Hold.Fists ? (Moves.Thrust(name, hold, 1), Moves.Jab(name, hold, 1))
            : hold == Hold.Dagger || hold == Hold.Spear ? (Moves.Thrust(name, hold, 1), Moves.Slash(name, hold, 1))
            : (Moves.Chop(name, hold, 1), Moves.Slash(name, hold, 1));
        // Each blow takes half of the joined clip, so a phase p becomes p / 2 in the first and 0.5
        // + p / 2 in the second.
        var flurry = Moves.Flurry(name, first, second);
        // The archer leaves before the sound and strike events below are added.
        if (hold == Hold.Archer)
            return flurry;

        // The game lets a staff strike only under this one name, and a punch only with empty hands.
        var text =
            hold == Hold.Staff ? "attack_Dagger0_B"
            : hold == Hold.Fists ? "attack_punch"
            : "attack";
        // The sounds at 0.16 and 0.66 are the 0.32 of a single skill, mapped into each half; the
        // strikes map Moves.Impact in the same way.
        return flurry
            .Calling(0.16f, "Sound0", text)
            .Calling(Moves.Impact / 2, "Strike0", text)
            .Calling(0.66f, "Sound1", text)
            .Calling(0.5f + Moves.Impact / 2, "Strike1", text);
    }

    /// <summary>
    /// For the archer the move and make are ignored, so all three attack states get a clip of the
    /// same name.
    /// </summary>
    private static Clip Skill(Hold hold, string move, Func<string, Hold, float, Clip> make)
    {
        if (hold == Hold.Archer)
            return Moves.Shoot("skill_shoot", SkillSeconds);
        // The prefix must stay, as the game looks for it in the clip's name. The same text goes
        // with the events.
        var name = $"skill_{hold.Name}_{move}";
        return make(name, hold, SkillSeconds).Calling(0.32f, "Sound0", name).Calling(Moves.Impact, "Strike0", name);
    }

    /// <summary>
    /// Only the run follows the movement speed; other states play at their own rate.
    /// </summary>
    private static AnimatorState State((string State, Clip Clip) state) =>
        new(state.State, state.Clip.Name)
        {
            SpeedParameter = state.State == "run" ? "MoveSpeedMultiplier" : null,
            Behaviours = Spells.Contains(state.State) ? ["CastAnimation"] : null,
        };

    /// <summary>
    /// The property names become the parameter names, so they must match the conditions in
    /// Transitions and the speed parameter in State. The multiplier starts at 1, so the run has its
    /// normal pace until the game sets another.
    /// </summary>
    private static object Parameters() =>
        new
        {
            State = "int",
            CurrentLayer = "int",
            Idle = "float",
            MoveSpeedMultiplier = new { type = "float", value = 1 },
            HasTarget = "bool",
            HasWing = "bool",
            Sitdown = "bool",
            BasicAttackCancelled = "trigger",
            SkillCancelled = "trigger",
            SitToMove = "trigger",
            Hit = "trigger",
            Selected = "trigger",
        };

    // "State" is 0 standing, 1 running, 2 dead and 3 attacking.
    private static AnimatorTransition[] Transitions()
    {
        // BasicAttack is not an action: it goes on until State changes or the attack is cancelled.
        string[] actions = [.. Skills, .. Gestures];
        // Dead can be entered from anywhere and left only when State is no longer 2. The last row
        // has no condition, so it is the way out for an action without a target; the row before it
        // takes those with one. Skills wait for an After of 0.6 before they give way to running,
        // which keeps a moving player from cutting the blow short.
        return
        [
            new("*", "Dead", "State == 2") { Seconds = 0.1f },
            new("Dead", "idle", "State != 2") { Seconds = 0.4f },
            new((string[])[.. Resting, .. Gestures, "BasicAttack"], "run", "State == 1") { Seconds = 0.1f },
            new((string[])[.. Resting, "run", "Hit"], "BasicAttack", "State == 3") { Seconds = 0.1f },
            new(Resting, "Sit", "Sitdown") { Seconds = 0.4f },
            new(Resting, "Selected", "Selected"),
            new(Resting, "Hit", "Hit") { Seconds = 0.05f },
            new("idle", "guard", "HasTarget") { Seconds = 0.25f },
            new("guard", "idle", "!HasTarget") { Seconds = 0.4f },
            new("run", "idle", "State == 0"),
            new("BasicAttack", "guard", "State != 3", "BasicAttackCancelled"),
            new("BasicAttack", "guard", "State == 0") { Seconds = 0.25f },
            new("Sit", "run", "SitToMove") { Seconds = 0.2f },
            new("Sit", "idle", "!Sitdown") { Seconds = 0.35f },
            new(Skills, "idle", "SkillCancelled"),
            new(Skills, "run", "State == 1") { After = 0.6f },
            new(actions, "guard", "HasTarget") { After = 0.95f, Seconds = 0.25f },
            new(actions, "idle") { After = 0.95f, Seconds = 0.3f },
        ];
    }
}
