/*
 * Turns the terrain's triangles into a zone's ground and water nodes, and gives matching colours
 * for its map. Build cuts the grid into square pieces, and Piece sorts the triangles of each into
 * paving, track, turf and cliff. The first three may overlap, so that no hole opens where one
 * fades into the next. Colours are painted into the corners from noise, the height above the water
 * and the distances to road and paving. SeenFromAbove repeats that blend for single points, so a
 * change to one side has to be made on the other too.
 */
namespace Sollum.ContentBuilder;

/// <summary>
/// The ground's meshes. Tracks and paving are the turf's own triangles laid over it again: their vertex alpha fades
/// across the verge, and their pictures' alpha decides which pebble or stone is cut away first.
/// </summary>
internal sealed class GroundModel(Land land, ZoneLook look, Terrain terrain)
{
    /// <summary>
    /// Terrain.Cells has to be a multiple of this: Build divides in whole numbers, and cells left
    /// over would get no mesh.
    /// </summary>
    private const int PieceCells = 16;
    /// <summary>
    /// The upward part of a unit normal, so 0.76 is a slope of about 40 degrees.
    /// </summary>
    private const float SteepestTurf = 0.76f;

    private static readonly Finish TurfFinish = Baked("turf", GroundPictures.Turf);
    private static readonly Finish TrackFinish = Baked("track", GroundPictures.Track) with { Properties = Cut };
    private static readonly Finish PavingFinish = Baked("paving", GroundPictures.Cobbles) with { Properties = Cut };
    private static readonly Finish RockFinish = Baked("rock", null);

    /// <summary>
    /// A property and not a field, because the finishes above are initialised first and would read
    /// a field declared here as null.
    /// </summary>
    private static object Cut => new { _AlphaClip = 1, _Cutoff = 0.5 };

    /// <summary>In pieces, so that most of it is culled.</summary>
    public Node Build() =>
        new Node("Ground") { Layer = ZoneLayers.Zone }
            .With(
                "TerrainCollider",
                new
                {
                    terrain.Heights,
                    Columns = Terrain.Cells + 1,
                    Terrain.Spacing,
                }
            )
            .Add(
                from x in Enumerable.Range(0, Terrain.Cells / PieceCells)
                from z in Enumerable.Range(0, Terrain.Cells / PieceCells)
                select Piece($"ground_{x}_{z}", [.. terrain.Triangles(x * PieceCells, z * PieceCells, PieceCells)])
            );

    /// <summary>Patterns laid into level paving, which take its light and shade.</summary>
    public static Node Inlay(Shape tiles) =>
        new("Inlay", tiles.Painted(corner => corner.Tint.Shade(GroundPictures.Brightness)), RockFinish)
        {
            DrawsJoined = true,
        };

    public Node Water()
    {
        var finish = new Finish("water", ShaderNames.Water)
        {
            Blended = true,
            Properties = new
            {
                _ReflectionColor = look.Haze.Mix(look.Water, 0.25f).Mix(Palette.Sky, 0.45f).Code,
                _WaveSize = 9,
            },
        };
        // One wet corner is enough. The dry corners are flattened to the water level as well and
        // end up under the bank, so the ground itself cuts the shoreline.
        var wet = terrain.Triangles().Where(triangle => triangle.Any(point => point.Position.Y < Land.WaterLevel));
        var surface = Cover(
            wet,
            point => new(point.Position with { Y = Land.WaterLevel }, Vector3.UnitY, WaterTint(point.Position.Y))
        );
        return new Node("Water", surface, finish) { Layer = ZoneLayers.Water }.With(
            "MeshCollider",
            new { IsTrigger = true }
        );
    }

    /// <summary>The colour of a place as a map shows it.</summary>
    public Tint SeenFromAbove(Vector2 at)
    {
        var (height, normal) = (terrain.Height(at), terrain.Normal(at));
        var tint = TurfTint(at, height)
            .Mix(look.Rock, Noise.Ease(SteepestTurf + 0.04f, SteepestTurf - 0.04f, normal.Y))
            .Mix(look.Track.Shade(0.85f), Noise.Ease(0.3f, -0.1f, terrain.FromRoad(at)));
        // Paving shows only within the road, so its distance need not be worked out elsewhere.
        if (terrain.FromRoad(at) < 0)
            tint = tint.Mix(look.Paving, Noise.Ease(0.2f, -0.2f, Course.Outside(land.Pavings, at)));
        // The water goes on after the sunlight, so that the slope of the bed does not shade its
        // surface. It is made opaque here and covers the bed within 6 cm of depth.
        return Sunlit(tint, normal).Mix(WaterTint(height).Alpha(1), Noise.Ease(0, 0.06f, Land.WaterLevel - height));
    }

    /// <summary>
    /// The lightmap has north at its top, so Z is turned over. This has to agree with
    /// Lightmap.Overhead, or shadows would fall in the wrong places.
    /// </summary>
    private static Finish Baked(string name, byte[]? picture) =>
        new(name) { Picture = picture, LightmapUv = at => new(at.X / Land.Size, 1 - at.Z / Land.Size) };

    private static Shape Cover(IEnumerable<GroundPoint[]> triangles, Func<GroundPoint, Vertex> corner) =>
        new(triangles.SelectMany(triangle => triangle).Select(corner).ToArray());

