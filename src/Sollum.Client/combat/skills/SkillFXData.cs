namespace Sollum.Client;

/// <summary>One effect of a skill, with its sound and the rules of where and when it shows.</summary>
public sealed record SkillFXData
{
    /// <summary>The name of the one template that stands for the effect of a player appearing.</summary>
    public const string IsinlanmaTopu = "TeleportFxTarget";

    /// <summary>How long an effect lasts, in seconds.</summary>
    internal const float Lifetime = 3;

    private const float HandLifetime = 2;
    private const float ViewRange = 30;

    public SoundClip? AudioClip { get; set; }
    public float AudioVolumeMultiplier { get; set; }
    public Template? FX { get; set; }

    /// <summary>A lighter effect, for the option that asks for such.</summary>
    public Template? OptimizedFX { get; set; }
    public FXTransformData spawnTransform { get; set; }
    public bool HideFX { get; set; }
    public bool UseOptimizeFX { get; set; }
    public bool DontPlaySound { get; set; }

    /// <summary>A projectile, which shows at any distance.</summary>
    public bool IsFlyFX { get; set; }
    public bool AllwaysShowOnMainPlayer { get; set; }

    /// <summary>Whether a template is the <see cref="IsinlanmaTopu"/>.</summary>
    public static bool TopMu(Template template) => template.Name == IsinlanmaTopu;

    public Template? GetFX() => (UseOptimizeFX ? OptimizedFX : FX).Live();

    public bool IsInMainPlayerViewRange(Vector3 position) =>
        IsFlyFX || MainPlayer.Instance?.Distance(position) < ViewRange;

    /// <summary>Shows the effect on a unit.</summary>
    /// <param name="destroy">The effect ends by itself.</param>
    public SceneObject? Spawn(UnitBase? caster, UnitBase? target, bool destroy)
    {
        if (!target.IsLive() || HideFX && !(AllwaysShowOnMainPlayer && target is MainPlayer))
            return null;
        var position = target.Transform.Position;
        if (caster is MainPlayer || target is MainPlayer)
            PlaySound(position);
        if (
            GetFX() is not { } template
            || caster is not MainPlayer && !IsInMainPlayerViewRange(position)
            || ShowsAppearance(template, position)
        )
            return null;

        var effect = Hang(template, target.AnchorOf(spawnTransform));
        if (target is Npc npc)
        {
            npc.PlayHitShaderFX();
            effect.Transform.LocalScale = new Vector3(npc.NpcAllDataController?.FXScaleMultiplier ?? 1);
        }
        return Timed(effect, destroy, Lifetime);
    }

    /// <summary>Shows the effect at a point of the world.</summary>
    public SceneObject? Spawn(UnitBase? caster, Vector3 point, bool destroy)
    {
        if (HideFX || GetFX() is not { } template)
            return null;
        if (caster is MainPlayer)
            PlaySound(point);
        if (ShowsAppearance(template, point))
            return null;
        var effect = template.Clone(point, Quaternion.Identity);
        ParcacikSekilOnarici.Onar(effect);
        return Timed(effect, destroy, Lifetime);
    }

    /// <summary>Shows the effect in a unit's right hand and in its left.</summary>
    public SceneObject?[]? SpawnHandsFX(UnitBase? caster, UnitBase target, bool destroy)
    {
        if (HideFX || GetFX() is null || !IsInMainPlayerViewRange(target.Transform.Position))
            return null;
        if (caster is MainPlayer || target is MainPlayer)
            PlaySound(target.Transform.Position);
        return [InHand(FXTransformData.RightHand), InHand(FXTransformData.LeftHand)];

        // Without a caster, so that the sound plays once and not again for each hand.
        SceneObject? InHand(FXTransformData hand) => Timed(SpawnFX(null, target.AnchorOf(hand)), destroy, HandLifetime);
    }

    /// <summary>Shows the effect under an anchor, for as long as the caller leaves it there.</summary>
    public SceneObject? SpawnFX(UnitBase? caster, Transform parent)
    {
        if (HideFX || GetFX() is not { } template || !IsInMainPlayerViewRange(parent.Position))
            return null;
        if (caster is MainPlayer)
            PlaySound(parent.Position);
        return Hang(template, parent);
    }

    public void PlaySound(Vector3 position)
    {
        if (AudioClip is not null && !DontPlaySound)
            SoundController.instance?.PlayAudioClip(position, AudioClip);
    }

    private static bool ShowsAppearance(Template template, Vector3 position)
    {
        if (TopMu(template))
            UnitController.instance?.OyuncuBelirmeEfekti(position);
        return TopMu(template);
    }

    private static SceneObject Hang(Template template, Transform parent)
    {
        var effect = template.Clone(parent.Object, static copy => copy.Transform.ResetLocal());
        ParcacikSekilOnarici.Onar(effect);
        return effect;
    }

    private static SceneObject? Timed(SceneObject? effect, bool destroy, float seconds)
    {
        if (destroy)
            effect?.Destroy(seconds);
        return effect;
    }
}
