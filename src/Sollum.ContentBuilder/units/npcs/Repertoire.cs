namespace Sollum.ContentBuilder;

/// <summary>The clips of a creature, named after the states that play them.</summary>
public sealed record Repertoire(string Name, IReadOnlyList<Clip> Clips)
{
    /// <summary>The game shows a monster's hit 0.4 seconds into its attack.</summary>
    public const float AttackSeconds = 0.4f / Moves.Impact;

    private static readonly int[] AttackNumbers = [0, 2, 3];

    /// <summary>For a creature posed bone by bone. An attack is given how far it is wound up and how far it has struck.</summary>
    public static Repertoire Of(
        string name,
        Func<float, Pose> idle,
        (float Seconds, Func<float, Pose> Pose) run,
        Func<float, Pose> fall,
        params Func<float, float, Pose>[] attacks
    ) =>
        new(
            name,
            [
                new("idle", 2.8f, idle) { Loop = true, KeysPerSecond = 12 },
                new("run", run.Seconds, run.Pose) { Loop = true, KeysPerSecond = 30 },
                new("dead", 1, t => fall(Clip.Curve(t, (0, 0), (0.15f, -0.1f), (0.55f, 1), (0.7f, 0.9f), (0.85f, 1)))),
                .. attacks.Zip(
                    AttackNumbers,
                    (attack, number) => new Clip($"attack{number}", AttackSeconds, t => attack(WoundUp(t), Struck(t)))
                ),
            ]
        );

    /// <summary>For a creature on the shared rig.</summary>
    public static Repertoire Of(Hold hold)
    {
        Func<string, Hold, float, Clip>[] blows =
            hold == Hold.Fists ? [Moves.Chop, Moves.Jab, Moves.Thrust] : [Moves.Chop, Moves.Slash, Moves.Thrust];
        Func<string, Hold, Clip>[] gestures = [Moves.Greet, Moves.Explain, Moves.Salute, Moves.Cheer];
        return new(
            hold.Name,
            [
                Moves.Idle("idle", hold),
                Moves.Run("run", hold),
                Moves.Die("dead"),
                .. blows.Zip(AttackNumbers, (blow, number) => blow($"attack{number}", hold, AttackSeconds)),
                .. gestures.Select((gesture, number) => gesture($"talk{number}", hold)),
            ]
        );
    }

    /// <summary>The state machine over these clips, which lie in the given model.</summary>
    public object Animator(string clipsPath)
    {
        var actions = Clips.Select(clip => clip.Name).Except(["idle", "run", "dead"]).ToArray();
        return new
        {
            models = new[] { clipsPath },
            parameters = new { State = "int", MoveSpeedMultiplier = new { type = "float", value = 1 } },
            layers = new[]
            {
                new
                {
                    name = "Base Layer",
                    // A monster mostly ambles at half the speed that its multiplier counts as 1.
                    states = Clips.Select(clip =>
                        clip.Name == "run"
                            ? new AnimatorState("run", "run") { Speed = 1.4f, SpeedParameter = "MoveSpeedMultiplier" }
                            : new(clip.Name, clip.Name)
                    ),
                    transitions = new AnimatorTransition[]
                    {
                        new("*", "dead", "State == 2") { Seconds = 0.1f },
                        new("dead", "idle", "State != 2"),
                        new("idle", "run", "State == 1"),
                        new("run", "idle", "State == 0"),
                        new(actions, "run", "State == 1") { After = 0.6f },
                        new(actions, "idle") { After = 0.9f, Seconds = 0.25f },
                    },
                },
            },
        };
    }

    private static float WoundUp(float phase) => Clip.Curve(phase, (0, 0), (0.3f, 1), (Moves.Impact, 0));

    private static float Struck(float phase) => Clip.Curve(phase, (0.3f, 0), (Moves.Impact, 1), (0.56f, 1), (1, 0));
}
