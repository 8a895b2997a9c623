using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Hero portraits ("Herosnap/{id}"): the hero's head and shoulders over its grade's background inside the grade
/// frame. The sprite's name is the hero id (screens read the party back from it).
/// </summary>
public static class PortraitArt
{
    public const int Size = 40;
    private const int UnitCanvas = 48;

    /// <summary>The portrait of a hero (its grade from the hero table unless given); it is painted when first shown.</summary>
    public static Sprite Make(string id, string? grade = null) => PixelCanvas.PaintLater(id, Size, Size, () => Paint(id, grade), 32f);

    private static PixelCanvas Paint(string id, string? grade)
    {
        grade ??= ArtTables.HeroGrade(id) ?? "Normal";
        var c = new PixelCanvas(Size, Size);
        GradeFrame.Background(c, grade);
        var idle = PixelCanvas.FromSprite(UnitArt.Frames("Hero/" + grade, id).Idle[0]);
        // Giants are painted on a larger canvas: bring them back to the common size so the head lands in the crop.
        if (idle.Width != UnitCanvas) idle = idle.Scaled(UnitCanvas, UnitCanvas);
        // The head sits in the upper part of the 48-pixel unit canvas; crop 34 × 34 around it and zoom a little.
        var crop = new PixelCanvas(30, 30);
        crop.Draw(idle, -9, -2);
        var zoomed = crop.Scaled(38, 38);
        var inner = new PixelCanvas(Size, Size);
        inner.Draw(zoomed, 1, 4);
        // Keep the picture inside the frame.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                if (x < 2 || y < 2 || x >= Size - 2 || y >= Size - 2) inner.Set(x, y, 0);
        c.Draw(inner, 0, 0);
        GradeFrame.Draw(c, grade);
        return c;
    }
}
