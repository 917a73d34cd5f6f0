/*
 * Clones a named indicator template onto the ground and grows it linearly from nothing to a given
 * radius. Layout puts the circle template in SkillFXs, OnAwake indexes that list by lower-case
 * name, and GetFX reads only the index. A template added to the list after OnAwake is therefore
 * not found.
 */
namespace Sollum.Client;

/// <summary>A library of indicators that grow on the ground.</summary>
public sealed class AreaSkillController : Singleton<AreaSkillController>
{
    private Dictionary<string, Template> SkillFXsDic = [];

    public List<Template> SkillFXs { get; init; } = [];

    public Template? GetFX(string name) => SkillFXsDic.GetValueOrDefault(name.ToLowerInvariant());

    public void SpawnIndicator(string name, Vector3 position, float radius, float scaleDuration)
    {
        if (GetFX(name)?.Clone(position, Quaternion.Identity) is not { } indicator)
            return;
        ParcacikSekilOnarici.Onar(indicator);
        indicator.Transform.LocalScale = Vector3.Zero;
        ElAnim.Olcek(indicator.Transform, new Vector3(radius), scaleDuration).SetEase(EgriTuru.Linear);
        // The extra second holds the indicator at full size after the growth: with a scaleDuration
        // of 5 it goes after 6 seconds.
        indicator.Destroy(scaleDuration + 1);
    }

    /// <summary>
    /// ToDictionary throws if two names are equal once lowered, so names must differ by more than
    /// case.
    /// </summary>
    protected override void OnAwake() =>
        SkillFXsDic = SkillFXs.ToDictionary(template => template.Name.ToLowerInvariant());

    // For trying an indicator out: leave its name empty, and press Y.
    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Y) && MainPlayer.Instance is { } player)
            SpawnIndicator("", player.Transform.Position, 10, 5);
    }

    [ScenePiece(ServiceOrder.AreaSkills)]
    private Component Layout()
    {
        var circle = Template.Build(() =>
            Kit.Holder("circle").Holding(GroundDecal.Build("Ring", GroundDecal.RangeCircle, Color.Red, 2)).Object
        );
        circle.Name = "circle";
        SkillFXs.Add(circle);
        return Kit.Holder(nameof(AreaSkillController));
    }
}
