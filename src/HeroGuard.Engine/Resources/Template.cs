namespace HeroGuard.Engine;

/// <summary>A scene template: builds a fresh object tree each time it is instantiated.</summary>
public sealed class Template(string path, Func<GameObject> build)
{
    public string Path { get; } = path;

    public GameObject Instantiate() => build();
}
