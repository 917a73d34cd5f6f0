namespace Sollum.Client;

/// <summary>Takes the local player to one destination of a gate as it walks in, without the window.</summary>
public sealed class WarpQuicklyTeleportInteractable : MainPlayerInteractable
{
    public int CurrentWarpID { get; set; } = -1;
    public int WarpListID { get; set; } = -1;

    public override void TriggerEnter(MainPlayer visitor)
    {
        if (CurrentWarpID != -1 && WarpListID != -1)
            UIWarpController.SendWarp(CurrentWarpID, WarpListID);
    }

    public override void TriggerExit(MainPlayer visitor) { }
}
