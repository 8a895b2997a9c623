using HeroGuard.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// The game view's drawing, frame by frame: collects the scene into a render list, packs a newly loaded scene's
/// sprites, places what the list needs, then draws it into the view texture. The window and the drawn-frame
/// benchmark both draw through it.
/// </summary>
internal sealed class ViewDrawer : IDisposable
{
    public ViewDrawer(IEnumerable<FontLocator.FontFile> fontFiles)
    {
        Textures = new TextureCache();
        Fonts = new FontChain(fontFiles, Textures);
        Renderer = new RaylibRenderer(Textures, Fonts);
        Packing = new ScenePacking(Textures);
    }

    public TextureCache Textures { get; }
    public FontChain Fonts { get; }
    public RaylibRenderer Renderer { get; }
    public ScenePacking Packing { get; }
    public RenderList List { get; } = new();

    /// <summary>Turns the scene into this frame's list (laid out again when it met new characters).</summary>
    public void Collect()
    {
        RenderCollector.Collect(List);
        if (Fonts.Refresh()) RenderCollector.Collect(List);
    }

    /// <summary>Draws the list into the view.</summary>
    public void Draw(RenderTexture2D view)
    {
        Packing.Update();
        Renderer.Prepare(List);
        RL.BeginTextureMode(view);
        Renderer.Draw(List);
        RL.EndTextureMode();
        Textures.Sweep();
    }

    public void Dispose()
    {
        Textures.Dispose();
        Fonts.Dispose();
    }
}
