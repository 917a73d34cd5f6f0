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
        if (ClosestChest() is { } chest && !IsNearerOffer(button, chest))
            OfferChest(button, chest);
        else if (button.Source is NpcDropChestInteractable)
            GiveBackButton(button);
    }

    private void OfferChest(UICustomButtonController button, NpcDropChestInteractable chest) =>
        button.Show(() => SandigiAc(chest), chest.SelectedChest!, "Open", null, hideOnClick: false, chest);

    // The townsperson or gate whose offer the chest held back makes it again.
    private static void GiveBackButton(UICustomButtonController button)
    {
        button.Hide();
        MainPlayerInteractable.CheckInteractable();
    }

    /// <summary>
    /// The closest chest that may be opened. Every NPC, a living monster too, has a place for a chest, and a chest that
    /// was found empty stays in sight a while: neither competes, so neither hides a full chest behind it.
    /// </summary>
    private NpcDropChestInteractable? ClosestChest()
    {
        NpcDropChestInteractable? closest = null;
        var reach = ChestRange;
        foreach (var chest in NpcDropChestInteractable.NpcDropChests)
        {
            if (!chest.CanBeOpened)
                continue;
            var distance = Distance(chest.Transform.Position);
            if (distance < reach)
                (closest, reach) = (chest, distance);
        }
        return closest;
    }

    /// <summary>
    /// Whether something nearer than the chest has the button: the townsperson whose space the player stands in (also
    /// while the window it opened has put the button away), or whatever another feature shows. The nearer one keeps it,
    /// so a chest dropped beside a townsperson takes neither the talk from the one who stands before him nor the chest
    /// from the one who stands at it.
    /// </summary>
    private bool IsNearerOffer(UICustomButtonController button, NpcDropChestInteractable chest)
    {
        var toChest = Distance(chest.Transform.Position);
        if (
            MainPlayerInteractable.LastEnteredInteractable.Live() is { } space
            && Distance(space.Transform.Position) < toChest
        )
            return true;
        return button.Object.IsActive
            && button.Source is not NpcDropChestInteractable
            && button.Anchor.Live() is { } anchor
            && Distance(anchor.Transform.Position) < toChest;
    }
}
