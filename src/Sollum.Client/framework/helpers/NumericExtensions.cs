using System.Globalization;

namespace Sollum.Client;

/// <summary>Numbers, sizes and times as the windows show them.</summary>
public static class NumericExtensions
{
    /// <summary>Member n stands for 1000 to the power of n.</summary>
#pragma warning disable CS8981 // The name is all lower case.
    private enum suffixes
    {
        p,
        K,
        M,
        B,
        T,
        Q,
    }
#pragma warning restore CS8981

    /// <summary>"MM:SS" or "HH:MM:SS", as a day clock shows them: what is greater is dropped.</summary>
    public static string SeconsToText(this int secs, bool showHours = false)
    {
        var time = TimeSpan.FromSeconds(secs);
        return showHours
            ? $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{time.Minutes:D2}:{time.Seconds:D2}";
    }

    public static string FormatTimeFromSeconds(this int totalSeconds, string expiredMessage = "0") =>
        TimeSpan.FromSeconds(totalSeconds) switch
        {
            { Ticks: < 0 } => expiredMessage,
            { Days: > 0 } time => $"{time.Days} Day(s) {time.Hours:D2} Hour(s) {time.Minutes:D2} Minute(s)",
            { Hours: > 0 } time => $"{time.Hours} Hour(s) {time.Minutes:D2} Minute(s)",
            { Minutes: > 0 } time => $"{time.Minutes} Minute(s)",
            var time => $"{time.Seconds} Second(s)",
        };

    public static int ToInt(this string? str, int defaultValue = -1) =>
        int.TryParse(str, out var value) ? value : defaultValue;

    public static long ToLong(this string? str, long defaultValue = -1) =>
        long.TryParse(str, out var value) ? value : defaultValue;

    /// <summary>1500 gives "1.5K", 1234567 gives "1.23M"; anything below 1000 stays as it is.</summary>
    public static string KiloFormat(this int number) => numberFormat(number);

    /// <inheritdoc cref="KiloFormat(int)"/>
    public static string KiloFormat(this float number) => ((int)number).KiloFormat();

    /// <summary>1234567 gives "1,234,567".</summary>
    public static string Grouped(this long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Grouped(long)"/>
    public static string Grouped(this int number) => ((long)number).Grouped();

    /// <summary>Reads back what <see cref="Grouped(int)"/> wrote.</summary>
    public static int Ungrouped(this string text, int defaultValue) => text.Replace(",", "").ToInt(defaultValue);

    /// <summary>
    /// Reads back a typed whole number kept within the bounds. One with more digits than any number fits in reads as
    /// the bound on its side, as a smaller one past it would; only what is no number at all reads as the default.
    /// </summary>
    public static int UngroupedWithin(this string text, int least, int most, int whenNoNumber)
    {
        var digits = text.Replace(",", "");
        if (long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return (int)Math.Max(Math.Min(value, most), least);
        var negative = digits.StartsWith('-');
        var magnitude = digits.AsSpan(negative ? 1 : 0);
        if (magnitude.Length == 0 || magnitude.ContainsAnyExcept("0123456789"))
            return whenNoNumber;
        return negative ? least : most;
    }

    /// <summary>A typed amount without its group marks, whether the player wrote "1,500" or "1.500".</summary>
    public static string WithoutGroupMarks(this string text) => text.Replace(".", "").Replace(",", "");

    public static string ConvertIntToMBString(this long value) => $"{value / 1048576.0:F2} MB";

    public static string ConvertIntToMBString(this int value) => ((long)value).ConvertIntToMBString();

    /// <summary>Seconds since 1970 as a local date and time.</summary>
    public static DateTime ToDatetime(this int unixTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(unixTime), Time.Source.LocalTimeZone);

    public static float GetPercentage(float min, float max, float input) => (input - min) * 100 / (max - min);

    public static float GetValueByPercent(float percentage, float min, float max) =>
        (max - min) * percentage / 100 + min;

    private static string numberFormat(long number)
    {
        for (var suffix = suffixes.Q; suffix > suffixes.p; suffix--)
        {
            var unit = Math.Pow(1000, (int)suffix);
            if (unit <= number)
                return Math.Round(number / unit, 2).ToString(CultureInfo.InvariantCulture) + suffix;
        }
        return number.ToString();
    }
}
