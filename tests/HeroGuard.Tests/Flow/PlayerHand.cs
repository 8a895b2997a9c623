using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Flow;

/// <summary>
/// Plays the real scenes as a player's finger does: a control is found by its caption or its object name among
/// what is shown, must be pressable and uncovered where it is drawn, and is tapped at its centre through the
/// same path as the window's scripted taps. Every tap is written down (frame and layout point), so the road can
/// be replayed in the window.
/// </summary>
public sealed class PlayerHand
{
    private readonly HeadlessHost _host;

    public PlayerHand(HeadlessHost host) => _host = host;

    public List<(long Frame, Vector2 At, string What, string Scene)> Taps { get; } = new();

    /// <summary>The shown button whose caption (a text inside it) or object name is the given one.</summary>
    public Button? Find(string captionOrName) =>
        SceneManager.FindObjectsOfType<Button>().Where(b => b.GameObject.ActiveInHierarchy)
            .Where(b => b.GameObject.Name == captionOrName || Captions(b).Contains(captionOrName))
            .OrderBy(b => (Covered(b) ? 2 : 0) + (b.IsInteractable() ? 0 : 1))
            .FirstOrDefault();

    private static IEnumerable<string> Captions(Button b) =>
        SceneManager.FindObjectsOfType<Text>().Where(t => IsUnder(t.GameObject, b.GameObject)).Select(t => t.Value.Trim());

    private static bool IsUnder(GameObject o, GameObject root)
    {
        for (var node = o; node != null; node = node.Transform.Parent?.GameObject)
            if (node == root) return true;
        return false;
    }

    /// <summary>True when something else catches touches at the button's centre.</summary>
    private static bool Covered(Button b)
    {
        var hit = UIInput.Raycast(b.RectTransform().ScreenRect.Center);
        return hit == null || !IsUnder(hit, b.GameObject);
    }

    /// <summary>Why the control cannot be tapped now, or null when it can.</summary>
    public string? WhyNot(string captionOrName)
    {
        var b = Find(captionOrName);
        if (b == null) return $"no shown control \"{captionOrName}\" (shown: {string.Join(", ", Shown())})";
        if (!b.IsInteractable()) return $"\"{captionOrName}\" is not pressable";
        if (Covered(b)) return $"\"{captionOrName}\" is covered by {UIInput.Raycast(b.RectTransform().ScreenRect.Center)?.Name ?? "nothing"}";
        var view = new UIRect(0, 0, Screen.Width, Screen.Height);
        var c = b.RectTransform().ScreenRect.Center;
        if (!view.Contains(c)) return $"\"{captionOrName}\" is outside the view";
        return null;
    }

    public bool CanTap(string captionOrName) => WhyNot(captionOrName) == null;

    /// <summary>Taps the control, then runs the given frames; fails the test with the reason when it cannot be tapped.</summary>
    public void Tap(string captionOrName, int framesAfter = 3)
    {
        var why = WhyNot(captionOrName);
        Assert.True(why == null, why);
        Tap(Find(captionOrName)!, captionOrName, framesAfter);
    }

    /// <summary>Shown, pressable and uncovered buttons of that caption or name, in drawing order.</summary>
    public List<Button> All(string captionOrName) =>
        SceneManager.FindObjectsOfType<Button>()
            .Where(b => b.GameObject.Name == captionOrName || Captions(b).Contains(captionOrName))
            .Where(b => b.IsInteractable() && !Covered(b)).ToList();

    public void Tap(Button b, string what, int framesAfter = 3)
    {
        Assert.False(Covered(b), $"\"{what}\" is covered");
        if (PointerMiss(b) is { } miss) Misses.Add($"{what}: {miss}");
        if (PointerOverText() is { } over) Misses.Add($"{what}: {over}");
        var screen = b.RectTransform().ScreenRect.Center;
        var layout = new Vector2(screen.X * Canvas.DefaultReferenceResolution.X / Screen.Width,
            (Screen.Height - screen.Y) * Canvas.DefaultReferenceResolution.Y / Screen.Height);
        Taps.Add((_host.FramesRun + 1, layout, what, SceneManager.ActiveScene.Name));
        Assert.True(TapScript.Tap(layout));
        _host.Step(framesAfter);
    }

