namespace HeroGuard.Engine.Rendering;

/// <summary>
/// A component drawn in the world pass, sorted by sorting layer, then sorting order, then creation order
/// (take CreationIndex from <see cref="RenderOrder.Next"/> when the component is made).
/// </summary>
public interface IWorldDrawable
{
    string SortingLayer { get; }
    int SortingOrder { get; }
    long CreationIndex { get; }

    /// <summary>Adds this frame's commands, placed through the camera.</summary>
    void Emit(RenderList list, Camera camera);
}
