namespace Sollum.Engine;

/// <summary>A finger on the screen. A lifted finger is listed for one more frame, with <paramref name="Ended"/>.</summary>
/// <param name="Id">The same from touching to lifting; never negative.</param>
/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Began">The finger touched in this frame.</param>
/// <param name="Ended">The finger was lifted in this frame.</param>
public readonly record struct Touch(int Id, Vector2 Position, bool Began, bool Ended);
