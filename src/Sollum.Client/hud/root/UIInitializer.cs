namespace Sollum.Client;

/// <summary>Marks an object that <see cref="UIInGameController"/> activates at start-up.</summary>
public sealed class UIInitializer : Component;
