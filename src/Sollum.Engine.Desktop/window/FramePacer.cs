using static SDL.SDL3;

namespace Sollum.Engine.Desktop;

/// <summary>Holds the main loop to a number of frames a second.</summary>
internal sealed class FramePacer
{
    private ulong _due = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due. A late frame is not made up for by hurrying the ones after it.</summary>
    public void Wait(float framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (ulong)(1e9 / framesPerSecond));
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
