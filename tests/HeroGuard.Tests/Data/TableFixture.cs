using HeroGuard.Engine;

namespace HeroGuard.Tests.Data;

/// <summary>
/// The small fixture tables in a temporary resource folder of their own, with a fresh engine and store, so a
/// test can overwrite one table without touching the others.
/// </summary>
public sealed class TableFixture : IDisposable
{
    private readonly string _previousRoot;
    private readonly string _root;

    public TableFixture()
    {
        Host = new HeadlessHost(1);
        _previousRoot = Resources.Root;
        _root = Path.Combine(Path.GetTempPath(), "heroguard-tables-" + Guid.NewGuid().ToString("N"));
        var source = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "XML");
        Directory.CreateDirectory(Path.Combine(_root, "XML"));
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(_root, "XML", Path.GetFileName(file)));
        Resources.Root = _root;
        Prefs.Backend = new MemoryStore();
        XmlLoader.forGC();
    }

    public HeadlessHost Host { get; }

    /// <summary>Replaces (or adds) the table at path ("XML/Hero") with this text.</summary>
    public void Write(string path, string xml) => File.WriteAllText(Path.Combine(_root, path + ".xml"), xml);

    public void Delete(string path) => File.Delete(Path.Combine(_root, path + ".xml"));

    public void Dispose()
    {
        XmlLoader.forGC();
        Resources.Templates.Clear();
        Resources.Root = _previousRoot;
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
