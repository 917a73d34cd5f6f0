/*
 * Lays a red veil, a tick, a cross and a rate label over a borrowing slot, to show whether its
 * item fits and how an upgrade went. Build makes these parts and must run before any other method
 * touches them. Both overridden setters end in CheckValidity, which asks the function that the
 * owner supplied and shows or hides the veil.
 */
namespace Sollum.Client;

/// <summary>A slot that marks an item as unfit for an upgrade, and shows the odds and the outcome.</summary>
public sealed class UIFastItemUpgradeItemBase : UICustomItemBase
{
    private Image _imgSuccess = null!;
    private Image _imgFailed = null!;
    private Image _invalidImage = null!;
    private Label _txtRate = null!;
    private ValidItemFunc? _validItemFunc;

    public delegate bool ValidItemFunc();

    /// <summary>
    /// Setting the function checks nothing by itself; the veil follows at the next item change.
    /// </summary>
    public void SetValidItemFuction(ValidItemFunc? isValid) => _validItemFunc = isValid;

    public void DisableImages()
    {
        _imgSuccess.Toggle(false);
        _imgFailed.Toggle(false);
    }

    public void ItemUpgradeState(bool succeeded)
    {
        _imgSuccess.Scaled(1).Toggle(succeeded);
        _imgFailed.Toggle(!succeeded);
    }

    public void ToggleInvalidImage(bool toggle) => _invalidImage.Toggle(toggle);

    public void SetRate(string text) => _txtRate.Text = text;

    public override void SetUserItem(UserItemData? item)
    {
        base.SetUserItem(item);
        CheckValidity();
    }

    /// <summary>
    /// Loans pass through here too, since SetFromSource, ClearSourceItem and ChangeCount use this
    /// overload.
    /// </summary>
    public override void SetItemData(int itemId, int count, int duration)
    {
        base.SetItemData(itemId, count, duration);
        CheckValidity();
    }

    protected internal override void Build(string name, float size)
    {
        base.Build(name, size);
        this.Holding(
            Kit.Image("imgInvalid", "kit/rounded")
                .Fill(4)
                .Colored(Color.Red.WithAlpha(0.35f))
                .Hidden()
                .Bind(out _invalidImage),
            Kit.Image("imgSuccess", "kit/tick").Fill(8).Colored(Color.Green).Hidden().Bind(out _imgSuccess),
            Kit.Image("imgFailed", "kit/cross").Fill(8).Colored(Color.Red).Hidden().Bind(out _imgFailed),
            Kit.Label("txtRate", "", size / 4, Alignment.Center)
                .Outlined()
                .Along(Edge.Bottom, size / 3)
                .Bind(out _txtRate)
        );
    }

    /// <summary>
    /// Runs after the base setter, so that the function can read the new item from the slot.
    /// Without a function the veil stays as it was.
    /// </summary>
    private void CheckValidity()
    {
        if (_validItemFunc is not null)
            ToggleInvalidImage(!_validItemFunc());
    }
}
