namespace Sollum.Client;

/// <summary>Scales the copy of a monster effect template when it is made.</summary>
public sealed class RbmFxOlcek : Component
{
    public float olcek = 1;

    /// <summary>Whether the object itself is scaled.</summary>
    public bool nesneyiDe = true;

    protected override void OnCreated()
    {
        if (MathF.Abs(olcek - 1) > 1e-4f && nesneyiDe)
            Transform.LocalScale *= olcek;
    }
}
