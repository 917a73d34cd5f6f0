/*
 * Times three things on one wavy terrain: the first reading of its bounds, rays cast straight down
 * at random places, and a character's walk. The terrain must exist before GroundAt can place the
 * props and the walker, as GroundAt throws where its ray finds nothing.
 */
namespace Sollum.Benchmarks;

/// <summary>Ground probes and a character's moves on hills of over 100,000 triangles, among 1,000 props.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    /// <summary>
    /// 224 × 224 cells of two triangles make 100,352, and Side is 224 * 2 = 448.
    /// </summary>
    private const int Columns = 225,
        PropCount = 1000,
        PlaceCount = 20_000;
    private const float Spacing = 2,
        Side = (Columns - 1) * Spacing;

    public string Group => "world";

    public void Run(Figures figures)
    {
        using var stage = new Stage();
        float[] heights =
        [
            .. Enumerable
                .Range(0, Columns * Columns)
                .Select(i => 6 * MathF.Sin(i % Columns * 0.11f) * MathF.Cos(i / Columns * 0.07f)),
        ];
        var ground = new SceneObject("ground").Add(
            new TerrainCollider
            {
                Columns = Columns,
                Spacing = Spacing,
                Heights = heights,
            }
        );
        // Timed once and before any ray, as the first thing asked of the new collider.
        figures.Report("ground_index_ms", Figures.MillisecondsOnce(() => _ = ground.Bounds));
        for (int i = 0; i < PropCount; i++)
            new SceneObject("prop").Add(new BoxCollider { Size = new(2) }).Transform.Position = GroundAt(AnyPlace());

        // Drawn beforehand, so that the dice are not timed and each run casts the same rays.
        Vector3[] places = [.. Enumerable.Range(0, PlaceCount).Select(_ => AnyPlace())];
        figures.Report(
            "ground_ray_us",
            Figures.Milliseconds(() => Array.ForEach(places, place => GroundAt(place)), runs: 30) * 1000 / PlaceCount
        );

        var walker = new SceneObject("walker").Add(new CharacterController { Center = Vector3.Up });
        walker.Transform.Position = GroundAt(new(Side / 2, 0, Side / 2));
        float heading = 0;
        // Turning by 0.1 degrees for each 0.1 forward makes a circle about 115 across, which fits
        // on the ground from its middle; the move down lets the walker follow falling slopes.
        void Walk()
        {
            walker.Move(Rotation.Euler(0, heading += 0.1f, 0).Rotate(Vector3.Forward * 0.1f));
            walker.Move(Vector3.Down * 0.2f);
        }
        figures.Report("character_step_us", Figures.Milliseconds(Walk) * 1000);
    }

    private static Vector3 AnyPlace() => new(Dice.Range(0, Side), 0, Dice.Range(0, Side));

    /// <summary>
    /// The ray starts at 1000, far above hills that reach 6, so the place's own Y does not matter.
    /// </summary>
    private static Vector3 GroundAt(Vector3 place) =>
        Physics.CastRay(place with { Y = 1000 }, Vector3.Down, out var hit)
            ? hit.Point
            : throw new InvalidOperationException($"No ground at {place}.");
}
