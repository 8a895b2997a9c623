namespace HeroGuard.Engine.UI;

/// <summary>Receives a drag that starts on its UI element once the pointer moves past the drag threshold.</summary>
public interface IDragHandler
{
    /// <summary>False to let the drag go to an ancestor (a button inside a scroll list).</summary>
    bool AcceptsDrag => true;

    void OnBeginDrag(PointerEventData e);
    void OnDrag(PointerEventData e);
    void OnEndDrag(PointerEventData e);
}
