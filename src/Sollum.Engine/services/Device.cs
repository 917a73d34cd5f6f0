using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Sollum.Engine;

/// <summary>Facts about the machine. The settable ones are filled in by the desktop, or by a test.</summary>
public static class Device
{
    private const int Megabyte = 1024 * 1024;

    public static DevicePlatform Platform { get; set; } =
        System.OperatingSystem.IsAndroid() ? DevicePlatform.Android
        : System.OperatingSystem.IsIOS() ? DevicePlatform.IOS
        : System.OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : System.OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public static bool IsAndroid => Platform == DevicePlatform.Android;

    public static bool IsIOS => Platform == DevicePlatform.IOS;

    public static bool IsMobile => IsAndroid || IsIOS;

    /// <summary>The same for this user on this machine in every run. A digest, so the machine's own id stays here.</summary>
    public static string Id => field ??= MakeId();

    public static string Name => Environment.MachineName;

    public static string Model => field ??= ReadSystemFile("/sys/class/dmi/id/product_name") ?? "PC";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The user's language as two lower-case letters. The culture does not tell, since it is pinned.</summary>
    public static string Language { get; set; } = "en";

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorName =>
        field ??= ProcessorFact("model name") ?? RuntimeInformation.OSArchitecture.ToString();

    /// <summary>0 when unknown.</summary>
    public static int ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public static string GraphicsName { get; set; } = "";

    /// <summary>The drawing interface in use, with its version; empty without a window.</summary>
    public static string GraphicsApi { get; set; } = "";

    /// <summary>0 when the driver does not tell.</summary>
    public static int GraphicsMemoryMegabytes { get; set; }

    /// <summary>The memory that this process holds in RAM.</summary>
    public static long ProcessMegabytes => Environment.WorkingSet / Megabyte;

    private static string MakeId()
    {
        var machine = ReadSystemFile("/etc/machine-id") ?? Environment.MachineName;
        return Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"sollum|{machine}|{Environment.UserName}")),
            0,
            16
        );
    }

    private static string? ProcessorFact(string name) =>
        ReadSystemFile("/proc/cpuinfo")
            ?.Split('\n')
            .FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))
            ?.Split(':', 2, StringSplitOptions.TrimEntries)[^1];

    private static string? ReadSystemFile(string path)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }
}
