namespace Sollum.Client;

/// <summary>The names by which the game's code and content know the platform layer's shaders.</summary>
public static class GameShaders
{
    public const string AlphaCutout = "Custom/ZeduvUx/AlphaCutout";
    public const string AdditiveEffect = "Custom/ZeduvUx/AdditiveEffect";
    public const string Water = "Custom/ZeduvUx/Su";
    public const string LightmapFloor = "UxVurezeZodi/LightmapTaban";

    [StartupHook(StartupPhase.Registration)]
    public static void Register()
    {
        Shader.AlphaCut.Alias(AlphaCutout);
        Shader.Additive.Alias(AdditiveEffect);
        Shader.Water.Alias(Water);
        Shader.Floor.Alias(LightmapFloor);
    }
}
