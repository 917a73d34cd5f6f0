namespace Sollum.Engine;

/// <summary>A tint at a share of a particle's life.</summary>
public readonly record struct ColorKey(float At, Color Color);

/// <summary>A factor on the size at a share of a particle's life.</summary>
public readonly record struct SizeKey(float At, float Size);

/// <summary>Reads between keys that stand in rising order. With no keys, nothing changes over life.</summary>
internal static class LifeKeys
{
    public static Color At(this ColorKey[] keys, float age)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (age < keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, age));
        }
        return keys is [.., var last] ? last.Color : Color.White;
    }

    public static float At(this SizeKey[] keys, float age)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (age < keys[i].At)
                return Maths.Lerp(keys[i - 1].Size, keys[i].Size, Maths.InverseLerp(keys[i - 1].At, keys[i].At, age));
        }
        return keys is [.., var last] ? last.Size : 1;
    }
}
