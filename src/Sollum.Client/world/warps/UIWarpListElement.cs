/*
 * Shows one destination as a row of the warp window, with its name, price and picture. Layout
 * builds the row hidden and ties its toggle to the window's selection; SetWarpData fills it later,
 * and the same row is refilled for each new list. Ticks set by code or by the player take the same
 * path through the toggle.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>One destination in the warp window.</summary>
public sealed class UIWarpListElement : Component
{
    private static readonly Color Open = new(0.933f, 0.894f, 0.784f);
    private static readonly Color Barred = new(0.878f, 0.282f, 0.235f);

    private Toggle _toggle = null!;
    private Label _txtZoneName = null!;
    private Label _txtPrice = null!;
    private Image _imgThumb = null!;
    private Sprite? _defaultThumb;
    private SceneObject _priceRoot = null!;

    public WarpListData WarpListData { get; private set; }

    public bool IsTicked
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public static UIWarpListElement Layout(UIWarpController window)
    {
        var row = new UIWarpListElement { _defaultThumb = Kit.Sprite("kit/pin") };
        row._toggle = Kit.ListRow(
                "toggle_zonetxt",
                Kit.Icon("img_thumb", 56).At(Anchors.Left, 10, 0).Bind(out row._imgThumb),
                Kit.Label("txt", size: 28).Bold().Outlined().Fill(new Insets(80, 0, 190, 0)).Bind(out row._txtZoneName),
                Kit.Group(
                        "price",
                        Kit.Label("txt_price", alignment: Alignment.Right)
                            .Outlined()
                            .Fill(new Insets(0, 0, 40, 0))
                            .Bind(out row._txtPrice),
                        Kit.Icon("img_coin", 32, "kit/coin").At(Anchors.Right, 0, 0)
                    )
                    .At(Anchors.Right, -16, 0, 170, 48)
                    .BindObject(out row._priceRoot)
            )
            .Height(70);
        // A row that goes off clears the selection only if it still holds it: if B is ticked
        // before A goes off, A's change leaves B selected.
        row._toggle.Changed.Add(isOn =>
        {
            if (isOn || window.SelectedWarpListElement == row)
                window.SelectedWarpListElement = isOn ? row : null;
        });
        return row._toggle.Hidden().Add(row);
    }

    public void SetWarpData(WarpListData data)
    {
        WarpListData = data;
        KartiDoldur(data);
    }

    /// <summary>
    /// A row shown again starts unticked, so a tick must follow the showing.
    /// </summary>
    protected override void OnEnabled() => IsTicked = false;

    private void KartiDoldur(WarpListData data)
    {
        (_txtZoneName.Text, _txtZoneName.Color) = (data.strZoneName, data.CanTeleport ? Open : Barred);
        // A free destination shows neither number nor coin.
        _priceRoot.SetActive(data.ReqCoin > 0);
        // Groups by thousands with dots whatever the system's culture: 1500000 becomes 1,500,000
        // and then 1.500.000.
        _txtPrice.Text = data.ReqCoin.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');
        _imgThumb.Sprite = (data.PictureZone is { } zone ? ZoneMaps.PictureOf(zone) : null) ?? _defaultThumb;
        if (data.HasWebPicture)
            ImageDownloadController.instance?.LoadImageMain(_imgThumb, data.ImageUrl);
    }
}
