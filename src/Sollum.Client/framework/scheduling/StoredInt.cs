namespace BrimlowGames.Scripts.General;

/// <summary>Reserved for an integer stored under a key. It keeps nothing, reads 0 and never changes.</summary>
public sealed class StoredInt
{
    public StoredInt(string key, int defaultValue = 0) { }

    public event Action<int>? OnValueChanged
    {
        add { }
        remove { }
    }

    public int Value
    {
        get => 0;
        set { }
    }

    public static implicit operator int(StoredInt stored) => stored.Value;
}
