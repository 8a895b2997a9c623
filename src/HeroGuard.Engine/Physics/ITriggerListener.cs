namespace HeroGuard.Engine.Physics;

/// <summary>Components that want trigger contacts of the colliders on their object implement this.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter2D(Collider2D other) { }
    void OnTriggerStay2D(Collider2D other) { }
    void OnTriggerExit2D(Collider2D other) { }
}
