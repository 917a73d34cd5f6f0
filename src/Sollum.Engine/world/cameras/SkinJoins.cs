namespace Sollum.Engine;

/// <summary>
/// The joined skins of one figure's group, kept from frame to frame and made again only when a part is put on, taken
/// off, hidden or swapped for another level of detail. A few are kept while they are drawn, so that cameras that see
/// the figure differently do not join it anew in every frame. A figure that casts its shadow from coarser copies of
/// its parts has a join of those beside its own.
/// </summary>
internal sealed class SkinJoins
{
    // Two for each way a figure is seen: as it is drawn, and as it casts its shadow from coarser copies.
    private const int Kept = 8;
    private const int FramesUnused = 2;

    private readonly List<JoinedSkin> _joins = [];

    // Meshes that changed while they were worn, such as cloth that is moved in every frame, and those whose vertices
    // name bones that they lack: they are drawn alone.
    private HashSet<Mesh>? _restless;

    public bool IsRestless(Mesh mesh) => _restless is not null && _restless.Contains(mesh);

    /// <summary>The join of these parts, made now if none is kept; none when a part cannot be joined.</summary>
    public JoinedSkin? For(List<JoinedPart> parts)
    {
        foreach (var join in _joins)
        {
            if (join.IsOf(parts))
                return Use(join);
        }
        NoteRestless(parts);
        var cannot = false;
        foreach (var part in parts)
        {
            if (!JoinedSkin.CanJoin(part.Mesh))
                (cannot, _) = (true, (_restless ??= []).Add(part.Mesh));
        }
        if (cannot)
            return null;
        if (_joins.Count == Kept)
            Forget(LeastRecent());
        var made = JoinedSkin.Join(parts);
        _joins.Add(made);
        return Use(made);
    }

    /// <summary>Lets go of the joins that no camera has drawn in the last frames, such as those of an outfit taken off.</summary>
    public void ForgetUnused()
    {
        for (var i = _joins.Count - 1; i >= 0; i--)
        {
            if (Time.Frame - _joins[i].UsedAt > FramesUnused)
                Forget(_joins[i]);
        }
    }

    /// <summary>Lets go of every join, once the figure has no parts left to draw.</summary>
    public void ForgetAll()
    {
        for (var i = _joins.Count - 1; i >= 0; i--)
            Forget(_joins[i]);
    }

    private static JoinedSkin Use(JoinedSkin join)
    {
        join.UsedAt = Time.Frame;
        return join;
    }

    private void NoteRestless(List<JoinedPart> parts)
    {
        foreach (var part in parts)
        {
            foreach (var join in _joins)
            {
                foreach (var kept in join.Parts)
                {
                    if (kept.Mesh == part.Mesh && kept.Version != part.Version)
                        (_restless ??= []).Add(part.Mesh);
                }
            }
        }
    }

    private JoinedSkin LeastRecent()
    {
        var least = _joins[0];
        foreach (var join in _joins)
        {
            if (join.UsedAt < least.UsedAt)
                least = join;
        }
        return least;
    }

    // At the end of the frame, as a camera may have gathered it in this one; its buffers go with it.
    private void Forget(JoinedSkin join)
    {
        _joins.Remove(join);
        join.Mesh.Destroy();
    }
}
