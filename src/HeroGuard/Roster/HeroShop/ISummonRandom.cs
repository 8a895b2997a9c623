namespace HeroGuard.Roster.HeroShop;

/// <summary>The random choices of a summon.</summary>
public interface ISummonRandom
{
    /// <summary>A uniform real in [0, 100], both ends included: the grade roll.</summary>
    float Roll();

    /// <summary>A uniform index in [0, count): which hero of the pool.</summary>
    int Pick(int count);

    /// <summary>2, 3 or 4: the over-level rise of a crystal summon at the level cap.</summary>
    int OverRise();
}
