/*
 * Exercises how taps, presses and drags reach UI elements, from raw pointer samples through to
 * button events. Each test builds its own UITestScene, whose Down, Up and Tap feed a pointer state
 * and then step the host, because the events and the pointer-over-UI flag are checked only after a
 * frame has run. Positions are written in canvas units with y up and turned by At into game-view
 * points with y down, which works because the scene is 540x960 at scale 1. Listeners count or log
 * what fired, so both missing and surplus events show up.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

using Input = HeroGuard.Engine.Input.Input;

public class PointerDispatchTests
{
    // Canvas point (x, y up) as a game-view point at the reference resolution.
    private static Vector2 At(float x, float y) => new(x, 960 - y);

    [Fact]
    public void ATapClicksTheButtonUnderIt()
    {
        var s = new UITestScene();
        var b = s.Button("b", new Vector2(270, 480), new Vector2(200, 80));
        int clicks = 0;
        b.OnClick.AddListener(() => clicks++);

        // The button spans x 170 to 370 and y 440 to 520, so the first tap hits its centre and the
        // second, at (50, 50), must add nothing.
        s.Tap(At(270, 480));
        s.Tap(At(50, 50));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheTopmostElementWinsAndReleasingElsewhereDoesNotClick()
    {
        var s = new UITestScene();
        var below = s.Button("below", new Vector2(270, 480), new Vector2(200, 80));
        var above = s.Button("above", new Vector2(300, 480), new Vector2(200, 80));
        var log = new List<string>();
        below.OnClick.AddListener(() => log.Add("below"));
        above.OnClick.AddListener(() => log.Add("above"));

        // The buttons overlap between x 200 and 370. At 280 the one created later is on top and
        // takes the tap alone; at 190 only "below" is there.
        s.Tap(At(280, 480));
        s.Tap(At(190, 480));
        // This press lands on "above" but is released over empty canvas, so the log must keep its
        // two entries.
        s.Down(At(280, 480));
        s.Up(At(20, 20));
        Assert.Equal(new[] { "above", "below" }, log);
    }

    [Fact]
    public void AnOpenModalPanelBlocksWhatIsBelowButNotItsOwnButtons()
    {
        var s = new UITestScene();
        var under = s.Button("under", new Vector2(100, 100), new Vector2(100, 60));
        var panel = UIFactory.CreatePanel("dialog", s.Root, new Color(0, 0, 0, 0.5f));
        var inPanel = s.Button("ok", new Vector2(270, 480), new Vector2(100, 60), panel.GameObject);
        int underClicks = 0, okClicks = 0;
        under.OnClick.AddListener(() => underClicks++);
        inPanel.OnClick.AddListener(() => okClicks++);

        // The panel was created after "under" and takes this tap although nothing of its own is
        // clicked; "ok" is the panel's child and so still gets the next one.
        s.Tap(At(100, 100));
        s.Tap(At(270, 480));
        Assert.Equal((0, 1), (underClicks, okClicks));

        panel.Close();
        s.Tap(At(100, 100));
        Assert.Equal(1, underClicks);
    }

    [Fact]
    public void PointerOverUiIsTrueOnlyOverTouchCatchingElements()
    {
        var s = new UITestScene();
        s.Button("b", new Vector2(270, 480), new Vector2(200, 80));
        var label = UIFactory.CreateText("label", s.Root, "score");
        label.RectTransform().Place(Vector2.Zero, new Vector2(100, 800), new Vector2(200, 50));

        s.Down(At(270, 480));
        Assert.True(UIInput.IsPointerOverUI);
        s.Up(At(270, 480));
        s.Down(At(100, 800));
        Assert.False(UIInput.IsPointerOverUI);
        s.Up(At(100, 800));

        // Switching raycasts off takes the whole canvas out of hit testing: the same point over
        // the button that gave true above now gives false.
        s.Canvas.RaycastEnabled = false;
        s.Down(At(270, 480));
        Assert.False(UIInput.IsPointerOverUI);
    }

    [Fact]
    public void ElementsWithRaycastTargetOffLetTouchesThrough()
    {
        var s = new UITestScene();
        var b = s.Button("b", new Vector2(270, 480), new Vector2(200, 80));
        // Created after the button and stretched over the canvas, the image swallows the first
        // tap. Only the second, with its RaycastTarget off, reaches the button, hence one click.
        var cover = UIFactory.CreateImage("cover", s.Root, Color.Red);
        cover.RectTransform.Stretch();
        int clicks = 0;
        b.OnClick.AddListener(() => clicks++);

        s.Tap(At(270, 480));
        cover.RaycastTarget = false;
        s.Tap(At(270, 480));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HoldEventsArriveAndANonInteractableButtonStaysSilent()
    {
        var s = new UITestScene();
        var b = s.Button("b", new Vector2(270, 480), new Vector2(200, 80));
        var log = new List<string>();
        b.PointerDown.AddListener(_ => log.Add("down"));
        b.PointerUp.AddListener(_ => log.Add("up"));
        b.OnClick.AddListener(() => log.Add("click"));

        s.Down(At(270, 480));
        // Holding for five more frames must not repeat "down"; the log expects it once for the
        // whole press.
        s.Host.Step(5);
        Assert.True(b.IsPressed);
        s.Up(At(270, 480));
        // From here neither a real tap nor a direct Click() may log anything, not even "down" or
        // "up".
        b.Interactable = false;
        s.Tap(At(270, 480));
        b.Click();
        Assert.Equal(new[] { "down", "up", "click" }, log);
    }

    [Fact]
    public void DraggingAListStartedOnAButtonScrollsWithoutClicking()
    {
        var s = new UITestScene();
        var list = UIFactory.CreateScrollList("list", s.Root, new Vector2(300, 300));
        list.RectTransform().Place(Vector2.Zero, new Vector2(270, 480), new Vector2(300, 300), new Vector2(0.5f, 0.5f));
        list.Spacing = 0;
        list.Padding = 0;
        int clicks = 0;
        for (int i = 0; i < 10; i++)
        {
            var item = UIFactory.CreateButton("item" + i, list.Content.GameObject, "item " + i, new Vector2(300, 100));
            item.OnClick.AddListener(() => clicks++);
        }
        // A frame has to pass before the list knows its extent: ten items of 100 units make 1000,
        // less the viewport's 300, which leaves 700 to scroll.
        s.Host.Step();
        Assert.Equal(700f, list.MaxScroll, 2);

        // The press lands on item1, which spans y 430 to 530. The content follows the pointer up
        // by 100, so item1 is still under it on release; the drag itself is what has to cancel the
        // click.
        s.Down(At(270, 480));
        for (int y = 480; y <= 580; y += 20)
        {
            Input.FeedPointer(At(270, y), true);
            s.Host.Step();
        }
        s.Up(At(270, 580));
        Assert.Equal(0, clicks);
        Assert.Equal(100f, list.ScrollPosition, 2);

        // A tap on the now-scrolled list clicks the item under the pointer; outside the viewport is clipped.
        var log = new List<string>();
        // With 100 scrolled, item1 fills y 530 to 630, the top of the viewport. Its earlier
        // listener fires as well, so clicks becomes 1; y 680 lies in item0 but above the viewport,
        // and leaves it at 1.
        list.Content.Transform.GetChild(1).GameObject.GetComponent<Button>()!.OnClick.AddListener(() => log.Add("item1"));
        s.Tap(At(270, 600));
        Assert.Equal(new[] { "item1" }, log);
        s.Tap(At(270, 680));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACanvasGroupCanLetTouchesThroughOrSwitchItsButtonsOff()
    {
        var s = new UITestScene();
        var below = s.Button("below", new Vector2(270, 480), new Vector2(200, 80));
        var group = UIFactory.CreateRect("group", s.Root).Stretch().GameObject;
        var cg = group.AddComponent<CanvasGroup>();
        var above = s.Button("above", new Vector2(270, 480), new Vector2(200, 80), group);
        var log = new List<string>();
        below.OnClick.AddListener(() => log.Add("below"));
        above.OnClick.AddListener(() => log.Add("above"));

        // A group that is not interactable but still blocks raycasts swallows the tap, so neither
        // button logs. Once BlocksRaycasts is off too, the second tap falls through to "below".
        cg.Interactable = false;
        s.Tap(At(270, 480));
        cg.BlocksRaycasts = false;
        s.Tap(At(270, 480));
        Assert.Equal(new[] { "below" }, log);
        Assert.False(above.IsInteractable());
    }
}
