/*
 * Sets up the stage and a root canvas for the interface tests, with helpers that hang rectangles,
 * images and labels under Root unless given a parent. The Stage initializer runs before the
 * constructor's body, so the canvas is made in a stage that already stands.
 */
namespace Sollum.Engine.Tests;

/// <summary>A stage with an unscaled canvas on a screen of 1920 by 1080.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Root = UiRect.Create("Canvas").Object.Add<Canvas>().Rect;

    protected Stage Stage { get; } = new();
    protected UiRect Root { get; }

    public void Dispose() => Stage.Dispose();

    /// <summary>A rectangle measured from the bottom left of its parent.</summary>
    protected UiRect Box(float x, float y, float width, float height, UiRect? parent = null) =>
        UiRect.Create("Box", (parent ?? Root).Object).Pin(Vector2.Zero, new(x, y), new(width, height));

    protected Image Solid(float x, float y, float width, float height, UiRect? parent = null) =>
        Box(x, y, width, height, parent).Object.Add<Image>();

    protected Label Text(string text, float width = 400, float height = 100, UiRect? parent = null) =>
        Box(0, 0, width, height, parent).Object.Add(new Label { Text = text, FontSize = 20 });

    /// <summary>
    /// The drift of both corners is added up and must stay under 0.05 in all.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
            $"Expected {expected}, found {actual}"
        );
}
