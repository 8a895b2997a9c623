/*
 * Four XML documents kept as constants supply the numbers that the hero tests' expected values are
 * worked out from. A unit in the hero table names its skills and passives by id, and each id used
 * there has one row in the skill table and one in the level-up table; items stand apart and are
 * looked up by name. The rows are small and mostly zero, so a changed value can be traced to one
 * cell. Changing a number here therefore means working out again the results asserted in the item,
 * level, movement and party tests. In these verbatim strings a doubled quote stands for one quote,
 * and the XML declaration must stay the very first text, since a parser rejects even a blank line
 * before it.
 */
namespace HeroGuard.Tests.Heroes;

/// <summary>The small tables of the hero tests.</summary>
public static class HeroTables
{
    /// <summary>
    /// Each grade element holds one unit, and tests pick a hero by both, as in "Normal" with
    /// "fx_knight". Knight and mage have equal stats and growth and differ in name, effect and
    /// skills, so a party test can compare them directly. Attack grows by atk_rate a level: the
    /// knight has 105, then 108 at level 2 and 117 at level 5. Levelbalance 10 sets the experience
    /// needed: 10 to leave level 1, 20 more to leave level 2. Skill order matters, because tests
    /// expect sk_shot at index 0 and on the first button. Lion and goliath have one passive and no
    /// skill.
    /// </summary>
    public const string Hero = @"<?xml version=""1.0"" encoding=""utf-8""?>
<Heroes>
  <Normal>
    <Unit id=""fx_knight"">
      <name>Knight</name><atkeffect>fx_slash</atkeffect><atk>105</atk><hp>1000</hp><hpregen>0</hpregen>
      <armor>5</armor><atkrange>1.5</atkrange><atkspeed>1</atkspeed><critical>1.5</critical>
      <critical_chance>0</critical_chance><movespeed>1.5</movespeed><levelbalance>10</levelbalance><target>1</target>
      <skill><id>sk_shot</id></skill>
      <skill><id>sk_never</id></skill>
      <lvup><atk_rate>3</atk_rate><target_rate>1</target_rate><hp_rate>10</hp_rate><armor_rate>0.5</armor_rate><hpregen_rate>0</hpregen_rate><atkrange_rate>0</atkrange_rate><atkspeed_rate>0.01</atkspeed_rate><critical_rate>0</critical_rate><critical_chance_rate>0</critical_chance_rate><movespeed_rate>0</movespeed_rate></lvup>
    </Unit>
  </Normal>
  <Epic>
    <Unit id=""fx_mage"">
      <name>Mage</name><atkeffect>fx_fire</atkeffect><atk>105</atk><hp>1000</hp><hpregen>0</hpregen>
      <armor>5</armor><atkrange>1.5</atkrange><atkspeed>1</atkspeed><critical>1.5</critical>
      <critical_chance>0</critical_chance><movespeed>1.5</movespeed><levelbalance>10</levelbalance><target>1</target>
      <skill><id>sk_buff</id></skill>
      <skill><id>sk_zero</id></skill>
      <lvup><atk_rate>3</atk_rate><target_rate>1</target_rate><hp_rate>10</hp_rate><armor_rate>0.5</armor_rate><hpregen_rate>0</hpregen_rate><atkrange_rate>0</atkrange_rate><atkspeed_rate>0.01</atkspeed_rate><critical_rate>0</critical_rate><critical_chance_rate>0</critical_chance_rate><movespeed_rate>0</movespeed_rate></lvup>
    </Unit>
  </Epic>
  <Unique>
    <Unit id=""fx_lion"">
      <name>Lion</name><atkeffect>fx_claw</atkeffect><atk>150</atk><hp>800</hp><hpregen>0</hpregen>
      <armor>0</armor><atkrange>1.5</atkrange><atkspeed>1</atkspeed><critical>1.5</critical>
      <critical_chance>0</critical_chance><movespeed>1</movespeed><levelbalance>10</levelbalance><target>1</target>
      <lvup><atk_rate>1</atk_rate><target_rate>0</target_rate><hp_rate>5</hp_rate><armor_rate>0</armor_rate><hpregen_rate>0</hpregen_rate><atkrange_rate>0</atkrange_rate><atkspeed_rate>0</atkspeed_rate><critical_rate>0</critical_rate><critical_chance_rate>0</critical_chance_rate><movespeed_rate>0</movespeed_rate></lvup>
      <passive><id>pa_lion</id></passive>
    </Unit>
  </Unique>
  <Legend>
    <Unit id=""fx_goliath"">
      <name>Goliath</name><atkeffect>fx_rock</atkeffect><atk>50</atk><hp>500</hp><hpregen>0</hpregen>
      <armor>5</armor><atkrange>1.5</atkrange><atkspeed>1</atkspeed><critical>1.5</critical>
      <critical_chance>0</critical_chance><movespeed>1</movespeed><levelbalance>10</levelbalance><target>1</target>
      <lvup><atk_rate>1</atk_rate><target_rate>0</target_rate><hp_rate>5</hp_rate><armor_rate>0</armor_rate><hpregen_rate>0</hpregen_rate><atkrange_rate>0</atkrange_rate><atkspeed_rate>0</atkspeed_rate><critical_rate>0</critical_rate><critical_chance_rate>0</critical_chance_rate><movespeed_rate>0</movespeed_rate></lvup>
      <passive><id>pa_goliath</id></passive>
    </Unit>
  </Legend>
</Heroes>
";

