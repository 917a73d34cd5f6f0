namespace Sollum.Client;

/// <summary>The window that each type of NPC opens.</summary>
public sealed class WindowByNpcType : SerializedDictionary<int, UIWindow>;
