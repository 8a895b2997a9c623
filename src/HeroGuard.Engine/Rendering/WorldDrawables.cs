using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Rendering;

/// <summary>
/// The enabled world drawables (components implementing <see cref="IWorldDrawable"/>), kept as they are enabled and
/// disabled, so that collecting a frame's drawing never searches the scene.
/// </summary>
internal static class WorldDrawables
{
    private static readonly List<IWorldDrawable> Enabled = new();

    public static IReadOnlyList<IWorldDrawable> All => Enabled;

    // A drawable is listed at most once (between its enable and its disable); each component drawable keeps its
    // place in the list, so a removal finds it without a search, whatever the crowd.
    public static void Add(IWorldDrawable d)
    {
        if (d is Component c) c.WorldDrawableIndex = Enabled.Count;
        Enabled.Add(d);
    }

    public static void Remove(IWorldDrawable d)
    {
        var c = d as Component;
        int i = c != null && (uint)c.WorldDrawableIndex < (uint)Enabled.Count && ReferenceEquals(Enabled[c.WorldDrawableIndex], d)
            ? c.WorldDrawableIndex
            : Enabled.LastIndexOf(d);
        if (i < 0) return;
        var last = Enabled[^1];
        Enabled[i] = last;
        if (last is Component moved) moved.WorldDrawableIndex = i;
        Enabled.RemoveAt(Enabled.Count - 1);
        if (c != null) c.WorldDrawableIndex = -1;
    }

    public static void Reset() => Enabled.Clear();
}
