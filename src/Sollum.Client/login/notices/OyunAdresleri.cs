namespace Sollum.Client;

/// <summary>The table of named addresses and values that the version and login servers send. Keys stay for the whole run.</summary>
public static class OyunAdresleri
{
    /// <summary>The most pairs that one packet may hold.</summary>
    public const int EnFazlaAdres = 64;

    private static readonly Dictionary<string, string> _gelen = [];

    /// <summary>Raised after each applied packet.</summary>
    public static event Action? Guncellendi;

    /// <summary>The value of a key, or an empty text.</summary>
    public static string Ek(string? key) => key is null ? "" : _gelen.GetValueOrDefault(key, "");

    /// <summary>Merges a packet into the table: all of it, or nothing.</summary>
    public static void Uygula(PacketReader pkt)
    {
        if (Read(pkt) is not { } table)
            return;

        foreach (var (key, value) in table)
            _gelen[key] = value;
        YenidenUygula();
        Log.Info($"OyunAdresleri: {table.Count} adres uygulandi");
        Guncellendi?.Invoke();
        if (table.TryGetValue("UiTheme", out var theme))
            ArayuzTemasi.SunucudanGeldi(theme);
    }

    /// <summary>Lays the table over the link settings, each of which has the key of its own name.</summary>
    public static void YenidenUygula()
    {
        if (_gelen.Count == 0)
            return;

        var links = UILoginController.GameURLDatas;
        foreach (var link in typeof(GameURLDatas).GetFields())
        {
            if (_gelen.TryGetValue(link.Name, out var address))
                link.SetValue(links, address);
        }

        UITicketsController.TicketApiUrl = links.TicketApiUrl;
    }

    private static Dictionary<string, string>? Read(PacketReader pkt)
    {
        try
        {
            var count = pkt.ReadInt();
            if (count is < 0 or > EnFazlaAdres)
            {
                Log.Warning($"OyunAdresleri: gecersiz adres adedi {count}, paket yok sayildi");
                return null;
            }

            var table = new Dictionary<string, string>();
            for (var i = 0; i < count; i++)
            {
                var (key, value) = (pkt.ReadString(), pkt.ReadString());
                if (key != "")
                    table[key.Trim()] = value.Trim();
            }
            return table;
        }
        catch (EndOfStreamException error)
        {
            Log.Warning("OyunAdresleri: paket okunamadi, yok sayildi: " + error.Message);
            return null;
        }
    }
}
