namespace Sollum.Client;

public partial class MainPlayer
{
    private const float ChestCheckSeconds = 0.25f;
    private const float ChestRange = 15;

    private float _checkDropChestTimer;

    /// <summary>Opens a chest, unless its loot is already on show.</summary>
    public void SandigiAc(NpcDropChestInteractable? chest)
    {
        if (!chest.IsLive())
            return;
        if (UIDropController.IsShowing(chest.DropKey))
            return;
        NpcDropChestInteractable.currentActiveButton = chest;
        chest.OpenChest();
    }

    private void CheckDropChest()
    {
        if (Time.Scaled < _checkDropChestTimer || UICustomButtonController.instance is not { } button)
            return;
        _checkDropChestTimer = Time.Scaled + ChestCheckSeconds;
        if (ClosestChest() is { } chest)
            OfferChest(button, chest);
        else if (button.Source is NpcDropChestInteractable)
            button.Hide();
    }

    private void OfferChest(UICustomButtonController button, NpcDropChestInteractable chest) =>
        button.Show(() => SandigiAc(chest), chest.SelectedChest!, "Open", null, hideOnClick: false, chest);

    /// <summary>Every NPC has one, so those that hold no chest, or only an emptied one, are passed over.</summary>
    private NpcDropChestInteractable? ClosestChest()
    {
        NpcDropChestInteractable? closest = null;
        var reach = ChestRange;
        foreach (var chest in NpcDropChestInteractable.NpcDropChests.Where(chest => chest.IsOffered))
        {
            var distance = Distance(chest.Transform.Position);
            if (distance < reach)
                (closest, reach) = (chest, distance);
        }
        return closest;
    }
}
