namespace HeroGuard.Engine.UI;

/// <summary>Receives the PointerUp of a touch on its UI element (or a child of it).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
