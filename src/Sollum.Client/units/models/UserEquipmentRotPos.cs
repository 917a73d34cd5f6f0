namespace Sollum.Client;

/// <summary>Where one piece of equipment sits on one bone of a nation's class and race: a row of the placement table.</summary>
public sealed class UserEquipmentRotPos
{
    public int Nation { get; set; }
    public int Race { get; set; }
    public int bClass { get; set; }

    /// <summary>The name of the placed template.</summary>
    public string WeaponPrefab { get; set; } = "";

    /// <summary>The name of the bone or anchor. With "#bekleme" after it the row is the idle pose, with "#kosu" the running one.</summary>
    public string WeaponParent { get; set; } = "";
    public SerializedVector LocalPosition { get; set; }
    public SerializedQuaternion LocalRotation { get; set; } = new(0, 0, 0, 1);
    public SerializedVector LocalScale { get; set; } = new(1, 1, 1);

    public void ApplyTo(Transform target) => target.SetLocal(LocalPosition, LocalRotation, LocalScale);
}

/// <summary>A vector as the placement table writes it.</summary>
public record struct SerializedVector(float x, float y, float z)
{
    public static implicit operator Vector3(SerializedVector v) => new(v.x, v.y, v.z);
}

/// <summary>A rotation as the placement table writes it.</summary>
public record struct SerializedQuaternion(float x, float y, float z, float w)
{
    public static implicit operator Quaternion(SerializedQuaternion q) => new(q.x, q.y, q.z, q.w);
}
