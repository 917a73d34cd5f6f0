using System.Text.Json;

namespace Sollum.Sandbox;

/// <summary>The saved states of one character, account or world, each under its chosen name. A state that no feature has asked for stays as it was read.</summary>
public sealed class StateBag
{
    private readonly Dictionary<string, object> _states = [];

    public T Get<T>()
        where T : class, ISavedState, new()
    {
        var name = SavedNames.Of<T>();
        var stored = _states.GetValueOrDefault(name);
        if (stored is T state)
            return state;

        state = stored is string json ? JsonSerializer.Deserialize<T>(json, SavedJson.Options) ?? new T() : new T();
        _states[name] = state;
        return state;
    }

    /// <summary>Each state as a feature has it, or as its JSON while no feature has asked for it.</summary>
    internal Dictionary<string, object> Entries => _states;

    /// <summary>Keeps a state's JSON until a feature asks for it.</summary>
    internal void Load(string name, string json) => _states[name] = json;
}
