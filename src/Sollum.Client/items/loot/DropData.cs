namespace Sollum.Client;

/// <summary>One loot slot of a chest: the chest's drop key and the slot's index, or 100 for everything in it.</summary>
public readonly record struct DropData(string DropKey, int Index)
{
    /// <summary>Asks the server for what lies there; it answers with what the chest holds afterwards.</summary>
    public void Ask() => GameClientController.Send(GameOpcodes.DropItemLoot, DropKey, Index);
}
