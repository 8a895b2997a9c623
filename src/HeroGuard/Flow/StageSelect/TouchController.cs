using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// One party marker: dragged by the pointer inside the square ±<see cref="Limit"/> of the field, its position stored
/// under "heropos{slot}" on release. The battle places the slot's hero from that key.
/// </summary>
public sealed class TouchController : Component
{
    public const float Limit = 1.2f;

    public int partyIdx;
    public string heropos = StoreKeys.HeroPosPattern;
    public GameObject? party;
    public Vector3 myPosition;

    /// <summary>Radius around the marker that picks it up, in world units.</summary>
    public float grabRadius = 0.35f;

    private bool _dragging;

    public static string Key(int slot) => StoreKeys.HeroPos(slot);

    // This marker's key: its slot in the key pattern.
    private string SlotKey() => string.Format(CultureInfo.InvariantCulture, heropos, partyIdx);

    public static Vector3 Clamp(Vector3 p) => new(Math.Clamp(p.X, -Limit, Limit), Math.Clamp(p.Y, -Limit, Limit), p.Z);

    protected override void Start()
    {
        party ??= GameObject;
        if (Prefs.GetBool(StoreKeys.StageCleared(0, 1)))
            party.Transform.Position = Prefs.GetVector3(SlotKey());
        myPosition = party.Transform.Position;
    }

    protected override void Update()
    {
        var cam = Camera.Main;
        if (cam == null || party == null) return;
        if (Input.PointerDown && !UIInput.IsPointerOverUI && IsTopMarkerUnder(WorldPoint(cam))) _dragging = true;
        if (!_dragging) return;
        if (Input.PointerHeld) DragTo(WorldPoint(cam));
        else if (Input.PointerUp || Input.TouchCount == 0) Release();
    }

    private bool IsTopMarkerUnder(Vector3 world)
    {
        TouchController? nearest = null;
        float best = float.MaxValue;
        foreach (var marker in SceneManager.FindObjectsOfType<TouchController>())
        {
            if (marker.party == null) continue;
            float d = Vector2.Distance(new Vector2(world.X, world.Y), new Vector2(marker.party.Position.X, marker.party.Position.Y));
            if (d <= marker.grabRadius && d < best) { best = d; nearest = marker; }
        }
        return nearest == this;
    }

    /// <summary>The pointer as a world point at depth 10 in front of the camera.</summary>
    private static Vector3 WorldPoint(Camera cam)
    {
        var p = cam.ScreenToWorld(Input.PointerPosition);
        return new Vector3(p.X, p.Y, cam.Transform.Position.Z + 10f);
    }

    /// <summary>Moves the marker to the point, clamped to the field square.</summary>
    public void DragTo(Vector3 world)
    {
        var p = Clamp(world);
        if (party != null) party.Transform.Position = p;
        myPosition = p;
    }

    /// <summary>Stores where the marker stands.</summary>
    public void Release()
    {
        _dragging = false;
        Prefs.SetVector3(SlotKey(), party?.Transform.Position ?? myPosition);
    }
}