    /// <summary>
    /// Levelup is how many plain hero levels one skill level takes: sk_shot has 5, so hero level 5
    /// gives skill level 1, level 14 gives 2 and level 15 gives 3. Two rows hold edge cases:
    /// sk_never is the only one with levelup 0, which must not be used as a divisor, and sk_zero
    /// the only one with cooltime 0. The passives carry the non-zero stats. The 3 armor of
    /// pa_goliath goes to the whole party, taking the mage from 5 to 8 and the lion from 0 to 3,
    /// while pa_lion has atk 20 and critical 0.5. The tag passivetiype is spelled this way in both
    /// skill tables.
    /// </summary>
    public const string HeroSkill = @"<?xml version=""1.0"" encoding=""utf-8""?>
<HeroSkill>
  <Skill id=""sk_shot"" name=""FxShot""><name>FxShot</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>5</levelup><cooltime>20</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""sk_never"" name=""FxNever""><name>FxNever</name><type>Field</type><passivetiype></passivetiype><tag>Normal</tag><levelup>0</levelup><cooltime>5</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""sk_buff"" name=""FxBuff""><name>FxBuff</name><type>Buff</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>10</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""sk_zero"" name=""FxZero""><name>FxZero</name><type>Field</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>0</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""pa_goliath"" name=""legend_goliath""><name>legend_goliath</name><type>armor</type><passivetiype>stat</passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>10</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>3</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""pa_lion"" name=""LionNail""><name>LionNail</name><type>lion</type><passivetiype>stat</passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>10</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>20</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0.5</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
</HeroSkill>
";

    /// <summary>
    /// The same six ids as in HeroSkill appear here in the same order, so a skill added there needs
    /// its row here too. Only sk_shot has numbers of its own: cooltime 1.5, minatk and maxatk 2,
    /// and zero for range, duration and slow. The other five rows repeat one set of values. Type is
    /// Shoot and passivetiype is empty in all six, even for the field, buff and passive skills, so
    /// a skill's kind has to be taken from HeroSkill. Both passive rows have zero stats, so the
    /// goliath's 3 armor stands in HeroSkill alone.
    /// </summary>
    public const string HeroSkillLevelUp = @"<?xml version=""1.0"" encoding=""utf-8""?>
<HeroSkillLevelUp>
  <Skill id=""sk_shot"" name=""FxShot""><name>FxShot</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>1.5</cooltime><range>0</range><minatk>2</minatk><maxatk>2</maxatk><duration>0</duration><slow>0</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""sk_never"" name=""FxNever""><name>FxNever</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>0</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""sk_buff"" name=""FxBuff""><name>FxBuff</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>0</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""sk_zero"" name=""FxZero""><name>FxZero</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>0</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""pa_goliath"" name=""legend_goliath""><name>legend_goliath</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>0</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
  <Skill id=""pa_lion"" name=""LionNail""><name>LionNail</name><type>Shoot</type><passivetiype></passivetiype><tag>Normal</tag><levelup>1</levelup><cooltime>0</cooltime><range>2</range><minatk>10</minatk><maxatk>20</maxatk><duration>3</duration><slow>1</slow><shootspeed>1</shootspeed><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><atkrange>0</atkrange><movespeed>0</movespeed><critical>0</critical><critical_chance>0</critical_chance><hpregen>0</hpregen><effect_rate>0</effect_rate></Skill>
</HeroSkillLevelUp>
";

    /// <summary>
    /// Atk and hp are percentages, while armor and magic are plain amounts: sword10 takes 115
    /// attack to 126, and uniq_vamp takes 1199 health to 1319 and armor from 5 to 7. The atkspeed
    /// 0.1 of boots_fast shortens an attack interval of 1 to 0.9. The epicA and normA1 rows have no
    /// stats, so an attack gain seen with them can only come from a set. EpicA is not itself a set
    /// member but is part of the members' ids, and normA1 is listed in the set but has the wrong
    /// grade. Only uniq_vamp has the on-hit elements. No row is named "0", which tests pass for an
    /// empty slot.
    /// </summary>
    public const string Item = @"<?xml version=""1.0"" encoding=""utf-8""?>
<item_list>
  <item name=""sword10""><grade>normal</grade><name>sword10</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>10</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""boots_fast""><grade>normal</grade><name>boots_fast</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0.1</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""ring_cool""><grade>normal</grade><name>ring_cool</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>2</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0.1</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""epicA1""><grade>epic</grade><name>epicA1</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""epicA2""><grade>epic</grade><name>epicA2</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""epicA3""><grade>epic</grade><name>epicA3</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""epicA4""><grade>epic</grade><name>epicA4</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""epicA""><grade>epic</grade><name>epicA</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""normA1""><grade>normal</grade><name>normA1</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>0</hp><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange></item>
  <item name=""uniq_vamp""><grade>unique</grade><name>uniq_vamp</name><parts>0</parts><gold>10</gold><cristal>0</cristal><magic>0</magic><atk>0</atk><hp>10</hp><armor>2</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime><criticalrate>0</criticalrate><criticalchance>0</criticalchance><atkrange>0</atkrange><vamp>5</vamp><stun>10</stun><reducemove>0</reducemove><reducehp>0</reducehp><death>0</death></item>
</item_list>
";
}
