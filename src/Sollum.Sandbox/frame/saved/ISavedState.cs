namespace Sollum.Sandbox;

/// <summary>
/// A feature's state of a character, an account or the world, which outlasts a run: a class with settable properties.
/// <see cref="SavedName"/> is its key in the database, so a feature chooses it once and keeps it; two states with one
/// name stop the sandbox at its start.
/// </summary>
public interface ISavedState
{
    static abstract string SavedName { get; }
}
