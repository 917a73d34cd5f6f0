/*
 * Draws each starter zone from a table of fixed viewpoints and checks that the triangle count of
 * every view stays within set bounds. One run handles one zone: it opens a game, enters the zone
 * empty and gives the camera a bare object as its target. It then moves that object and turns the
 * camera for each row of the table with that zone's number. The game and camera are kept for all
 * views of a zone, so each view sets position, yaw and pitch anew.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ZonePictureTests
{
    /// <summary>Where the player stands, where the camera looks, and how far down.</summary>
    private static readonly (int Zone, string Name, float X, float Z, float Yaw, float Pitch)[] Views =
    [
        (21, "square", 112, 102, 0, 30),
        (21, "skyline", 112, 100, 0, 8),
        (21, "market", 104, 106, 215, 30),
        (21, "temple", 114, 124, -10, 14),
        (21, "gate", 128, 110, 70, 22),
        (21, "lake", 100, 51, 275, 16),
        (21, "mill", 173, 120, 0, 10),
        (21, "smithy", 100, 114, 290, 24),
        (21, "orchard", 118, 173, -50, 22),
        (21, "farm", 122, 57, 140, 24),
        (22, "arrival", 109, 55, 0, 30),
        (22, "bridge", 116, 88, -20, 14),
        (22, "pasture", 92, 78, 300, 30),
        (22, "goblins", 112, 162, 0, 22),
        (22, "wolves", 150, 140, 30, 30),
        (22, "tower", 118, 120, -30, 8),
        (22, "jump-pad", 97, 86, -5, 20),
        (23, "tarn", 126, 112, -75, 20),
        (23, "spiders", 82, 82, 280, 26),
        (23, "arrival", 109, 55, 0, 30),
        (23, "chapel", 142, 92, 40, 18),
        (23, "quarry", 78, 136, -35, 24),
        (23, "roost", 134, 160, 15, 16),
        (30, "arrival", 109, 55, 0, 30),
        (30, "gateway", 112, 84, 0, 12),
        (30, "court", 112, 114, 0, 24),
        (30, "walls", 150, 126, 270, 10),
    ];

    /// <summary>
    /// A zone needs both a line here and rows in Views. With no rows the loop would run zero times
    /// and the test would pass without drawing a view.
    /// </summary>
    [Scenarios(Window = true)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(30)]
    public void A_zone_is_drawn_within_the_budget_of_a_software_renderer(int zone)
    {
        using var game = new Game();
        game.Resize(1280, 720);
        game.ToEmptyZone(zone);
        var camera = SmoothLookAt.instance!;
        (camera.target, camera.Enabled) = (new SceneObject("onlooker"), true);
        game.Run(4);

        foreach (var view in Views.Where(view => view.Zone == zone))
        {
            // Height comes from the zone's own ground at that X and Z, so rows stay valid when the
            // terrain is reshaped.
            camera.target.Transform.Position = StarterZones.Find(zone)!.Ground(view.X, view.Z);
            (camera.xDeg, camera.yDeg) = (view.Yaw, view.Pitch);
            game.Picture($"zone-{zone}-{view.Name}");
            // The count describes the last frame only, so it is read before the next view moves
            // the target. The lower bound catches a view that shows next to nothing.
            Assert.InRange(DrawStats.LastFrame.Triangles, 2_000, 75_000);
        }
    }
}
