namespace Sollum.Data;

public sealed partial class IcerikKatalogu
{
    /// <summary>The model of a nation (ulus) and class (sinif).</summary>
    public sealed class KarakterModeli
    {
        public int ulus = 1;
        public int sinif = 1;
        public Template? prefab;
    }

    /// <summary>The map of some zones. Only the zone numbers are read; the rest is kept for authoring.</summary>
    public sealed class ZoneHaritasi
    {
        public int[] zoneler = [];
        public string bundleAdi = "";
        public string prefabAdi = "map_";
        public Template? dogrudanPrefab;
        public Vector2 zoneMerkezi = new(256, 256);
        public bool hizalamaKapali;
    }

    /// <summary>The model of an NPC type (spid), and that model's name.</summary>
    public sealed class NpcModeli
    {
        public int spid;
        public string modelAdi = "";
        public Template? prefab;
    }

    /// <summary>The new model for an old model name.</summary>
    public sealed class NpcModelDegisimi
    {
        public string eskiModelAdi = "";
        public Template? yeniPrefab;
    }

    /// <summary>An effect and its name.</summary>
    public sealed class EfektPrefabi
    {
        public string ad = "";
        public Template? prefab;
    }

    /// <summary>A collision mesh and its name.</summary>
    public sealed class ColliderMeshKaydi
    {
        public string ad = "";
        public Mesh? mesh;
    }

    /// <summary>A transformation's model and its key.</summary>
    public sealed class DonusumKaydi
    {
        public string anahtar = "";
        public Template? prefab;
    }

    /// <summary>The pieces (parcalar) of a costume for a nation (ulus) and race (irk).</summary>
    public sealed class KostumKaydi
    {
        public int ulus;
        public int irk;
        public string modelId = "";
        public Template[] parcalar = [];
    }
}
