namespace Sollum.Client;

/// <summary>Sends the local player back to town as it walks in.</summary>
public sealed class TownInteractable : MainPlayerInteractable
{
    public override void TriggerEnter(MainPlayer visitor) => UITaskBarController.instance?.Town();

    public override void TriggerExit(MainPlayer visitor) { }
}
