using System.Collections;

namespace Sollum.Client;

/// <summary>Shows web pictures in images. Each is downloaded once, whoever asks meanwhile, and kept on disk.</summary>
public sealed class ImageDownloadController : Singleton<ImageDownloadController>
{
    private readonly Dictionary<string, List<Action<Sprite?>>> _loadingImage = [];
    private readonly Dictionary<string, Sprite> _cachedImages = [];

    private static string imageCachePath => Path.Combine(Host.DataFolder, "ImageCache");

    /// <summary>The cache file of an address. Files of earlier versions have these names, so the hash must stay.</summary>
    public static string GetFileNameFromUrl(string url)
    {
        Span<int> sums = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != 0; i++)
            sums[i % 2] = unchecked(sums[i % 2] * 33) ^ url[i];
        return $"{unchecked(sums[0] + sums[1] * 1566083941)}.png";
    }

    /// <summary>Puts the picture at an address into an image. When it cannot be had, the image keeps what it shows.</summary>
    /// <param name="onCompleted">Called once the picture shows, and at once for an empty address.</param>
    /// <param name="onFailed">Called in its place when the picture cannot be had. A later request tries again.</param>
    public void LoadImageMain(Image? image, string? url, Action? onCompleted = null, Action? onFailed = null)
    {
        if (_cachedImages.GetValueOrDefault(url ?? "").Live() is { } sprite)
            Deliver(sprite, image, onCompleted, onFailed);
        else
            Run(LoadImage(image, url, onCompleted, onFailed));
    }

    /// <summary>The routine behind <see cref="LoadImageMain"/>: the disk, a download under way, or a new one.</summary>
    public IEnumerator LoadImage(Image? image, string? url, Action? onCompleted = null, Action? onFailed = null)
    {
        Log.Info("Download URL : " + url);
        if (string.IsNullOrEmpty(url))
            onCompleted?.Invoke();
        else if (_loadingImage.TryGetValue(url, out var waiting))
            waiting.Add(Show);
        else if (ReadCached(url) is { } kept)
            Show(new Sprite(kept));
        else
            yield return Download(url, Show);

        void Show(Sprite? sprite) => Deliver(sprite, image, onCompleted, onFailed);
    }

    protected override void OnAwake() { }

    private static void Deliver(Sprite? sprite, Image? image, Action? onCompleted, Action? onFailed)
    {
        if (sprite is not null)
            image.Live()?.Sprite = sprite;
        try
        {
            (sprite is null ? onFailed : onCompleted)?.Invoke();
        }
        catch (Exception error)
        {
            // Others wait for the same picture.
            Log.Exception(error);
        }
    }

    private IEnumerator Download(string url, Action<Sprite?> firstCaller)
    {
        _loadingImage[url] = [];
        var fetch = Pictures.Fetch(url);
        yield return fetch;
        var (texture, _, error) = Jobs.Join(fetch);

        Sprite? sprite = null;
        if (texture is null)
        {
            Log.Error(error!);
        }
        else
        {
            _cachedImages[url] = sprite = new Sprite(texture);
            Store(url, texture);
        }
        _loadingImage.Remove(url, out var waiting);
        foreach (var show in waiting!.Append(firstCaller))
            show(sprite);
    }

    /// <summary>Creates the cache folder when it is missing.</summary>
    public static void EnsureCacheDirectoryExists() => Directory.CreateDirectory(imageCachePath);

    private static string PathOf(string url) => Path.Combine(imageCachePath, GetFileNameFromUrl(url));

    /// <summary>The stored picture. One that does not decode is deleted, and so fetched again.</summary>
    private static Texture? ReadCached(string url)
    {
        try
        {
            if (!File.Exists(PathOf(url)))
                return null;
            var texture = Texture.Decode(File.ReadAllBytes(PathOf(url)));
            if (texture is null)
                File.Delete(PathOf(url));
            return texture;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[ImageDownloadController] onbellek okunamadi: " + error.Message);
            return null;
        }
    }

    private static void Store(string url, Texture texture)
    {
        try
        {
            EnsureCacheDirectoryExists();
            AtomicFile.Write(PathOf(url), texture.EncodePng());
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[ImageDownloadController] onbellek yazilamadi: " + error.Message);
        }
    }
}
