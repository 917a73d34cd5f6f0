namespace Sollum.Client;

// Every question about the zone's ground.
public sealed partial class UnitController
{
    /// <summary>Water this near to the map's edge is shore water.</summary>
    public const float KenarSuyuMesafesi = 30;

    private const float ProbeHeight = 1000;
    private const float SeaOverhang = 50;
    private const float MapGrid = 256;
    private const float SnapWithin = 20;

    private static int _yedekZoneMaskesi;

    private readonly int _zoneLayer = 1 << GameLayers.Zone;
    private readonly int _zoneLayer2 = 1 << GameLayers.Zone;
    private Bounds _haritaSiniri;
    private int _haritaSiniriSahne = -1;

    /// <summary>The mask that ground probes use: the given one, or for an empty one the zone's layer.</summary>
    public static int ZoneMaskesi(int mask)
    {
        if (mask != 0)
            return mask;
        if (_yedekZoneMaskesi == 0)
            _yedekZoneMaskesi = Layers.Find("Zone") is >= 0 and var layer ? 1 << layer : Physics.DefaultMask;
        return _yedekZoneMaskesi;
    }

    /// <summary>The ground at a point's x and z. Where there is none, the height is 1000.</summary>
    public Vector3 GetZonePosition(Vector3 point) => FindGround(point, out var hit) ? hit.Point : Above(point);

    public Vector3 GetZonePositionNormal(Vector3 point) => FindGround(point, out var hit) ? hit.Normal : Vector3.Zero;

    /// <summary>Whether there is ground at a point's x and z.</summary>
    public bool ZeminVar(Vector3 point) => FindGround(point, out _);

    /// <summary>Whether there is ground beside a point, from a little above it to well below.</summary>
    public bool HasGround(Vector3 point) =>
        Physics.CastRay(point + new Vector3(0, 10, 2), Vector3.Down, out _, 100, ZoneMaskesi(_zoneLayer2));

    /// <summary>Whether a step lands on the ground, or on anything else solid, without too deep a drop.</summary>
    public bool AdimGuvenli(Vector3 simdi, Vector3 sonraki, float enFazlaInis, int oyuncuKatmani)
    {
        if (FindGround(sonraki, out var ground) && ground.Point.Y >= simdi.Y - enFazlaInis)
            return true;

        var passedThrough =
            1 << GameLayers.NoRays | 1 << GameLayers.Water | 1 << 6 | 1 << GameLayers.Zone | 1 << GameLayers.Player;
        if (oyuncuKatmani >= 0)
            passedThrough |= Physics.IgnoredBy(oyuncuKatmani);
        var head = sonraki with { Y = simdi.Y + 2 };
        return Physics.CastRay(head, Vector3.Down, out _, enFazlaInis + 2, ~passedThrough, triggers: false);
    }

    /// <summary>Whether a point lies in open water that leads off the map.</summary>
    public bool KenarSuyu(Vector3 point)
    {
        if (!Physics.CastRay(Above(point), Vector3.Down, out var water, mask: 1 << GameLayers.Water))
            return false;
        if (
            (FindGround(point, out var ground) && ground.Point.Y > water.Point.Y - 0.05f)
            || !HaritaSiniriAl(out var map)
        )
            return false;

        var sheet = water.Collider.Bounds;
        var overhang = Vector3.Max(map.Min - sheet.Min, sheet.Max - map.Max);
        var toEdge = Vector3.Min(point - map.Min, map.Max - point);
        return Math.Max(overhang.X, overhang.Z) > SeaOverhang || Math.Min(toEdge.X, toEdge.Z) < KenarSuyuMesafesi;
    }

    /// <summary>The bounds of the map, measured once for each scene. False while it has no ground.</summary>
    public bool HaritaSiniriAl(out Bounds bounds)
    {
        if (_haritaSiniriSahne != Scenes.Active.Handle || _haritaSiniri.Size.X < 1)
            (_haritaSiniri, _haritaSiniriSahne) = (MeasureMap(), Scenes.Active.Handle);
        bounds = _haritaSiniri;
        return bounds.Size.X >= 1;
    }

    private static Vector3 Above(Vector3 point) => point with { Y = ProbeHeight };

    private static float SnapLow(float edge) => Math.Abs(edge) < SnapWithin ? 0 : edge;

    private static float SnapHigh(float edge) =>
        MathF.Round(edge / MapGrid) * MapGrid is > 0 and var line && Math.Abs(edge - line) < SnapWithin ? line : edge;

    private bool FindGround(Vector3 point, out RayHit hit) =>
        Physics.CastRay(Above(point), Vector3.Down, out hit, mask: ZoneMaskesi(_zoneLayer));

    private Bounds MeasureMap()
    {
        var ground = Scenes
            .FindAll<Collider>(activeOnly: true)
            .FindAll(collider => !collider.IsTrigger && Layers.InMask(collider.Object.Layer, ZoneMaskesi(_zoneLayer)));
        var terrain = ground.FindAll(collider => collider.Name.Contains("terrain", StringComparison.OrdinalIgnoreCase));
        var (min, max) = (terrain.Count > 0 ? terrain : ground)
            .Select(collider => collider.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, box) => all.Including(box));

        var map = new Bounds(new(SnapLow(min.X), min.Y, SnapLow(min.Z)), new(SnapHigh(max.X), max.Y, SnapHigh(max.Z)));
        var source = terrain.Count > 0 ? "terrain" : "tum zone";
        Log.Info($"[HARITA SINIRI] {source} carpistiricilari: {map.Min} .. {map.Max}");
        return map;
    }
}
