using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Sollum.Client;

/// <summary>
/// Fills flat records from the first array of a JSON table, in one pass over its bytes. Keys are the records'
/// properties, in any case. It takes the place of the general serializer, which would pass over each row twice.
/// </summary>
internal sealed class TableReader<T>(bool translatesApostrophes)
    where T : class, new()
{
    private static readonly JsonReaderOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowMultipleValues = true,
    };

    private readonly Dictionary<string, Column> _columns = typeof(T)
        .GetProperties()
        .Where(property => property.CanWrite)
        .ToDictionary(property => property.Name, property => new Column(property), StringComparer.OrdinalIgnoreCase);

    private readonly Column _rowStart = new(null);

    public List<T> ReadAll(byte[] bytes)
    {
        var rows = new List<T>();
        var text = AsUtf8(bytes);
        if (text.IsEmpty)
            return rows;
        var json = new Utf8JsonReader(text, Lenient);
        while (json.Read() && json.TokenType != JsonTokenType.StartArray) { }
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
            if (json.TokenType != JsonTokenType.Null)
                rows.Add(ReadRow(ref json));
        return rows;
    }

    private T ReadRow(ref Utf8JsonReader json)
    {
        if (json.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"A row must be an object, at byte {json.TokenStartIndex}.");
        var row = new T();
        var column = _rowStart;
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            // Rows mostly repeat their keys in order, so the key that came next last time saves a look-up.
            if (column.Next is not { } expected || !json.ValueSpan.SequenceEqual(expected.Spelling))
                column.Next = LookUp(ref json);
            column = column.Next;
            json.Read();
            Store(column, row, ref json);
        }
        return row;
    }

    private Column LookUp(ref Utf8JsonReader json)
    {
        var key = json.GetString()!;
        if (!_columns.TryGetValue(key, out var column))
            _columns[key] = column = new Column(null);
        if (!json.ValueSpan.SequenceEqual(column.Spelling))
            column.Spelling = json.ValueSpan.ToArray();
        return column;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Store(Column column, T row, ref Utf8JsonReader json)
    {
        // Most cells are 0, as the fresh row already is.
        if (
            json.TokenType == JsonTokenType.Null
            || (json.TokenType == JsonTokenType.Number && json.ValueSpan is [(byte)'0'] && column.SetText is null)
        )
            return;
        if (column.SetWhole is { } setWhole)
            setWhole(row, Whole(ref json));
        else if (column.SetText is { } setText)
            setText(row, column.LastText = Text(ref json, column.LastText));
        else if (column.SetNumber is { } setNumber)
            setNumber(row, Number(ref json));
        else
            json.Skip();
    }

    private static int Whole(ref Utf8JsonReader json) =>
        json.TokenType == JsonTokenType.Number && json.TryGetInt32(out var value)
            ? value
            : checked((int)Number(ref json));

    private static double Number(ref Utf8JsonReader json) =>
        json.TokenType switch
        {
            JsonTokenType.True => 1,
            JsonTokenType.False => 0,
            JsonTokenType.String => double.Parse(json.GetString()!, CultureInfo.InvariantCulture),
            _ => json.GetDouble(),
        };

    private string Text(ref Utf8JsonReader json, string above)
    {
        // Neighbouring rows often share a description or a model, and then share the string too.
        if (!json.ValueIsEscaped && Ascii.Equals(json.ValueSpan, above))
            return above;
        var text = json.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(json.ValueSpan) : json.GetString()!;
        return translatesApostrophes ? text.Replace("|&|", "'") : text;
    }

    private static ReadOnlySpan<byte> AsUtf8(byte[] bytes) =>
        bytes switch
        {
            [0xEF, 0xBB, 0xBF, ..] => bytes.AsSpan(3),
            [0xFF, 0xFE, ..] => Encoding.Convert(Encoding.Unicode, Encoding.UTF8, bytes, 2, bytes.Length - 2),
            [0xFE, 0xFF, ..] => Encoding.Convert(Encoding.BigEndianUnicode, Encoding.UTF8, bytes, 2, bytes.Length - 2),
            _ => bytes,
        };

    /// <summary>A key of the table. One that matches no property has no setter.</summary>
    private sealed class Column
    {
        // A field for each kind of value, as testing a delegate's type for every cell costs more than reading the cell.
        public readonly Action<T, int>? SetWhole;
        public readonly Action<T, string>? SetText;
        public readonly Action<T, double>? SetNumber;
        public byte[] Spelling = [];
        public string LastText = "";
        public Column? Next;

        public Column(PropertyInfo? property)
        {
            var setter = property?.SetMethod!.CreateDelegate(
                typeof(Action<,>).MakeGenericType(typeof(T), property.PropertyType)
            );
            SetWhole = setter as Action<T, int>;
            SetText = setter as Action<T, string>;
            SetNumber = setter switch
            {
                Action<T, float> set => (row, value) => set(row, (float)value),
                Action<T, short> set => (row, value) => set(row, checked((short)value)),
                Action<T, byte> set => (row, value) => set(row, checked((byte)value)),
                Action<T, bool> set => (row, value) => set(row, value != 0),
                _ => null,
            };
        }
    }
}
