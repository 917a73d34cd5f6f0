namespace Sollum.Client;

/// <summary>The cross exchange's older slot: a release of the pointer tells <see cref="Clicked"/>, and nothing else answers.</summary>
public sealed class UICrossExchangeItemBase : UIItemBase
{
    private Image _passiveMask = null!;

    /// <summary>A dimming cover that the owning window shows over a slot that cannot be chosen.</summary>
    public Image PassiveMask => _passiveMask;

    public event Action<UICrossExchangeItemBase>? Clicked;

    public override void OnPointerDown(PointerEvent pointer) { }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Log.Info("UICrossExchangeItemBase Clicked");
        Clicked?.Invoke(this);
    }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnPointerEnter(PointerEvent pointer) { }

    public override void OnClicked() { }

    public override void OnPointerExit(PointerEvent pointer) { }

    protected internal override void Build(string name, float size)
    {
        base.Build(name, size);
        this.Holding(
            Kit.Image("PassiveMask", "kit/rounded")
                .Fill(2)
                .Colored(Color.Black.WithAlpha(0.6f))
                .Hidden()
                .Bind(out _passiveMask)
        );
    }
}