    /// <summary>A tap in the middle of the view (a touch-to-start screen).</summary>
    public void TapScreen(int framesAfter = 3)
    {
        var middle = Canvas.DefaultReferenceResolution / 2;
        Taps.Add((_host.FramesRun + 1, middle, "the screen", SceneManager.ActiveScene.Name));
        Assert.True(TapScript.Tap(middle));
        _host.Step(framesAfter);
    }

    /// <summary>The back key (Escape) for one frame, then a frame more.</summary>
    public void Back()
    {
        Input.Feed(new InputFrame(Vector2.Zero, false, new HashSet<KeyCode> { KeyCode.Escape }));
        _host.Step(2);
    }

    /// <summary>Runs until the control can be tapped (a panel opening, a scene loading), then taps it.</summary>
    public void TapWhenReady(string captionOrName, int maxFrames = 900, int framesAfter = 3)
    {
        _host.RunUntil(() => CanTap(captionOrName), maxFrames);
        Tap(captionOrName, framesAfter);
    }

    /// <summary>Taps made while the tutorial pointer showed somewhere else.</summary>
    public List<string> Misses { get; } = new();

    /// <summary>
    /// Where the shown tutorial pointer's tip is when it is not on the button (with a finger's margin), else null.
    /// Every tap counts: the pointer follows each step of a page (a card, then its slot; a stage, then start; a
    /// summon, then its confirm dialog).
    /// </summary>
    private string? PointerMiss(Button b)
    {
        var pointer = TutorialController.instance?.pointObj;
        if (pointer == null || !pointer.GameObject.ActiveInHierarchy) return null;
        var tutorial = TutorialController.instance!;
        if (tutorial.tutoPanel?.ActiveInHierarchy == true) return null;
        var tip = pointer.CanvasPosition;
        var rect = b.RectTransform().CanvasRect;
        const float margin = 24;
        bool on = tip.X >= rect.X - margin && tip.X <= rect.XMax + margin && tip.Y >= rect.Y - margin && tip.Y <= rect.YMax + margin;
        // A page may point at the list that holds the control (any card of it will do).
        for (var t = b.Transform.Parent; t != null && !on; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollList>() is { } list && list.RectTransform().CanvasRect.Contains(tip)) on = true;
        return on ? null : $"pointer at {tip}, control {b.GameObject.Name} at {rect} (page {TutorialController.instance!.tutoName}/{TutorialController.instance.tutoIdx})";
    }

    /// <summary>The shown pointer's picture over the shown panel's text, else null.</summary>
    private static string? PointerOverText()
    {
        var tutorial = TutorialController.instance;
        var pointer = tutorial?.pointObj;
        if (tutorial?.tuto_describe == null || pointer == null || !pointer.GameObject.ActiveInHierarchy) return null;
        if (tutorial.tutoPanel?.ActiveInHierarchy != true) return null;
        var hand = pointer.CanvasRect;
        var text = tutorial.tuto_describe.RectTransform.CanvasRect;
        bool overlaps = hand.X < text.XMax && text.X < hand.XMax && hand.Y < text.YMax && text.Y < hand.YMax;
        return overlaps ? $"pointer {hand} over the panel's text {text} (page {tutorial.tutoName}/{tutorial.tutoIdx})" : null;
    }

    /// <summary>Captions and names of the pressable controls shown now (for failure messages).</summary>
    public IEnumerable<string> Shown() =>
        SceneManager.FindObjectsOfType<Button>().Where(b => b.IsInteractable() && !Covered(b))
            .Select(b => Captions(b).FirstOrDefault(c => c.Length > 0) ?? b.GameObject.Name);
}
