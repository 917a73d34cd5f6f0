using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>
/// The crash-reporting service, which on a desktop is a file in the data folder: one JSON line for each report, with
/// the keys and breadcrumbs that were set at that time. Safe on any thread.
/// </summary>
public static partial class CrashReports
{
    public const string FileName = "crash_reports.jsonl";

    private const string CrashMarker = "crashed";
    private const int MaxBreadcrumbs = 64;
    private const int MaxFileBytes = 1 << 20;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, string> Keys = [];
    private static readonly Queue<string> Breadcrumbs = new();
    private static string _user = "";

    /// <summary>Whether the run before this one ended in an unhandled exception. Known once the service is open.</summary>
    public static bool PreviousRunCrashed { get; private set; }

    private static string ReportPath => Path.Combine(Host.DataFolder, FileName);

    private static string MarkerPath => Path.Combine(Host.DataFolder, CrashMarker);

    /// <summary>Makes sure that reports can be written, and throws the file error if not.</summary>
    public static void Open()
    {
        if (new FileInfo(ReportPath) is { Exists: true, Length: > MaxFileBytes })
            File.Move(ReportPath, ReportPath + ".old", overwrite: true);
        File.AppendAllText(ReportPath, "");
        PreviousRunCrashed = File.Exists(MarkerPath);
        File.Delete(MarkerPath);
    }

    public static void SetKey(string name, object? value)
    {
        lock (Gate)
            Keys[name] = $"{value}";
    }

    public static void SetUser(string user) => _user = user;

    public static void Breadcrumb(string line)
    {
        lock (Gate)
        {
            if (Breadcrumbs.Count == MaxBreadcrumbs)
                Breadcrumbs.Dequeue();
            Breadcrumbs.Enqueue(line);
        }
    }

    /// <param name="fatal">The process is ending because of it.</param>
    public static void Record(Exception error, bool fatal = false)
    {
        lock (Gate)
        {
            var report = new Report(
                Time.UtcNow,
                fatal,
                error.GetType().Name,
                error.Message,
                error.StackTrace,
                _user,
                Keys,
                Breadcrumbs
            );
            try
            {
                File.AppendAllText(ReportPath, JsonSerializer.Serialize(report, ReportFormat) + "\n");
                if (fatal)
                    File.WriteAllText(MarkerPath, "");
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                Log.Warning("[CrashReports] rapor yazilamadi: " + failure.Message);
            }
        }
    }

    // People read this file, so only what JSON demands is escaped.
    private static JsonSerializerOptions ReportFormat =>
        field ??= new()
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = ReportJson.Default,
        };

    /// <summary>One line of the file.</summary>
    private sealed record Report(
        DateTime time,
        bool fatal,
        string type,
        string message,
        string? stack,
        string user,
        Dictionary<string, string> keys,
        Queue<string> breadcrumbs
    );

    /// <summary>The line's writing code, made as the game is built rather than by reflection at each start.</summary>
    [JsonSerializable(typeof(Report))]
    private sealed partial class ReportJson : JsonSerializerContext;
}
