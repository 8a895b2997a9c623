/*
 * Gives scene names as constants, so a misspelled reference fails to compile; the text can differ
 * from the constant's name, as Start is "quorvane", so go through the constant.
 */
namespace HeroGuard.Flow;

/// <summary>The scenes of the game by name.</summary>
public static class SceneNames
{
    public const string Start = "quorvane";
    public const string Begin = "begin";
    public const string BeginStory = "beginstory";
    public const string Loading = "loading";
    public const string GameMap = "gamemap";
    public const string Stages = "stages";
    public const string PlayGame = "playgame";
    public const string MyHeroes = "myheroes";
    public const string Shop = "shop";
    public const string Avility = "avility";
    public const string Ending = "ending";
}
