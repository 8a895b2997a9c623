using System.Numerics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using Raylib_cs;
using Color = HeroGuard.Engine.Rendering.Color;
using RColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Draws a render list's primitives into the current render target. Sprites, glyphs and fills come from the atlas
/// pages and rectangles from the first page's white corner, so Raylib's batch breaks only where the texture really
/// changes (a second page, a large sprite) or a clip changes; <see cref="TextureChanges"/> counts those breaks in
/// the last list drawn. <see cref="Prepare"/> places what a list needs before drawing it.
/// </summary>
internal sealed class RaylibRenderer(TextureCache textures, FontChain fonts)
{
    private readonly BatchBreaks _breaks = new();
    private UIRect? _clip;

    /// <summary>How many times the last list drawn changed texture (or flushed the batch).</summary>
    public int TextureChanges => _breaks.Count;

    /// <summary>Places every sprite and glyph the list draws, so that drawing it uploads nothing mid-frame.</summary>
    public void Prepare(RenderList list)
    {
        var commands = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Commands);
        foreach (ref readonly var cmd in commands)
        {
            if (cmd.Kind == DrawKind.Text) fonts.Prepare(cmd.Text!, cmd.FontSize);
            else if (cmd.Sprite is not { } sprite) continue;
            else if (cmd.Kind == DrawKind.Triangles) textures.GetWhole(sprite);
            else if (!textures.IsReady(sprite)) textures.Get(sprite);
        }
    }

    public static RColor ToRaylib(Color c)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new RColor(B(c.R), B(c.G), B(c.B), B(c.A));
    }

    /// <summary>Draws a list <see cref="Prepare"/> has placed (a glyph not placed is left out).</summary>
    public void Draw(RenderList list)
    {
        RL.ClearBackground(ToRaylib(list.Background.WithAlpha(1f)));
        var shapes = textures.FirstPage.Texture;
        RL.SetShapesTexture(shapes, AtlasPage.WhitePixel);
        _clip = null;
        _breaks.Reset();
        var commands = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Commands);
        foreach (ref readonly var cmd in commands)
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
        _breaks.Flush(); // the batch is drawn before the scissor changes
        if (_clip != null) RL.EndScissorMode();
        _clip = clip;
        if (clip is { } c)
            RL.BeginScissorMode((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
    }

    private void DrawSprite(in DrawCommand cmd)
    {
        var sprite = cmd.Sprite!;
        var slot = textures.Get(sprite);
        if (slot.IsEmpty || !SpriteQuad.Fit(slot, sprite.Width, sprite.Height, cmd.Source, cmd.Dest, cmd.Origin, out var source, out var quad, out var pivot)) return;
        _breaks.Use(slot.Texture.Id);
        RL.DrawTexturePro(slot.Texture, source, quad, pivot, cmd.Rotation, ToRaylib(cmd.Color));
    }

    private void DrawRect(in DrawCommand cmd)
    {
        _breaks.Use(textures.FirstPage.Texture.Id);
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

    private static readonly (float, float)[] OutlineSteps = { (-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, 1), (-1, 1), (1, -1) };

    private void DrawText(in DrawCommand cmd)
    {
        var pos = new Vector2(MathF.Round(cmd.Dest.X), MathF.Round(cmd.Dest.Y));
        if (cmd.OutlineColor.A > 0)
        {
            var oc = ToRaylib(cmd.OutlineColor);
            float o = MathF.Max(1f, cmd.FontSize / 16f);
            foreach (var (dx, dy) in OutlineSteps)
                fonts.Draw(cmd.Text!, pos + new Vector2(dx * o, dy * o), cmd.FontSize, oc, _breaks);
        }
        fonts.Draw(cmd.Text!, pos, cmd.FontSize, ToRaylib(cmd.Color), _breaks);
    }

    // Into the running batch, from the atlas (the white corner when there is no sprite). Raylib culls triangles
    // that turn clockwise on screen, so each is turned the other way where needed.
    private void DrawTriangles(in DrawCommand cmd)
    {
        var v = cmd.Vertices;
        if (v == null || v.Count < 3) return;
        bool plain = cmd.Sprite == null;
        var (tex, r, _, _) = plain ? new TextureSlot(textures.FirstPage.Texture, AtlasPage.WhitePixel) : textures.GetWhole(cmd.Sprite!);
        _breaks.Use(tex.Id);
        var color = ToRaylib(cmd.Color);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i + 2 < v.Count; i += 3)
        {
            Vector4 a = v[i], b = v[i + 1], c = v[i + 2];
            if ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y) > 0) (b, c) = (c, b);
            Corner(a);
            Corner(b);
            Corner(c);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Corner(Vector4 p)
        {
            float u = plain ? 0.5f : p.Z, w = plain ? 0.5f : p.W;
            Rlgl.TexCoord2f((r.X + u * r.Width) / tex.Width, (r.Y + w * r.Height) / tex.Height);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }
}
