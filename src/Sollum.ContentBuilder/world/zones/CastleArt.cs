/*
 * Furnishes the castle zone: first the camp and the gates, then the ring of walls and the court,
 * and the plants last. Walls, braziers, lamps and the inner edge of the woods are all measured
 * from Court, the spot of the plan's artifact, so they move along with it.
 */
using static Sollum.ContentBuilder.Furnishings;
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>Brennor Castle: a ring of walls and turrets on a rise, its gateway to the south, and the artifact's court inside.</summary>
internal sealed class CastleArt() : ZoneArt(StarterZones.Castle, Overcast)
{
    /// <summary>
    /// Measured to the middle of a wall section; the corners lie a little further out, at about
    /// 30.6.
    /// </summary>
    private const float WallDistance = 30;
    private const int Sides = 16;

    private static readonly ZoneLook Overcast = new()
    {
        Lush = Leaf.Mix(Slate, 0.3f),
        Turf = Grass.Mix(Slate, 0.25f),
        Dry = Straw.Mix(Slate, 0.3f),
        Sun = Tint.Hex(0xF2E6D0),
        SunHeight = 38,
        SunHeading = 120,
        Haze = Tint.Hex(0xC8CCD4),
    };

    /// <summary>
    /// The plan must have an artifact, as reading Value throws without one.
    /// </summary>
    private Spot Court => Plan.Artifact!.Value;

    protected override void Furnish(Scenery scenery)
    {
        scenery.PitchCamp(Crimson);
        scenery.MarkGates(Look.Rock);
        Walls(scenery);
        CourtYard(scenery);
        Plant(scenery);
    }

    private void Walls(Scenery scenery)
    {
        const float Turn = 360f / Sides;
        // The side of a regular polygon drawn round a circle of radius 30: 60 times the tangent of
        // 11.25 degrees, about 11.93.
        var length = 2 * WallDistance * float.TanPi(1f / Sides);
        var (wall, turret, gateway) = (Buildings.Wall(length), Buildings.Turret(), Buildings.Gateway(length));
        for (var side = 0; side < Sides; side++)
        {
            var spot = (Court with { Yaw = side * Turn }).Step(0, WallDistance);
            var isGate = side * Turn is 180;
            scenery.Put(isGate ? gateway : wall, spot, height: 6);
            // Each even section has a turret at one end. The gateway, section 8 at 180 degrees,
            // gets another at its other end, a corner that the odd section beside it leaves empty,
            // so no corner has two.
            if (isGate || side % 2 == 0)
                scenery.Put(turret, spot.Step(length / 2, 0));
            if (isGate)
                scenery.Put(turret, spot.Step(-length / 2, 0));
        }
    }

    /// <summary>
    /// The columns leave out heading 180, which is that of the gateway.
    /// </summary>
    private void CourtYard(Scenery scenery)
    {
        scenery.Inlay(Mosaics.Compass(Look.Paving), Court.X, Court.Z);
        scenery.Reserve(Court.Place, 6);
        scenery.Ring(Fires.Brazier(Ember), Court, 9, 45, 135, 225, 315);
        scenery.Ring(Ruins.Column(4), Court, 14, 0, 60, 120, 240, 300);
        scenery.Ring(Lamp, Court.Step(0, -WallDistance - 6), 6, 90, 270);
    }

    private void Plant(Scenery scenery)
    {
        Prop[] trees = [Trees.Oak(Leaf.Mix(Slate, 0.3f)), Trees.Fir(Pine), Trees.Birch(Gold.Mix(Slate, 0.4f), 2)];
        float Within(Vector2 at) => Plan.Land.Beyond(at) < 0 ? 1 : 0;
        scenery.Enclose(Trees.Fir(Pine), Trees.Fir(Pine.Mix(Leaf, 0.4f), 4), Trees.Distant(Leaf));
        scenery.Scatter(
            trees,
            7,
            2.4f,
            at => Vector2.Distance(at, Court.Place) > WallDistance + 10 ? scenery.Woodedness(at, 0.3f) * 0.6f : 0
        );
        scenery.Scatter(
            [.. Wilderness.Kinds(3, seed => Rocks.Boulder(Look.Rock, Moss, seed))],
            12,
            2,
            at => Vector2.Distance(at, Court.Place) > WallDistance + 6 ? Within(at) * 0.3f : 0,
            0.6f,
            1.4f
        );
    }
}
