namespace Sollum.Client;

/// <summary>The hit sparks and level-up effects among the resources.</summary>
public static class UxVurezeZodiFx
{
    private const string SparkName = "FX_Damage{0}_{1}";

    private static readonly ResourceCache<Template> _cache = new("UxVurezeZodi/Fx/");

    /// <summary>The effect of that name, or none.</summary>
    public static Template? Prefab(string ad) => _cache[ad];

    public static Template? LevelUp(bool ostrel) => Prefab(ostrel ? "FX_LevelUp_Ostrel" : "FX_LevelUp_Aurenne");

    /// <summary>One of the two hit sparks of a weapon type: 0 blades, 1 axes and clubs, 2 spears, 3 staves and fists.</summary>
    public static Template? Vurus(int tip)
    {
        Template? Variant(int variant) => Prefab(string.Format(SparkName, Math.Clamp(tip, 0, 3), variant));
        return Variant(Dice.Value < 0.5f ? 1 : 2) ?? Variant(1) ?? Variant(2);
    }

    /// <summary>Plays an effect for some seconds, at a point of its parent or, without one, of the world.</summary>
    public static SceneObject? Oynat(Template? template, Transform? ebeveyn, Vector3 yerelKonum, float sure)
    {
        var effect = template.Live()?.Clone(ebeveyn.Live()?.Object, copy => copy.Transform.LocalPosition = yerelKonum);
        effect?.Destroy(sure);
        return effect;
    }
}
