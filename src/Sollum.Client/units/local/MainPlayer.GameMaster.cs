namespace Sollum.Client;

// A game master walks through obstacles, and speeds up while the joystick is pushed straight ahead.
public partial class MainPlayer
{
    /// <summary>The least push of the joystick that speeds a game master up.</summary>
    public const float GM_HIZ_ESIK = 0.95f;

    /// <summary>The least share of that push that must point ahead.</summary>
    public const float GM_HIZ_YUKARI = 0.9f;

    /// <summary>The seconds until full speed.</summary>
    public const float GM_HIZ_SURE = 1.5f;

    private const float GameMasterTopSpeed = 60;

    private float _gmHizlanma;

    /// <summary>A step along the ground that nothing but the edge of the map stops.</summary>
    public void GmEngelsizAdim(Vector3 step)
    {
        if (step.LengthSquared() < NegligibleStepSquared)
            return;
        var next = Transform.Position + step;
        if (Registry is not { } ground)
            Transform.Position = next;
        else if (ground.ZeminVar(next))
            Transform.Position = ground.GetZonePosition(next);
    }

    private float GameMasterSpeed(Vector2 push)
    {
        if (Input.IsHeld(Key.G))
            return GameMasterTopSpeed;
        var isFullAhead = push.Length() >= GM_HIZ_ESIK && push.Y >= GM_HIZ_YUKARI * push.Length();
        _gmHizlanma = isFullAhead ? Math.Min(1, _gmHizlanma + Time.Delta / GM_HIZ_SURE) : 0;
        return Maths.Lerp(MoveSpeed.Value, GameMasterTopSpeed, _gmHizlanma * _gmHizlanma);
    }
}
