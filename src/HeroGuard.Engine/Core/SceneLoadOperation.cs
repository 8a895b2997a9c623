namespace HeroGuard.Engine.Core;

/// <summary>An asynchronous scene load: progress rises over a few frames, then the scene switches.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    internal int FramesLeft { get; set; } = 3;
}
