namespace HeroGuard.Engine.UI;

/// <summary>
/// A pressable control. OnClick can be swapped out whole and put back (set the property to a fresh event and
/// later to the saved one). PointerDown and PointerUp serve hold-to-show; Drag events make it draggable.
/// </summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    private bool _downAccepted;

    public UIEvent OnClick { get; set; } = new();
    public UIEvent<PointerEventData> PointerDown { get; set; } = new();
    public UIEvent<PointerEventData> PointerUp { get; set; } = new();
    public UIEvent<PointerEventData> BeginDrag { get; set; } = new();
    public UIEvent<PointerEventData> Drag { get; set; } = new();
    public UIEvent<PointerEventData> EndDrag { get; set; } = new();

    /// <summary>Clicks the button as a touch would (nothing when it is not interactable).</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    public void OnPointerDown(PointerEventData e)
    {
        _downAccepted = IsInteractable();
        if (!_downAccepted) return;
        IsPressed = true;
        PointerDown.Invoke(e);
    }

    public void OnPointerUp(PointerEventData e)
    {
        IsPressed = false;
        if (!_downAccepted) return;
        _downAccepted = false;
        PointerUp.Invoke(e);
    }

    public void OnPointerClick(PointerEventData e) => Click();

    bool IDragHandler.AcceptsDrag => BeginDrag.ListenerCount + Drag.ListenerCount + EndDrag.ListenerCount > 0;

    public void OnBeginDrag(PointerEventData e)
    {
        if (IsInteractable()) BeginDrag.Invoke(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) Drag.Invoke(e);
    }

    public void OnEndDrag(PointerEventData e) => EndDrag.Invoke(e);
}
