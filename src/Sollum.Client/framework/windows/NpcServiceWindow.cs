namespace Sollum.Client;

/// <summary>
/// Marks a window in which the player deals with an NPC over the bag's items: a shop, an upgrade, a storage. While one
/// is open, a double tap in the bag puts nothing on or off. Put it on with <see cref="Kit.ServiceWindow"/>.
/// </summary>
public sealed class NpcServiceWindow : Component;
