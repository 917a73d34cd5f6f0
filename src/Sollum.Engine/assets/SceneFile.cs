namespace Sollum.Engine;

/// <summary>Reads a <c>.scene</c> file.</summary>
internal static class SceneFile
{
    public static IEnumerable<float> Read(AssetPack pack, Scene scene, List<SceneObject> roots)
    {
        var source = new AssetSource(pack, scene.Path);
        var json = source.ReadJson();
        var objects = json.GetProperty("objects");
        foreach (var authored in objects.EnumerateArray())
        {
            roots.Add(Scenes.BuildDetached(() => ObjectReader.Read(source, authored)));
            yield return (float)roots.Count / objects.GetArrayLength();
        }

        // Any other key sets the scene's member of that name, such as its lighting.
        var fields = new FieldReader(source);
        foreach (var property in json.EnumerateObject().Where(property => property.Name != "objects"))
            fields.Set(scene, property.Name, property.Value);
        scene.OwnedAssets.AddRange(source.Assets);
    }
}
