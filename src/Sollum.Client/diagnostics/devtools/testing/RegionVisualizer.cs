/*
 * OnCreated clones one cell per region and keeps its renderer at the region's indexes, which
 * OnUpdate then paints by the player's position. The grid is repainted only when the region
 * differs from the one last stored. Inside checks against the public counts, not the array, so
 * they must keep their values once OnCreated has run.
 */
namespace Sollum.Client;

/// <summary>
/// A grid of the world's 48-metre regions around the local player: its own region green, the eight around it yellow,
/// the rest white, coloured anew whenever the player steps into another region.
/// </summary>
public sealed class RegionVisualizer : Component
{
    private const int CellSize = 48;
    private static readonly Color Near = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Here = new(0, 1, 0, 1);

    public int RegionXCount = 43;
    public int RegionZCount = 43;
    public float RegionSize = 48;
    public SceneObject? RegionAreaObject;
    public Renderer?[,] _regionAreas = new Renderer?[0, 0];
    public int currentRegionX;
    public int currentRegionZ;

    protected override void OnCreated()
    {
        // Sized before the early return, so that without a template the lookups find empty cells
        // instead of running outside the array.
        _regionAreas = new Renderer?[RegionXCount, RegionZCount];
        if (RegionAreaObject is null)
            return;
        for (var i = 0; i < RegionXCount; i++)
        {
            for (var j = 0; j < RegionZCount; j++)
            {
                var cell = RegionAreaObject.Clone(Object);
                cell.Transform.Position = new Vector3(CellSize * i, 0, CellSize * j);
                cell.Name = $"[{i},{j}]";
                cell.SetActive(true);
                _regionAreas[i, j] = cell.GetInSubtree<Renderer>();
            }
        }
    }

    protected override void OnUpdate()
    {
        if (MainPlayer._Instance is not { Object.IsActive: true } me)
            return;
        var position = me.Transform.Position;
        // The cast drops the fraction: a player at X 100, Z 47 is in region (2, 0).
        var (x, z) = ((int)(position.X / CellSize), (int)(position.Z / CellSize));
        if ((x, z) == (currentRegionX, currentRegionZ))
            return;
        // The order matters, as each pass paints over the one before: the player's own cell turns
        // white, then yellow, then green.
        foreach (var cell in _regionAreas)
            Paint(cell, Color.White);
        for (var i = x - 1; i <= x + 1; i++)
        for (var j = z - 1; j <= z + 1; j++)
            if (Inside(i, j))
                Paint(_regionAreas[i, j], Near);
        if (Inside(x, z))
            Paint(_regionAreas[x, z], Here);
        (currentRegionX, currentRegionZ) = (x, z);
    }

    /// <summary>The colour a cell shows now, or none outside the grid.</summary>
    public Color? ColourOf(int i, int j) => Inside(i, j) ? _regionAreas[i, j]?.OwnMaterial?.Color : null;

    private bool Inside(int i, int j) => i >= 0 && j >= 0 && i < RegionXCount && j < RegionZCount;

    private static void Paint(Renderer? cell, Color color)
    {
        if (cell?.OwnMaterial is { } material)
            material.Color = color;
    }
}
