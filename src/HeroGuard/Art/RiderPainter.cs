using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A rider on a mount: the mount walks and lunges with the pose, the rider's body from the hips up sits in the saddle
/// and swings its weapon with the same pose (its legs stay astride).
/// </summary>
public sealed class RiderPainter : IUnitPainter
{
    private readonly IUnitPainter _mount;
    private readonly IUnitPainter _rider;
    private readonly int _dx, _dy, _hip;

    /// <param name="mount">The mount, painted on the whole canvas.</param>
    /// <param name="rider">The rider, painted on its own canvas and cut at the hip row.</param>
    /// <param name="dx">Where the rider's canvas sits on the mount's, in pixels.</param>
    /// <param name="dy">Where the rider's canvas sits on the mount's, in pixels.</param>
    /// <param name="hip">The first row of the rider's canvas left out.</param>
    public RiderPainter(IUnitPainter mount, IUnitPainter rider, int dx, int dy, int hip)
    {
        _mount = mount;
        _rider = rider;
        _dx = dx;
        _dy = dy;
        _hip = hip;
    }

    public int Size => _mount.Size;
    public UnitStyle Style => _rider.Style;
    public float FeetY => _mount.FeetY;

    public PixelCanvas Paint(UnitPose pose)
    {
        var c = _mount.Paint(pose with { ArmAngle = 0, WeaponAngle = 0, Swoosh = false, Charge = 0 });
        var rider = _rider.Paint(pose with { Stride = 0, FrontLift = 0, BackLift = 0, Crouch = 0 });
        for (int y = _hip; y < rider.Height; y++)
            for (int x = 0; x < rider.Width; x++)
                rider.Set(x, y, 0);
        int bob = (int)MathF.Round(pose.Bob * 0.5f);
        c.Draw(rider, _dx, _dy - bob);
        return c;
    }
}
