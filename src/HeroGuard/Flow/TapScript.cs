/*
 * Replays a scripted list of taps, button holds and screenshot requests against a frame counter.
 * Install parses the text once and fills the lists; Update then advances the counter, fires the
 * entries whose frame equals it and lets go of buttons whose hold has run out. Each point is
 * converted from layout to screen units and raycast, and the hit object's parents are climbed
 * until something that accepts the tap is found. Parse reads the same text without running
 * anything.
 */
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Title;

namespace HeroGuard.Flow;

/// <summary>
/// Timed taps for unattended runs: "frame:x,y;frame:x,y" in layout units of the 540 x 960 view (y up). At each
/// frame the topmost interface element under the point gets the tap: a button is clicked, a pointer-down or
/// click receiver is called. "frame:x,y,n" holds a button down for n frames instead (press, then release);
/// "frame:shot" has the window save a screenshot of that frame.
/// </summary>
public sealed class TapScript : Component
{
    private readonly List<(long Frame, Vector2 At)> _taps = new();
    /// <summary>
    /// Hold length by index into _taps, so taps may only be appended: removing or reordering them
    /// would attach holds to the wrong entries.
    /// </summary>
    private readonly Dictionary<int, long> _holds = new();
    private readonly List<(long Until, Button Button)> _held = new();
    private readonly HashSet<long> _shots = new();
    private const string Shot = "shot";
    /// <summary>
    /// Counts this component's own updates. The first Update makes it 1, so an entry for frame 0 or
    /// below does not fire.
    /// </summary>
    private long _frame;

    public IReadOnlyList<(long Frame, Vector2 At)> Taps => _taps;

    /// <summary>Parses the script; throws <see cref="FormatException"/> on a bad entry.</summary>
    public static List<(long Frame, Vector2 At)> Parse(string script)
    {
        var taps = new List<(long, Vector2)>();
        foreach (var entry in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Screenshots are skipped and hold lengths dropped: "5:10,20;7:shot;9:1,2,30" gives
            // two taps, at frames 5 and 9.
            if (ParseShot(entry) != null) continue;
            var (frame, at, _) = ParseEntry(entry);
            taps.Add((frame, at));
        }
        return taps;
    }

    /// <summary>
    /// Returns null for anything that is not a shot. A malformed one such as "x:shot" therefore
    /// goes on to ParseEntry, which throws because "shot" is not two or three numbers.
    /// </summary>
    private static long? ParseShot(string entry)
    {
        var parts = entry.Split(':');
        return parts.Length == 2 && parts[1] == Shot && long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long frame)
            ? frame : null;
    }

    /// <summary>
    /// A Hold of 0 means a plain tap; a written hold must be at least 1.
    /// </summary>
    private static (long Frame, Vector2 At, long Hold) ParseEntry(string entry)
    {
        var parts = entry.Split(':');
        // Without exactly one colon the array is empty, so the length test below fails before xy
        // is indexed.
        var xy = parts.Length == 2 ? parts[1].Split(',') : Array.Empty<string>();
        long hold = 0;
        if (xy.Length is not (2 or 3)
            || !long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long frame)
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            || (xy.Length == 3 && (!long.TryParse(xy[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out hold) || hold < 1)))
            throw new FormatException($"Bad tap \"{entry}\" (want frame:x,y or frame:x,y,frames held).");
        return (frame, new Vector2(x, y), hold);
    }

    /// <summary>Starts the script on an object kept for the whole run.</summary>
    public static TapScript Install(string script)
    {
        var go = new GameObject("TapScript");
        GameObject.DontDestroyOnLoad(go);
        var runner = go.AddComponent<TapScript>();
        foreach (var entry in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (ParseShot(entry) is { } shot)
            {
                runner._shots.Add(shot);
                continue;
            }
            var (frame, at, hold) = ParseEntry(entry);
            // The count is read before the Add, so it is the index this tap is about to get.
            if (hold > 0) runner._holds[runner._taps.Count] = hold;
            runner._taps.Add((frame, at));
        }
        return runner;
    }

    protected override void Update()
    {
        _frame++;
        if (_shots.Contains(_frame)) Engine.Rendering.Screen.ScreenshotRequested = true;
        for (int i = 0; i < _taps.Count; i++)
        {
            // Entries need no frame order, since the whole list is scanned; those sharing a frame
            // run in script order.
            if (_taps[i].Frame != _frame) continue;
            if (_holds.TryGetValue(i, out long hold)) Press(_taps[i].At, hold);
            else Tap(_taps[i].At);
        }
        // ToList copies the matches because the loop removes from _held. A hold "10:270,480,5" is
        // pressed in frame 10 and released in frame 15.
        foreach (var (until, button) in _held.Where(h => h.Until == _frame).ToList())
        {
            _held.Remove((until, button));
            // The button may have been destroyed during the hold, for instance by a scene change;
            // its record is already removed.
            if (button.IsDestroyed) continue;
            button.OnPointerUp(new PointerEventData());
            button.OnPointerClick(new PointerEventData());
        }
    }

    /// <summary>Presses the button under a layout point for that many frames.</summary>
    private void Press(Vector2 layout, long frames)
    {
        var button = HitButton(layout);
        if (button == null || !button.IsInteractable())
        {
            Log.Info($"Hold at {layout} found no button to press.");
            return;
        }
        button.OnPointerDown(new PointerEventData());
        _held.Add((_frame + frames, button));
    }

    private static Button? HitButton(Vector2 layout)
    {
        // The ray may hit a child of the button, such as its label, so the parents are searched
        // too.
        for (var node = UIInput.Raycast(ToScreen(layout)); node != null; node = node.Transform.Parent?.GameObject)
            if (node.GetComponent<Button>() is { } button) return button;
        return null;
    }

    private static Vector2 ToScreen(Vector2 layout)
    {
        var scale = new Vector2(Engine.Rendering.Screen.Width / Canvas.DefaultReferenceResolution.X, Engine.Rendering.Screen.Height / Canvas.DefaultReferenceResolution.Y);
        // Layout y runs up and screen y runs down, hence the flip. On a 1080 x 1920 screen, layout
        // (270, 100) becomes (540, 1720).
        return new Vector2(layout.X * scale.X, Engine.Rendering.Screen.Height - layout.Y * scale.Y);
    }

    /// <summary>Taps the element under a layout point.</summary>
    public static bool Tap(Vector2 layout)
    {
        var hit = UIInput.Raycast(ToScreen(layout));
        for (var node = hit; node != null; node = node.Transform.Parent?.GameObject)
        {
            if (node.GetComponent<Button>() is { } button)
            {
                // A disabled button still absorbs the tap and counts as a hit, so nothing further
                // up is tried.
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
