namespace Sollum.Engine;

/// <summary>Draws a texture as it is, such as a downloaded picture or what a camera sees.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>The part that shows, in shares of the texture from its bottom left.</summary>
    public Rect Region
    {
        get;
        set => SetShape(ref field, value);
    } = new(0, 0, 1, 1);

    internal override bool IsPlainRectangle => true;

    internal override void BuildMesh(QuadMesh mesh)
    {
        mesh.Texture = Texture.Live();
        if (mesh.Texture is null)
            mesh.AddSolid(Rect.Rect);
        else if (!Rect.Rect.IsEmpty)
            mesh.Add(Rect.Rect, new Rect(0, 1, 1, -1).Part(Region));
    }
}
