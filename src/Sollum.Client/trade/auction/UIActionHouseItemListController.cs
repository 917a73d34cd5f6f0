namespace Sollum.Client;

/// <summary>Marks the rows of the auction house's list, which the window itself fills.</summary>
public sealed class UIActionHouseItemListController : Singleton<UIActionHouseItemListController>
{
    protected override void OnAwake() { }
}
