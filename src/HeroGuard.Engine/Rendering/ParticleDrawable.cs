/*
 * Turns each visible particle of one system into a draw command centred on its screen position,
 * scaled by the camera.
 */
using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>Draws a particle system's live particles: its sprite, or plain squares, sized in world units.</summary>
internal sealed class ParticleDrawable(ParticleSystem system) : IWorldDrawable
{
    public ParticleSystem System { get; } = system;
    public string SortingLayer => System.SortingLayer;
    public int SortingOrder => System.SortingOrder;
    /// <summary>
    /// Taken once, so drawables of equal layer and order keep a steady sequence between frames.
    /// </summary>
    public long CreationIndex { get; } = RenderOrder.Next();

    public void Emit(RenderList list, Camera camera)
    {
        float ppu = camera.PixelsPerUnit;
        var sprite = System.Sprite;
        foreach (var p in System.Particles)
        {
            if (p.Color.A <= 0f || p.Size <= 0f) continue;
            var at = camera.WorldToScreen(new Vector3(p.Position, 0f));
            float w = p.Size * ppu;
            // Keeps the sprite's proportions: 32 × 16 drawn 64 wide becomes 32 high.
            float h = sprite == null ? w : w * sprite.Height / Math.Max(1, sprite.Width);
            var dest = new UIRect(at.X - w / 2f, at.Y - h / 2f, w, h);
            // The origin is half the size, so rotation turns about the centre; the angle's sign
            // flips because commands count clockwise.
            list.Add(new DrawCommand
            {
                Kind = sprite == null ? DrawKind.Rect : DrawKind.Sprite,
                Sprite = sprite,
                Color = p.Color,
                Dest = dest,
                Origin = new Vector2(w / 2f, h / 2f),
                Rotation = -p.Rotation,
            });
        }
    }
}