    /// <summary>
    /// Takes metres outside an edge, negative within it: 1 from about -0.97 inwards, 0.68 on the
    /// edge, 0.5 at 0.55 and 0 from about 2.06 outwards.
    /// </summary>
    private static float Covering(float outside) => Math.Clamp(0.68f - outside * 0.33f, 0, 1);

    /// <summary>
    /// Relies on the order of the corners: wound the other way, level ground would have a downward
    /// normal and count as cliff.
    /// </summary>
    private static bool IsCliff(GroundPoint[] triangle) =>
        Vector3
            .Normalize(
                Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position)
            )
            .Y < SteepestTurf;

    private Node Piece(string name, List<GroundPoint[]> triangles)
    {
        var level = triangles.FindAll(triangle => !IsCliff(triangle));
        // Turf is left out only where track covers all three corners fully, and track in turn only
        // where paving does, so one of them remains.
        var turf = level.Where(triangle => triangle.Any(point => Covering(point.FromTrack) < 1));
        // Up to 0.5 the cut removes every pebble, so triangles with no corner above that would be
        // invisible.
        var track = level.Where(triangle =>
            triangle.Any(point => Covering(point.FromTrack) > 0.5f)
            && triangle.Any(point => Covering(point.FromPaving) < 1)
        );
        var paving = level.Where(triangle => triangle.Any(point => Covering(point.FromPaving) > 0.5f));
        (Shape Shape, Finish)[] surfaces =
        [
            (
                Cover(
                    paving,
                    point => Corner(point, Worn(look.Paving, point).Alpha(Covering(point.FromPaving)), 5, 0.03f)
                ),
                PavingFinish
            ),
            (
                Cover(
                    track,
                    point => Corner(point, Worn(look.Track, point).Alpha(Covering(point.FromTrack)), 7, 0.015f)
                ),
                TrackFinish
            ),
            (Cover(turf, point => Corner(point, TurfTint(point.Place, point.Position.Y), 9, 0)), TurfFinish),
            (Cliffs(triangles.Where(IsCliff)), RockFinish),
        ];
        // Most kinds of surface can be missing from a piece, and empty ones are dropped.
        return new(name, new Geometry(name, Array.FindAll(surfaces, surface => surface.Shape.Triangles > 0)))
        {
            DrawsJoined = true,
        };
    }

    /// <summary>
    /// Corners start with a zero normal, so Sunlit has to wait until Faceted has given them one.
    /// Rock has no picture, and is darkened by the pictures' average instead to suit the same
    /// lightmap.
    /// </summary>
    private Shape Cliffs(IEnumerable<GroundPoint[]> triangles) =>
        Cover(triangles, point => new(point.Position, default, look.Rock.Shade(GroundPictures.Brightness)))
            .Faceted()
            .Mottled(0.07f)
            .Painted(corner => Sunlit(corner.Tint, corner.Normal));

    /// <param name="tile">The metres after which the picture repeats.</param>
    private Vertex Corner(GroundPoint point, Tint tint, float tile, float lift)
    {
        // Normal and picture position come from the place in the world and not from the triangle,
        // so shading and pattern run on across pieces. The small lift keeps track above turf and
        // paving above track.
        var normal = terrain.Normal(point.Place);
        return new(point.Position + Vector3.UnitY * lift, normal, Sunlit(tint, normal), point.Place / tile);
    }

    private Tint Worn(Tint tint, GroundPoint point) =>
        tint.Mix(Palette.Earth, Noise.Ease(0, 1, Noise.Rough(point.Place, 9, land.Seed + 3)) * 0.3f)
            .Shade(1 + 0.06f * Noise.Swell(point.Place, 4, land.Seed + 4));

    private Tint TurfTint(Vector2 at, float height)
    {
        // Above zero is dry and below it lush. Noise of -0.2 gives -0.3, which is 30% lush, but on
        // the road 0.4 is added and it becomes 10% dry.
        var dryness = Noise.Rough(at, 19, land.Seed + 11) * 1.5f + Noise.Ease(4, 0, terrain.FromRoad(at)) * 0.4f;
        return look
            .Turf.Mix(dryness > 0 ? look.Dry : look.Lush, Math.Min(1, Math.Abs(dryness)))
            .Mix(look.Lush, Noise.Ease(-10, 4, land.Beyond(at)) * 0.6f)
            .Shade(1 + 0.05f * Noise.Swell(at, 3.3f, land.Seed))
            .Mix(look.Shore, Noise.Ease(0.65f, 0.2f, height - Land.WaterLevel));
    }

    private Tint WaterTint(float bed)
    {
        // Negative on a dry bank, where the water is palest and half clear. From 0.8 m down it has
        // lost its white and is 90% opaque.
        var depth = Land.WaterLevel - bed;
        return look
            .Water.Mix(Palette.Snow, Noise.Ease(0.55f, -0.1f, depth) * 0.55f)
            .Alpha(0.5f + 0.4f * Noise.Ease(0, 0.8f, depth));
    }

    /// <summary>The lightmap is that of level ground, so what a slope gains or loses is painted in.</summary>
    private Tint Sunlit(Tint tint, Vector3 normal) =>
        tint.Times(look.Light(Vector3.Dot(normal, look.ToSun)) / look.Light(look.ToSun.Y));
}
