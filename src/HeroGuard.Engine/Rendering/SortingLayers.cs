namespace HeroGuard.Engine;

/// <summary>Sorting layers in draw order: later layers draw over earlier ones.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Boss = "Boss";
    public const string Effect = "Effect";
    public const string UI = "UI";

    private static readonly List<string> Order = new() { Background, Default, Boss, Effect, UI };

    public static int IndexOf(string layer)
    {
        int i = Order.IndexOf(layer);
        return i < 0 ? 1 : i;
    }
}
