namespace Sollum.Engine;

/// <summary>
/// Small values that outlive the run. A key holds an int, a float or a string; asking for another kind gives the
/// default. Changes reach the disk within a second, and at quit. Main thread only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // A dragged slider changes its value in every frame.
    private const float SaveDelay = 1;

    private static float? _changedAt;

    static Preferences()
    {
        FrameLoop.Add(FramePhase.End, SaveIfDue);
        Host.Quitting += Save;
    }

    private static PreferenceFile File => field ??= new(Path.Combine(Host.DataFolder, FileName));

    private static Dictionary<string, object> Values => field ??= File.Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            _changedAt ??= Time.Real;
    }

    public static void DeleteAll()
    {
        Values.Clear();
        _changedAt ??= Time.Real;
    }

    /// <summary>Writes any changes now.</summary>
    public static void Save()
    {
        if (_changedAt is null)
            return;
        _changedAt = null;
        File.Write(Values);
    }

    private static void SaveIfDue()
    {
        if (Time.Real - _changedAt >= SaveDelay)
            Save();
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        Values[key] = value;
        _changedAt ??= Time.Real;
    }
}
