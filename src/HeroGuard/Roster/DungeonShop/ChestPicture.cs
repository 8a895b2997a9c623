using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// Shows a chest's animation on an interface image: the animator draws into an invisible sprite renderer on the
/// same object, whose frame the image takes after every update.
/// </summary>
public sealed class ChestPicture : Component
{
    public Image? image;
    private SpriteRenderer? _frame;

    protected override void Awake()
    {
        _frame = GetComponent<SpriteRenderer>() ?? GameObject.AddComponent<SpriteRenderer>();
        _frame.Alpha = 0f;
    }

    protected override void LateUpdate()
    {
        if (image != null && _frame?.Sprite != null) image.Sprite = _frame.Sprite;
    }
}
