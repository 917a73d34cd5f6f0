namespace Sollum.Client;

/// <summary>Placements for wing models that the placement table lacks.</summary>
public static class KanatDuzeltme
{
    /// <summary>A wing's correction: a uniform scale (olcek), a local position (kayma) and a tilt about x in degrees (egim).</summary>
    public readonly record struct Ayar(float olcek, Vector3 kayma, float egim);

    private const string WingParent = "WingTransform";

    private static readonly Ayar Standard = new(0.8f, new(0, 0.129f, 0.095f), 0);

    private static Dictionary<string, Ayar>? _tablo;

    /// <summary>The corrections by wing template name, made at first use.</summary>
    public static IReadOnlyDictionary<string, Ayar> Tablo =>
        _tablo ??= new()
        {
            ["9_0018_20_0"] = Standard,
            ["9_0018_10_0"] = Standard,
            ["8_1021_30_0"] = Standard,
            ["9_0018_00_0"] = Standard,
            ["5_0822_00_0"] = Standard,
            ["8_1063_80_0"] = Standard,
        };

    public static bool Var(string? template) => !string.IsNullOrEmpty(template) && Tablo.ContainsKey(template);

    public static bool Al(string? template, out Ayar ayar)
    {
        ayar = default;
        return !string.IsNullOrEmpty(template) && Tablo.TryGetValue(template, out ayar);
    }

    /// <summary>A placement row for a listed wing hung on the wing anchor, or none.</summary>
    public static UserEquipmentRotPos? Satir(string template, string parent, int nation, int bClass, int race)
    {
        if (parent != WingParent || !Al(template, out var ayar))
            return null;
        var tilt = Rotation.Euler(ayar.egim, 0, 0);
        return new()
        {
            Race = race,
            bClass = bClass,
            Nation = nation,
            WeaponPrefab = template,
            WeaponParent = parent,
            LocalPosition = new(ayar.kayma.X, ayar.kayma.Y, ayar.kayma.Z),
            LocalRotation = new(tilt.X, tilt.Y, tilt.Z, tilt.W),
            LocalScale = new(ayar.olcek, ayar.olcek, ayar.olcek),
        };
    }
}
