namespace Sollum.Engine;

/// <summary>A texture that cameras draw into. Its picture lives on the graphics device until it is destroyed.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height), [])
{
    /// <summary>Fills it with another texture, drawn through a material when one is given.</summary>
    public void Draw(Texture source, Material? through = null) => WorldDrawing.Backend?.Copy(source, this, through);

    /// <summary>A copy of the picture as an ordinary texture; transparent black when there is no window.</summary>
    public Texture ReadBack()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        WorldDrawing.Backend?.Read(this, copy);
        return copy;
    }
}
