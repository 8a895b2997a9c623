namespace HeroGuard.Engine.Raylib;

/// <summary>Counts where Raylib's batch breaks while a list is drawn: each change of texture, and each flush.</summary>
internal sealed class BatchBreaks
{
    private uint _texture;

    public int Count { get; private set; }

    public void Reset()
    {
        _texture = 0;
        Count = 0;
    }

    /// <summary>The next quad is drawn with this texture.</summary>
    public void Use(uint texture)
    {
        if (texture == _texture) return;
        _texture = texture;
        Count++;
    }

    /// <summary>The batch is drawn out (a clip or a drawing of its own); the next quad starts a new one.</summary>
    public void Flush()
    {
        _texture = 0;
        Count++;
    }
}
