/*
 * Tests the tutorial overlay: loading a list of pages, stepping through them, placing the panel
 * and the pointer, and limiting which scene buttons can be pressed. Most tests create a flow
 * fixture first, write any texts or flags, then create the overlay, load a list and call nextStep
 * as the panel's button would. The overlay is also reachable through a static instance, as is the
 * battle controller, so the tests watch when those are set and cleared.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Flow.Tutorial;

public class TutorialControllerTests
{
    /// <summary>
    /// The buttons handed to the overlay are the ones disableBtns and enableBtns work on, addressed
    /// by their index in this list.
    /// </summary>
    private static TutorialController Overlay(int buttons = 0)
    {
        var list = new List<Button>();
        var canvas = UIFactory.CreateCanvas("Scene");
        for (int i = 0; i < buttons; i++) list.Add(UIFactory.CreateButton("B" + i, canvas.GameObject, "", new System.Numerics.Vector2(10, 10)));
        return TutorialOverlay.Create(list);
    }

    [Fact]
    public void AnOkBangPageHidesThePanelAndWaitsForTheScene()
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        var tutorial = Overlay();
        tutorial.loadTutoList("gamemap0");
        Assert.False(tutorial.tutoPanel!.ActiveSelf);
        tutorial.showTutoPanel();
        Assert.Equal("Welcome", tutorial.tuto_describe!.Value);
        Assert.True(tutorial.tuto_img!.GameObject.ActiveSelf == (tutorial.tutoImgs.Count > 0 && tutorial.tutoImgs[0] != null));

        tutorial.nextStep();
        Assert.Equal(1, tutorial.tutoIdx);
        Assert.Equal("OK!", tutorial.tuto_btn!.Value);
        Assert.True(tutorial.tutoPanel.ActiveSelf);
        Assert.False(tutorial.pointObj!.GameObject.ActiveSelf);

        // A page captioned "OK!" hands control to the scene: the panel and its background go, the
        // pointer appears, and the index stays at 1 until the scene shows the panel again.
        tutorial.nextStep();
        Assert.False(tutorial.tutoPanel.ActiveSelf);
        Assert.False(tutorial.tutoBg!.ActiveSelf);
        Assert.True(tutorial.pointObj.GameObject.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(-1.2f, -1.5f, 0), tutorial.PointerWorld);
        Assert.Equal(1, tutorial.tutoIdx);
    }

    [Fact]
    public void RotationsOfSuccessivePagesAddUpAndABadPointLeavesThePointer()
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        var tutorial = Overlay();
        tutorial.loadTutoList("turns");
        tutorial.setPoint();
        tutorial.nextStep();
        Assert.Equal(180f, tutorial.pointObj!.Transform.LocalRotation);
        Assert.Equal(new System.Numerics.Vector3(1, 1, 0), tutorial.PointerWorld);
        tutorial.nextStep();
        // This page's point cannot be used, so neither the rotation nor the position may change
        // from the page before.
        tutorial.setPoint();
        Assert.Equal(180f, tutorial.pointObj.Transform.LocalRotation);
        Assert.Equal(new System.Numerics.Vector3(1, 1, 0), tutorial.PointerWorld);
    }

    /// <summary>
    /// With four buttons, -1 and 9 match no index and so leave nothing pressable, while 2 leaves
    /// just that one.
    /// </summary>
    [Theory]
    [InlineData(-1, new int[0])]
    [InlineData(2, new[] { 2 })]
    [InlineData(9, new int[0])]
    public void DisableLeavesOnlyTheNamedButton(int num, int[] pressable)
    {
        using var fx = new FlowFixture();
        var tutorial = Overlay(4);
        tutorial.disableBtns(num);
        Assert.Equal(pressable, tutorial.interactibles.Select((b, i) => (b, i)).Where(p => p.b.Interactable).Select(p => p.i));
        tutorial.enableBtns(0);
        Assert.True(tutorial.interactibles[0].Interactable);
    }

    /// <summary>
    /// An unknown list must not throw: with no pages, nextStep closes the panel and leaves the
    /// index at 0.
    /// </summary>
    [Fact]
    public void AMissingListGivesNoPagesAndTheButtonOnlyClosesThePanel()
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        var tutorial = Overlay();
        tutorial.loadTutoList("no_such_list");
        Assert.Empty(tutorial.mTutos);
        tutorial.showTutoPanel();
        tutorial.nextStep();
        Assert.False(tutorial.tutoPanel!.ActiveSelf);
        Assert.False(tutorial.tutoBg!.ActiveSelf);
        Assert.Equal(0, tutorial.tutoIdx);
    }

    [Fact]
    public void TheFirstOverlayOfASceneIsTheInstanceFromItsCreation()
    {
        using var fx = new FlowFixture();
        TutorialController? seenAtStart = null;
        SceneManager.Register("tutorial-scene", _ =>
        {
            // The instance must be set by Create itself, not later in a Start, because other
            // components of the scene may read it in their own Start. A second overlay must not
            // replace the first.
            var first = TutorialOverlay.Create();
            Assert.Same(first, TutorialController.instance);
            TutorialOverlay.Create();
            Assert.Same(first, TutorialController.instance);
            new GameObject("Reader").AddComponent<InstanceReader>().Seen = t => seenAtStart = t;
        });
        fx.Load("tutorial-scene");
        Assert.NotNull(seenAtStart);
        Assert.Same(TutorialController.instance, seenAtStart);
        // Loading another scene has to clear the static instance, or later scenes would reach a
        // destroyed overlay.
        fx.Load(SceneNames.Loading);
        Assert.Null(TutorialController.instance);
    }

    /// <summary>
    /// Reports the instance as seen from a component's Start, the earliest point at which this test
    /// reads it from a scene object.
    /// </summary>
    private sealed class InstanceReader : Component
    {
        public Action<TutorialController?>? Seen;

        protected override void Start() => Seen?.Invoke(TutorialController.instance);
    }
}

public class TutorialEndInBattleTests
{
    /// <summary>
    /// The flags are filled in order whatever the list is called: ending "skill" with neither flag
    /// set marks play2 alone, and skill is marked only once play2 was already set.
    /// </summary>
    [Theory]
    [InlineData("play2", false, false, true, false)]
    [InlineData("skill", false, false, true, false)]
    [InlineData("skill", true, false, true, true)]
    public void TheEndOfABattleListSetsTheFirstMissingFlag(string list, bool play2, bool skill, bool play2After, bool skillAfter)
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        Prefs.SetBool("tuto_play2", play2);
        Prefs.SetBool("tuto_skill", skill);
        // A list of one page, whose caption is not "OK!", so that a single nextStep reaches its
        // end.
        fx.Write("XML/TutorialText", $"<languages><English><{list}><page><txt>t</txt><btntxt>Done</btntxt><point>none</point><rotate>0</rotate><img>0</img></page></{list}></English></languages>");
        var battle = new GameObject("GameController").AddComponent<HeroGuard.Battle.GameController>();
        HeroGuard.Battle.GameController.instance = battle;
        try
        {
            var tutorial = TutorialOverlay.Create();
            tutorial.loadTutoList(list);
            tutorial.nextStep();
            Assert.Equal((play2After, skillAfter), (Prefs.GetBool("tuto_play2"), Prefs.GetBool("tuto_skill")));
            Assert.False(tutorial.pointObj!.GameObject.ActiveSelf);
        }
        finally
        {
            // The instance is static and would otherwise leak into later tests, even when an
            // assertion fails.
            HeroGuard.Battle.GameController.instance = null;
        }
    }
}

/// <summary>Where the panel and the pointer end up: inside the view, on the control a page names.</summary>
public class TutorialPlacementTests
{
    /// <summary>
    /// The rotation is 0, so a turned pointer can only come from the placement. The default caption
    /// makes nextStep stop and show the pointer.
    /// </summary>
    private static string Page(string point, string button = "OK!") =>
        $"<page><txt>t</txt><btntxt>{button}</btntxt><point>{point}</point><rotate>0</rotate><img>0</img></page>";

    /// <summary>
    /// The rows leave the 540 x 960 view on the left, at the upper right and at the bottom.
    /// </summary>
    [Theory]
    [InlineData(-200f, 300f)]
    [InlineData(700f, 1100f)]
    [InlineData(270f, -50f)]
    public void APanelPlacedPastAnEdgeIsDrawnWholeInsideTheView(float x, float y)
    {
        using var fx = new FlowFixture();
        var tutorial = TutorialOverlay.Create();
        tutorial.showTutoPanel();
        var panel = tutorial.tutoPanel!.GetComponent<RectTransform>()!;
        // With both anchors at zero the position counts from the view's lower left corner, as the
        // rows assume.
        panel.AnchorMin = panel.AnchorMax = System.Numerics.Vector2.Zero;
        panel.AnchoredPosition = new System.Numerics.Vector2(x, y);
        fx.Host.Step();
        var r = panel.CanvasRect;
        Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= 540 && r.YMax <= 960, r.ToString());
    }

    [Fact]
    public void ANamedPointPutsTheTipOnThatControlAndALowOnePointsDownFromAbove()
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        fx.Write("XML/TutorialText", $"<languages><English><named>{Page("@Target")}{Page("@Low")}{Page("@Missing")}</named></English></languages>");
        var canvas = UIFactory.CreateCanvas("Scene");
        var target = UIFactory.CreateButton("Target", canvas.GameObject, "", new System.Numerics.Vector2(80, 40));
        target.RectTransform().Place(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 600), new System.Numerics.Vector2(80, 40));
        var low = UIFactory.CreateButton("Low", canvas.GameObject, "", new System.Numerics.Vector2(80, 40));
        low.RectTransform().Place(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300, 20), new System.Numerics.Vector2(80, 40));
        var tutorial = TutorialOverlay.Create();
        tutorial.loadTutoList("named");

        tutorial.nextStep();
        fx.Host.Step();
        Assert.Equal(target.RectTransform().CanvasRect.Center, tutorial.pointObj!.AnchoredPosition);
        Assert.Equal(0f, tutorial.pointObj.Transform.LocalRotation);

        // Showing the panel again and stepping on brings the tutorial to the next page's stop.
        tutorial.showTutoPanel();
        tutorial.nextStep();
        fx.Host.Step();
        Assert.Equal(low.RectTransform().CanvasRect.Center, tutorial.pointObj.AnchoredPosition);
        // The control sits near the bottom edge, so the pointer is turned by 180 degrees although
        // the page asks for 0.
        Assert.Equal(180f, tutorial.pointObj.Transform.LocalRotation);

        // A control not shown leaves the pointer where it was.
        tutorial.showTutoPanel();
        tutorial.nextStep();
        Assert.Equal(low.RectTransform().CanvasRect.Center, tutorial.pointObj.AnchoredPosition);
    }
}
