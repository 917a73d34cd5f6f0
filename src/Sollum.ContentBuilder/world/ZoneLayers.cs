namespace Sollum.ContentBuilder;

/// <summary>The numbers of the game's layers that scenery is on.</summary>
internal static class ZoneLayers
{
    public const int Water = 4;
    public const int Zone = 8;
    public const int Obstacle = 9;
    public const int CameraStop = 15;
}
