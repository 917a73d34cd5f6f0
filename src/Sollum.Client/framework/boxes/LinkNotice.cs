namespace Sollum.Client;

/// <summary>Tells the player that a link did not open, with its address when it has a sound one, to be typed in by hand.</summary>
internal static class LinkNotice
{
    private const string Unopened = "Baglanti tarayicida acilamadi.\nThe link could not be opened in the browser.";

    // An address that passed the check is escaped, so it can hold no tag of the box's text.
    public static void Tell(Uri? address) =>
        UIMessageBoxController.Show(
            "Error",
            address is null ? Unopened : $"{Unopened}\n{address.AbsoluteUri}",
            MessageBoxType.Ok
        );
}
