/*
 * Hangs particle emitters for four elements on a weapon's node and tells WeaponFXBehaviour where
 * to find them. AddTo asks Reach which stretch of the weapon to cover, and Along spreads three
 * emitters over it for each element. The stretches are heights above the grip, as in the models
 * that Armoury makes, and must follow them if those change.
 */
namespace Sollum.ContentBuilder;

/// <summary>The element glows that a weapon carries, all dark until the game lights the one of its item's element.</summary>
internal sealed class WeaponGlows(EffectKit kit)
{
    /// <summary>
    /// Add and With change the node they are called on, so the weapon passed in gains the glows
    /// itself; a second call would hang a second set on it.
    /// </summary>
    public Node AddTo(Node weapon, WeaponKind kind)
    {
        var reach = Reach(kind);
        var glows = new Node("ElementFX").Add(
            Along(
                "Fire",
                reach,
                new Particles(Mote.Flame, 0xFF5A14, 0.2f, 0.5f)
                {
                    Gravity = -0.12f,
                    Speed = 0.25f,
                    Opacity = 0.9f,
                }
            ),
            Along(
                "Ice",
                reach,
                new Particles(Mote.Shard, 0x9FE6FF, 0.11f, 0.8f)
                {
                    Gravity = 0.05f,
                    Speed = 0.08f,
                    Shines = true,
                }
            ),
            Along(
                "Lightning",
                reach,
                new Particles(Mote.Bolt, 0xD8D0FF, 0.22f, 0.16f) { Speed = 0.02f, Shines = true }
            ),
            Along("Poison", reach, new Particles(Mote.Smoke, 0x74E048, 0.2f, 0.9f) { Gravity = -0.04f, Speed = 0.1f })
        );
        // Each name after a # must match a node's name above: Along names its root after the
        // element, and the emitters below it get a number, such as Fire0.
        return weapon
            .Add(glows)
            .With(
                "WeaponFXBehaviour",
                new
                {
                    _fireFX = "#Fire",
                    _iceFX = "#Ice",
                    _lightningFX = "#Lightning",
                    _poisonFX = "#Poison",
                    _fxParent = "#ElementFX",
                }
            );
    }

    // One emitter to every third of the business end, so that a long blade burns along its length.
    private Node Along(string element, (float From, float To) reach, Particles motes)
    {
        var length = reach.To - reach.From;
        var root = new Node(element);
        for (var i = 0; i < 3; i++)
        {
            // The middle of each third: a sword's stretch from 0.15 to 1 gives about 0.29, 0.58
            // and 0.86.
            var at = new Vector3(0, reach.From + length * (i + 0.5f) / 3, 0);
            // A sixth of the length is half a third, so neighbouring balls touch at most; a dagger
            // gets about 0.067, while a sword is held to 0.12.
            root.Add(
                kit.Emitter(
                    $"{element}{i}",
                    motes with
                    {
                        At = at,
                        Rate = 9,
                        Spray = Spray.Ball(Math.Min(0.12f, length / 6)),
                    }
                )
            );
        }
        return root;
    }

    // Where along the weapon its blade or head lies; each points up from its grip.
    private static (float From, float To) Reach(WeaponKind kind) =>
        kind switch
        {
            WeaponKind.Dagger => (0.1f, 0.5f),
            WeaponKind.Sword => (0.15f, 1),
            WeaponKind.GreatSword => (0.15f, 1.4f),
            WeaponKind.Axe => (0.45f, 0.75f),
            WeaponKind.GreatAxe => (0.7f, 1.2f),
            WeaponKind.Mace => (0.5f, 0.75f),
            WeaponKind.Maul => (0.8f, 1.15f),
            WeaponKind.Spear => (0.95f, 1.4f),
            WeaponKind.Halberd => (1, 1.7f),
            WeaponKind.Staff => (0.6f, 0.95f),
            WeaponKind.Bow => (-0.5f, 0.5f),
            WeaponKind.Crossbow => (-0.1f, 0.4f),
            _ => (-0.3f, 0.3f),
        };
}
