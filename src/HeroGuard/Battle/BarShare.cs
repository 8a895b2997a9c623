namespace HeroGuard.Battle;

/// <summary>The length of a bar as a share of its total; a total of 0 or less gives an empty bar, never a non-finite scale.</summary>
public static class BarShare
{
    public static float Of(double value, double total) => total > 0 ? (float)(value / total) : 0f;
}
