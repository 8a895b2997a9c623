namespace HeroGuard.Engine.Rendering;

/// <summary>Everything one frame draws, in order: the world's sprites and effects, then the UI canvases.</summary>
public sealed class RenderList
{
    public Color Background { get; set; } = Color.Black;
    public List<DrawCommand> Commands { get; } = new();

    /// <summary>How many commands came from the world (the rest are UI).</summary>
    public int WorldCount { get; set; }

    public void Add(DrawCommand command) => Commands.Add(command);

    public void Clear()
    {
        Commands.Clear();
        WorldCount = 0;
        Background = Color.Black;
    }
}
