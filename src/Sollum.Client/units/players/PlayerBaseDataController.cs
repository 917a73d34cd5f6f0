namespace Sollum.Client;

/// <summary>Marks the player template. It carries no data.</summary>
public sealed class PlayerBaseDataController : Component;
