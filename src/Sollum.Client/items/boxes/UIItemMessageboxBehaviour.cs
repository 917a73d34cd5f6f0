/*
 * Builds and runs a pop-up that is used once and then destroyed. Layout makes it hidden and fills
 * the fields, so it must come before any setter; the setters return the box, so that calls can be
 * chained. The box grows from nothing when it is created, and OK runs the stored action and
 * removes it.
 */
namespace Sollum.Client;

/// <summary>One box of items with a message, which pops up and stays until its OK.</summary>
public sealed class UIItemMessageboxBehaviour : Component
{
    /// <summary>
    /// Serves both the opening animation and the delay between OK and the box's removal.
    /// </summary>
    private const float Seconds = 0.25f;

    private Label _txtTittle = null!,
        _txtMessage = null!,
        _txtButtonOK = null!;
    private Button _btnOK = null!;
    private UIItemBasev2 _itemBasePrefab = null!;
    private Action? _okAction;

    public UIItemMessageboxBehaviour SetTitle(string text) => this.Set(_ => _txtTittle.Text = text);

    public UIItemMessageboxBehaviour SetMessage(string text) => this.Set(_ => _txtMessage.Text = text);

    public UIItemMessageboxBehaviour SetOKButtonText(string text) => this.Set(_ => _txtButtonOK.Text = text);

    /// <summary>Sets what OK does.</summary>
    public UIItemMessageboxBehaviour SetOKButtonText(Action? action) => this.Set(_ => _okAction = action);

    /// <summary>
    /// Adds one slot per item beside the hidden template slot; slots from an earlier call stay, and
    /// an empty list adds none.
    /// </summary>
    public UIItemMessageboxBehaviour SetItems(List<UserItemDataRef> items)
    {
        foreach (var item in items)
        {
            var slot = _itemBasePrefab.Clone(_itemBasePrefab.Object.Parent).Shown();
            slot.SetItemData(item);
            slot.ShowTooltipOnPointerDown();
        }
        return this;
    }

    public void OnButtonOKClicked()
    {
        // The box outlives the click by a quarter of a second, and a second click in that time
        // would run the action again.
        _btnOK.Interactable = false;
        _okAction?.Invoke();
        Object.Destroy(Seconds);
    }

    internal UIItemMessageboxBehaviour Layout() =>
        Kit.Dialog(
                "ui_item_messagebox",
                Kit.Heading("txt_title").Bind(out _txtTittle),
                680,
                Kit.Paragraph("txt_message", alignment: Alignment.Top).Bind(out _txtMessage),
                Kit.Group("items", Kit.Slot().Hidden().Bind(out _itemBasePrefab))
                    .Add(
                        new GridLayout
                        {
                            CellSize = new Vector2(Kit.SlotSize),
                            Spacing = new Vector2(6),
                            Alignment = Alignment.Top,
                        }
                    ),
                Kit.Row(
                    "buttons",
                    0,
                    Kit.Button("btn_ok", "OK", ButtonLook.Gold)
                        .OnClick(OnButtonOKClicked)
                        .Bind(out _btnOK)
                        .Set(ok => _txtButtonOK = ok.Caption())
                )
            )
            .Hidden()
            .Add(this);

    protected override void OnCreated()
    {
        // Starts at zero size, so that the animation has something to grow from; OutBack
        // overshoots full size a little before it settles.
        Transform.LocalScale = Vector3.Zero;
        ElAnim.Olcek(Transform, Vector3.One, Seconds).SetEase(EgriTuru.OutBack);
    }
}
