namespace Sollum.Client;

/// <summary>A picture of a message, shown once it has come; a press shows it large.</summary>
public sealed class UITicketImage : Component
{
    public const float Size = 150;

    private Image _img = null!;
    private Button _btnOpen = null!;

    public Image Picture => _img;

    protected override void OnCreated() => _btnOpen.Clicked.Add(Open);

    /// <summary>Loads the picture at an address, which may be relative to the ticket API.</summary>
    public void LoadImage(string address)
    {
        var root = UITicketsController.TicketApiUrl;
        if (root == "" || address == "")
            return;
        if (!address.StartsWith("http", StringComparison.Ordinal))
            address = root.TrimEnd('/') + "/" + address.TrimStart('/');
        UITicketsController.instance!.LoadImageMain(_img, address, () => Object.Live()?.SetActive(true));
    }

    public void Open()
    {
        if (_img.Sprite is { } sprite)
            UITicketBigController.instance?.Show(sprite);
    }

    internal UITicketImage Layout() =>
        Kit.Panel(
                "img",
                "mh_kutu",
                Kit.Image("picture", null).Fill(6).Set(image => image.KeepAspect = true).Bind(out _img)
            )
            .Sized(Size * 1.5f, Size)
            .Add<Button>()
            .Bind(out _btnOpen)
            .Add(this)
            .Hidden();
}
