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
        if (Resolve(UITicketsController.TicketApiUrl, address) is { } whole)
            UITicketsController.instance!.LoadImageMain(_img, whole, () => Object.Live()?.SetActive(true));
    }

    /// <summary>The whole address of a picture, with one slash between the API and a relative one; none for nothing.</summary>
    public static string? Resolve(string root, string address) =>
        root == "" || address == "" ? null
        : address.StartsWith("http", StringComparison.Ordinal) ? address
        : root.TrimEnd('/') + "/" + address.TrimStart('/');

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
