using System.Text.Json;

namespace Sollum.Client;

/// <summary>
/// The in-game guide: a slider, a menu of picture buttons and the social links, all from one answer of the guide
/// API in the chosen language. Every opening and every change of language builds it anew.
/// </summary>
public sealed partial class UIWikiController : Singleton<UIWikiController>
{
    /// <summary>The key of the guide API's address in the server's address table.</summary>
    public const string AddressKey = "WikiApiUrl";

    private const string Unloadable = "Rehberler yüklenemedi. Daha sonra tekrar deneyin.";

    /// <summary>Replies name their members in any letter case.</summary>
    internal static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    private readonly List<UIWikiMenuElement> _menuList = [];
    private readonly WebPictures _pictures = new(nameof(UIWikiController));
    private Button _btnClose = null!;
    private SceneObject _loadingScreen = null!;
    private UIWikiMenuElement _menuElementPrefab = null!;
    private UIWikiSliderController _slider = null!;
    private UIWikiSocialController _social = null!;
    private SceneObject _popups = null!;
    private int _request;

    /// <summary>One download of a picture in flight, which others that want the same picture wait for.</summary>
    public sealed class LoadingImageData
    {
        public event Action<Sprite>? OnLoadedImage;

        public void Fire(Sprite sprite) => OnLoadedImage?.Invoke(sprite);
    }

    public IReadOnlyList<UIWikiMenuElement> MenuList => _menuList;

    /// <summary>Whether the answer is awaited.</summary>
    public bool IsLoading => _loadingScreen.IsActive;

    /// <summary>Where the sub-link lists open, above the menu.</summary>
    internal SceneObject Popups => _popups;

    protected override void OnAwake() => _btnClose.Clicked.Add(CloseWiki);

    public void OpenWiki()
    {
        ClearAllData();
        _loadingScreen.SetActive(true);
        Object.SetActive(true);
        LoadAllData();
    }

    public void CloseWiki() => Object.SetActive(false);

    public void ClearAllData()
    {
        _slider.ClearSlider();
        _social.Clear();
        _menuList.DestroyAll();
        UIWikiMenuElement.ForgetOpenList();
    }

    public void LoadAllData()
    {
        var root = OyunAdresleri.Ek(AddressKey);
        if (root == "")
        {
            Fail("Wiki", "Rehberler şu an kullanılamıyor. / Guides are currently unavailable.");
            return;
        }

        var url = root.TrimEnd('/') + "/api.php?do=wiki&action=public&lang=" + _social.DefaultLanguage;
        Log.Info(url);
        // Only the answer to the latest request builds the window: a language chosen meanwhile wins.
        var request = ++_request;
        _ = WebApiController.instance!.SendGet(
            url,
            text =>
            {
                if (request == _request)
                    Build(text);
            },
            () =>
            {
                if (request == _request)
                    Fail("Error -2", Unloadable.SetColor(Color.Red));
            }
        );
    }

    public void LoadImageMain(Image image, string url, Action? onCompleted) =>
        _pictures.LoadImageMain(image, url, onCompleted);

    public Task LoadImage(Image image, string url, Action? onCompleted) => _pictures.LoadImage(image, url, onCompleted);

    private void Build(string? text)
    {
        var reply = JsonSerializer.Deserialize<WikiResponseMain>(text!, Json)!;
        if (reply.type != "success")
        {
            Fail("Error -1", Unloadable.SetColor(Color.Red));
            Log.Warning("[UIWikiController] " + text);
            return;
        }

        foreach (var entry in reply.results ?? [])
        {
            switch (entry.strType)
            {
                case "slider":
                    _slider.AddImage(entry);
                    break;
                case "menu":
                    var element = _menuElementPrefab.Clone(_menuElementPrefab.Object.Parent);
                    element.Object.SetActive(true);
                    element.SetData(entry);
                    _menuList.Add(element);
                    break;
                case "social":
                    _social.SpawnSocialButton(entry.MenuLink, entry.ImageUrl);
                    break;
            }
        }
        _loadingScreen.SetActive(false);
    }

    private void Fail(string title, string message)
    {
        _loadingScreen.SetActive(false);
        Object.SetActive(false);
        UIMessageBoxController.Show(title, message, MessageBoxType.Ok);
    }
}
