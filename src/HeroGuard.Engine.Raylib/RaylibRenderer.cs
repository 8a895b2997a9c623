using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace HeroGuard.Engine.Raylib;

/// <summary>Draws a render list's primitives into the current render target.</summary>
internal sealed class RaylibRenderer(TextureCache textures, FontChain fonts)
{
    private UIRect? _clip;

    public static RColor ToRaylib(Color c)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new RColor(B(c.R), B(c.G), B(c.B), B(c.A));
    }

    public void Draw(RenderList list)
    {
        RL.ClearBackground(ToRaylib(list.Background.WithAlpha(1f)));
        _clip = null;
        foreach (var cmd in list.Commands)
        {
            SetClip(cmd.Clip);
            switch (cmd.Kind)
            {
                case DrawKind.Sprite: DrawSprite(cmd); break;
                case DrawKind.Rect: DrawRect(cmd); break;
                case DrawKind.Text: DrawText(cmd); break;
                case DrawKind.Triangles: DrawTriangles(cmd); break;
            }
        }
        SetClip(null);
    }

    private void SetClip(UIRect? clip)
    {
        if (clip == _clip) return;
        if (_clip != null) RL.EndScissorMode();
        _clip = clip;
        if (clip is { } c)
            RL.BeginScissorMode((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
    }

    private void DrawSprite(DrawCommand cmd)
    {
        var tex = textures.Get(cmd.Sprite!);
        var s = cmd.Source;
        float sx = MathF.Min(s.X, s.X + s.Width) * tex.Width, sy = MathF.Min(s.Y, s.Y + s.Height) * tex.Height;
        float sw = MathF.Abs(s.Width) * tex.Width, sh = MathF.Abs(s.Height) * tex.Height;
        var source = new Rectangle(sx, sy, s.Width < 0 ? -sw : sw, s.Height < 0 ? -sh : sh);
        var d = cmd.Dest;
        var dest = new Rectangle(d.X + cmd.Origin.X, d.Y + cmd.Origin.Y, d.Width, d.Height);
        RL.DrawTexturePro(tex, source, dest, cmd.Origin, cmd.Rotation, ToRaylib(cmd.Color));
    }

    private static void DrawRect(DrawCommand cmd)
    {
        var d = cmd.Dest;
        var rect = new Rectangle(d.X, d.Y, d.Width, d.Height);
        var color = ToRaylib(cmd.Color);
        float shortSide = MathF.Max(1f, MathF.Min(d.Width, d.Height));
        if (cmd.CornerRadius > 0.5f && cmd.Rotation == 0f)
        {
            float roundness = Math.Clamp(cmd.CornerRadius * 2f / shortSide, 0f, 1f);
            if (cmd.Color.A > 0) RL.DrawRectangleRounded(rect, roundness, 8, color);
            if (cmd.OutlineWidth > 0 && cmd.OutlineColor.A > 0)
                RL.DrawRectangleRoundedLinesEx(rect, roundness, 8, cmd.OutlineWidth, ToRaylib(cmd.OutlineColor));
            return;
        }
        if (cmd.Color.A > 0)
            RL.DrawRectanglePro(new Rectangle(d.X + cmd.Origin.X, d.Y + cmd.Origin.Y, d.Width, d.Height), cmd.Origin, cmd.Rotation, color);
        if (cmd.OutlineWidth > 0 && cmd.OutlineColor.A > 0) RL.DrawRectangleLinesEx(rect, cmd.OutlineWidth, ToRaylib(cmd.OutlineColor));
    }

    private void DrawText(DrawCommand cmd)
    {
        var pos = new Vector2(MathF.Round(cmd.Dest.X), MathF.Round(cmd.Dest.Y));
        if (cmd.OutlineColor.A > 0)
        {
            var oc = ToRaylib(cmd.OutlineColor);
            float o = MathF.Max(1f, cmd.FontSize / 16f);
            foreach (var (dx, dy) in new[] { (-o, 0f), (o, 0f), (0f, -o), (0f, o), (-o, -o), (o, o), (-o, o), (o, -o) })
                fonts.Draw(cmd.Text!, pos + new Vector2(dx, dy), cmd.FontSize, oc);
        }
        fonts.Draw(cmd.Text!, pos, cmd.FontSize, ToRaylib(cmd.Color));
    }

    private void DrawTriangles(DrawCommand cmd)
    {
        var v = cmd.Vertices;
        if (v == null || v.Length < 3) return;
        var color = ToRaylib(cmd.Color);
        Rlgl.DisableBackfaceCulling();
        if (cmd.Sprite == null)
        {
            for (int i = 0; i + 2 < v.Length; i += 3)
                RL.DrawTriangle(new Vector2(v[i].X, v[i].Y), new Vector2(v[i + 2].X, v[i + 2].Y), new Vector2(v[i + 1].X, v[i + 1].Y), color);
        }
        else
        {
            var tex = textures.Get(cmd.Sprite);
            Rlgl.SetTexture(tex.Id);
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            foreach (var p in v)
            {
                Rlgl.TexCoord2f(p.Z, p.W);
                Rlgl.Vertex2f(p.X, p.Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
