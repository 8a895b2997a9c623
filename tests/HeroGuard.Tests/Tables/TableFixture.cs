using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;

namespace HeroGuard.Tests.Tables;

/// <summary>
/// The small fixture tables in a temporary resource folder of their own, with a fresh engine and store, so a
/// test can overwrite one table without touching the others.
/// </summary>
public sealed class TableFixture : IDisposable
{
    private readonly TempResources _resources;

    public TableFixture()
    {
        Host = new HeadlessHost(1);
        _resources = new TempResources();
        var source = Path.Combine(AppContext.BaseDirectory, "Tables", "Fixtures", "XML");
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(_resources.Root, "XML", Path.GetFileName(file)));
        Prefs.Backend = new MemoryStore();
    }

    public HeadlessHost Host { get; }

    /// <summary>Replaces (or adds) the table at path ("XML/Hero") with this text.</summary>
    public void Write(string path, string xml) => _resources.Write(path, xml);

    public void Delete(string path) => _resources.Delete(path);

    public void Dispose()
    {
        _resources.Dispose();
    }
}
