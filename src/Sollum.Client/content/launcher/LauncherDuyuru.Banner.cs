/*
 * Shows the banner's picture: an empty source hides it, a res: prefix names a built-in sprite, and
 * anything else is a web address. BannerResmiYukle records the source before FetchBanner starts,
 * and FetchBanner compares it when the answer arrives, so a late picture cannot replace that of a
 * newer source.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Sollum.Client;

public sealed partial class LauncherDuyuru
{
    private const string ResourcePrefix = "res:";

    private string _bannerLink = "";
    private string _bannerKaynak = "";

    /// <summary>Shows a named sprite, or a web picture: its last copy at once, and the fresh one when it arrives.</summary>
    private void BannerResmiYukle(string source)
    {
        // The same source is loaded again only while no picture is showing, for instance after a
        // failed download.
        if (source == _bannerKaynak && _bannerResmi.Object.IsActiveSelf)
            return;
        _bannerKaynak = source;
        if (source == "" || source.StartsWith(ResourcePrefix))
        {
            ShowBanner(source == "" ? null : Sp(source[ResourcePrefix.Length..]));
            return;
        }

        // The hash only turns the address into a valid file name, one for each address.
        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));
        var cache = Path.Combine(Host.DataFolder, $"launcher_banner_{digest}.png");
        if (Pictures.Decode(ReadFile(cache, File.ReadAllBytes, "banner onbellegi okunamadi")) is { } kept)
            ShowBanner(new Sprite(kept));
        Run(FetchBanner(source, cache));
    }

    private IEnumerator FetchBanner(string source, string cache)
    {
        using var call = new HttpCall(source) { TimeoutSeconds = ZAMAN_ASIMI_SN, MaxBytes = Pictures.MaxBytes };
        yield return call.Send();
        if (!call.Succeeded)
        {
            Log.Warning($"{TAG} banner indirilemedi ({source}): {call.Error}");
        }
        else if (source == _bannerKaynak && Pictures.Decode(call.Data) is { } picture)
        {
            ShowBanner(new Sprite(picture));
            WriteFile(cache, call.Data, "banner onbellegi yazilamadi");
        }
    }

    private void ShowBanner(Sprite? sprite)
    {
        // Sprites in _spriteler are shared and must survive; a web picture belongs to the banner
        // alone and is destroyed with its texture.
        if (_bannerResmi.Sprite is { } former && former != sprite && !_spriteler.ContainsValue(former))
        {
            former.Texture.Destroy();
            former.Destroy();
        }
        _bannerResmi.Sprite = sprite;
        _bannerResmi.Object.SetActive(sprite is not null);
    }
}
