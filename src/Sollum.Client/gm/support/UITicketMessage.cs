/*
 * Shows one message of a thread: a coloured heading, the text below it and a row of pictures.
 * SetData fills a clone of one of the two variants that Layout makes, and has AddImage clone the
 * hidden picture template for each address.
 */
namespace Sollum.Client;

/// <summary>One message of a ticket's thread: who wrote it and when, its text and its pictures.</summary>
public sealed class UITicketMessage : Component
{
    private Label _txtMessage = null!;
    private SceneObject _imgParent = null!;
    private UITicketImage _imgPrefab = null!;

    /// <summary>
    /// The first one found is the template, which sits in the same row as its clones.
    /// </summary>
    public IReadOnlyList<UITicketImage> Pictures => _imgParent.GetAllInSubtree<UITicketImage>().Skip(1).ToList();

    /// <summary>Whether the player wrote a message: its sender is the account, in any letter case.</summary>
    public static bool IsOwn(UITicketsController.Result message) =>
        (message.Username ?? "").ToLowerInvariant() == UITicketsController.strAccountID;

    /// <summary>
    /// Meant for one call per clone, as pictures are added and earlier ones are not removed.
    /// </summary>
    public void SetData(UITicketsController.Result message)
    {
        var colour = IsOwn(message) ? "#FFF0BE" : "#6EE8EC";
        // The heading shows the time of the last change, although the thread is sorted by
        // creation.
        _txtMessage.Text =
            $"<size=18><color={colour}>{RichText.Literal(message.Username)}  ·  {message.Updated_At:g}</color></size>\n"
            + RichText.Literal(message.Content);
        if (string.IsNullOrEmpty(message.images))
            return;
        _imgParent.SetActive(true);
        foreach (var address in message.images.Split(','))
            AddImage(address);
    }

    public void AddImage(string address)
    {
        var picture = _imgPrefab.Clone(_imgPrefab.Object.Parent);
        // Stays hidden until the picture has loaded. For "a.png,,b.png" three clones are made, and
        // the middle one, with no address, never appears.
        picture.Object.SetActive(false);
        picture.LoadImage(address);
    }

    internal UITicketMessage Layout(string name, bool own) =>
        Kit.Column(
                name,
                8,
                Kit.Paragraph("txtMessage", "", 24, own ? Alignment.TopRight : Alignment.TopLeft)
                    .Colored(own ? Color.White : Kit.Cream)
                    .Bind(out _txtMessage),
                Kit.Row("images", 12, new UITicketImage().Layout().Bind(out _imgPrefab))
                    .Aligned(own ? Alignment.Right : Alignment.Left)
                    .Height(UITicketImage.Size)
                    .BindObject(out _imgParent)
                    .Hidden()
            )
            .Padded(own ? new Insets(380, 12, 22, 12) : new Insets(22, 12, 380, 12))
            .Add(this)
            .Hidden();
}
