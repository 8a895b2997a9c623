namespace HeroGuard.Engine.UI;

/// <summary>
/// A list of listeners that receive one value (a toggle's state, a drop-down's index, a pointer event). Every
/// listener runs even when one throws; the errors are raised after the last one.
/// </summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        List<Exception>? errors = null;
        foreach (var l in _listeners.ToArray())
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                ListenerErrors.Add(ref errors, e);
            }
        }
        ListenerErrors.ThrowIfAny(errors);
    }
}
