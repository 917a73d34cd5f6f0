namespace Sollum.Client;

/// <summary>Which pages of the GM panel the server lets this game master use: bit i permits page i.</summary>
public static class GmPanelYetki
{
    /// <summary>The whole mask, as the server last sent it.</summary>
    public static int Maske { get; set; }

    /// <summary>The local player is an administrator.</summary>
    public static bool Gm => MainPlayer.Instance is { IsAdmin: true };

    /// <summary>The panel may open: an administrator with at least one page.</summary>
    public static bool Panel => Gm && Maske != 0;

    public static bool Sekme(int sekme) => ((uint)Maske >> (sekme & 31) & 1) != 0;

    /// <summary>Reads the mask from the quest packet; a mask of 0 closes the panel at once.</summary>
    public static void Oku(PacketReader pkt)
    {
        Maske = pkt.ReadInt();
        if (Maske == 0)
            GmPanel.Kapat();
    }

    /// <summary>Forgets the mask, and closes the panel; the server sends it again at the next entry.</summary>
    public static void Sifirla()
    {
        Maske = 0;
        GmPanel.Kapat();
    }
}
