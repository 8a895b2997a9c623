namespace HeroGuard.Engine.Rendering;

/// <summary>
/// The enabled world drawables (components implementing <see cref="IWorldDrawable"/>), kept as they are enabled and
/// disabled, so that collecting a frame's drawing never searches the scene.
/// </summary>
internal static class WorldDrawables
{
    private static readonly List<IWorldDrawable> Enabled = new();

    public static IReadOnlyList<IWorldDrawable> All => Enabled;

    public static void Add(IWorldDrawable d) => Enabled.Add(d);

    public static void Remove(IWorldDrawable d)
    {
        int i = Enabled.LastIndexOf(d);
        if (i < 0) return;
        Enabled[i] = Enabled[^1];
        Enabled.RemoveAt(Enabled.Count - 1);
    }

    public static void Reset() => Enabled.Clear();
}
