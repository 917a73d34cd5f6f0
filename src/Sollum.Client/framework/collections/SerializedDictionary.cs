namespace Sollum.Client;

/// <summary>A look-up table that content authors, either as a JSON object or as two parallel lists.</summary>
[Authored]
public abstract class SerializedDictionary<K, V> : Dictionary<K, V>, IStoredAsFields
    where K : notnull
{
    private readonly List<K> keyData = [];
    private readonly List<V> valueData = [];

    public virtual void BeforeStore()
    {
        keyData.Clear();
        keyData.AddRange(Keys);
        valueData.Clear();
        valueData.AddRange(Values);
    }

    /// <summary>A later key replaces an equal earlier one; what the longer list has beyond the shorter is ignored.</summary>
    public virtual void AfterLoad()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}

/// <summary>An authored table that needs no name of its own.</summary>
public sealed class CustomSerializeData<K, V> : SerializedDictionary<K, V>
    where K : notnull;
