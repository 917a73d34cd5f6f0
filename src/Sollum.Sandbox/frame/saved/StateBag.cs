using System.Text.Json;

namespace Sollum.Sandbox;

/// <summary>The saved states of one character, account or world, each under its chosen name. A state that no feature has asked for stays as it was read.</summary>
public sealed class StateBag
{
    private readonly Dictionary<string, object> _states = [];

    // Only a state that was asked for can have changed since the last commit.
    private readonly HashSet<string> _asked = [];

    public T Get<T>()
        where T : class, ISavedState, new()
    {
        var name = SavedNames.Of<T>();
        _asked.Add(name);
        var stored = _states.GetValueOrDefault(name);
        if (stored is T state)
            return state;

        state = stored is string json ? JsonSerializer.Deserialize<T>(json, SavedJson.Options) ?? new T() : new T();
        _states[name] = state;
        return state;
    }

    /// <summary>Whether the bag holds the state, without making it.</summary>
    public bool Holds<T>()
        where T : class, ISavedState, new() => _states.ContainsKey(SavedNames.Of<T>());

    /// <summary>Each state as a feature has it, or as its JSON while no feature has asked for it.</summary>
    internal Dictionary<string, object> Entries => _states;

    /// <summary>The names of the states asked for since <see cref="ForgetAsked"/>.</summary>
    internal HashSet<string> Asked => _asked;

    internal void ForgetAsked() => _asked.Clear();

    /// <summary>Keeps a state's JSON until a feature asks for it.</summary>
    internal void Load(string name, string json) => _states[name] = json;
}
