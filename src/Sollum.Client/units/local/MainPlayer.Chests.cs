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
        if (ClosestChest() is { } chest && chest.SelectedChest.IsLive())
            OfferChest(button, chest);
        else if (button.Source is NpcDropChestInteractable)
            button.Hide();
    }

    private void OfferChest(UICustomButtonController button, NpcDropChestInteractable chest) =>
        button.Show(() => SandigiAc(chest), chest.SelectedChest!, "Open", null, hideOnClick: false, chest);

    /// <summary>
    /// Every NPC has a place for a chest, so the closest may hold none, and then the NPC keeps the button. A chest that
    /// was found empty stays in sight a while, but may not hide a full one behind it.
    /// </summary>
    private NpcDropChestInteractable? ClosestChest()
    {
        NpcDropChestInteractable? closest = null;
        var reach = ChestRange;
        foreach (var chest in NpcDropChestInteractable.NpcDropChests)
        {
            if (chest.IsShut)
                continue;
            var distance = Distance(chest.Transform.Position);
            if (distance < reach)
                (closest, reach) = (chest, distance);
        }
        return closest;
    }
}
