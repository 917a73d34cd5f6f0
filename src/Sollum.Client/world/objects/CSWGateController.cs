namespace Sollum.Client;

/// <summary>A castle's gate, whose two doors the server opens and closes.</summary>
public sealed class CSWGateController : Component
{
    private const float SwingSeconds = 0.25f;

    public Transform? LeftDoor { get; set; }
    public Transform? RightDoor { get; set; }
    public Vector3 LeftDoorOpenRotation { get; set; }
    public Vector3 LeftDoorCloseRotation { get; set; }
    public Vector3 RightDoorOpenRotation { get; set; }
    public Vector3 RightDoorCloseRotation { get; set; }

    public static void ReceivedGatePackets(PacketReader pkt)
    {
        if (Scenes.Find<CSWGateController>() is not { } gate)
            return;
        var open = pkt.ReadBool();
        Swing(gate.LeftDoor, open ? gate.LeftDoorOpenRotation : gate.LeftDoorCloseRotation);
        Swing(gate.RightDoor, open ? gate.RightDoorOpenRotation : gate.RightDoorCloseRotation);
    }

    // A swing still under way stops where it is, and the new one turns the door on from there.
    private static void Swing(Transform? door, Vector3 angles)
    {
        if (door is null)
            return;
        ElAnim.Durdur(door);
        ElAnim.YerelDonus(door, angles, SwingSeconds).SetEase(EgriTuru.Linear);
    }
}
