namespace Sollum.Client;

/// <summary>Loads every template of a pack, lets the pack go while keeping them, and sets a copy of each in a row.</summary>
public sealed class TestItemLoader : Component
{
    public AssetPack? bundle;

    public void TestLoad()
    {
        if (bundle is null)
            return;
        var templates = bundle.LoadAll<Template>();
        bundle.Unload(destroyTaken: false);
        for (var i = 0; i < templates.Length; i++)
            templates[i].Clone(new Vector3(2 * (i + 1), 0, 0), Quaternion.Identity);
    }

    public void TestUnload() => bundle?.Unload(destroyTaken: false);
}

/// <summary>Puts the player at the world's origin. The jump that would follow is a tween this program does not run.</summary>
public sealed class TestJump : Component
{
    public Transform? _player;
    public Transform? _targetTransform;
    public float _jumpPower = 10;
    public float _duration = 1;

    protected override void OnStarted()
    {
        if (_player is not null)
            _player.Position = Vector3.Zero;
    }
}
