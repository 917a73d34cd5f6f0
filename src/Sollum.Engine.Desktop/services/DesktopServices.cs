/*
 * Install fills the platform layer's static hooks, and the private methods here do the work behind
 * them. Links and battery are given as delegates that run whenever they are called, while language
 * and memory size are read once during Install and do not follow later changes. Where no keyring
 * is found, that hook is set to null.
 */
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Sollum.Engine.Desktop;

/// <summary>Connects the platform layer's services to the desktop. Tests leave them unconnected.</summary>
public static unsafe class DesktopServices
{
    /// <summary>The platform's usual place for a player's data.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Sollum"
        );

    public static void Install()
    {
        Links.Browser = OpenInBrowser;
        Battery.Source = ReadBattery;
        Secrets.Keyring = Keyring.Find() is { } keyring
            ? new PatientKeyring(keyring, PatientKeyring.DefaultPatience)
            : null;
        Device.Language = PreferredLanguage();
        Device.MemoryMegabytes = SDL_GetSystemRAM();
        Push.Service = new StoredPushService();
    }

    private static bool OpenInBrowser(Uri address)
    {
        if (!WebPageViewers.Any())
        {
            Log.Warning("[Links] nothing on this desktop shows web pages");
            return false;
        }
        // AbsoluteUri throws for a relative Uri, so callers must pass an absolute one.
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"[Links] the browser did not open: {SDL_GetError()}");
        return false;
    }

    private static (BatteryState, float) ReadBattery()
    {
        var percent = -1;
        var state = SDL_GetPowerInfo(null, &percent) switch
        {
            SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryState.Charging,
            SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryState.Discharging,
            SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryState.Full,
            _ => BatteryState.Unknown,
        };
        // SDL gives whole percents, or -1 when it cannot tell: 57 becomes 0.57, and the negative
        // case stays exactly -1 instead of becoming -0.01.
        return (state, percent < 0 ? -1 : percent / 100f);
    }

    private static string PreferredLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // The text lies in memory SDL allocated, so it is copied into a managed string before
        // SDL_free. With no locales this is null and "en" is returned.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLower(CultureInfo.InvariantCulture) ?? "en";
    }
}
