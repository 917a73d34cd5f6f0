namespace Sollum.Engine.Desktop;

/// <summary>One layer of the picture. A pass sets every piece of GL state that it relies on.</summary>
internal interface IDrawPass : IDisposable
{
    /// <summary>Draws onto the target, which is bound and holds what the earlier passes drew.</summary>
    void Draw(DrawTarget target);
}
