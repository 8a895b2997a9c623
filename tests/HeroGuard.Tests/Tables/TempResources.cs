using HeroGuard.Engine.Resources;
using HeroGuard.Tables;
using HeroGuard.Tests.Saves;

namespace HeroGuard.Tests.Tables;

/// <summary>
/// A resource folder of a fixture's own under the system's temporary folder, with an empty "XML" folder, made the
/// engine's resource root; the end puts the previous root back and removes the folder.
/// </summary>
public sealed class TempResources : IDisposable
{
    private readonly string _previousRoot = Resources.Root;
    private readonly TempFolder _folder = new();

    public TempResources()
    {
        Directory.CreateDirectory(Path.Combine(Root, "XML"));
        Resources.Root = Root;
    }

    public string Root => _folder.Path;

    /// <summary>Replaces (or adds) the table at path ("XML/Hero") with this text.</summary>
    public void Write(string path, string xml)
    {
        File.WriteAllText(Path.Combine(Root, path + ".xml"), xml);
        TableDocument.Forget();
    }

    public void Delete(string path)
    {
        File.Delete(Path.Combine(Root, path + ".xml"));
        TableDocument.Forget();
    }

    public void Dispose()
    {
        Resources.Root = _previousRoot;
        _folder.Dispose();
    }
}
