using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>The grade frame around a card's portrait, set once the card knows its grade.</summary>
public sealed class CardFrame : Component
{
    public Image? frame;

    protected override void Start()
    {
        var card = GetComponent<HeroBoxController>();
        if (frame != null && card != null) frame.Sprite = Resources.LoadSprite("UI/frame_" + card.type);
    }
}
