namespace HeroGuard.Engine.UI;

/// <summary>Receives the PointerDown of a touch on its UI element (or a child of it).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
