using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

public static partial class KopmaTakibi
{
    /// <summary>The log type of every packet of the journal.</summary>
    public const int TIP = 1;

    /// <summary>The most events kept.</summary>
    public const int KUYRUK_SINIRI = 40;

    /// <summary>The most events sent at a time.</summary>
    public const int TUR_BASINA = 5;

    /// <summary>The seconds between two sendings.</summary>
    public const float GONDERME_ARALIGI = 15;

    /// <summary>The most characters of an event's detail.</summary>
    public const int AYRINTI_SINIRI = 380;

    private static string _yol = "";
    private static Kuyruk _kuyruk = new([]);

    /// <summary>Adds an event, with what is known of this run in front of its own detail.</summary>
    internal static void Ekle(string ad, string ek)
    {
        var milliseconds = new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds();
        var detail =
            $"acilis={_acilis};giris={_giris};t={milliseconds};p=android;s={ClientApp.Version};ag={AgAdi(Network.Reachability)}"
            + (ek == "" ? "" : ";" + ek);

        var events = _kuyruk.olaylar;
        events.Add(new Olay(ad, detail[..Math.Min(detail.Length, AYRINTI_SINIRI)]));
        events.RemoveRange(0, Math.Max(0, events.Count - KUYRUK_SINIRI));
        Kaydet();
    }

    /// <summary>Sends the oldest events, if the player is in the game on a healthy link.</summary>
    internal static void Gonder()
    {
        var events = _kuyruk.olaylar;
        if (events.Count == 0 || !Oyunda() || !Bagli() || YenidenBaglanma.Calisiyor)
            return;

        var count = Math.Min(TUR_BASINA, events.Count);
        foreach (var (name, detail) in events[..count])
            GameClientController.Instance!.SendLog(TIP, name, detail);
        events.RemoveRange(0, count);
        Kaydet();
    }

    private static void Load(string path)
    {
        _yol = path;
        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllText(path), KuyrukJson.Default.Kuyruk)?.olaylar ?? [];
            _kuyruk = new(
                stored.FindAll(entry => entry is { ad.Length: <= AYRINTI_SINIRI, ayrinti.Length: <= AYRINTI_SINIRI })
            );
        }
        catch (Exception error) when (error.IsFileError() || error is JsonException)
        {
            _kuyruk = new([]);
        }
    }

    private static void Kaydet()
    {
        try
        {
            if (_yol != "")
                AtomicFile.WriteText(_yol, JsonSerializer.Serialize(_kuyruk, KuyrukJson.Default.Kuyruk));
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The queue in memory is whole, and is written again with the next event.
        }
    }

    /// <summary>The file's content: the events, oldest first.</summary>
    private sealed record Kuyruk(List<Olay> olaylar);

    /// <summary>One event: its name and its detail.</summary>
    private sealed record Olay(string ad, string ayrinti);

    /// <summary>The queue's reading and writing code, made as the game is built rather than by reflection at each start.</summary>
    [JsonSerializable(typeof(Kuyruk))]
    private sealed partial class KuyrukJson : JsonSerializerContext;
}
