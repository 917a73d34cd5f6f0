/*
 * Turns an image's sprite, mode and fill into quads. BuildMesh first lays down the whole picture,
 * as one solid, one stretched sprite or a grid from AddSlices, and only then cuts a partly filled
 * one down. For that it moves the quads aside and puts back what KeepBand or KeepSector leaves.
 * The working lists are static and shared by all images, so two meshes must not be built at once.
 */
namespace Sollum.Engine;

public sealed partial class Image
{
    /// <summary>Along one side. Tiles grow rather than pass this count.</summary>
    private const int MostTiles = 96;

    private static readonly List<Quad> Unfilled = [];
    private static readonly List<Strip> Columns = [];
    private static readonly List<Strip> Rows = [];

    /// <summary>A column or a row of a sliced sprite: where it is drawn, and the shares of the sprite that it shows.</summary>
    private readonly record struct Strip(float Start, float Length, float From, float Span, bool IsMiddle = false);

    internal override void BuildMesh(QuadMesh mesh)
    {
        var (area, sprite) = (Rect.Rect, Shown);
        if (area.IsEmpty)
            return;
        // Relies on the four straight fills being declared before Clockwise in ImageFill.
        bool isLinearFill = Mode == ImageMode.Filled && Fill < ImageFill.Clockwise;
        bool hasBorder = sprite is not null && sprite.Border != Vector4.Zero;

        if (sprite is null)
            mesh.AddSolid(area);
        else if (Mode == ImageMode.Tiled || (hasBorder && (Mode == ImageMode.Sliced || (isLinearFill && !KeepAspect))))
            AddSlices(mesh, sprite, area);
        else
        {
            // A sliced sprite gets here only when it has no border, and is then simply stretched.
            if (KeepAspect && Mode != ImageMode.Sliced)
                area = Fitted(area, sprite.Size);
            var magnification = area.Size / sprite.Size * mesh.Density;
            mesh.Add(
                area,
                SpriteCache.Use(mesh, sprite.Texture, sprite.Region, Math.Max(magnification.X, magnification.Y))
            );
        }

        if (Mode != ImageMode.Filled || FillAmount >= 1)
            return;
        Unfilled.Clear();
        Unfilled.AddRange(mesh.Quads);
        mesh.Quads.Clear();
        if (FillAmount <= 0 || Unfilled.Count == 0)
            return;
        // Only straight fills can have been sliced into many quads, so a sector can work from the
        // first one.
        if (isLinearFill)
            KeepBand(mesh, area);
        else
            KeepSector(mesh, Unfilled[0]);
    }

    private Rect Fitted(Rect area, Vector2 shape)
    {
        // A square sprite in a 200 by 100 area becomes 100 by 100, and a pivot of 0.5 puts 50 of
        // the spare width on each side.
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Min + (area.Size - size) * Rect.Pivot, size);
    }

    private void AddSlices(QuadMesh mesh, Sprite sprite, Rect area)
    {
        float unitsPerPixel = UnitsPerPixel(sprite) / BorderDensity;
        var uv = SpriteCache.Use(mesh, sprite.Texture, sprite.Region, unitsPerPixel * mesh.Density);
        Slice(Columns, sprite, area, 0, unitsPerPixel);
        Slice(Rows, sprite, area, 1, unitsPerPixel);
        foreach (var row in Rows)
        foreach (var column in Columns)
            if (DrawsCenter || !row.IsMiddle || !column.IsMiddle)
                mesh.Add(
                    new Rect(column.Start, row.Start, column.Length, row.Length),
                    uv.Part(new Rect(column.From, row.From, column.Span, row.Span))
                );
    }

    private void Slice(List<Strip> strips, Sprite sprite, Rect area, int axis, float unitsPerPixel)
    {
        var (start, length, pixels) = (area.Min[axis], area.Size[axis], sprite.Size[axis]);
        // Components 0 and 2 are the borders at the two ends of the width, 1 and 3 those of the
        // height.
        var border = new Vector2(sprite.Border[axis], sprite.Border[axis + 2]);
        var share = border / pixels;
        // Borders that do not fit give way in proportion.
        var drawn = border * Math.Min(unitsPerPixel, length / Vector2.Sum(border));
        float middle = Math.Max(0, length - Vector2.Sum(drawn));
        float middleShare = 1 - Vector2.Sum(share);
        // A middle of 960 with tiles of 5 would need 192, so they grow to 10 and 96 suffice.
        float tile =
            Mode == ImageMode.Tiled && middleShare > 0
                ? Math.Max(middleShare * pixels * unitsPerPixel, middle / MostTiles)
                : middle;

        strips.Clear();
        strips.Add(new Strip(start, drawn.X, 0, share.X));
        // The small tolerance keeps rounding from adding a sliver at the end. An empty middle gets
        // no strip, so the division by tile is never reached with zero.
        for (float done = 0; done < middle * 0.9999f; done += tile)
        {
            // The last tile is cut short, and its share of the sprite with it, so it isn't
            // squeezed.
            float piece = Math.Min(tile, middle - done);
            strips.Add(new Strip(start + drawn.X + done, piece, share.X, middleShare * piece / tile, IsMiddle: true));
        }
        strips.Add(new Strip(start + drawn.X + middle, drawn.Y, 1 - share.Y, share.Y));
    }

    private void KeepBand(QuadMesh mesh, Rect area)
    {
        var band = area.Part(
            Fill switch
            {
                ImageFill.FromLeft => new Rect(0, 0, FillAmount, 1),
                ImageFill.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
                ImageFill.FromBottom => new Rect(0, 0, 1, FillAmount),
                _ => new Rect(0, 1 - FillAmount, 1, FillAmount),
            }
        );
        foreach (var quad in Unfilled)
            quad.AddClipped(band, mesh.Quads);
    }

    // One triangle from the centre for each side that the sector touches; the corners lie at 45 degrees and every 90 on.
    private void KeepSector(QuadMesh mesh, Quad whole)
    {
        var center = (whole.A + whole.C) / 2;
        float sweep = FillAmount * 360;
        // A counterclockwise sector ends at FillAngle, so it starts a whole sweep earlier.
        float from = FillAngle % 360 - (Fill == ImageFill.Clockwise ? 0 : sweep);
        float end = from + sweep;
        // From 0 to 90 the first corner is 45, giving triangles 0 to 45 and 45 to 90.
        for (float corner = MathF.Floor((from + 45) / 90) * 90 + 45; from < end; from = corner, corner += 90)
        {
            var last = OnEdge(Math.Min(corner, end));
            mesh.Quads.Add(new Quad(center, OnEdge(from), last, last));
        }

        Vector4 OnEdge(float degrees)
        {
            // Sine goes to x, so 0 points up and angles run clockwise. Dividing by the larger part
            // lands on the edge: 45 gives the corner C.
            var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
            return center
                + ((whole.D - whole.A) * x + (whole.B - whole.A) * y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
