/*
 * Rebuilds the row of news pictures from a packet: a count, then for each entry a number that is
 * read only to move past it, a link and a picture. The pictures of the packet before are destroyed
 * first, so the list holds only the current ones.
 */
namespace Sollum.Client;

public sealed partial class UILoginController
{
    private readonly List<Image> _newsImagelist = [];

    public void ReceivedLoginNews(PacketReader pkt)
    {
        _newsImagelist.ForEach(image => image.Object.Destroy());
        _newsImagelist.Clear();

        var count = pkt.ReadInt();
        for (var i = 0; i < count && ImageDownloadController.instance is { } downloader; i++)
        {
            var (_, link, picture) = (pkt.ReadInt(), pkt.ReadString(), pkt.ReadString());
            var image = _imgNewsPrefab.Object.Clone(_imgNewsPrefab.Object.Parent).Get<Image>()!;
            _newsImagelist.Add(image);
            downloader.LoadImageMain(
                image,
                picture,
                () =>
                {
                    // The download may end after a newer packet has destroyed this image, hence
                    // the check on each use.
                    image.Live()?.Get<Button>()!.Clicked.Add(() => UILauncherController.OpenURL(link));
                    image.Live()?.Object.SetActive(image.Sprite is not null);
                }
            );
        }
        _newsParent.SetActive(count > 0);
    }
}
