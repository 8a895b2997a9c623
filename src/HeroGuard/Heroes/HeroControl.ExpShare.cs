using HeroGuard.Battle;
using HeroGuard.Engine.Core;

namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>A hero shares kill experience while it lives and is below the level cap (over levels included).</summary>
    public bool CanShareExp => !isDead && level < maxLv;

    /// <summary>The battle's count of experience sharers, counted anew from the party.</summary>
    public static void RecountExpSharers()
    {
        var battle = GameController.instance;
        if (battle == null) return;
        int n = 0;
        foreach (var hero in battle.heroList)
            if (hero.Exists() && hero.CanShareExp) n++;
        battle.heroExpCount = n;
    }
}
