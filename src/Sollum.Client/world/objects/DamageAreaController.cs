namespace Sollum.Client;

/// <summary>The damage areas of a zone. Where two overlap, the first holds.</summary>
public sealed class DamageAreaController : Singleton<DamageAreaController>
{
    public List<DamageAreaBehaviour> DamageAreaBehaviours { get; set; } = [];

    /// <summary>Tells a player which area it stands in.</summary>
    public void CheckDamageArea(PlayerBase player)
    {
        player.CurrentDamageAreaBehaviour = null;
        foreach (var area in DamageAreaBehaviours)
        {
            if (Vector3.Distance(area.Transform.Position, player.GetPosition()) > area.Transform.LocalScale.X / 2)
                continue;
            player.CurrentDamageAreaBehaviour = area;
            return;
        }
    }

    protected override void OnAwake() { }
}
