namespace Sollum.Engine.Desktop;

/// <summary>A framebuffer with colour, depth and stencil, and its size in pixels.</summary>
internal readonly record struct DrawTarget(uint Framebuffer, int Width, int Height);
