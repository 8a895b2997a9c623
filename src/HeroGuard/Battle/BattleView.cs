using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's calls into animators and interface widgets, gathered in one place: every call does nothing when
/// the object or the widget is missing, as the battle treats absent scene pieces. Objects without a text widget
/// keep their text in a <see cref="TextValue"/>.
/// </summary>
public static class BattleView
{
    public static void Show(GameObject? obj, bool visible) => obj?.SetActive(visible);

    public static bool IsShown(GameObject? obj) => obj != null && obj.ActiveInHierarchy;

    public static void SetText(GameObject? obj, string text)
    {
        if (obj == null) return;
        var widget = obj.GetComponent<Text>();
        if (widget != null) { widget.Value = text; return; }
        (obj.GetComponent<TextValue>() ?? obj.AddComponent<TextValue>()).text = text;
    }

    public static string GetText(GameObject? obj)
    {
        if (obj == null) return "";
        return obj.GetComponent<Text>()?.Value ?? obj.GetComponent<TextValue>()?.text ?? "";
    }

    public static void SetTextColor(GameObject? obj, Color color)
    {
        var widget = obj?.GetComponent<Text>();
        if (widget != null) widget.Color = color;
    }

    public static void SetInteractable(GameObject? obj, bool interactable)
    {
        if (obj == null) return;
        var widget = obj.GetComponent<Selectable>();
        if (widget != null) { widget.Interactable = interactable; return; }
        (obj.GetComponent<TextValue>() ?? obj.AddComponent<TextValue>()).interactable = interactable;
    }

    public static bool IsInteractable(GameObject? obj)
    {
        if (obj == null) return false;
        return obj.GetComponent<Selectable>()?.Interactable ?? obj.GetComponent<TextValue>()?.interactable ?? true;
    }

    public static void SetScaleX(GameObject? obj, float x)
    {
        if (obj == null) return;
        obj.Transform.LocalScale = new System.Numerics.Vector3(x, 1f, 1f);
    }

    /// <summary>The name of the sprite an image or sprite object shows, or the empty text.</summary>
    public static string SpriteName(GameObject? obj) =>
        obj?.GetComponent<Image>()?.Sprite?.Name ?? obj?.GetComponent<SpriteRenderer>()?.Sprite?.Name ?? "";

    /// <summary>The rendering quality level: 0 normal, 1 low.</summary>
    public static int QualityLevel { get; set; }

    public static void SetCanvasOrder(GameObject? canvas, int order)
    {
        var c = canvas?.GetComponent<Canvas>();
        if (c != null) c.SortOrder = order;
    }

    public static void SetTrigger(GameObject? obj, string trigger) => obj?.GetComponent<Animator>()?.SetTrigger(trigger);

    public static void SetBool(GameObject? obj, string name, bool value) => obj?.GetComponent<Animator>()?.SetBool(name, value);
}
