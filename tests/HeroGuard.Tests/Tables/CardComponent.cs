/*
 * Records the info given to a hero card, and registers under both card template paths a factory
 * for a bare GameObject with this component, so that tests can read back what a loader passed to
 * each card.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

/// <summary>The card component of the test card templates.</summary>
public sealed class CardComponent : Component, IHeroCardTarget
{
    public HeroCardInfo? Info { get; private set; }

    public void setCardInfo(HeroCardInfo info) => Info = info;

    public static void RegisterTemplates()
    {
        foreach (var path in new[] { XmlLoader.StageHeroCardTemplate, XmlLoader.RosterHeroCardTemplate })
            Resources.Templates.Register(path, () => new Template(path, () =>
            {
                var card = new GameObject(path);
                card.AddComponent<CardComponent>();
                return card;
            }));
    }
}
