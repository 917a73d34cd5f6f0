namespace Sollum.Client;

/// <summary>The settings that an NPC's model brings with it.</summary>
public sealed class NpcAllDataController : Component
{
    /// <summary>Where the name plate, the sleep effect and the quest marker hang.</summary>
    public Transform? NamePlateTransform { get; set; }

    public SceneObject? ShadowPlane { get; set; }

    public float ShadowPlaneScaleMultiplier { get; set; } = 1;

    /// <summary>The size of hit and skill effects on this model.</summary>
    public float FXScaleMultiplier { get; set; } = 1;

    /// <summary>Names the effect that this NPC's blows show.</summary>
    public string HitFXName { get; set; } = "";

    public SoundClip? DeadSound { get; set; }

    protected override void OnStarted()
    {
        if (Object.GetInAncestors<Npc>() is not { } npc)
            return;
        npc.NpcHitFx = UnitController.instance?.GetNpcHitFx(HitFXName);
        npc.DeadSound = DeadSound;
    }
}
