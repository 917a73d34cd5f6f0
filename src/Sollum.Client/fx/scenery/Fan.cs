namespace Sollum.Client;

/// <summary>Turns its object about its own z axis, like the sails of a mill.</summary>
public sealed class Fan : Component
{
    private float _speed = 10;

    /// <summary>Degrees a second.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    protected override void OnUpdate() => Transform.Rotate(new(0, 0, _speed * Time.Delta));
}
