namespace Sollum.Engine;

public static class UiObjects
{
    extension(SceneObject target)
    {
        /// <summary>The rectangle of an object that is known to be part of the interface.</summary>
        public UiRect Rect =>
            target.Transform as UiRect
            ?? throw new InvalidOperationException($"'{target.Path}' has no rectangle: make it with UiRect.Create.");
    }
}
