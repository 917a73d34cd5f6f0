namespace Sollum.Client;

/// <summary>Sizes the drag threshold in millimetres, so that a tap on a dense screen is not taken for a drag.</summary>
public static class SuruklemeEsigi
{
    public const double Milimetre = 2.0;

    /// <summary>Applies the threshold now and after each scene load.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur()
    {
        Uygula();
        Scenes.SceneLoaded += (_, _) => Uygula();
    }

    /// <summary>Raises the threshold if it is too low; it is never lowered.</summary>
    public static void Uygula() =>
        Pointers.DragThreshold = Math.Max(Pointers.DragThreshold, (int)Math.Round(Screen.Dpi / 25.4 * Milimetre));
}
