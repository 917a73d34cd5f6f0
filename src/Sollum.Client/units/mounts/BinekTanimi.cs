namespace Sollum.Client;

/// <summary>Marks a costume's model as a mount, and says how its rider sits on it.</summary>
public sealed class BinekTanimi : Component
{
    /// <summary>How far the rider's body is lifted.</summary>
    public float eyerYukseklik = 1.1f;

    /// <summary>A further shift of the rider's body, in the space of its parent.</summary>
    public Vector3 eyerKaydirma;

    /// <summary>The mount's state while its rider stands.</summary>
    public string bosDurum = "Idle";

    /// <summary>The mount's state while its rider moves.</summary>
    public string kosuDurum = "Run";

    /// <summary>The fade between the two, in seconds.</summary>
    public float gecisSuresi = 0.15f;

    /// <summary>Whether the rider sits, in the riding pose.</summary>
    public bool biniciOtur = true;

    /// <summary>Whether the name plate is lifted with the rider.</summary>
    public bool plakayiKaldir = true;
}
