namespace Sollum.Client;

/// <summary>
/// The pictures of a web window: each address downloads once at a time, through the capped picture fetcher, and a
/// finished picture is kept for the whole run. A failed download is forgotten, so that a later request tries again.
/// </summary>
/// <remarks>A download is a task rather than a routine, so that closing the window cannot leave it in flight forever.</remarks>
public sealed class WebPictures(string name)
{
    private readonly Dictionary<string, UIWikiController.LoadingImageData> _loadingImage = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _cachedImages = new(StringComparer.Ordinal);

    /// <summary>How many downloads are under way.</summary>
    public int Loading => _loadingImage.Count;

    /// <summary>Sets a kept picture at once, or starts its download.</summary>
    public void LoadImageMain(Image image, string url, Action? onCompleted)
    {
        if (_cachedImages.GetValueOrDefault(url).Live() is { } sprite)
        {
            image.Sprite = sprite;
            onCompleted?.Invoke();
        }
        else
        {
            _ = LoadImage(image, url, onCompleted);
        }
    }

    /// <summary>Joins the download of the address under way, or starts one.</summary>
    public async Task LoadImage(Image image, string url, Action? onCompleted)
    {
        if (_loadingImage.TryGetValue(url, out var running))
        {
            running.OnLoadedImage += sprite =>
            {
                image.Live()?.Sprite = sprite;
                onCompleted?.Invoke();
            };
            return;
        }

        var record = _loadingImage[url] = new UIWikiController.LoadingImageData();
        var (texture, _, error) = await Pictures.Fetch(url);
        _loadingImage.Remove(url);
        if (texture is null)
        {
            Log.Warning($"[{name}] {url}: {error}");
            return;
        }

        (texture.Filter, texture.Wrap) = (TextureFilter.Linear, TextureWrap.Clamp);
        var sprite = _cachedImages[url] = new Sprite(texture);
        if (image.Live() is { } shown)
            shown.Sprite = sprite;
        record.Fire(sprite);
        onCompleted?.Invoke();
    }
}
