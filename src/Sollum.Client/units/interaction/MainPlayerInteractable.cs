namespace Sollum.Client;

/// <summary>A volume for the local player, whose offer can be made again once a window has closed.</summary>
public abstract class MainPlayerInteractable : InteractableBase<MainPlayer>
{
    // Townsfolk, the anvil and the gates stand close enough for their spaces to overlap: the one that the player leaves
    // hands the context button to another whose space the player is still in.
    private static readonly List<MainPlayerInteractable> s_offering = [];

    /// <summary>The volume entered last, until any volume is left.</summary>
    public static MainPlayerInteractable? LastEnteredInteractable { get; private set; }

    /// <summary>
    /// Repeats the last volume's offer, or that of the nearest one that offers the context button and that the player
    /// still stands in, unless the button shows already or a window that puts it away is open.
    /// </summary>
    public static void CheckInteractable()
    {
        if (
            UICustomButtonController.instance?.Object.IsActive != true
            && !UIWindow.KeepsCustomButtonAway
            && MainPlayer.Instance is { } player
        )
            (LastEnteredInteractable.Live() ?? NearestOffering(player))?.TriggerEnter(player);
    }

    protected override void OnCreated()
    {
        _onTriggerEnter.Add(() => LastEnteredInteractable = this);
        _onTriggerExit.Add(static () => LastEnteredInteractable = null);
    }

    protected override void OnDestroyed() => Withdraw(handOn: false);

    // While the player stands in several spaces, the nearest one holds the context button.
    protected override void OnUpdate()
    {
        if (
            s_offering.Count > 1
            && UICustomButtonController.instance is { } button
            && button.Source == this
            && MainPlayer.Instance is { } player
            && NearestOffering(player) is { } nearer
            && nearer != this
        )
        {
            button.Hide();
            nearer.TriggerEnter(player);
        }
    }

    /// <summary>
    /// Shows the context button for this volume, which keeps it until the player leaves; while a window puts the button
    /// away, it is offered once the window closes.
    /// </summary>
    protected void Offer(Action action, SceneObject anchor)
    {
        Arrived();
        var button = UICustomButtonController.instance;
        var holder = button?.Source as MainPlayerInteractable;
        if (
            holder is not null
            && holder != this
            && s_offering.Contains(holder)
            && MainPlayer.Instance is { } player
            && NearestOffering(player) == holder
        )
            return;
        if (!UIWindow.KeepsCustomButtonAway)
            button?.Show(action, anchor, "Open", icon: null, hideOnClick: false, source: this);
    }

    /// <summary>Counts the player as standing in this volume, for a hand-over when another is left.</summary>
    protected void Arrived()
    {
        s_offering.Remove(this);
        s_offering.Add(this);
    }

    /// <summary>
    /// The player has left: when the context button is this volume's, it goes away, or to the nearest other volume that
    /// the player still stands in when <paramref name="handOn"/>.
    /// </summary>
    protected void Withdraw(bool handOn = true)
    {
        s_offering.Remove(this);
        if (UICustomButtonController.instance is not { } button || button.Source != this)
            return;
        button.Hide();
        if (handOn)
            HandOn();
    }

    /// <summary>Gives the hidden context button to the nearest volume that the player still stands in.</summary>
    protected static void HandOn()
    {
        if (!UIWindow.KeepsCustomButtonAway && MainPlayer.Instance is { } player)
            NearestOffering(player)?.TriggerEnter(player);
    }

    private static MainPlayerInteractable? NearestOffering(MainPlayer player)
    {
        MainPlayerInteractable? nearest = null;
        var reach = float.MaxValue;
        foreach (var volume in s_offering)
        {
            if (volume.Live() is null)
                continue;
            var distance = volume.Transform.Position.DistanceXZ(player.Transform.Position);
            if (distance < reach)
                (nearest, reach) = (volume, distance);
        }
        return nearest;
    }
}
