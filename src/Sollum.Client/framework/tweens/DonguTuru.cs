namespace Sollum.Client;

/// <summary>How a tween loops.</summary>
public enum DonguTuru
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended. Only the turning of effects knows this.</summary>
    Incremental,
}
