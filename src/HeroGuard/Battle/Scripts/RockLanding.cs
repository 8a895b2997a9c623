using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;

namespace HeroGuard.Battle.Scripts;

/// <summary>A thrown rock strikes only where it lands: its contact (closed in its template) opens after the 1 s flight and the rock is gone soon after.</summary>
public class RockLanding : Component
{
    public const float FlightSeconds = 1f;

    protected override void Start()
    {
        Invoke(Land, FlightSeconds);
        Destroy(GameObject, FlightSeconds + 0.6f);
    }

    public void Land()
    {
        var contact = GetComponent<CircleCollider2D>();
        if (contact != null) contact.Enabled = true;
    }
}
