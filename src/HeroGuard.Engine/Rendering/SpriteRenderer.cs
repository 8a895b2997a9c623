using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted, on a sorting layer and order.</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable, IFadeable
{
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            // Another sprite than its animator's frame: the animator puts its frame back at its next step.
            if (_animator != null && !ReferenceEquals(value, _frame)) _animator.Wake();
        }
    }

    private Sprite? _sprite;

    // The animator that last put a frame here, and that frame.
    private Animator? _animator;
    private Sprite? _frame;

    internal void ShowFrame(Sprite frame, Animator animator)
    {
        _animator = animator;
        ShowFrame(frame);
    }

    internal void ShowFrame(Sprite? frame)
    {
        _frame = frame;
        _sprite = frame;
    }

    /// <summary>Whether it shows the frame the animator put there last.</summary>
    internal bool ShowsFrameOf(Animator animator) => _animator == animator && ReferenceEquals(_sprite, _frame);
    public Color Color { get; set; } = Color.White;
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public long CreationIndex { get; private set; } = RenderOrder.Next();

    /// <summary>
    /// A renewed object takes a fresh number, so it draws over equals created earlier, as a new one
    /// would.
    /// </summary>
    internal override void OnRenewed() => CreationIndex = RenderOrder.Next();

    protected override void OnDestroy() => _animator?.Wake();

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The sprite's rectangle on the game view (before rotation) through a camera.</summary>
    public UIRect ScreenRect(Camera camera)
    {
        if (Sprite == null) return default;
        var pos = camera.WorldToScreen(Transform.Position);
        var scale = Transform.LossyScale;
        float ppu = camera.PixelsPerUnit;
        // Sprite pixels become world units, then view pixels: 64 / 32 * 20 * 1.5 = 60. The scale's
        // sign is dropped here because Emit handles mirroring.
        float w = Sprite.Width / Sprite.PixelsPerUnit * ppu * MathF.Abs(scale.X);
        float h = Sprite.Height / Sprite.PixelsPerUnit * ppu * MathF.Abs(scale.Y);
        // The pivot counts up from the bottom but view Y grows downwards, hence 1 - Y: a pivot Y
        // of 0 puts the bottom edge at pos.Y.
        return new UIRect(pos.X - Sprite.Pivot.X * w, pos.Y - (1 - Sprite.Pivot.Y) * h, w, h);
    }

    public void Emit(RenderList list, Camera camera)
    {
        if (Sprite == null || Color.A <= 0f) return;
        var dest = ScreenRect(camera);
        if (dest.Width <= 0 || dest.Height <= 0) return;
        if (!OnScreen(dest)) return;
        var scale = Transform.LossyScale;
        // A flip flag and a negative scale cancel each other out.
        bool flipX = FlipX ^ (scale.X < 0), flipY = FlipY ^ (scale.Y < 0);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = Sprite,
            Color = Color,
            Dest = dest,
            Origin = new Vector2(Sprite.Pivot.X * dest.Width, (1 - Sprite.Pivot.Y) * dest.Height),
            Rotation = -Transform.Rotation,
            Source = new UIRect(flipX ? 1 : 0, flipY ? 1 : 0, flipX ? -1 : 1, flipY ? -1 : 1),
        });
    }

    /// <summary>
    /// The rectangle is unrotated, so it is widened by its longer side: 10x40 at X = -45 ends at
    /// -35, and -35 + 40 &gt;= 0 keeps it.
    /// </summary>
    private static bool OnScreen(UIRect r)
    {
        float reach = MathF.Max(r.Width, r.Height);
        return r.XMax + reach >= 0 && r.X - reach <= Screen.Width && r.YMax + reach >= 0 && r.Y - reach <= Screen.Height;
    }
}
