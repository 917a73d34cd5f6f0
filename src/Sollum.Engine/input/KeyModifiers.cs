namespace Sollum.Engine;

/// <summary>The keys that were held together with another, as text editing reads them.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}
