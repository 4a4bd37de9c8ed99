/*
 * Turns an image widget into textured shapes for the batch. Draw picks how to lay the picture out,
 * and each way ends in DrawPatch, which colours it, cuts it to the image's Fill and hands it on
 * through Sheet.AddRectangle or AddShape. Foresee and Ready run ahead of Draw and work out the
 * picture's size by the same scale methods. The sizing must stay alike in all three, or Draw will
 * ask for a picture that was not prepared.
 */
namespace Orvane.Desktop;

/// <summary>Draws images: plain, fitted, framed or tiled, and cut to their fill.</summary>
internal sealed class ImagePainter(FlatBatch batch, SpriteStore sprites)
{
    /// <summary>
    /// A rectangle has 4 corners and a straight cut adds at most one, so the two cuts of a radial
    /// fill leave no more than 6.
    /// </summary>
    private const int MostCorners = 8;

    public void Draw(Image image, in Sheet sheet)
    {
        var rect = image.Widget.Rect;
        if (image.Fill <= 0 || rect.Size is not { X: > 0, Y: > 0 })
            return;
        // The order matters: a tiled sprite is tiled even if it has a border. Ready makes its
        // choices in the same order.
        if (image.Sprite is not { } sprite)
            DrawPatch(image, sheet, rect, rect, sprites.Blank);
        else if (image.Tiling is { } tiling)
            DrawTiled(image, sheet, sprite, tiling);
        else if (sprite.Border > 0)
            DrawFrame(image, sheet, sprite);
        else
            DrawFitted(image, sheet, sprite);
    }

    /// <summary>Looks up, or paints, the picture that drawing the image will use.</summary>
    public void Ready(Image image, in Sheet sheet)
    {
        var rect = image.Widget.Rect;
        if (image.Fill <= 0 || rect.Size is not { X: > 0, Y: > 0 })
            return;
        if (image.Sprite is not { } sprite)
            _ = sprites.Blank;
        else if (image.Tiling is { } tiling)
            _ = Tiles(sprite, sheet, rect.Size / tiling);
        else
            _ = Painted(sprite, RestingScale(sprite, rect), sheet);
    }

    /// <summary>Has the image's picture painted on another thread, at the size at which it will come to rest.</summary>
    public void Foresee(Image image, in Sheet sheet)
    {
        var rect = image.Widget.Rect;
        // Fill is not looked at, so a bar that is still empty has its picture painted before it
        // begins to fill. Tiled images are left to Ready.
        if (image is not { Sprite: { } sprite, Tiling: null } || rect.Size is not { X: > 0, Y: > 0 })
            return;
        sprites.Foresee(sprite, sheet.RestingPixels(sprite.LongerSide() * RestingScale(sprite, rect)));
    }

    // How a framed or a fitted picture is scaled to its rectangle.
    private static float RestingScale(Sprite sprite, Rect rect) =>
        sprite.Border > 0 ? FrameScale(sprite, rect) : FittingScale(sprite, rect);

    /// <summary>
    /// The smaller ratio lets the whole sprite show: 100 by 50 in a square of 200 gives min(2, 4) =
    /// 2, a picture of 200 by 100.
    /// </summary>
    private static float FittingScale(Sprite sprite, Rect rect) =>
        MathF.Min(rect.Size.X / sprite.Size.X, rect.Size.Y / sprite.Size.Y);

    // In a rectangle too small for the rim, the whole rim shrinks, so that its corners keep their shape.
    private static float FrameScale(Sprite sprite, Rect rect) =>
        MathF.Min(sprite.Border, MathF.Min(rect.Size.X, rect.Size.Y) / 2) / sprite.Border;

