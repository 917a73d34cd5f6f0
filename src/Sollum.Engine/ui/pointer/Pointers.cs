namespace Sollum.Engine;

/// <summary>The mouse and the fingers, as the interface sees them.</summary>
public static class Pointers
{
    private static readonly List<Pointer> Fingers = [];

    /// <summary>How many pixels a press must move before it is a drag.</summary>
    public static int DragThreshold { get; set; } = 10;

    internal static Pointer Mouse { get; } = new(PointerEvent.MouseId);

    internal static void Touch(int id, Vector2 position)
    {
        var finger = new Pointer(id);
        Fingers.Add(finger);
        Mouse.Leave();
        finger.Move(position);
        finger.Press();
    }

    internal static void Slide(int id, Vector2 position) => Finger(id)?.Move(position);

    internal static void Lift(int id, Vector2 position)
    {
        if (Finger(id) is not { } finger)
            return;
        Fingers.Remove(finger);
        finger.Move(position);
        finger.Release();
        finger.Leave();
    }

    /// <summary>Things appear and vanish under a pointer that holds still, so each frame looks again.</summary>
    internal static void Update()
    {
        Mouse.Hover();
        foreach (var finger in Fingers)
            finger.Hover();
    }

    private static Pointer? Finger(int id) => Fingers.Find(finger => finger.Id == id);
}
