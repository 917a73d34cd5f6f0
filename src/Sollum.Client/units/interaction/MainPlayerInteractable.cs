namespace Sollum.Client;

/// <summary>A volume for the local player, whose offer can be made again once a window has closed.</summary>
public abstract class MainPlayerInteractable : InteractableBase<MainPlayer>
{
    /// <summary>The volume entered last, until any volume is left.</summary>
    public static MainPlayerInteractable? LastEnteredInteractable { get; private set; }

    /// <summary>Repeats the last volume's offer, unless the context button shows one already.</summary>
    public static void CheckInteractable()
    {
        if (UICustomButtonController.instance?.Object.IsActive != true && MainPlayer.Instance is { } player)
            LastEnteredInteractable.Live()?.TriggerEnter(player);
    }

    protected override void OnCreated()
    {
        _onTriggerEnter.Add(() => LastEnteredInteractable = this);
        _onTriggerExit.Add(static () => LastEnteredInteractable = null);
    }
}
