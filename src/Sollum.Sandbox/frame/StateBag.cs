using System.Text.Json;

namespace Sollum.Sandbox;

/// <summary>One object for each type that asks. Saved under the type's name; what no feature asks for is kept as it was read.</summary>
public sealed class StateBag : Dictionary<string, object>
{
    public T Get<T>()
        where T : class, new()
    {
        var stored = this.GetValueOrDefault(typeof(T).Name);
        if (stored is T state)
            return state;

        state = (stored as JsonElement?)?.Deserialize<T>(SaveData.Json) ?? new T();
        this[typeof(T).Name] = state;
        return state;
    }
}
