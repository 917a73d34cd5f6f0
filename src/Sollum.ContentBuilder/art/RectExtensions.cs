using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Rectangle arithmetic that painting needs all the time.</summary>
public static class RectExtensions
{
    public static SKRect Inset(this SKRect rect, float margin) => SKRect.Inflate(rect, -margin, -margin);
}
