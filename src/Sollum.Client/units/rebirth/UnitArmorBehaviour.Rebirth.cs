namespace Sollum.Client;

// The body's own glow, for a player whose five pieces of armour are all past the tenth rebirth grade.
public sealed partial class UnitArmorBehaviour
{
    private bool _isRebirthStarted;

    /// <summary>The controller that pulses this player's glows.</summary>
    public PlayerRebirthController? PlayerRebirthController { get; init; }

    /// <summary>Starts or stops the body's glows as the armour worn now calls for.</summary>
    public void CheckRebirth(PlayerBase player)
    {
        if (PlayerClassDatas is not { RebirthBehaviours.Length: > 0 } model || PlayerRebirthController is not { } glows)
            return;
        var started = player.IsFullRebirth11();
        if (started == _isRebirthStarted)
            return;
        _isRebirthStarted = started;
        foreach (var glow in model.RebirthBehaviours)
        {
            if (glow.Live() is not { } live)
                continue;
            if (started)
                glows.AddRebirthBehaviourForDrapel(live);
            else
            {
                glows.RemoveRebirthBehaviourForDrapel(live);
                // Its low end still glows; a set that is broken must not.
                live.Sondur();
            }
        }
    }

    private void RebirthGlowlariniBirak()
    {
        if (PlayerClassDatas is { } model && PlayerRebirthController is { } glows)
        {
            foreach (var glow in model.RebirthBehaviours)
            {
                if (glow.Live() is { } live)
                    glows.RemoveRebirthBehaviourForDrapel(live);
            }
        }
        _isRebirthStarted = false;
    }
}
