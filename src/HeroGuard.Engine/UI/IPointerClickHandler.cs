namespace HeroGuard.Engine.UI;

/// <summary>Receives the PointerClick of a touch on its UI element (or a child of it).</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
