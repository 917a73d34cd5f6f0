namespace Sollum.Client;

/// <summary>Marks a body armour that is long enough to hide the leg armour.</summary>
public sealed class RobeItemBehaviour : Component;
