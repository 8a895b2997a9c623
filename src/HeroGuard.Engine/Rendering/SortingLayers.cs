namespace HeroGuard.Engine.Rendering;

/// <summary>
/// Sorting layers in draw order: later layers draw over earlier ones. The engine knows only "Default"; the game
/// registers its own layer names at set-up. An unknown layer draws as "Default".
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> Order = new() { Default };

    public static IReadOnlyList<string> Names => Order;

    /// <summary>Sets the layers in draw order, bottom first ("Default" is added first when missing).</summary>
    public static void Register(IEnumerable<string> layers)
    {
        Order.Clear();
        Order.AddRange(layers);
        if (!Order.Contains(Default)) Order.Insert(0, Default);
    }

    public static int IndexOf(string layer)
    {
        int i = Order.IndexOf(layer);
        return i < 0 ? Order.IndexOf(Default) : i;
    }

    internal static void Reset() => Register([Default]);
}
