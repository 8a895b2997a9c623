using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Resources;

/// <summary>Resources by path: text files under the packaged resource folder, generated sprites and sounds, and templates.</summary>
public static class Resources
{
    private static readonly string DefaultRoot = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static string Root { get; set; } = DefaultRoot;

    public static ResourceRegistry<Sprite> Sprites { get; } = new(cacheResults: true);
    public static ResourceRegistry<AudioClip> Sounds { get; } = new(cacheResults: true);
    public static ResourceRegistry<Template> Templates { get; } = new(cacheResults: false);

    private static readonly string[] TextExtensions = { ".xml", ".txt", ".json", "" };

    /// <summary>A text resource by path without extension ("Data/Levels"), or null when missing or unsafe.</summary>
    public static string? LoadText(string path)
    {
        var file = ResolveTextFile(path);
        return file == null ? null : File.ReadAllText(file);
    }

    public static bool HasText(string path) => ResolveTextFile(path) != null;

    /// <summary>The file a text resource is read from, or null when there is none.</summary>
    public static string? TextFile(string path) => ResolveTextFile(path);

    private static string? ResolveTextFile(string path)
    {
        if (!ResourcePath.IsSafe(path)) return null;
        foreach (var ext in TextExtensions)
        {
            var f = Path.Combine(Root, path + ext);
            if (File.Exists(f)) return f;
        }
        return null;
    }

    /// <summary>The text resources directly in a folder, as paths without extension.</summary>
    public static List<string> ListTexts(string folder)
    {
        var list = new List<string>();
        if (!ResourcePath.IsSafe(folder)) return list;
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return list;
        foreach (var f in Directory.GetFiles(dir).OrderBy(f => f, StringComparer.Ordinal))
            list.Add(folder + "/" + Path.GetFileNameWithoutExtension(f));
        return list;
    }

    public static Sprite? LoadSprite(string path) => Sprites.Load(path);
    public static AudioClip? LoadSound(string path) => Sounds.Load(path);
    public static Template? LoadTemplate(string path) => Templates.Load(path);

    internal static void Reset()
    {
        Template.ForgetKept();
        Root = DefaultRoot;
        Sprites.Clear();
        Sounds.Clear();
        Templates.Clear();
    }
}
