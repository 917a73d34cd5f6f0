/*
 * Dresses a zone with what grows and stands in it, through extension methods that a zone calls on
 * its Scenery. Each reads the ground from the plan and the colours from the look, then either puts
 * props at computed spots or hands Scatter a density function, where 0 keeps a place bare.
 * Land.Beyond ties them together: it is negative inside the valley and positive outside, so crags
 * and hill woods take one side and grass, flowers and reeds the other.
 */
namespace Sollum.ContentBuilder;

/// <summary>The plantings that every zone has, each in its own kinds and colours.</summary>
internal static class Wilderness
{
    /// <summary>
    /// Calls make once for each seed from 0 to count - 1 and keeps the results, so callers can
    /// reuse a few variants many times.
    /// </summary>
    public static Prop[] Kinds(int count, Func<int, Prop> make) => [.. Enumerable.Range(0, count).Select(make)];

    extension(Scenery scenery)
    {
        /// <summary>Crags along the valley's edge, and woods on the hills behind them.</summary>
        public void Enclose(params Prop[] trees)
        {
            var (land, look, dice) = (scenery.Plan.Land, scenery.Look, scenery.Dice);
            var crags = Kinds(4, seed => Rocks.Crag(look.Rock, look.Lush, seed));
            // The step is a length divided by the reach, which gives radians and keeps the spacing
            // alike in large and small valleys. At a reach of 50 the steps are 0.068 to 0.108, or
            // roughly 58 to 92 crags.
            for (var angle = 0f; angle < MathF.Tau; angle += dice.Between(3.4f, 5.4f) / land.Reach)
            {
                var edge = land.Edge(angle);
                var place = edge + Vector2.Normalize(edge - Land.Middle) * dice.Between(2.4f, 3.8f);
                var spot = new Spot(place.X, place.Y, dice.Between(0, 360));
                // The height is taken at the edge, not at the crag's own place further out, so
                // crags keep to the level of the valley's rim.
                scenery.Put(
                    crags[dice.Next(crags.Length)],
                    spot,
                    dice.Between(0.85f, 1.35f),
                    scenery.Terrain.Height(edge)
                );
            }
            scenery.Scatter(trees, 5.5f, 0.5f, at => land.Beyond(at) is > 5 and < 34 ? 0.85f : 0, 1, 1.6f);
        }

        /// <summary>From 0 in the open to 1 in a wood. Woods line the valley's edge, and stand in copses within it.</summary>
        public float Woodedness(Vector2 at, float copses)
        {
            var land = scenery.Plan.Land;
            // The stronger of two causes wins: nearness to the edge, rising between 16 and 6 units
            // inside it, and noise. A larger copses lowers the noise threshold: 0.2 makes it run
            // from 0.55 to 0.75.
            var wood = Math.Max(
                Noise.Ease(-16, -6, land.Beyond(at)),
                Noise.Ease(0.75f - copses, 0.95f - copses, Noise.Swell(at, 21, land.Seed + 20))
            );
            // The last 2 units before the edge, and everything past it, count as open, whatever
            // the wood above came to.
            return land.Beyond(at) > -2 ? 0 : wood;
        }

        /// <summary>Grass everywhere, flowers in drifts, pebbles by the roads and reeds by the water.</summary>
        public void Overgrow(params Prop[] flowers)
        {
            var (land, look, terrain) = (scenery.Plan.Land, scenery.Look, scenery.Terrain);
            float Within(Vector2 at) => land.Beyond(at) < 0 ? 1 : 0;
            Prop[] tufts =
            [
                Plants.Tufts(look.Turf, 1),
                Plants.Tufts(look.Turf.Mix(look.Lush, 0.6f), 2),
                Plants.Tufts(look.Turf.Mix(look.Dry, 0.6f), 3),
            ];
            scenery.Scatter(tufts, 3.4f, 1.2f, at => Within(at) * (0.72f + 0.5f * Noise.Swell(at, 12, 1)));
            // The number of the kind shifts the noise, so each flower drifts in its own places;
            // the 0.008 leaves a few strays between drifts. The lambda reads kind when it is
            // called, so Scatter has to be done with it before the loop moves on.
            for (var kind = 0; kind < flowers.Length; kind++)
                scenery.Scatter(
                    [flowers[kind]],
                    3.2f,
                    1.2f,
                    at => Within(at) * (Noise.Ease(0.5f, 0.8f, Noise.Swell(at, 9, 30 + kind)) * 0.6f + 0.008f)
                );
            scenery.Scatter(
                [Plants.Pebbles(look.Rock)],
                5,
                -0.3f,
                at => Within(at) * (terrain.FromRoad(at) < 1.5f ? 0.6f : 0.04f)
            );

            var reeds = Plants.Reeds();
            // Neighbouring triangles share corners, so Distinct keeps one point from being planted
            // twice.
            foreach (var point in terrain.Triangles().Select(triangle => triangle[0]).Distinct())
            {
                // Reeds need ground within a quarter unit of the water level and clear of the
                // track. Outside the valley Within makes the product 0, which fails the last test.
                if (
                    Math.Abs(point.Position.Y - Land.WaterLevel) < 0.25f
                    && point.FromTrack > 3
                    && Noise.Swell(point.Place, 6, 2) * Within(point.Place) > 0.15f
                )
                    scenery.Put(reeds, point.Position.X, point.Position.Z, scenery.Dice.Between(0, 360));
            }
        }

        /// <summary>Standing stones round the floor of each warp gate, on its far side.</summary>
        public void MarkGates(Tint stone)
        {
            var menhir = Rocks.Menhir(stone, Palette.Cyan);
            foreach (var gate in scenery.Plan.Gates)
            {
                scenery.Ring(menhir, new(gate.X, gate.Z), 7.5f, -35, 0, 35);
                scenery.Inlay(Mosaics.GateFloor(scenery.Look.Paving), gate.X, gate.Z - 0.5f);
                scenery.Reserve(new(gate.X, gate.Z), 7);
            }
        }

        /// <summary>The wayfarers' camp beside the arrival point of a hunting ground.</summary>
        public void PitchCamp(Tint cloth)
        {
            // The camp hangs on the first plot, so the plan must have one. The pieces placed with
            // Step follow the tent when that plot moves.
            var tent = scenery.Plan.Plots[0].Spot;
            scenery.Put(Furnishings.Tent(Palette.Linen, cloth), tent);
            scenery.Put(Fires.Campfire(), tent.Step(2.5f, 5.5f));
            scenery.Put(Furnishings.Log, tent.Step(5, 5, 100));
            scenery.Put(Furnishings.Crates, tent.Step(-4.2f, 1.5f, 20));
            scenery.Put(Furnishings.Barrels, tent.Step(4, 1));
            // These three stand at fixed coordinates and stay behind if the plot moves.
            scenery.Put(Furnishings.Standard(cloth), 104.5f, 67, 170);
            scenery.Put(Furnishings.Signpost, 115, 68, 200);
            scenery.Put(Furnishings.Lamp, 113.2f, 62.5f);
            scenery.Reserve(tent.Step(2, 4).Place, 4);
        }
    }
}
