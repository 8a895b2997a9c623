using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>
/// A fresh engine with a game view of the given size (540x960 unless told) and one canvas, which with no registered
/// reference view lays out one unit a game-view pixel; plus pointer helpers.
/// </summary>
internal sealed class UITestScene
{
    public UITestScene(int width = 540, int height = 960)
    {
        Host = new HeadlessHost(1);
        Screen.SetResolution(width, height);
        Canvas = UIFactory.CreateCanvas();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public GameObject Root => Canvas.GameObject;

    /// <summary>Presses and releases at a game-view point over two frames.</summary>
    public void Tap(Vector2 screen)
    {
        Input.FeedPointer(screen, true);
        Host.Step();
        Input.FeedPointer(screen, false);
        Host.Step();
    }

    public void Down(Vector2 screen)
    {
        Input.FeedPointer(screen, true);
        Host.Step();
    }

    public void Up(Vector2 screen)
    {
        Input.FeedPointer(screen, false);
        Host.Step();
    }

    /// <summary>A button of a size placed by its centre in canvas units (y up from the bottom).</summary>
    public Button Button(string name, Vector2 centre, Vector2 size, GameObject? parent = null)
    {
        var b = UIFactory.CreateButton(name, parent ?? Root, name, size);
        b.RectTransform().Place(Vector2.Zero, centre, size, new Vector2(0.5f, 0.5f));
        return b;
    }
}
