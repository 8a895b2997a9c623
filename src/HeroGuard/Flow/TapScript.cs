using System.Globalization;
using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Flow;

/// <summary>
/// Timed taps for unattended runs: "frame:x,y;frame:x,y" in layout units of the 540 x 960 view (y up). At each
/// frame the topmost interface element under the point gets the tap: a button is clicked, a pointer-down or
/// click receiver is called.
/// </summary>
public sealed class TapScript : Component
{
    private readonly List<(long Frame, Vector2 At)> _taps = new();
    private long _frame;

    public IReadOnlyList<(long Frame, Vector2 At)> Taps => _taps;

    /// <summary>Parses the script; throws <see cref="FormatException"/> on a bad entry.</summary>
    public static List<(long Frame, Vector2 At)> Parse(string script)
    {
        var taps = new List<(long, Vector2)>();
        foreach (var entry in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split(':');
            var xy = parts.Length == 2 ? parts[1].Split(',') : Array.Empty<string>();
            if (xy.Length != 2
                || !long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long frame)
                || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
                throw new FormatException($"Bad tap \"{entry}\" (want frame:x,y).");
            taps.Add((frame, new Vector2(x, y)));
        }
        return taps;
    }

    /// <summary>Starts the script on an object kept for the whole run.</summary>
    public static TapScript Install(string script)
    {
        var go = new GameObject("TapScript");
        GameObject.DontDestroyOnLoad(go);
        var runner = go.AddComponent<TapScript>();
        runner._taps.AddRange(Parse(script));
        return runner;
    }

    protected override void Update()
    {
        _frame++;
        foreach (var tap in _taps)
            if (tap.Frame == _frame) Tap(tap.At);
    }

    /// <summary>Taps the element under a layout point.</summary>
    public static bool Tap(Vector2 layout)
    {
        var scale = new Vector2(Screen.Width / Canvas.DefaultReferenceResolution.X, Screen.Height / Canvas.DefaultReferenceResolution.Y);
        var screen = new Vector2(layout.X * scale.X, Screen.Height - layout.Y * scale.Y);
        var hit = UIInput.Raycast(screen);
        for (var node = hit; node != null; node = node.Transform.Parent?.GameObject)
        {
            if (node.GetComponent<Button>() is { } button)
            {
                if (button.IsInteractable()) button.Click();
                return true;
            }
            if (node.GetComponent<TouchScreen>() is { } touch)
            {
                touch.Touch();
                return true;
            }
        }
        Log.Info($"Tap at {layout} hit nothing.");
        return false;
    }
}
