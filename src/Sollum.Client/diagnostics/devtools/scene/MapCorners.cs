namespace Sollum.Client;

/// <summary>
/// The top-down map capture: marks the zone's corners, puts the first camera straight above the middle of a square
/// zone of a given size, and writes what it draws into its render target as a PNG file in the data folder.
/// </summary>
public sealed class MapCorners : Component
{
    public SceneObject[] _corners = [];
    public RenderTexture? renderTexture;

    /// <summary>Places the corner marks and the camera for a zone of that many metres a side.</summary>
    public void SetCorners(int size)
    {
        var s = size / 16;
        foreach (var corner in _corners)
            corner.Transform.LocalScale = new Vector3(s);
        var m = size / 32;
        Vector3[] places = [new(m, 0, m), new(size - m, 0, m), new(size - m, 0, size - m), new(m, 0, size - m)];
        for (var i = 0; i < Math.Min(4, _corners.Length); i++)
            _corners[i].Transform.Position = places[i];

        if (Scenes.Find<Camera>() is { } camera)
        {
            camera.Transform.Position = new Vector3(size / 2, 100, size / 2);
            (camera.IsOrthographic, camera.OrthographicSize) = (true, size / 2);
            camera.Transform.LocalRotation = Rotation.Euler(90, 0, 0);
            camera.Target = renderTexture;
        }
        // Their far levels would stand in for the near ones in a picture from so high.
        foreach (var levels in Scenes.FindAll<DetailLevels>())
            levels.Object.DestroyNow();
    }

    /// <summary>Writes the render target's picture to the data folder.</summary>
    public void ExportTexture(string fileName)
    {
        if (renderTexture.Live() is not { } target)
            return;
        var picture = target.ReadBack();
        var path = Path.Combine(Host.DataFolder, fileName);
        File.WriteAllBytes(path, picture.EncodePng());
        Log.Info("Texture exported to: " + path);
        picture.Destroy();
    }
}
