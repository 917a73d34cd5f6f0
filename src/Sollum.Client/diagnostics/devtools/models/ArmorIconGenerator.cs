namespace Sollum.Client;

/// <summary>
/// Renders one transparent PNG icon of each armour piece below its object: each piece alone, framed to fill an
/// orthographic camera, written under the data folder's "Game/Scripts/TEST/" by the names of the piece's parent and its own.
/// </summary>
public sealed class ArmorIconGenerator : Component
{
    // The pieces are drawn on a layer of their own, so that the world around them stays out of the picture.
    private const int IconLayer = 31;

    public Camera? iconCamera;
    public RenderTexture? renderTexture;
    public List<SkinnedRenderer> armorPieces = [];

    /// <summary>The icons written by the last run, by path.</summary>
    public List<string> Written { get; } = [];

    /// <summary>Takes every piece below the object, hides them, and renders an icon of each.</summary>
    public void Generate()
    {
        armorPieces = Object.GetAllInSubtree<SkinnedRenderer>();
        foreach (var piece in armorPieces)
            piece.Object.SetActive(false);
        GenerateAllIcons();
    }

    public void GenerateAllIcons()
    {
        if (iconCamera is null || renderTexture is null)
            return;
        (iconCamera.Background, iconCamera.BackgroundColor) = (CameraBackground.Color, new Color(0, 0, 0, 0));
        (iconCamera.LayerMask, iconCamera.Target) = (1 << IconLayer, renderTexture);
        Written.Clear();
        foreach (var piece in armorPieces)
        {
            var layer = piece.Object.Layer;
            piece.Object.Layer = IconLayer;
            piece.Object.SetActive(true);
            FocusOrthographicCamera(piece, 3);
            FocusCameraToFitMesh(piece);
            // Pieces of one parent would write over each other under the parent's name alone.
            RenderAndSaveIcon(IconName(piece.Object));
            piece.Object.SetActive(false);
            piece.Object.Layer = layer;
        }
    }

    private void FocusOrthographicCamera(Renderer piece, float size)
    {
        var bounds = piece.Bounds;
        LookAtFromFront(bounds.Center);
        (iconCamera!.IsOrthographic, iconCamera.OrthographicSize) = (true, size);
        if (iconCamera.Near > 10 - bounds.Extents.Z)
            iconCamera.Near = 10 - bounds.Extents.Z - 1;
    }

    private void FocusCameraToFitMesh(Renderer piece)
    {
        var bounds = piece.Bounds;
        iconCamera!.OrthographicSize = OrthographicSizeFor(bounds.Extents, iconCamera.Aspect);
        LookAtFromFront(bounds.Center);
    }

    /// <summary>The icon's name: the piece's parent and its own name.</summary>
    public static string IconName(SceneObject piece) =>
        piece.Parent is { } parent ? $"{parent.Name}_{piece.Name}" : piece.Name;

    /// <summary>The orthographic size that shows the whole piece, with a tenth to spare.</summary>
    public static float OrthographicSizeFor(Vector3 extents, float aspect) =>
        1.1f * Math.Max(extents.Y, extents.X / aspect);

    private void LookAtFromFront(Vector3 centre)
    {
        iconCamera!.Transform.Position = centre - new Vector3(0, 0, 10);
        iconCamera.Transform.Rotation = Rotation.Look(new Vector3(0, 0, 1));
    }

    private void RenderAndSaveIcon(string iconName)
    {
        iconCamera!.DrawNow();
        var picture = renderTexture!.ReadBack();
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            picture.SetPixel(x, y, ConvertLinearToSRGB(picture.GetPixel(x, y)));
        var path = Path.Combine(Host.DataFolder, "Game/Scripts/TEST/", iconName + ".png");
        Log.Info(path);
        File.WriteAllBytes(path, picture.EncodePng());
        Written.Add(path);
        picture.Destroy();
    }

    /// <summary>The standard sRGB encoding of a linear colour; alpha stays.</summary>
    public static Color ConvertLinearToSRGB(Color linear) =>
        new(Encode(linear.R), Encode(linear.G), Encode(linear.B), linear.A);

    private static float Encode(float x) => x <= 0.0031308f ? 12.92f * x : 1.055f * MathF.Pow(x, 1 / 2.4f) - 0.055f;
}
