namespace HeroGuard.Engine.UI;

/// <summary>
/// A list of click listeners. A widget holds one in a settable property, so the whole list can be set aside
/// (replaced by a fresh one) and put back later. Every listener runs even when one throws; the errors are raised
/// after the last one, for the pointer dispatch to log with the widget's name.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        List<Exception>? errors = null;
        foreach (var l in _listeners.ToArray())
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                ListenerErrors.Add(ref errors, e);
            }
        }
        ListenerErrors.ThrowIfAny(errors);
    }
}
