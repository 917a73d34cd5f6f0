/*
 * Plays the effects that hang on a player. A casting effect gets a CastingFXBehaviour that takes
 * it off CastingFXs when it is destroyed by itself, while DestroyAllCastingFX ends the whole list
 * at once. The auto-play emblem is kept in _genie and replaced on a change of state or model.
 * Level-ups show only near the local player.
 */
namespace Sollum.Client;

// Effects that go with a player: casting, auto-play and a new level.
public partial class PlayerBase
{
    private const float LevelUpRange = 20;

    private static SoundClip? _seviyeSesiOstrel;
    private static SoundClip? _seviyeSesiHuman;

    private SceneObject? _genie;

    public List<CastingFXBehaviour> CastingFXs { get; } = [];

    /// <summary>A nation's level-up sound.</summary>
    public static SoundClip? SeviyeSesi(bool ostrel)
    {
        // The ref stands for the nation's own cache field, so the assignment below fills that
        // field, and a clip that is no longer live is loaded again.
        ref var clip = ref ostrel ? ref _seviyeSesiOstrel : ref _seviyeSesiHuman;
        return clip =
            clip.Live() ?? KorumaliKaynak.Load<SoundClip>("Efektler/Seviye/" + (ostrel ? "ostrel" : "aurenne"));
    }

    public static void ReceivedLevelUPFX(PacketReader pkt)
    {
        var registry = UnitController.instance;
        if (
            registry?.GetPlayer(pkt.ReadInt()) is not { } player
            || MainPlayer.Instance is not { } me
            || Vector3.Distance(player.Transform.Position, me.Transform.Position) > LevelUpRange
        )
            return;
        if ((UxVurezeZodiFx.LevelUp(player.IsOstrel()) ?? registry.LevelUpFX) is not { } template)
            return;
        Log.Info($"[UXVUREZEZODI FX] level-up efekti: {template.Name} ostrel={player.IsOstrel()}");
        YokEtmeKuyrugu.Ekle(template.CloneAt(player.Object), 4);
        SoundController.instance?.PlayAudioClip(player.Transform.Position, SeviyeSesi(player.IsOstrel()));
    }

    /// <summary>Shows or removes the emblem of auto-play.</summary>
    public void GenieActiveStateChanged(bool isActive)
    {
        // The old emblem goes first, so a second call with true, as UpdateSkins makes, does not
        // leave two.
        _genie.Live()?.Destroy();
        _genie = isActive ? UnitController.instance?.GenieFX?.CloneAt(NamePlateTransform?.Object ?? Object) : null;
        GenieGorseli.Uygula(_genie, this);
    }

    public void AddCastingFX(SceneObject? effect)
    {
        if (effect.IsLive())
            CastingFXs.Add(effect.Add(new CastingFXBehaviour { player = this, RemoveFromList = true }));
    }

    public void RemoveCastingFX(CastingFXBehaviour effect) => CastingFXs.Remove(effect);

    /// <summary>Ends the casting effects, after a moment in which the spell leaves the hands.</summary>
    public void DestroyAllCastingFX()
    {
        foreach (var effect in CastingFXs)
        {
            // With the flag down, the effect's OnDestroyed leaves alone the list that this loop
            // walks and then clears.
            effect.RemoveFromList = false;
            effect.Live()?.Object.Destroy(0.2f);
        }
        CastingFXs.Clear();
    }
}
