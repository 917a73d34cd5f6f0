namespace Sollum.Client;

/// <summary>The settings of a legacy content build. Old packs may hold one; the game does not read it.</summary>
public sealed class BuildDatas : DataAsset
{
    public string UrlBase = "";
    public string VersionFileName = "version.json";
    public TextAsset? CryptKeys;
    public List<SceneData> BuildScenes = [];

    public sealed class SceneData
    {
        public bool Active;
    }
}
