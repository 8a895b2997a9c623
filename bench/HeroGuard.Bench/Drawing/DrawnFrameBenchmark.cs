/*
 * Measures the game's full frame path against plain texture draws, both aimed at the same render
 * texture and both shown through Present. SetUp opens the window and runs 30 frames of the battle,
 * which leaves a finished command list in the drawer. PackBareLoop turns that one list into fixed
 * quads, so BareLoop replays a frozen frame while GameFrame keeps stepping the battle. GameFrame
 * also feeds the two counters that CleanUp averages.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using HeroGuard.Bench.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Raylib;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Bench.Drawing;

/// <summary>
/// One drawn frame of a busy battle in a real window (needs a display, e.g. Xvfb) with the frame cap off: the game's
/// step, collection and drawing into the 540x960 view, shown in the window. The baseline is a bare Raylib-cs loop
/// drawing the same sprites, at the same places, from one atlas texture. The texture changes per frame of the
/// game's drawing are printed at the end.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DrawnFrameBenchmark
{
    private readonly BattleFrameBenchmark _battle = new() { Monsters = 100 };
    /// <summary>
    /// Arguments ready for DrawTexturePro, filled once in SetUp so that BareLoop spends its time on
    /// drawing alone.
    /// </summary>
    private readonly List<(Rectangle Source, Rectangle Dest, Vector2 Origin, float Rotation, Raylib_cs.Color Tint)> _bare = new();
    private ViewDrawer _drawer = null!;
    private AtlasPage _bareAtlas = null!;
    private RenderTexture2D _view;
    private long _frames, _changes;

    [GlobalSetup]
    public void SetUp()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("The drawn-frame benchmark needs a display (start Xvfb and set DISPLAY).");
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(540, 960, "HeroGuard drawn-frame benchmark");
        RL.SetTargetFPS(0);
        _battle.SetUp();
        Application.IsHeadless = false;
        // The window must already be open, since textures need its graphics context. Passing null
        // lists no font files, so the fonts come from fontconfig.
        _drawer = new ViewDrawer(FontLocator.Locate(null).Fonts);
        TextMetrics.Measurer = _drawer.Fonts;
        _view = RL.LoadRenderTexture(Screen.Width, Screen.Height);
        for (int i = 0; i < 30; i++) GameFrame();
        // The 30 frames above went through GameFrame and were counted; zeroing keeps them out of
        // the printed average.
        _frames = _changes = 0;
        // Reads the command list of the last GameFrame, so it has to follow the loop.
        PackBareLoop();
        var commands = _drawer.List.Commands;
        Console.WriteLine($"// drawn frame: {commands.Count} commands, {commands.Count(c => c.Kind == DrawKind.Sprite)} sprites");
    }

    // The frame's sprites, each packed once into one atlas page, drawn where the game draws them.
    private void PackBareLoop()
    {
        _bareAtlas = new AtlasPage();
        var placed = new Dictionary<Sprite, Rectangle>();
        foreach (var cmd in _drawer.List.Commands)
        {
            // Commands other than sprites have no counterpart in the bare loop.
            if (cmd.Kind != DrawKind.Sprite || cmd.Sprite is not { } sprite) continue;
            if (!placed.TryGetValue(sprite, out var rect))
            {
                int stride = sprite.Width + 2 * AtlasPage.Border;
                // Starts all zero, which gives TryAdd the clear border it expects. A 10x6 sprite
                // has stride 12 and takes 12 * 8 * 4 = 384 bytes; its first pixel lands at (1 * 12
                // + 0 + 1) * 4 = 52.
                var rgba = new byte[stride * (sprite.Height + 2 * AtlasPage.Border) * 4];
                for (int y = 0; y < sprite.Height; y++)
                    for (int x = 0; x < sprite.Width; x++)
                    {
                        uint p = sprite.Pixels[y * sprite.Width + x];
                        // Pixels hold red in the top byte and alpha in the lowest: 0x11223344
                        // becomes the bytes 11, 22, 33, 44.
                        int o = ((y + AtlasPage.Border) * stride + x + AtlasPage.Border) * 4;
                        (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]) = ((byte)(p >> 24), (byte)(p >> 16), (byte)(p >> 8), (byte)p);
                    }
                // On a full page the command is left out of the baseline, and a later command with
                // the same sprite tries again.
                if (!_bareAtlas.TryAdd(sprite.Width, sprite.Height, rgba, out rect)) continue;
                placed[sprite] = rect;
            }
            var d = cmd.Dest;
            // Raylib mirrors a quad whose source width is negative, so the sign is carried over to
            // the atlas width. It also puts the origin point at the destination's X and Y: with
            // d.X = 100 and an origin of 20, passing 120 leaves the unrotated left edge at 100.
            _bare.Add((new Rectangle(rect.X, rect.Y, rect.Width * MathF.Sign(cmd.Source.Width), rect.Height), new Rectangle(d.X + cmd.Origin.X, d.Y + cmd.Origin.Y, d.Width, d.Height),
                cmd.Origin, cmd.Rotation, RaylibRenderer.ToRaylib(cmd.Color)));
        }
    }

    [Benchmark]
    public void GameFrame()
    {
        GameLoop.Step();
        _drawer.Collect();
        _drawer.Draw(_view);
        Present();
        _frames++;
        _changes += _drawer.Renderer.TextureChanges;
    }

    [Benchmark(Baseline = true)]
    public void BareLoop()
    {
        RL.BeginTextureMode(_view);
        RL.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (source, dest, origin, rotation, tint) in _bare)
            RL.DrawTexturePro(_bareAtlas.Texture, source, dest, origin, rotation, tint);
        RL.EndTextureMode();
        Present();
    }

    private void Present()
    {
        RL.BeginDrawing();
        // OpenGL keeps render textures bottom row first; the negative source height turns the
        // picture upright.
        RL.DrawTexturePro(_view.Texture, new Rectangle(0, 0, _view.Texture.Width, -_view.Texture.Height),
            new Rectangle(0, 0, RL.GetScreenWidth(), RL.GetScreenHeight()), Vector2.Zero, 0f, Raylib_cs.Color.White);
        RL.EndDrawing();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        // When only BareLoop was measured the count is still zero, and nothing is printed.
        if (_frames > 0) Console.WriteLine($"// texture changes per drawn frame: {(double)_changes / _frames:F1} over {_frames} frames");
        _bareAtlas?.Dispose();
        RL.UnloadRenderTexture(_view);
        _drawer.Dispose();
        // Comes last because the unloading above needs the window's graphics context.
        RL.CloseWindow();
    }
}
