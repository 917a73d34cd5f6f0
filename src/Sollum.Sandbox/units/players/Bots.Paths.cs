/*
 * Answers questions about where bots can walk, and changes nothing. AnswerPaths picks a method by
 * the first word and sends back its text. ListPaths and Verify deal with the fountain ring, whose
 * stops are the ones PlaceOf gives; Mask, HeightAt and Edge put their questions to a zone's plan,
 * the last two after Point has checked the words.
 */
using System.Globalization;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// What a game master may ask of the bots' ways: this server has one path, the town's strollers' ring round the
// fountain; other bots walk straight to places on walkable ground, which the zone's own plan decides.
public sealed partial class Bots
{
    /// <summary>The number of the one path that this server knows.</summary>
    public const int RingPath = 1;

    private const string PathRule =
        "+botyol yukle | liste [zone] | dogrula <yolID> | maske <zone> | yukseklik <zone> <x> <z> | kenar <zone> <x1> <z1> <x2> <z2>";

    private void AnswerPaths(Avatar me, IReadOnlyList<string> words)
    {
        var action = words.Count > 0 ? words[0].ToLowerInvariant() : "";
        var rest = words.Skip(1).ToList();
        // Null stands for an unknown action or a wrong number of words, and is answered with
        // PathRule. Bad values inside a well-formed question get the method's own message instead.
        var answer = action switch
        {
            "yukle" =>
                $"Yollar sunucuya gömülü, dosyadan okunmaz; 1 yol hazır / the paths are built in, none is read from a file",
            "liste" => ListPaths(rest),
            "dogrula" => Verify(rest),
            "maske" => rest is [var zone] ? Mask(zone) : null,
            "yukseklik" => rest is [var zone, var x, var z] ? HeightAt(zone, x, z) : null,
            "kenar" => rest is [var zone, var x1, var z1, var x2, var z2] ? Edge(zone, x1, z1, x2, z2) : null,
            _ => null,
        };
        me.Inform(answer ?? PathRule);
    }

    private static string ListPaths(IReadOnlyList<string> rest)
    {
        if (rest is [var zoneText, ..] && (!int.TryParse(zoneText, out var zone) || StarterZones.Find(zone) is null))
            return Warps.NoSuchZone;
        // Parse can't fail here, because the check above has already turned away a first word that
        // is no number. With no zone given, both checks are passed over and the ring is listed.
        if (rest.Count > 0 && int.Parse(rest[0]) != StarterZones.Town.Id)
            return $"Bölge {rest[0]}: yol yok; botlar yürünebilir yere düz yürür / no paths: bots walk straight";
        return $"Yol {RingPath}: {StarterZones.Town.Name} ({StarterZones.Town.Id}), çeşme halkası / fountain ring, "
            + $"{Stops} durak / stops, {Radius} m";
    }

    private static string Verify(IReadOnlyList<string> rest)
    {
        if (rest is not [var idText] || !int.TryParse(idText, out var id))
            return "Yol numarası gerekli / path id wanted (+botyol liste)";
        if (id != RingPath)
            return $"Yol {id} yok / no such path";
        // Tests the stops themselves, not the ground between them; kenar can look at a stretch
        // between two points.
        var blocked = Enumerable.Range(0, Stops).Count(stop => !IsWalkable(StarterZones.Town, PlaceOf(stop)));
        return blocked == 0
            ? $"Yol {RingPath}: {Stops} durağın hepsi yürünebilir / every stop is walkable"
            : $"Yol {RingPath}: {blocked}/{Stops} durak yürünemez / stops are not walkable";
    }

    // How much of the zone bots may walk on, from a look every four metres.
    private static string Mask(string zoneText)
    {
        if (!int.TryParse(zoneText, out var zone) || StarterZones.Find(zone) is not { } plan)
            return Warps.NoSuchZone;
        var (walkable, all) = (0, 0);
        // Starting at 2 puts each look in the middle of a four-metre square: 2, 6, 10 and so on.
        // The inner loop's step also counts the looks, walkable or not.
        for (var x = 2; x < Land.Size; x += 4)
        for (var z = 2; z < Land.Size; z += 4, all++)
            walkable += plan.IsWalkable(x, z) ? 1 : 0;
        // Whole-number division rounds down, so 3 of 8 gives 37 percent; multiplying first keeps
        // the share from becoming 0.
        return $"{plan.Name}: %{walkable * 100 / all} yürünebilir / walkable ({walkable}/{all} nokta, 4 m)";
    }

    private static string HeightAt(string zoneText, string xText, string zText) =>
        Point(zoneText, xText, zText) is not var (plan, x, z)
            ? PointRule
            : $"{plan.Name} ({x:0} {z:0}): yükseklik / height {plan.Height(x, z):0.00} m, "
                + (plan.IsWalkable(x, z) ? "yürünebilir / walkable" : "yürünemez / not walkable");

    // Whether a bot walks straight from one point to the other, by a look every metre of the way.
    private static string Edge(string zoneText, string x1, string z1, string x2, string z2)
    {
        if (Point(zoneText, x1, z1) is not var (plan, ax, az) || Point(zoneText, x2, z2) is not var (_, bx, bz))
            return PointRule;
        // These are points on the ground plane, so Y holds z here, not height.
        var (from, to) = (new Vector2(ax, az), new Vector2(bx, bz));
        // The length is cut to whole metres, so 10.5 metres make 10 steps of 1.05 and eleven
        // looks, both ends included. At least one step is kept, or two equal points would divide
        // zero by zero below.
        var steps = Math.Max(1, (int)Vector2.Distance(from, to));
        for (var step = 0; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            if (!plan.IsWalkable(at.X, at.Y))
                return $"Kenar kapalı / blocked at ({at.X:0} {at.Y:0}), {Vector2.Distance(from, at):0} m";
        }
        return $"Kenar açık / the way is clear, {Vector2.Distance(from, to):0} m";
    }

    /// <summary>
    /// Unlike the PlaceOf that reads words, this accepts ground that can't be walked on, since
    /// HeightAt and Edge have to report on it. Null means a bad number, an unknown zone or a point
    /// off the map.
    /// </summary>
    private static (ZonePlan Plan, float X, float Z)? Point(string zoneText, string xText, string zText) =>
        int.TryParse(zoneText, out var zone)
        && StarterZones.Find(zone) is { } plan
        && float.TryParse(xText, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(zText, CultureInfo.InvariantCulture, out var z)
        && x is >= 0 and < Land.Size
        && z is >= 0 and < Land.Size
            ? (plan, x, z)
            : null;

    private static bool IsWalkable(ZonePlan plan, Vector3 at) => plan.IsWalkable(at.X, at.Z);

    private static string PointRule => $"Bölge no, x ve z 0–{Land.Size - 1} / zone, x and z wanted";
}
