namespace Sollum.Client;

/// <summary>The warehouse's older slot, which shows a stored record and nothing more.</summary>
public sealed class UIWarehouseItemBase : PassiveStorageSlot;
