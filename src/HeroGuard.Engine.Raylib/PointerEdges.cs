using System.Numerics;

namespace HeroGuard.Engine.Raylib;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>
/// Turns the window's left-button state of one frame into recorded pointer edges. A press and release that both
/// arrive between two frames leave the button up with only "released" raised; that still gives a press, then a release.
/// </summary>
public sealed class PointerEdges
{
    private bool _down;

    /// <summary>Records the edges seen in one frame: the button's pressed, released and down flags at the pointer.</summary>
    public void Read(bool pressed, bool released, bool down, Vector2 at)
    {
        if (pressed || (down && !_down)) Edge(true, at);
        if (released && !down)
        {
            if (!_down) Edge(true, at); // the whole click fell inside the frame
            Edge(false, at);
        }
        else if (!down && _down) Edge(false, at);
    }

    private void Edge(bool down, Vector2 at)
    {
        if (down == _down) return;
        _down = down;
        Input.QueuePointerEdge(down, at);
    }
}
