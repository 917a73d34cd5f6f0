namespace Sollum.Client;

/// <summary>The clan warehouse's older slot, which shows a stored record and nothing more.</summary>
public sealed class UIClanWarehouseItemBase : PassiveStorageSlot;
