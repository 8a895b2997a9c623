/*
 * Supplies the XML that battle tests feed to the game in place of its full data: a builder for
 * stage lists and fixed tables for monsters, rewards and texts. BonusSpawnTests builds its rounds
 * with GameLevels, and BossBattle extends the Monster table with its own units. Expected values in
 * the tests are worked from these rows, so changing a number here means reworking them there.
 */
namespace HeroGuard.Tests.Battle;

/// <summary>Small data tables for battles under test.</summary>
public static class BattleTables
{
    /// <summary>One round of a stage: the monster id, its count and the spawn interval.</summary>
    public sealed record Round(string Monster, int Count, float Spawn = 0.5f, long Hp = 0, int Gold = 0, int Exp = 0);

    /// <summary>
    /// Nests area, stage, round and unit elements. The area number is used as given, but stages and
    /// rounds are numbered from 1 by their place in the arrays: the first stage of area 2 becomes
    /// stage_1 inside game_2. A test that starts stage 9 must therefore pass at least nine stages.
    /// </summary>
    public static string GameLevels(params (int Area, Round[][] Stages)[] areas)
    {
        var sb = new System.Text.StringBuilder("<GameList>");
        foreach (var (area, stages) in areas)
        {
            sb.Append(CultureInfo.InvariantCulture, $"<Game id=\"game_{area}\">");
            for (int s = 0; s < stages.Length; s++)
            {
                sb.Append(CultureInfo.InvariantCulture, $"<stage id=\"stage_{s + 1}\">");
                for (int r = 0; r < stages[s].Length; r++)
                {
                    var round = stages[s][r];
                    // The invariant culture keeps the decimal point, so 0.5 is not written as 0,5
                    // on a machine with other regional settings.
                    sb.Append(CultureInfo.InvariantCulture, $"<round id=\"round_{r + 1}\"><spawn>{round.Spawn.ToString(System.Globalization.CultureInfo.InvariantCulture)}</spawn>");
                    sb.Append(CultureInfo.InvariantCulture, $"<unit><name>{round.Monster}</name><count>{round.Count}</count><lv>1</lv><hp>{round.Hp}</hp><gold>{round.Gold}</gold><exp>{round.Exp}</exp></unit></round>");
                }
                sb.Append("</stage>");
            }
            sb.Append("</Game>");
        }
        return sb.Append("</GameList>").ToString();
    }

    private static string Unit(string id, string type, long hp, int gold, int exp, float armor = 0f, float speed = 0.5f, string extra = "") =>
        $"<Unit id=\"{id}\"><type>{type}</type><hp>{hp}</hp><gold>{gold}</gold><exp>{exp}</exp><armor>{armor.ToString(System.Globalization.CultureInfo.InvariantCulture)}</armor><movespeed>{speed.ToString(System.Globalization.CultureInfo.InvariantCulture)}</movespeed>{extra}</Unit>";

    /// <summary>
    /// BossBattle adds its units by replacing the closing Normal tag, so that tag must occur
    /// exactly once; a second one would insert the extra units twice. The 50 hit points of boomman
    /// and the 500 of mid_darkenergy are the figures BonusSpawnTests counts on.
    /// </summary>
    public const string Monster =
        "<Monsters><Normal>"
        + "<Unit id=\"slime\"><type>normal</type><hp>10</hp><gold>2</gold><exp>30</exp><armor>0</armor><movespeed>0.5</movespeed></Unit>"
        + "<Unit id=\"archer\"><type>archer</type><hp>10</hp><gold>2</gold><exp>3</exp><armor>0</armor><movespeed>0.5</movespeed><atk>40</atk><atkrange>9</atkrange><atkspeed>1</atkspeed></Unit>"
        + "<Unit id=\"mid_rock\"><type>mid</type><hp>100</hp><gold>20</gold><exp>10</exp><armor>5</armor><movespeed>0.3</movespeed></Unit>"
        + "<Unit id=\"boss_test\"><type>boss</type><hp>1000</hp><gold>3000</gold><exp>100</exp><armor>5</armor><movespeed>0.3</movespeed><atkrange>2</atkrange><atkspeed>2</atkspeed><minatk>10</minatk><maxatk>20</maxatk></Unit>"
        + "<Unit id=\"boomman\"><type>epic</type><hp>50</hp><gold>5</gold><exp>5</exp><armor>0</armor><movespeed>0.6</movespeed></Unit>"
        + "<Unit id=\"iceman\"><type>epic</type><hp>50</hp><gold>5</gold><exp>5</exp><armor>0</armor><movespeed>0.6</movespeed></Unit>"
        + "<Unit id=\"goblin\"><type>epic</type><hp>50</hp><gold>5</gold><exp>5</exp><armor>0</armor><movespeed>0.6</movespeed></Unit>"
        + "<Unit id=\"healman\"><type>epic</type><hp>50</hp><gold>5</gold><exp>5</exp><armor>0</armor><movespeed>0.6</movespeed></Unit>"
        + "<Unit id=\"goblinlucky\"><type>epic</type><hp>50</hp><gold>5</gold><exp>5</exp><armor>0</armor><movespeed>0.6</movespeed></Unit>"
        + "<Unit id=\"mid_darkenergy\"><type>mid</type><hp>500</hp><gold>50</gold><exp>50</exp><armor>0</armor><movespeed>0.2</movespeed></Unit>"
        + "</Normal></Monsters>";

    /// <summary>
    /// Stage 2 of area 0 holds a gold text that is no number and has no crystal entry, which gives
    /// a case for rewards that cannot be read. Such a gold text counts as 0 in RewardAmount.
    /// </summary>
    public const string Rewards =
        "<rewards><game0><stage id=\"GameLv0_stage1\"><gold>300</gold><cri>5</cri></stage>"
        + "<stage id=\"GameLv0_stage2\"><gold>lots</gold></stage></game0>"
        + "<game4><stage id=\"GameLv4_stage3\"><gold>1000</gold><cri>50</cri></stage></game4></rewards>";

    /// <summary>
    /// The numbered slots are filled by position, so battle_round needs two values, in the order
    /// round and total, and the other texts with a slot need one.
    /// </summary>
    public const string SystemText =
        "<Texts><English>"
        + "<t name=\"play_time_start\">Get ready</t><t name=\"dungeon_start\">Floor {0}</t>"
        + "<t name=\"play_time_mobcountover\">Too many monsters</t><t name=\"play_time_last\">Last chance</t>"
        + "<t name=\"play_time_repeat\">Again in {0}</t><t name=\"stage_adcound_text\">{0} ads</t><t name=\"battle_round\">ROUND {0}/{1}</t><t name=\"battle_next_round\">NEXT {0}</t>"
        + "</English></Texts>";

    public const string MonsterSkillInfo = "<Texts><English><t name=\"Armor\">Armor </t><t name=\"Heal\">Heal +</t></English></Texts>";

    public const string MonsterNameText = "<Texts><English><t name=\"slime\">Slime</t></English></Texts>";
}
