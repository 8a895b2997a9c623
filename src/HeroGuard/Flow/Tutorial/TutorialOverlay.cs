/*
 * Builds a finished but hidden tutorial interface and hands each piece to a TutorialController
 * through its fields. Create adds the controller to the canvas root, then makes the backdrop,
 * panel, picture and pointer, and switches each of them off. The canvas itself stays active, and
 * nothing here shows a step. The panel's button calls back into the controller's nextStep.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Tutorial;

/// <summary>
/// Builds the tutorial overlay every scene with a tutorial carries: its own canvas above the scene's, a dimming
/// backdrop, the text panel with its picture and button, and the pointer hand. Create it first in the scene's
/// builder so <see cref="TutorialController.instance"/> is set before anything of the scene starts.
/// </summary>
public static class TutorialOverlay
{
    public const int SortOrder = 500;

    public static TutorialController Create(IEnumerable<Button>? interactibles = null, IEnumerable<Sprite?>? pictures = null)
    {
        var canvas = UIFactory.CreateCanvas("TutorialCanvas", SortOrder);
        var root = canvas.GameObject;
        var tutorial = root.AddComponent<TutorialController>();
        // Runs before the widget fields below are assigned, so Register cannot count on them.
        tutorial.Register();

        var bg = UIFactory.CreateImage("tutoBg", root, new Color(0, 0, 0, 0.6f));
        bg.RectTransform.Stretch();
        bg.GameObject.SetActive(false);
        tutorial.tutoBg = bg.GameObject;

        var panel = UiLook.LightPanel("tutoPanel", root, new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(480, 260));
        tutorial.tutoPanel = panel.GameObject;
        var guide = UIFactory.CreateImage("Guide", panel.GameObject, UiLook.Blue, FlowArt.Sprite("Herosnap/noob_knight"));
        guide.RectTransform.Place(new Vector2(0, 0), new Vector2(12, 12), new Vector2(76, 76), new Vector2(0, 0));
        // Half of the 76-unit side, which rounds the square portrait into a circle.
        guide.CornerRadius = 38;
        guide.OutlineColor = UiLook.ParchmentEdge;
        guide.OutlineWidth = 4;
        guide.RaycastTarget = false;

        var picture = UIFactory.CreateImage("tuto_img", panel.GameObject, Color.White);
        // Hangs the picture above the panel: its bottom edge sits 12 units over the panel's top
        // edge.
        picture.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, 12), new Vector2(300, 150), new Vector2(0.5f, 0));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.GameObject.SetActive(false);
        tutorial.tuto_img = picture;

        var text = UIFactory.CreateText("tuto_describe", panel.GameObject, "", 25, UiLook.Ink);
        // Spans 96 to 236 of the panel's 260 units, clear of the button below, which spans 18 to
        // 82.
        text.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 96), new Vector2(430, 140), new Vector2(0.5f, 0));
        tutorial.tuto_describe = text;

        var button = UiLook.Button("tuto_button", panel.GameObject, "", new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(200, 64),
            UiLook.Green, 28);
        button.OnClick.AddListener(tutorial.nextStep);
        // Holds the caption's Text rather than the button, or null if the button has no text
        // child.
        tutorial.tuto_btn = UiLook.Caption(button);
        panel.GameObject.SetActive(false);

        var pointer = UIFactory.CreateImage("pointObj", root, Color.White, FlowPainter.Pointer());
        // The pivot is the image's top middle, so positioning pointObj places that point, with the
        // hand hanging below it.
        pointer.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(60, 84), new Vector2(0.5f, 1f));
        pointer.RaycastTarget = false;
        pointer.GameObject.SetActive(false);
        pointer.GameObject.AddComponent<PointerBob>();
        tutorial.pointObj = pointer.RectTransform;

        // Entries are copied in the caller's order, and null pictures are kept, so indexes still
        // match; an omitted list adds nothing.
        if (interactibles != null) tutorial.interactibles.AddRange(interactibles);
        if (pictures != null) tutorial.tutoImgs.AddRange(pictures);
        return tutorial;
    }
}
