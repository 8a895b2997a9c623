using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Localization;

/// <summary>
/// Captions the scenes build, from the "SystemText" table in the player's language. A label built with
/// <see cref="On(Text, string)"/> follows a language change; <see cref="Get"/> gives one text now (formats, messages).
/// </summary>
public static class Captions
{
    /// <summary>The caption ids the scenes use, so the content check reports any the table lacks.</summary>
    public static readonly IReadOnlyList<string> Ids = new[]
    {
        "map_upgrade", "map_tips", "map_credits", "map_saved_here", "map_goblin_first", "map_quit_question", "map_quit_yes",
        "map_quit_no", "map_tips_general", "map_area", "map_dungeon_locked", "loading_tip", "loading_caption",
        "loading_monsters", "loading_sleep", "game_name", "title_subtitle", "title_touch", "start_presents", "ending_thanks",
        "ending_design", "ending_programming", "ending_art", "ending_heroes", "ending_heroes_first", "ending_heroes_last",
        "ending_you", "ending_logo_thanks", "ending_back", "stage_list_title", "stage_drag_hint", "stage_reset",
        "stage_party", "stage_vip_info", "stage_boss", "shop_summon_bonus", "shop_summoned", "shop_skip",
        "shop_gold_summon", "shop_cri_summon", "shop_gold_rate", "shop_cri_rate", "shop_gold_rate_title",
        "shop_cri_rate_title", "shop_summon_question", "shop_new", "shop_levelup", "battle_round", "battle_auto",
        "battle_repeat", "battle_iceman", "battle_sleep", "battle_all", "battle_paused", "battle_continue", "battle_exit",
        "battle_game_over", "battle_stage", "battle_stage_clear", "battle_again", "battle_next", "battle_floor_clear", "battle_next_floor",
        "battle_first_clear", "battle_cleared", "battle_clears", "battle_fails", "battle_monsters", "battle_next_round", "battle_sleep_title", "battle_wake", "battle_row_gold",
        "battle_row_crystal", "battle_row_exp", "battle_row_normal", "battle_row_mid", "battle_row_boss", "ad_line1",
        "ad_line2", "ad_line3", "ad_reward_in", "ad_reward_ready", "ad_tag_reward", "ad_tag", "ad_collect",
        "myhero_title", "shop_title", "shop_tab_hero", "shop_tab_item", "shop_tab_dungeon", "menu_back", "menu_ok",
        "menu_cancel", "menu_close", "myhero_hero_alltab", "myhero_hero_normaltab", "myhero_hero_epictab",
        "myhero_hero_uniquetab", "myhero_hero_legendtab", "myhero_stat_hp", "heroset_atk", "heroset_hp",
    };

    /// <summary>The system texts in the stored language (English while none is stored), or null when the table cannot be read.</summary>
    public static LocalizationTable? Table()
    {
        try
        {
            string language = Prefs.GetString(StoreKeys.Language);
            return LocalizationTable.Open(LocalizationTable.SystemText, language.Length == 0 ? "English" : language);
        }
        catch (TableDataException e)
        {
            Log.Warn("Texts not loaded: " + e.Message);
            return null;
        }
    }

    /// <summary>The text of an id in the stored language, English while none is stored (empty when the table cannot be read).</summary>
    public static string Get(string id) => Table()?.getText(id) ?? "";

    /// <summary>A format of the table filled with invariant numbers.</summary>
    public static string Format(string id, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(id), values);

    /// <summary>Makes the label show the caption of an id, now and after every language change.</summary>
    public static Text On(Text text, string id)
    {
        LanguageControl.Attach(text, id);
        return text;
    }

    /// <summary>The same for a button's label.</summary>
    public static Button On(Button button, string id)
    {
        if (button.GetComponentInChildren<Text>(includeInactive: true) is { } label) On(label, id);
        return button;
    }
}
