/*
 * Builds the mesh of a weapon from simple solids, for the one grade given at construction. Make is
 * the way in: it either calls a builder for the whole weapon or joins a Haft to a head, which is
 * modelled round its own origin and then lifted to its place on the haft. The builders read the
 * four tints below and the grade itself, which widens blades, adds parts from grade 2 up and sets
 * jewels at grade 3 alone. A part that a grade lacks is an empty shape, so the lists need no
 * branches.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>
/// The weapons, in three grades. Each is gripped at the origin and points up, with its edge (a shield's face, a bow's
/// back) towards +z.
/// </summary>
public sealed partial class Armoury(int grade)
{
    private readonly Tint _metal = grade switch
    {
        1 => Steel.Shade(0.9f),
        2 => Silver,
        _ => Silver.Mix(Cyan, 0.45f),
    };
    private readonly Tint _fitting = grade switch
    {
        1 => Iron,
        2 => Bronze,
        _ => Gold,
    };
    private readonly Tint _haft = grade switch
    {
        1 => Wood,
        2 => Umber,
        _ => Navy,
    };
    /// <summary>
    /// Jewel draws nothing below grade 3, so through it only the last tint shows; StaffHead sets
    /// its gem at every grade and uses all three.
    /// </summary>
    private readonly Tint _jewel = grade switch
    {
        1 => Venom,
        2 => Ember,
        _ => Cyan,
    };

    /// <summary>
    /// The heights here are matched by WeaponGlows.Reach, so change both together: the spear's head
    /// starts at 1 and its tip is 0.4 higher, and its glow ends at 1.4. A kind without an arm of
    /// its own becomes a shield.
    /// </summary>
    public Shape Make(WeaponKind kind) =>
        kind switch
        {
            WeaponKind.Dagger => Sword(0.42f, 0.05f, 0.09f),
            WeaponKind.Sword => Sword(0.88f, 0.062f, 0.1f),
            WeaponKind.GreatSword => Sword(1.3f, 0.095f, 0.3f),
            WeaponKind.Axe => [Haft(-0.18f, 0.74f), AxeHead().At(0, 0.58f, 0)],
            WeaponKind.GreatAxe => [Haft(-0.36f, 1.16f), AxeHead().Scaled(1.3f).Around(2).At(0, 0.92f, 0)],
            WeaponKind.Mace => [Haft(-0.16f, 0.6f), MaceHead().At(0, 0.62f, 0)],
            WeaponKind.Maul => [Haft(-0.36f, 1.12f), MaulHead().At(0, 0.95f, 0)],
            WeaponKind.Spear => [Haft(-0.85f, 1), SpearHead(0.4f).At(0, 1, 0)],
            WeaponKind.Halberd => [Haft(-0.85f, 1.25f), SpearHead(0.45f).At(0, 1.25f, 0), AxeHead().At(0, 1.08f, 0)],
            WeaponKind.Staff => [Haft(-1.05f, 0.72f), StaffHead().At(0, 0.72f, 0)],
            WeaponKind.Bow => Bow(),
            WeaponKind.Crossbow => Crossbow(),
            _ => Shield(),
        };

    private Shape Sword(float length, float width, float hilt)
    {
        // Equals the width at grade 1, and 1.2 and 1.4 times it at grades 2 and 3, so finer blades
        // swell towards the tip.
        var belly = width * (0.8f + grade * 0.2f);
        var blade = Loft(
            4,
            new(0.1f, width, width, _metal),
            new(length * 0.3f, width * 0.85f, width * 0.85f),
            new(length * 0.86f, belly, belly),
            new(length + 0.12f, 0, 0)
        );
        var reach = width * (1.9f + grade * 0.35f);
        // Only the half towards +z; Around(2) below supplies the other. Its end is blunt at grade
        // 1 and runs to a point above that, rising from 0.11 to 0.17.
        var quillon = Tube(
            4,
            new(0, 0.1f, 0, 0.04f, _fitting),
            new(0, 0.1f, reach * 0.7f, 0.028f),
            new(0, 0.08f + grade * 0.03f, reach, grade == 1 ? 0.028f : 0)
        );
        // The blade is turned before x is squashed to 0.3; the other way round, its flat side
        // would stand askew instead of its edge facing +z. The grip ends at 0.1, where blade and
        // guard begin, so no gap shows.
        return
        [
            blade.Turned(0, 45, 0).Scaled(0.3f, 1, 1).Graded(0.85f, 1.1f),
            quillon.Around(2),
            Rod(new(0, -hilt, 0), new(0, 0.1f, 0), 0.026f, Umber),
            Gem(0.045f, 0.09f, _fitting).At(0, -hilt - 0.02f, 0),
            Jewel(0.05f).At(0, 0.12f, 0),
        ];
    }

    /// <summary>
    /// The end bands take up 0.14 together, so the haft must be longer than that for its sections
    /// to keep rising; the mace's, the shortest, is 0.76.
    /// </summary>
    private Shape Haft(float from, float to) =>
        Loft(
            5,
            new(from, 0.034f, 0.034f, _fitting),
            new(from + 0.06f, 0.028f, 0.028f, _haft),
            new(to - 0.08f, 0.028f, 0.028f, _fitting),
            new(to, 0.04f, 0.04f)
        );

    /// <summary>
    /// The outline is drawn along +x, and the turn by -90 brings its edge to +z, opposite the
    /// spike.
    /// </summary>
    private Shape AxeHead()
    {
        var beard = 0.12f + grade * 0.04f;
        return
        [
            Blade(
                    0.07f,
                    _metal,
                    (0.08f, 0),
                    (0, -0.06f),
                    (0.12f, -0.07f),
                    (0.2f, -beard),
                    (0.3f, -0.08f),
                    (0.31f, 0.07f),
                    (0.23f, beard),
                    (0.12f, 0.07f),
                    (0, 0.06f)
                )
                .Turned(0, -90, 0),
            Box(0.08f, 0.15f, 0.1f, _fitting),
            grade > 1 ? Spike(Vector3.Zero, new(0, 0, -0.17f), 0.045f, _fitting) : [],
            Jewel(0.06f),
        ];
    }

    /// <summary>
    /// Grades 1 to 3 have 4, 5 and 6 flanges, which reach 0.155, 0.18 and 0.205 from the middle,
    /// always beyond the ball's 0.11.
    /// </summary>
    private Shape MaceHead() =>
        [
            Ball(0.11f, _fitting, 6, 3),
            Blade(0.05f, _metal, (0.06f, 0), (0, -0.16f), (0.13f + grade * 0.025f, 0.03f), (0, 0.16f))
                .Around(3 + grade),
            Jewel(0.05f).At(0, 0.19f, 0),
        ];

    /// <summary>
    /// A loft rises along y, so the quarter turn lays the head along z, with a striking face at
    /// either end.
    /// </summary>
    private Shape MaulHead() =>
        [
            Loft(
                    6,
                    new(-0.26f, 0.16f, 0.16f, _fitting),
                    new(-0.18f, 0.17f, 0.17f, _metal),
                    new(0, 0.12f, 0.12f),
                    new(0.18f, 0.17f, 0.17f, _fitting),
                    new(0.26f, 0.16f, 0.16f)
                )
                .Turned(90, 0, 0),
            Jewel(0.06f).At(0.11f, 0, 0).Paired(),
        ];

    /// <summary>
    /// The length is the tip's height above the haft's end and must exceed 0.11, where the blade is
    /// widest. The blade starts at -0.02, to sink into the haft.
    /// </summary>
    private Shape SpearHead(float length) =>
        [
            Blade(
                    0.05f,
                    _metal,
                    (0, 0.1f),
                    (0, -0.02f),
                    (0.06f + grade * 0.015f, 0.11f),
                    (0, length),
                    (-0.06f - grade * 0.015f, 0.11f)
                )
                .Turned(0, 90, 0),
            grade > 1 ? Cone(0.07f, 0.16f, Crimson, 5).At(0, -0.17f, 0) : [],
            Jewel(0.045f),
        ];

    private Shape StaffHead()
    {
        var prong = Tube(
            4,
            new(0, -0.04f, 0, 0.035f, grade == 1 ? _haft : _fitting),
            new(0.12f, 0.1f, 0, 0.032f),
            new(0.14f, 0.25f, 0, 0.025f),
            new(0.05f, 0.34f + grade * 0.04f, 0, 0)
        );
        // The gem's radius grows only to 0.089, which keeps it inside the prongs that bow out
        // round it.
        return
        [
            prong.Around(grade + 1),
            Gem(0.065f + grade * 0.008f, 0.22f + grade * 0.03f, _jewel, 5).At(0, 0.21f, 0),
        ];
    }

    private Shape Jewel(float radius) => grade == 3 ? Gem(radius, radius * 2.4f, _jewel) : [];
}
