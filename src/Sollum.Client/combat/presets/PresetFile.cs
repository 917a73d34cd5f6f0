using System.Text.Json;

namespace Sollum.Client;

/// <summary>Reads and writes a list of presets as JSON.</summary>
internal static class PresetFile
{
    /// <summary>None when the file cannot be read. It is then set aside, so that the next save does not replace it.</summary>
    public static List<T?>? Read<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<List<T?>>(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("[STAT KAYIT] dosya okunamadi: " + failure.Message);
            Attempt(() => File.Move(path, path + ".damaged", overwrite: true));
            return null;
        }
    }

    public static void Write<T>(string path, IEnumerable<T> presets) =>
        Attempt(() => AtomicFile.WriteText(path, JsonSerializer.Serialize(presets)));

    /// <summary>Cuts or pads an array from a file to the length that the game relies on.</summary>
    public static T[] Fitted<T>(T[]? values, int length)
    {
        Array.Resize(ref values, length);
        return values;
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[STAT KAYIT] The file could not be written: " + failure.Message);
            UIInfoBarController.Write("The presets could not be saved.".SetColor(Color.Red));
        }
    }
}
