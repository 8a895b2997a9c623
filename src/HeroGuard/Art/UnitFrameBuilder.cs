using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Art;

/// <summary>Turns a painter into the full set of animation frames.</summary>
public static class UnitFrameBuilder
{
    /// <summary>Art pixels per world unit for every unit, so sizes compare across kinds.</summary>
    public const float PixelsPerUnit = 40f;

    private static readonly float[] DeathAngles = [0, 25, 55, 80, 90, 90];
    private static readonly float[] DeathAlpha = [1f, 0.95f, 0.8f, 0.6f, 0.35f, 0.12f];

    public static UnitFrames Build(string name, IUnitPainter painter)
    {
        var style = painter.Style;
        var idle = PoseLibrary.Idle(style).Select(p => painter.Paint(p)).ToArray();
        int top = 0;
        var first = idle[0];
        while (top < first.Height && Enumerable.Range(0, first.Width).All(x => Palette.A(first.Get(x, top)) == 0)) top++;
        return new UnitFrames
        {
            FeetOffset = (painter.FeetY - 0.5f) * painter.Size / PixelsPerUnit,
            FigureHeight = (painter.FeetY * painter.Size - top) / PixelsPerUnit,
            Idle = Sprites(name + "/idle", idle),
            Walk = Sprites(name + "/walk", PoseLibrary.Walk(style).Select(p => painter.Paint(p))),
            Attack = Sprites(name + "/attack", PoseLibrary.Attack(style).Select(p => painter.Paint(p))),
            Hit = Sprites(name + "/hit", HitFrames(idle[0])),
            Death = Sprites(name + "/death", DeathFrames(idle[0], painter)),
            Ready = Sprites(name + "/ready", PoseLibrary.Ready(style).Select(p => painter.Paint(p))),
            Skill = Sprites(name + "/skill", PoseLibrary.Skill(style).Select(p => painter.Paint(p))),
            SkillAttack = Sprites(name + "/skill_attack", PoseLibrary.SkillAttack(style).Select(p => painter.Paint(p))),
        };
    }

    private static IEnumerable<PixelCanvas> HitFrames(PixelCanvas idle)
    {
        var flash = idle.Shifted(-1, 0);
        flash.TintTowards(Palette.Rgb(0xFFFFFF), 0.85f);
        yield return flash;
        var red = idle.Shifted(-1, 0);
        red.TintTowards(Palette.Rgb(0xFF3030), 0.35f);
        yield return red;
    }

    private static IEnumerable<PixelCanvas> DeathFrames(PixelCanvas idle, IUnitPainter painter)
    {
        float px = idle.Width / 2f, py = idle.Height * painter.FeetY;
        for (int i = 0; i < DeathAngles.Length; i++)
        {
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
            yield return frame;
        }
    }

    // The frames are made for the sprites alone, so the sprites take their pixels (the idle canvases are only read
    // afterwards: the hit and death frames draw copies of them).
    private static Sprite[] Sprites(string name, IEnumerable<PixelCanvas> frames) =>
        frames.Select((f, i) => f.IntoSprite($"{name}{i}", PixelsPerUnit, new Vector2(0.5f, 0.5f))).ToArray();
}
