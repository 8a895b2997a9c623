using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Heroes;

/// <summary>
/// The battle interface entries the heroes touch, reached through their scene objects: a missing list entry or a
/// missing widget is skipped, so a hero works the same with a partial interface.
/// </summary>
public static class HudWidgets
{
    public static GameObject? At(List<GameObject>? list, int i) =>
        list != null && i >= 0 && i < list.Count && list[i].Exists() ? list[i] : null;

    public static void SetText(GameObject? obj, string text)
    {
        var label = obj?.GetComponent<Text>() ?? obj?.GetComponentInChildren<Text>(true);
        if (label != null) label.Value = text;
    }

    /// <summary>The picture of an image, or of a sprite renderer when the entry is a world sprite.</summary>
    public static void SetSprite(GameObject? obj, Sprite? sprite)
    {
        if (obj == null) return;
        var image = obj.GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = sprite;
            return;
        }
        var renderer = obj.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = sprite;
    }

    public static void SetColor(GameObject? obj, Color color)
    {
        if (obj == null) return;
        var graphic = obj.GetComponent<Graphic>();
        if (graphic != null)
        {
            graphic.Color = color;
            return;
        }
        var renderer = obj.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Color = color;
    }

    /// <summary>The radial fill of a cooldown display (an image without a fill method gets the radial one).</summary>
    public static void SetFill(GameObject? obj, float amount)
    {
        var image = obj?.GetComponent<Image>();
        if (image == null) return;
        if (image.FillMethod == FillMethod.None) image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;
    }

    /// <summary>The button component itself switched on or off.</summary>
    public static void SetButtonEnabled(GameObject? obj, bool enabled)
    {
        var button = obj?.GetComponent<Button>();
        if (button != null) button.Enabled = enabled;
    }

    public static void SetInteractable(GameObject? obj, bool interactable)
    {
        var button = obj?.GetComponent<Button>();
        if (button != null) button.Interactable = interactable;
    }

    public static bool IsInteractable(GameObject? obj) => obj?.GetComponent<Button>()?.Interactable == true;

    /// <summary>Makes the action the button's only click action.</summary>
    public static void SetClick(GameObject? obj, Action action)
    {
        var button = obj?.GetComponent<Button>();
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    public static void SetTrigger(GameObject? obj, string trigger) => obj?.GetComponent<Animator>()?.SetTrigger(trigger);
}
