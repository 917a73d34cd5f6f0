/*
 * Runs an NPC's death on the client, from the sound to the removal of the corpse. OnDead plays the
 * sound and starts up to two coroutines side by side. One drops the player's selection after 1
 * second; the other waits 2 seconds, changes the materials, waits 2 more, fades for 3 and removes
 * the unit, about 7 seconds in all. The renderers and materials come from helpers that the hit
 * flash uses too.
 */
using System.Collections;

namespace Sollum.Client;

public sealed partial class Npc
{
    private const float DeathHeardWithin = 20;
    private const float FadeSeconds = 3;

    private static readonly PropertyKey BaseColor = "_BaseColor";

    /// <summary>Heard when the table of monster sounds has nothing for it.</summary>
    public SoundClip? DeadSound { get; set; }

    /// <summary>What the corpse is drawn with while it fades, for models whose own material cannot.</summary>
    public Material? NpcDeadMaterial { get; set; }

    private bool IsSelected => MainPlayer.Instance?.IsSelecting(this) == true;

    public override void OnDead()
    {
        base.OnDead();
        PlayDeathSound();
        if (IsRunning)
            Run(OluMateryaline(2));
        if (IsRunning && IsSelected)
            Run(HedefiBirak(1));
        // A chest that has already dropped hangs under its own model, outside this subtree, and
        // keeps its collider.
        foreach (var collider in Object.GetAllInSubtree<Collider>(activeOnly: true))
            collider.Enabled = false;
    }

    private void PlayDeathSound()
    {
        var clip = UxVurezeZodiSesler.Olum(ProtoID) ?? DeadSound;
        if (clip is null || MainPlayer.Instance is not { } player)
            return;
        if (Vector3.Distance(player.Transform.Position, Transform.Position) < DeathHeardWithin)
            SoundController.instance?.PlayAudioClip(Transform.Position, clip);
    }

    /// <summary>Lets the player's selection go.</summary>
    private IEnumerator HedefiBirak(float delay)
    {
        yield return Wait.Seconds(delay);
        // Asked again, since the player may have chosen another target during the wait.
        if (IsSelected)
            MainPlayer.Instance!.SetSelectedTarget(null);
    }

    /// <summary>Lets the corpse lie, fades it and removes it.</summary>
    private IEnumerator OluMateryaline(float delay)
    {
        yield return Wait.Seconds(delay);
        // The swap comes before the list is made, because it destroys the former materials and the
        // fade must paint the new ones.
        Skins().ForEach(SwapInDeadMaterial);
        var materials = OwnMaterialsWith(BaseColor);
        Paint(materials, BaseColor, Color.White);
        yield return Wait.Seconds(2);
        NpcAllDataController?.ShadowPlane?.SetActive(false);

        for (var t = 0f; t < FadeSeconds; )
        {
            t += Time.Delta;
            Paint(materials, BaseColor, Color.Lerp(Color.White, Color.Clear, t / FadeSeconds));
            yield return null;
        }

        // A newer unit may have taken the id meanwhile.
        if (UnitController.instance is { } registry && registry.GetUnit(SocketID) == this)
            registry.DestroyUnit(SocketID, isOnDestroyed: false);
        else
            Object.Destroy();
    }

    private void SwapInDeadMaterial(SkinnedRenderer skin)
    {
        if (NpcDeadMaterial is null || !skin.IsLive())
            return;
        // Taken before the new material is set, and destroyed only after its texture has been
        // handed on.
        var former = skin.OwnMaterial;
        skin.Material = NpcDeadMaterial;
        skin.OwnMaterial!.Texture = former?.Texture;
        former?.Destroy();
    }
}
