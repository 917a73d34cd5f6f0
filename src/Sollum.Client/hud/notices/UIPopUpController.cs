using System.Collections;

namespace Sollum.Client;

/// <summary>Pictures that the game or the login server puts up, each opening a web page when tapped.</summary>
public sealed class UIPopUpController : Singleton<UIPopUpController>
{
    private const int ShowPopup = 0;

    // The server chooses the size; it may not make a popup larger than the canvas, nor one too small to close.
    private static readonly Vector2 Smallest = new(120, 120);
    private static readonly Vector2 Largest = new(1600, 960);

    private readonly Dictionary<string, Sprite> _cachedImages = [];
    private UIPopUpBehaviour _popupPrefab = null!;

    public void ReceivedPopupPackets(PacketReader pkt)
    {
        if (pkt.ReadInt() != ShowPopup)
            return;
        var (image, link) = (pkt.ReadString(), pkt.ReadString());
        var (width, height) = (pkt.ReadInt(), pkt.ReadInt());
        Spawn(width, height).Load(image, link);
    }

    /// <summary>The same popup, shown at once rather than when its picture has come.</summary>
    public UIPopUpBehaviour CreatePopup(string image, string link, int width, int height)
    {
        var popup = Spawn(width, height);
        popup.Object.SetActive(true);
        popup.Load(image, link);
        return popup;
    }

    /// <summary>Puts a web picture into an image, from memory when it came before in this run.</summary>
    public void LoadImageMain(Image image, string url, Action onCompleted)
    {
        if (_cachedImages.GetValueOrDefault(url).Live() is { } sprite)
        {
            (image.Sprite, image.Color) = (sprite, Color.White);
            onCompleted();
        }
        else if (url != "")
            Run(Download(image, url, onCompleted));
    }

    protected override void OnAwake() { }

    private UIPopUpBehaviour Spawn(int width, int height)
    {
        var popup = _popupPrefab.Object.Clone(Object).Get<UIPopUpBehaviour>()!;
        popup.Rect.Size = Vector2.Clamp(new Vector2(width, height), Smallest, Largest);
        return popup;
    }

    private IEnumerator Download(Image image, string url, Action onCompleted)
    {
        var fetch = Pictures.Fetch(url);
        yield return fetch;
        var (texture, _, error) = Jobs.Join(fetch);
        if (error is not null)
        {
            Log.Warning("[POPUP] gorsel indirilemedi: " + url + " -> " + error);
            yield break;
        }
        if (texture is null or { Width: 0 } or { Height: 0 })
        {
            Log.Warning("[POPUP] doku bos dondu: " + url);
            yield break;
        }
        var sprite = _cachedImages[url] = new Sprite(texture);
        Log.Info($"[POPUP] gorsel yuklendi: {url} ({texture.Width}x{texture.Height})");
        if (image.IsLive())
        {
            (image.Sprite, image.Color) = (sprite, Color.White);
            onCompleted();
        }
    }

    // Over the login screen too, since both servers send popups.
    [ScenePiece(ScreenLayer.PopUp)]
    private Component Layout() =>
        Kit.Group("ui_popups", UIPopUpBehaviour.Build().Hidden().Bind(out _popupPrefab)).Fill().Add(this);
}
