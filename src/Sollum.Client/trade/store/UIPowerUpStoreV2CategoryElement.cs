namespace Sollum.Client;

/// <summary>One tab of the cash store's category strip. Switching it on lists its category.</summary>
public sealed class UIPowerUpStoreV2CategoryElement : Component
{
    private static readonly Color ClassicOn = Color.FromBytes(110, 232, 236);
    private static readonly Color ClassicOff = Color.FromBytes(240, 228, 200);

    private Label _txtName = null!;
    private Toggle _toggle = null!;

    private int _peltaDurum = -1;
    private bool _peltaDenendi;

    public Toggle Toggle => _toggle;

    public PowerupStoreV2CategoryData PowerupStoreV2CategoryData { get; private set; }

    public void SetData(PowerupStoreV2CategoryData category)
    {
        PowerupStoreV2CategoryData = category;
        _txtName.Text = category.Name;
    }

    protected override void OnCreated() => _toggle.Changed.Add(Switched);

    private void Switched(bool on)
    {
        if (on)
            UIPowerUpStoreV2Controller.instance?.SetCategory(PowerupStoreV2CategoryData);
    }

    // In the classic look the marked category is listed as soon as the item list page shows.
    protected override void OnLateUpdate()
    {
        if (!PeltaTemasi.Bu(this))
            return;
        var state = _toggle.IsOn ? 1 : 0;
        if (state != _peltaDurum)
        {
            _peltaDurum = state;
            _txtName.Color = _toggle.IsOn ? ClassicOn : ClassicOff;
        }
        if (!_toggle.IsOn)
        {
            _peltaDenendi = false;
            return;
        }
        if (_peltaDenendi || UIPowerUpStoreV2Controller.instance is not { } store)
            return;
        // A search that shows the list is what the player asked for, and stays.
        if (store.Searching)
        {
            _peltaDenendi = true;
            return;
        }
        var title = store.Object.Find("ui_pus/pus_items/txtMenuName");
        if (title?.Parent is not { IsActive: true } || title.Get<Label>() is not { } label)
            return;
        _peltaDenendi = true;
        if (label.Text != PowerupStoreV2CategoryData.Name)
        {
            store.SetCategory(PowerupStoreV2CategoryData);
            label.Text = PowerupStoreV2CategoryData.Name;
        }
    }

    /// <summary>The tab as the strip's template.</summary>
    public UIPowerUpStoreV2CategoryElement Layout()
    {
        var toggle = Kit.Selectable("category", "pus_sekme", "pus_sekme_secili").Sized(268, 54);
        toggle.Object.Find("Checkmark")!.Name = "Image";
        var name = Kit.Label(Kit.CaptionName, "", 24, Alignment.Center).Bold().Fill(new Insets(10, 0));
        toggle.Holding(name);
        (_toggle, _txtName) = (toggle, name);
        return toggle.Add(this);
    }
}
