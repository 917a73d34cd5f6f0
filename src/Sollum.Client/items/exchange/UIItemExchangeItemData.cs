namespace Sollum.Client;

/// <summary>One row of an exchange offer: its item, and a tick that the offer's rules keep in bounds.</summary>
public sealed class UIItemExchangeItemData : UIItemBasev2
{
    private Toggle _toggle = null!;

    public Toggle Toggle => _toggle;

    /// <summary>The row of the offer, as the server sent it.</summary>
    public ItemExchangeItemData ItemExchangeItemData { get; set; }

    /// <summary>A row whose tick is the slot's extra picture, laid over the slot.</summary>
    public static UIItemExchangeItemData Build(string name = "ExchangeItem")
    {
        var row = Kit.Slot<UIItemExchangeItemData>(name);
        row.ExtraImage.Sprite = Kit.Sprite("kit/slot_chosen");
        row._toggle = row.Add(new Toggle());
        row.Reset();
        return row;
    }

    /// <summary>Makes the extra picture the tick, shows it, and unticks.</summary>
    public void Reset()
    {
        _toggle.Mark = ExtraImage;
        ExtraImage.Toggle(true);
        _toggle.SetSilently(false);
    }

    public void OnValueChanged(bool isOn)
    {
        if (UIItemExchangeController.instance is not { } window)
            return;
        var select = window.ItemExchangeData.SelectCount;
        switch (isOn)
        {
            case true when select >= 2 && window.TotalSelectedItemCount() > select:
                _toggle.IsOn = false;
                break;
            case true when select == 1:
                window.DeSelectAll(this);
                break;
            case false when select == 0:
                _toggle.IsOn = true;
                break;
        }
    }

    protected override void OnCreated()
    {
        _toggle.Changed.Add(OnValueChanged);
        ShowTooltipOnPointerDown();
    }
}
