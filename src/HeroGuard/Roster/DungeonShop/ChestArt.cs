/*
 * Paints the dungeon chest pixel by pixel and builds the state machine that animates it. Closed
 * and Open both go through Paint, which draws on a canvas and turns it into a named sprite.
 * Controller puts those sprites into three looping clips and links them in a ring, Idle to Ready
 * to Open and back to Idle, so a caller has to switch the parameters in that order.
 */
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// The dungeon chest's pictures and animation: closed, rocking while it gets ready, open with light inside, and
/// closed again when it begins anew. States follow the bool "ready" and the triggers "open" and "begin".
/// </summary>
public static class ChestArt
{
    public const int Width = 36, Height = 32;

    private static readonly uint Wood = Palette.Rgb(0x8A5424), WoodDark = Palette.Rgb(0x5A3414), Band = Palette.Rgb(0xD8B040),
        BandDark = Palette.Rgb(0x9A7420), Light = Palette.Rgb(0xFFF0A0), Inside = Palette.Rgb(0x2A1808);

    /// <summary>
    /// The tilt is part of the name, so the rocking frames are chest_closed-1, chest_closed0 and
    /// chest_closed1, not three pictures under one name.
    /// </summary>
    public static Sprite Closed(int tilt = 0) => Paint("Shop/chest_closed" + tilt, false, tilt);

    public static Sprite Open() => Paint("Shop/chest_open", true, 0);

    public static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle", new[] { Closed() }, 1f, true);
        var ready = new AnimationClip("Ready", new[] { Closed(-1), Closed(), Closed(1), Closed() }, 12f, true);
        var open = new AnimationClip("Open", new[] { Open() }, 1f, true);
        var c = new AnimatorController("Chest").AddBool("ready").AddTrigger("open").AddTrigger("begin");
        // "ready" is a bool and stays set, so it must be off again before "begin" leads back to
        // Idle, or the chest would start rocking at once.
        c.BaseLayer.AddState("Idle", idle).AddTransition("Ready").When("ready");
        c.BaseLayer.AddState("Ready", ready).AddTransition("Open").When("open");
        c.BaseLayer.AddState("Open", open).AddTransition("Idle").When("begin");
        return c;
    }

    private static Sprite Paint(string name, bool open, int tilt)
    {
        var c = new PixelCanvas(Width, Height);
        int body = 16;
        if (open)
        {
            c.RadialGradient(18, 12, 14, Palette.Rgba(255, 240, 160, 200), Palette.Rgba(255, 240, 160, 0));
            c.FillRect(6, body - 2, 24, 4, Inside);
            c.FillRoundRect(6, 2, 24, 8, 3, Wood);
            c.FillRect(6, 8, 24, 2, Band);
            // Five rays run from the chest's mouth at (18, 16) to x = 10, 14, 18, 22 and 26; the
            // body, painted next, covers their foot.
            for (int i = 0; i < 5; i++) c.Line(18, body, 10 + i * 4, 4, Light);
        }
        c.FillRect(5, body, 26, 13, Wood);
        c.FillRect(5, body + 11, 26, 2, WoodDark);
        c.FillRect(5, body + 4, 26, 2, Band);
        c.FillRect(9, body, 2, 13, Band);
        c.FillRect(25, body, 2, 13, Band);
        if (!open)
        {
            c.FillRoundRect(5, body - 8, 26, 9, 4, Wood);
            c.FillRect(5, body - 1, 26, 2, BandDark);
            c.FillRect(9, body - 8, 2, 9, Band);
            c.FillRect(25, body - 8, 2, 9, Band);
        }
        c.FillRect(16, body - 2, 4, 5, Band);
        c.Set(17, body + 1, WoodDark);
        c.Outline(Palette.Rgb(0x1A0E04));
        c.Shade();
        // A tilt of 1 turns the finished drawing by 6 about (18, 30), just below the body's last
        // row 28, so the chest rocks on its base.
        if (tilt != 0) c = c.Rotated(tilt * 6f, Width / 2f, Height - 2f);
        return c.ToSprite(name, 16f);
    }
}
