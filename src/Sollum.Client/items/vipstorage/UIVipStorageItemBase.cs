namespace Sollum.Client;

/// <summary>The VIP storage's older slot, which shows a stored record and nothing more.</summary>
public sealed class UIVipStorageItemBase : PassiveStorageSlot;
