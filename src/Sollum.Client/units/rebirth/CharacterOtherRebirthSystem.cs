namespace Sollum.Client;

/// <summary>Stands in a model template for a player's rebirth controller: every glow below it shines at a steady 2.</summary>
public sealed class CharacterOtherRebirthSystem : Component
{
    private readonly List<RebirthBehaviour> _rebirthBehaviours = [];

    protected override void OnCreated()
    {
        _rebirthBehaviours.AddRange(Object.GetAllInSubtree<RebirthBehaviour>());
        foreach (var glow in _rebirthBehaviours)
        {
            glow.SetRebirth(RebirthType._Reb11);
            if (glow.rebirthMaterial is not { } material)
                continue;
            material.SetFloat(RebirthBehaviour.GlowGlobalID, 2);
            Log.Info(glow.Object.Name + " is rebirth started");
        }
    }
}
