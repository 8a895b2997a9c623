using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

/// <summary>The four party markers over the area's field: their pictures, the area background and the reset.</summary>
[ExecutionOrder(-10)]
public sealed class PositionController : Component
{
    public static PositionController? instance;

    /// <summary>Marker pictures, index = slot.</summary>
    public SpriteRenderer?[] partyImgs = new SpriteRenderer?[PartyTable.Slots];

    /// <summary>Area backgrounds, index = area 0 to 5.</summary>
    public GameObject?[] maps = new GameObject?[6];

    /// <summary>Default marker positions, one per slot.</summary>
    public Vector3[] resetPos =
    {
        new(-0.6f, 0.6f, 0f), new(0.6f, 0.6f, 0f), new(-0.6f, -0.6f, 0f), new(0.6f, -0.6f, 0f),
    };

    /// <summary>The picture a marker shows while its slot is empty.</summary>
    public Sprite? emptyMarker;

    protected override void Start()
    {
        instance = this;
        int area = Prefs.GetInt(StoreKeys.NowGameLv);
        for (int i = 0; i < maps.Length; i++) maps[i]?.SetActive(i == area);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows a hero's portrait on marker i, or the empty picture.</summary>
    public void ShowHero(int slot, Sprite? portrait)
    {
        if (slot < 0 || slot >= partyImgs.Length || partyImgs[slot] is not { } img) return;
        img.Sprite = portrait ?? emptyMarker;
        img.Color = portrait != null ? Color.White : new Color(1f, 1f, 1f, 0.55f);
    }

    /// <summary>Every marker back to its default position, stored.</summary>
    public void resetPosCick()
    {
        for (int i = 0; i < resetPos.Length; i++)
        {
            Prefs.SetVector3(TouchController.Key(i), resetPos[i]);
            var marker = i < partyImgs.Length ? partyImgs[i] : null;
            if (marker == null) continue;
            var touch = marker.GameObject.GetComponentInParent<TouchController>();
            var target = touch?.party ?? marker.GameObject;
            target.Transform.Position = resetPos[i];
            if (touch != null) touch.myPosition = resetPos[i];
        }
    }
}
