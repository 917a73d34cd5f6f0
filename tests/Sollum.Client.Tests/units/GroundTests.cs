/*
 * Checks what the unit controller reads from the colliders of a scene: the map's edges, shore
 * water, safe steps and the height of the ground. The scenarios lay named slabs on chosen layers,
 * each given by two opposite corners, and ask a controller that stands on an object of its own.
 */
using static Sollum.Client.Tests.Arena;

namespace Sollum.Client.Tests;

public sealed class GroundTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly UnitController _ground = new SceneObject("Units").Add<UnitController>();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// An edge 3 or 4 metres off a grid line moves onto it, as -3 and 1020 do; 25 and 1000 are too
    /// far from one and stay.
    /// </summary>
    [Scenarios]
    [InlineData(-3, 1020, 0, 1024)]
    [InlineData(25, 1000, 25, 1000)]
    [InlineData(0, 640, 0, 640)]
    public void The_maps_edges_are_the_terrains_snapped_to_the_grid(
        float low,
        float high,
        float snappedLow,
        float snappedHigh
    )
    {
        Assert.False(_ground.HaritaSiniriAl(out _));
        // This slab shares the terrain's layer and lies far outside it, yet must not widen the
        // map.
        Slab("Far cliff", GameLayers.Zone, new(-500), new(-400));
        Slab("Big Terrain", GameLayers.Zone, new(low, 0, low), new(high, 80, high));

        Assert.True(_ground.HaritaSiniriAl(out var map));

        // A box collider's bounds are a thousandth too wide.
        Assert.All([map.Min.X, map.Min.Z], edge => Assert.Equal(snappedLow, edge, 1f));
        Assert.All([map.Max.X, map.Max.Z], edge => Assert.Equal(snappedHigh, edge, 1f));
    }

    [Scenario]
    public void Water_is_shore_water_near_the_edge_or_when_it_reaches_far_beyond()
    {
        Slab("terrain", GameLayers.Zone, new(0, -5, 0), new(256, 0, 256));
        Slab("Bridge", GameLayers.Zone, new(0, 2, 140), new(40, 3, 150));
        var water = Slab("Water", GameLayers.Water, new(-10, 0, 100), new(100, 1, 160));
        water.IsTrigger = true;
        // The first two points lie on either side of the limit, about 30 metres from the edge at x
        // = 0. The third is on the bridge and the fourth outside the water.
        Vector3[] points = [new(29, 0, 120), new(31, 0, 120), new(10, 0, 145), new(10, 0, 50)];

        Assert.Equal([true, false, false, false], points.Select(_ground.KenarSuyu));
        // The water grows by 50 metres on both sides, so it now reaches 60 metres past the edge
        // instead of 10.
        water.Size += new Vector3(100, 0, 0);
        Assert.Equal([true, true, false, false], points.Select(_ground.KenarSuyu));
    }

    [Scenario]
    public void A_step_is_safe_onto_ground_or_a_plank_but_not_over_a_deep_drop()
    {
        Slab("Valley", GameLayers.Zone, new(0, -1, 0), new(50, 0, 50));
        Slab("Plank", GameLayers.Obstacle, new(10, 19, 0), new(12, 20, 50));
        Slab("Pond", GameLayers.Water, new(20, 19, 0), new(22, 20, 50));
        bool Safe(float height, float x) =>
            _ground.AdimGuvenli(new(x - 1, height, 5), new(x, height, 5), 8, GameLayers.MainPlayer);

        // With a permitted drop of 8, a fall of 8 passes and one of 9 fails. The pond's surface is
        // level with the step but is no ground, and at x = 60 there is nothing below.
        Assert.Equal(
            [true, false, true, false, false],
            [Safe(8, 5), Safe(9, 5), Safe(20, 11), Safe(20, 21), Safe(0, 60)]
        );
        Assert.Equal(new Vector3(60, 1000, 5), _ground.GetZonePosition(new(60, 0, 5)));
    }
}
