/*
 * Shows one web picture that can be tapped or closed. Build makes the template that
 * UIPopUpController clones and sizes for each popup, and Load has that controller fetch the
 * picture.
 */
namespace Sollum.Client;

/// <summary>One popup: its picture, which opens its link, and a close button.</summary>
public sealed class UIPopUpBehaviour : Component
{
    private const float CloseSeconds = 0.25f;

    private UiRect _rectTransform = null!;
    private Button _btnClose = null!,
        _btnUrl = null!;
    private Image _img = null!;
    private string _link = "";

    public UiRect Rect => _rectTransform;

    /// <summary>Fetches the picture; the popup shows once it has come, and its picture opens the link from then on.</summary>
    public void Load(string image, string link) =>
        UIPopUpController.instance?.LoadImageMain(
            _img,
            image,
            () =>
            {
                // Runs at once for a cached picture. If the download fails, or the address is
                // empty and nothing is cached for it, this is not called: a hidden popup stays
                // hidden and the link stays unset.
                _link = link;
                Object.SetActive(true);
            }
        );

    internal static UIPopUpBehaviour Build()
    {
        var popup = new UIPopUpBehaviour();
        Kit.Group(
                "popup",
                Kit.Image("shadow", "kit/shadow").Fill(-22),
                Kit.Image("img", null)
                    .Colored(Color.Clear)
                    .Fill()
                    .Set(image => (popup._img, image.TakesHits) = (image, true))
                    .Add<Button>()
                    .Bind(out popup._btnUrl),
                Kit.CloseButton(56).At(Anchors.TopRight, 12, 12).Bind(out popup._btnClose)
            )
            .At(Anchors.Center, 0, 0, 600, 400)
            .Set(rect => popup._rectTransform = rect)
            .Add(popup);
        return popup;
    }

    protected override void OnCreated()
    {
        // The link is read at the click, not here, so the handler can be added before Load has set
        // it.
        _btnUrl.Clicked.Add(() => Links.Open(_link));
        _btnClose.Clicked.Add(() => Object.Destroy(CloseSeconds));
    }
}
