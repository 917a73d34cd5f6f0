namespace Sollum.Client;

/// <summary>
/// Carries a slot's item under the pointer while it is dragged: the first move lifts it (its icon follows the pointer,
/// the pick-up sounds, and a place to drop it on may show), every move carries it, and the release gives it back to
/// the window, which decides what the drop does. A window says what may be picked up before it calls
/// <see cref="Carry"/>.
/// </summary>
public sealed class ItemCarrier : Component
{
    private Image _icon = null!;
    private Component? _dropArea;
    private bool _hidSource;

    /// <summary>Whether the slot shows a bare socket while its item is carried. A copy, such as an offer, keeps it.</summary>
    public bool HidesSource { get; set; } = true;

    /// <summary>The most that a slot may hold and still show a bare socket; a bigger stack keeps its icon.</summary>
    public int HidesUpTo { get; set; } = int.MaxValue;

    /// <summary>Whether lifting an item puts away the tooltip of the slot.</summary>
    public bool HidesTooltip { get; set; }

    /// <summary>The slot whose item is being carried, or nothing.</summary>
    public UIItemBasev2? Carried { get; private set; }

    public bool IsCarrying => Carried is not null;

    /// <summary>The carried icon, hidden and in front of every window until a drag begins.</summary>
    internal static ItemCarrier Build(string name, float size)
    {
        var icon = Kit.DragIcon(name, size);
        var carrier = icon.Add(new ItemCarrier());
        carrier._icon = icon;
        return carrier;
    }

    /// <summary>
    /// Lifts the slot's item on the first move of a drag, showing <paramref name="dropArea"/> while it is carried, and
    /// moves it to the pointer on every move. A move on another slot while one is carried moves the carried one.
    /// </summary>
    public void Carry(UIItemBasev2 slot, PointerEvent pointer, Component? dropArea = null)
    {
        if (Carried is null)
        {
            Carried = slot;
            _icon.Shown().Sprite = slot.Icon.Sprite;
            _hidSource = HidesSource && slot.ItemCount <= HidesUpTo;
            if (_hidSource)
                slot.ToggleIcon(false);
            _dropArea = dropArea;
            _dropArea?.Toggle(true);
            if (HidesTooltip)
                UIItemTooltipController.instance?.Hide();
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_MOVE);
        }
        _icon.Transform.Position = pointer.Position.WithZ();
    }

    /// <summary>Ends a drag with the release sound and gives back what was carried, or nothing if none was.</summary>
    public UIItemBasev2? Release()
    {
        var carried = Carried;
        if (carried is not null)
            SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
        End();
        return carried;
    }

    /// <summary>Puts the item back without a sound, whatever the drag came to: its slot shows it again.</summary>
    public void End()
    {
        if (_hidSource)
            Carried?.ToggleIcon(true);
        (Carried, _hidSource) = (null, false);
        _icon.Toggle(false);
        _dropArea?.Toggle(false);
        _dropArea = null;
    }
}
