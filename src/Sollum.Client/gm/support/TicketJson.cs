using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>
/// Reads a ticket service's dates in the forms that such services send: ISO 8601 with or without a zone, the same with
/// a space for the "T", a day alone, the day first with dots, and seconds since 1970 as a number or as text. A date
/// with a zone is shown in the player's own time; one without is shown as it came.
/// </summary>
public sealed class TicketDate : JsonConverter<DateTime>
{
    private static readonly string[] Forms =
    [
        "yyyy-MM-dd HH:mm:ss",
        "yyyy-MM-dd HH:mm:ss.FFFFFFF",
        "yyyy-MM-dd HH:mm",
        "yyyy-MM-dd'T'HH:mm:ss",
        "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF",
        "yyyy-MM-dd'T'HH:mm",
        "yyyy-MM-dd",
        "yyyy/MM/dd HH:mm:ss",
        "yyyy/MM/dd HH:mm",
        "yyyy/MM/dd",
        "dd.MM.yyyy HH:mm:ss",
        "dd.MM.yyyy HH:mm",
        "dd.MM.yyyy",
    ];

    private static readonly string[] ZonedForms =
    [
        "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK",
        "yyyy-MM-dd HH:mm:ss.FFFFFFFK",
        "yyyy-MM-dd'T'HH:mm:ssK",
        "yyyy-MM-dd HH:mm:ssK",
        "yyyy-MM-dd'T'HH:mmK",
    ];

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt64(out var seconds) => FromUnix(seconds),
            JsonTokenType.String when Of(reader.GetString()) is { } date => date,
            _ => throw new JsonException("unreadable date"),
        };

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString("s", CultureInfo.InvariantCulture));

    /// <summary>The date that a text stands for, or nothing.</summary>
    public static DateTime? Of(string? text)
    {
        var trimmed = (text ?? "").Trim();
        if (trimmed.Length > 0 && trimmed.All(char.IsAsciiDigit) && trimmed.Length <= 12)
            return FromUnix(long.Parse(trimmed, CultureInfo.InvariantCulture));
        if (
            DateTimeOffset.TryParseExact(
                trimmed,
                ZonedForms,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var zoned
            )
        )
            return zoned.LocalDateTime;
        return DateTime.TryParseExact(trimmed, Forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var plain)
            ? plain
            : null;
    }

    private static DateTime FromUnix(long seconds) =>
        seconds is >= 0 and <= 253402300799
            ? DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime
            : throw new JsonException("date out of range");
}

/// <summary>A ticket service's list of rows, of which one that cannot be read is left out alone.</summary>
public sealed class TicketRows : JsonConverter<List<UITicketsController.Result>>
{
    public override List<UITicketsController.Result>? Read(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    )
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("the results are no list");

        var rows = new List<UITicketsController.Result>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var element = JsonElement.ParseValue(ref reader);
            try
            {
                if (element.Deserialize<UITicketsController.Result>(options) is { } row)
                    rows.Add(row);
            }
            catch (JsonException error)
            {
                Log.Warning("[UITicketsController] a row was left out: " + error.Message);
            }
        }
        return rows;
    }

    public override void Write(
        Utf8JsonWriter writer,
        List<UITicketsController.Result> value,
        JsonSerializerOptions options
    ) => JsonSerializer.Serialize(writer, value.ToArray(), options);
}
