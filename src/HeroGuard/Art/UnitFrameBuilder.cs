using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Turns a painter into the full set of animation frames. Only the first idle frame is painted at once (its top row
/// gives the figure's height, and the hit and death frames are made from it); every other frame paints itself the
/// first time its pixels are read, so a unit that never plays a clip never pays for its frames.
/// </summary>
public static class UnitFrameBuilder
{
    /// <summary>Art pixels per world unit for every unit, so sizes compare across kinds.</summary>
    public const float PixelsPerUnit = 40f;

    private static readonly float[] DeathAngles = [0, 25, 55, 80, 90, 90];
    private static readonly float[] DeathAlpha = [1f, 0.95f, 0.8f, 0.6f, 0.35f, 0.12f];
    private static readonly Vector2 Pivot = new(0.5f, 0.5f);

    public static UnitFrames Build(string name, IUnitPainter painter)
    {
        var style = painter.Style;
        var idlePoses = PoseLibrary.Idle(style);
        var first = painter.Paint(idlePoses[0]);
        int top = TopRow(first);
        var idle = Frames(name + "/idle", idlePoses, painter, first);
        // The first frame's canvas is only read afterwards (the hit and death frames draw copies of it).
        idle[0] = first.IntoSprite(name + "/idle0", PixelsPerUnit, Pivot);
        return new UnitFrames
        {
            FeetOffset = (painter.FeetY - 0.5f) * painter.Size / PixelsPerUnit,
            FigureHeight = (painter.FeetY * painter.Size - top) / PixelsPerUnit,
            Idle = idle,
            Walk = Frames(name + "/walk", PoseLibrary.Walk(style), painter, first),
            Attack = Frames(name + "/attack", PoseLibrary.Attack(style), painter, first),
            Hit = Lazy(name + "/hit", HitTints.Length, first, i => HitFrame(first, i)),
            Death = Lazy(name + "/death", DeathAngles.Length, first, i => DeathFrame(first, painter, i)),
            Ready = Frames(name + "/ready", PoseLibrary.Ready(style), painter, first),
            Skill = Frames(name + "/skill", PoseLibrary.Skill(style), painter, first),
            SkillAttack = Frames(name + "/skill_attack", PoseLibrary.SkillAttack(style), painter, first),
        };
    }

    /// <summary>The first row from the top with a visible pixel (the height when there is none).</summary>
    private static int TopRow(PixelCanvas canvas)
    {
        for (int y = 0; y < canvas.Height; y++)
            for (int x = 0; x < canvas.Width; x++)
                if (Palette.A(canvas.Get(x, y)) != 0) return y;
        return canvas.Height;
    }

    private static readonly (int Colour, float Amount)[] HitTints = [(0xFFFFFF, 0.85f), (0xFF3030, 0.35f)];

    private static PixelCanvas HitFrame(PixelCanvas idle, int i)
    {
        var frame = idle.Shifted(-1, 0);
        frame.TintTowards(Palette.Rgb(HitTints[i].Colour), HitTints[i].Amount);
        return frame;
    }

    private static PixelCanvas DeathFrame(PixelCanvas idle, IUnitPainter painter, int i)
    {
        float px = idle.Width / 2f, py = idle.Height * painter.FeetY;
        PixelCanvas frame;
        if (painter.FallsOnDeath)
        {
            // Fall backwards about the feet, sliding so the body stays on the canvas.
            float a = DeathAngles[i] * MathF.PI / 180f;
            frame = idle.Rotated(-DeathAngles[i], px, py).Shifted((int)MathF.Round(MathF.Sin(a) * idle.Width * 0.3f), 0);
        }
        else
        {
            int h = Math.Max(1, (int)(idle.Height * (1 - i * 0.12f)));
            var squashed = idle.Scaled(idle.Width + i * 2, h);
            frame = new PixelCanvas(idle.Width, idle.Height);
            frame.Draw(squashed, -i, (int)py - (int)(py * h / idle.Height));
        }
        frame.MultiplyAlpha(DeathAlpha[i]);
        return frame;
    }

    private static Sprite[] Frames(string name, UnitPose[] poses, IUnitPainter painter, PixelCanvas first) =>
        Lazy(name, poses.Length, first, i => painter.Paint(poses[i]));

    // Each frame's canvas is made for its sprite alone, so the sprite takes the canvas's pixels when first read.
    private static Sprite[] Lazy(string name, int count, PixelCanvas first, Func<int, PixelCanvas> make)
    {
        var sprites = new Sprite[count];
        for (int i = 0; i < count; i++)
        {
            int n = i;
            sprites[i] = new Sprite(name + n.ToString(System.Globalization.CultureInfo.InvariantCulture), first.Width, first.Height,
                () => make(n).Pixels, PixelsPerUnit, Pivot);
        }
        return sprites;
    }
}
