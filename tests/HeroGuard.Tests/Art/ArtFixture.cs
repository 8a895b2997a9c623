using HeroGuard.Art;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tests.Art;

/// <summary>A fresh engine with the game's art registered over the shipped tables.</summary>
public abstract class ArtFixture : IDisposable
{
    private readonly string _previousRoot = Resources.Root;

    protected ArtFixture()
    {
        new HeadlessHost(1);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Log.Quiet = true;
        Log.ClearRecent();
        ArtPlaceholder.ResetLog();
        GameArt.Register();
    }

    public void Dispose()
    {
        Resources.Root = _previousRoot;
        Log.Quiet = false;
    }

    /// <summary>Generates a sprite path again from scratch (no cache), as a new run would.</summary>
    protected static Sprite Fresh(string path)
    {
        GameArt.Register();
        return Resources.LoadSprite(path)!;
    }

    protected static int Visible(Sprite s) => s.Pixels.Count(p => (p & 0xFF) > 0);
}
