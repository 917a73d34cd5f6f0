namespace Sollum.Client;

/// <summary>Lays its objects out in rows on the ground, xSize apart, a new row zSize on after xColumn.</summary>
public sealed class Test : Component
{
    public List<SceneObject> AllObjects = [];
    public int xSize = 1;
    public int zSize = 2;
    public int xColumn = 30;

    protected override void OnStarted()
    {
        var (x, z) = (0, 0);
        foreach (var o in AllObjects)
        {
            x += xSize;
            if (x >= xColumn)
                (z, x) = (z + zSize, 0);
            o.Transform.Position = new Vector3(x, 0, z);
        }
    }
}
