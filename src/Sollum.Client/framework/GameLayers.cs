namespace Sollum.Client;

/// <summary>The game's layers. Content names them as these constants are named.</summary>
public static class GameLayers
{
    public const int Effects = 1;

    /// <summary>Left out of ground and sight rays.</summary>
    public const int NoRays = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>Ground that units stand on.</summary>
    public const int Zone = 8;

    /// <summary>Walls, trunks and whatever else blocks the way.</summary>
    public const int Obstacle = 9;
    public const int Player = 10;
    public const int Npc = 11;

    /// <summary>Scenery that is culled early.</summary>
    public const int SmallProps = 12;
    public const int MainPlayer = 13;
    public const int Interactable = 14;

    /// <summary>Buildings, roofs included, that the camera stays in front of.</summary>
    public const int CameraStop = 15;

    /// <summary>Models that only a preview camera sees.</summary>
    public const int Preview = 30;

    [StartupHook(StartupPhase.Registration)]
    public static void Define()
    {
        foreach (var layer in typeof(GameLayers).GetFields())
            Layers.Define((int)layer.GetRawConstantValue()!, layer.Name);
    }
}
