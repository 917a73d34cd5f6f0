/*
 * Decides which chest items the fairy may claim, from four toggles and a minimum sale price kept
 * in the player's settings. Layout builds the rows and fills the fields, so it has to run before
 * Initialize, which binds them to their keys and reads the price. After that
 * SellPriceOnValueChanged keeps the input field, the stored price and the cached price equal, and
 * CanClaimItem reads the toggles and that cache.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>The settings page of what the fairy picks up from chests on its own.</summary>
public sealed class UISettingsLootingPanel : Singleton<UISettingsLootingPanel>
{
    private const string PRICE_KEY = "LootingSellPrice";
    private const int ALWAYS_CLAIMED = 900000640;

    public UIToggleValueChanger LowClassItem = null!,
        MiddleClassItem = null!,
        HighClassItem = null!,
        PotionItems = null!;

    private InputField _sellPrice = null!;
    /// <summary>
    /// Copy of the stored price, so that CanClaimItem need not read the settings for each item; 0
    /// or less turns the price rule off.
    /// </summary>
    private int _iSellPrice;
    private bool _initialized;

    /// <summary>Binds the rows and the price once, from what is stored.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        LowClassItem.SetData("Düşük Sınıf Eşyalar / Low Class Items", "LowClassItemLooting", true);
        MiddleClassItem.SetData("Orta Sınıf Eşyalar / Middle Class Items", "MiddleClassItemLooting", true);
        HighClassItem.SetData("Yüksek Sınıf Eşyalar / High Class Items", "HighClassItemLooting", true);
        PotionItems.SetData("İksirler / Potions", "PotionItemsLooting", true);
        _sellPrice.Changed.Add(SellPriceOnValueChanged);
        _sellPrice.Text = PlayerManager.GetInt(PRICE_KEY).ToString(CultureInfo.InvariantCulture);
        _iSellPrice = PlayerManager.GetInt(PRICE_KEY);
    }

    /// <summary>Whether the fairy may claim an item: the first rule that speaks decides.</summary>
    public bool CanClaimItem(ItemData item)
    {
        var isPotion = item.IsPotion();
        // These cases win over the price and class rules: with a minimum of 500, a potion that
        // sells for 10 is still claimed while the potion row is on.
        if (item.IsUnique() || item.ID == ALWAYS_CLAIMED || (PotionItems.Value && isPotion))
            return true;
        // The limit itself passes: at 500, an item selling for 499 is refused, and one selling for
        // 500 goes on to the class rules.
        if (_iSellPrice > 0 && item.GetSellPrice() < _iSellPrice)
            return false;
        if (
            (!LowClassItem.Value && item.IsLowClass())
            || (!MiddleClassItem.Value && item.IsMiddleClass())
            || (!HighClassItem.Value && item.IsHighClass())
        )
            return false;
        // Refuses a potion whose row is off; an item that no rule above has caught is claimed.
        return !(!PotionItems.Value && isPotion);
    }

    /// <summary>Stores the typed price; what is not a number counts as 0.</summary>
    public void SellPriceOnValueChanged(string text)
    {
        var price = text.Trim().ToInt(0);
        PlayerManager.SetInt(PRICE_KEY, price);
        // Writes the parsed number back, so that " 12 " shows as 12 and letters show as 0. The
        // silent setter keeps this write from calling the handler again.
        _sellPrice.SetSilently(price.ToString(CultureInfo.InvariantCulture));
        _iSellPrice = price;
    }

    protected override void OnAwake() { }

    internal Component Layout() =>
        UISettingsQualityPanel
            .Page(
                "loot_option",
                UISettingsQualityPanel.Section("hdr_loot", "Perinin Topladıkları / What the Fairy Picks Up"),
                UIToggleValueChanger.Build("LowClassItem", isOn: true).Bind(out LowClassItem),
                UIToggleValueChanger.Build("MiddleClassItem", isOn: true).Bind(out MiddleClassItem),
                UIToggleValueChanger.Build("HighClassItem", isOn: true).Bind(out HighClassItem),
                UIToggleValueChanger.Build("PotionItems", isOn: true).Bind(out PotionItems),
                SettingRow
                    .Build(
                        "SellPrice",
                        out var title,
                        Kit.Input("InputField (SDF)", "0", InputContent.WholeNumber, limit: 10)
                            .Width(SettingRow.ControlWidth)
                            .Bind(out _sellPrice)
                    )
                    .Set(_ => title.Text = "En Düşük Satış Fiyatı / Minimum Sale Price")
            )
            .Add(this);
}