    // Keeps the part of a convex shape that lies on the side of a line that the normal points to.
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> shape, Vector2 through, Vector2 normal, Span<Vector2> room)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from - through, normal), Vector2.Dot(to - through, normal));
            // A corner right on the line is kept here and makes the product below zero, so it is
            // not added again as a crossing.
            if (fromSide >= 0)
                room[count++] = from;
            // With sides of 3 and -1 the crossing lies 3 / 4 of the way along. Opposite signs keep
            // the divisor from being zero.
            if (fromSide * toSide < 0)
                room[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        return room[..count];
    }

    /// <summary>
    /// Picks one of nine cells, column and row each from 0 to 2, counted from Min. A texture area
    /// whose Y runs from high to low works too, as long as the rim has the same sign.
    /// </summary>
    private static Rect Cell(Rect whole, Vector2 rim, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [whole.Min, whole.Min + rim, whole.Max - rim, whole.Max];
        return new Rect(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private Texture Tiles(Sprite sprite, in Sheet sheet, Vector2 tile) =>
        sprites.Repeating(sprite, sheet.RestingPixels(MathF.Max(tile.X, tile.Y)));

    /// <summary>
    /// Asks with two sizes, the pixels covered now and those at rest. On screen, a side of 40 at
    /// scale 2, with 1.5 pixels to a unit and the widget shrunk to half, gives 60 and 120.
    /// </summary>
    private Region Painted(Sprite sprite, float scale, in Sheet sheet) =>
        sprites.Get(sprite, sprite.LongerSide() * scale * sheet.Density, sheet.RestingPixels(sprite.LongerSide() * scale));

    private void DrawFitted(Image image, in Sheet sheet, Sprite sprite)
    {
        var rect = image.Widget.Rect;
        var scale = FittingScale(sprite, rect);
        var fitted = Rect.Around(rect.Center, sprite.Size * scale / 2);
        // The fitted rectangle is also the whole, so Fill is measured on the picture and not on
        // the margins around it.
        DrawPatch(image, sheet, fitted, fitted, Painted(sprite, scale, sheet));
    }

    private void DrawTiled(Image image, in Sheet sheet, Sprite sprite, Vector2 tiling)
    {
        var rect = image.Widget.Rect;
        var texture = Tiles(sprite, sheet, rect.Size / tiling);
        // Whole tiles drop out of the offset, since the texture repeats: an offset of 2.25 with 3
        // tiles runs from 0.25 to 3.25. Y is negated because the picture's rows run downwards.
        var (start, downwards) = (image.TileOffset - Vector2.Truncate(image.TileOffset), new Vector2(1, -1));
        DrawPatch(image, sheet, rect, rect, new Region(texture, new Rect(start * downwards, (start + tiling) * downwards)));
    }

    private void DrawFrame(Image image, in Sheet sheet, Sprite sprite)
    {
        var rect = image.Widget.Rect;
        var scale = FrameScale(sprite, rect);
        // A border of 20 in a rectangle 30 by 100 is scaled by 0.75 to 15. The middle column then
        // has no width, and its patches are skipped below.
        var border = sprite.Border * scale;
        var region = Painted(sprite, scale, sheet);
        // The rim as a share of the texture, 12 of 48 being a quarter, and at most half, so that
        // opposite rims cannot overlap.
        var textureRim = region.Area.Size * Vector2.Min(new Vector2(sprite.Border) / sprite.Size, new Vector2(0.5f));
        for (var i = 0; i < 9; i++)
        {
            var patch = Cell(rect, new Vector2(border), i % 3, i / 3);
            if (patch.Size is { X: > 0, Y: > 0 })
                DrawPatch(image, sheet, rect, patch, region with { Area = Cell(region.Area, textureRim, i % 3, i / 3) });
        }
    }

    /// <summary>
    /// Fill is measured on the whole, not on the patch, so one line cuts all nine patches of a
    /// frame.
    /// </summary>
    private void DrawPatch(Image image, in Sheet sheet, Rect whole, Rect patch, Region region)
    {
        var ink = image.Silhouette is { } flat
            ? Ink.Silhouette(sheet.Fade(flat.WithAlpha(flat.A * image.Alpha)))
            : Ink.Tinting(sheet.Fade(image.Color));
        if (image.Fill >= 1)
        {
            sheet.AddRectangle(batch, patch, region, ink);
            return;
        }

        ReadOnlySpan<Vector2> shape =
            [patch.Min, patch.Min with { Y = patch.Max.Y }, patch.Max, patch.Max with { Y = patch.Min.Y }];
        Span<Vector2> room = stackalloc Vector2[MostCorners];
        if (image.FillMode != FillMode.Radial)
        {
            // The normal points back to where filling starts: at a Fill of 0.25 across X from 0 to
            // 200, what lies up to 50 stays.
            var back = image.FillMode == FillMode.LeftToRight ? -Vector2.UnitX : -Vector2.UnitY;
            AddShape(Cut(shape, whole.Min + whole.Size * image.Fill, back, room), sheet, patch, region, ink);
            return;
        }

        // A sector is convex only up to a half turn, so the right and left halves are cut apart.
        Span<Vector2> halfRoom = stackalloc Vector2[MostCorners];
        for (var half = 0; half < image.Fill * 2; half++)
        {
            // The angle is in half turns, clockwise from the top. A Fill of 0.75 keeps the right
            // half whole, then cuts the left at 1.5, which leaves its lower quarter.
            var (sin, cos) = float.SinCosPi(MathF.Min(image.Fill * 2, half + 1));
            // The second cut reads this result while it writes its own, so the two need separate
            // rooms.
            var side = Cut(shape, whole.Center, new Vector2(1 - 2 * half, 0), halfRoom);
            AddShape(Cut(side, whole.Center, new Vector2(-cos, sin), room), sheet, patch, region, ink);
        }
    }

    private void AddShape(ReadOnlySpan<Vector2> shape, in Sheet sheet, Rect patch, Region region, Ink ink)
    {
        Span<FlatVertex> corners = stackalloc FlatVertex[shape.Length];
        // A corner 30% along the patch takes the texture 30% along the region, so a cut hides part
        // of the picture instead of squeezing it.
        for (var i = 0; i < shape.Length; i++)
            corners[i] = sheet.Corner(shape[i], region.Area.Min + region.Area.Size * (shape[i] - patch.Min) / patch.Size, ink);
        batch.Use(region.Texture);
        batch.Add(corners);
    }
}
