/*
 * Gets the RectTransform of a component's object or of an object itself, adding one when there is
 * none, so even a read can change the object.
 */
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.UI;

/// <summary>The rectangle of any UI component's object.</summary>
public static class UIComponentExtensions
{
    public static RectTransform RectTransform(this Component component) =>
        component.GameObject.GetComponent<RectTransform>() ?? component.GameObject.AddComponent<RectTransform>();

    public static RectTransform RectTransform(this GameObject obj) =>
        obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();
}
