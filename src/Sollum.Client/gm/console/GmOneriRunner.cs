using System.Collections;

namespace Sollum.Client;

/// <summary>
/// The console's real-time timer, on the console's root: hiding the window stops it. A desktop has no on-screen keyboard
/// for the console to make room for, so there is no per-frame hook.
/// </summary>
public sealed class GmOneriRunner : Component
{
    private Routine? _is;

    /// <summary>Runs an action after some seconds of real time; a pending one is dropped first.</summary>
    public void Ertele(float saniye, Action? eylem)
    {
        _is?.Stop();
        _is = Object.IsActive ? Run(Bekle(saniye, eylem)) : null;
    }

    private IEnumerator Bekle(float saniye, Action? eylem)
    {
        yield return Wait.RealSeconds(saniye);
        _is = null;
        eylem?.Invoke();
    }
}
