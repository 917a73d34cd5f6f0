namespace Sollum.Client;

/// <summary>How a tween loops.</summary>
public enum DonguTuru
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
