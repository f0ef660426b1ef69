namespace Varnex.Analytics;

/// <summary>
/// The analytics vocabulary. Members travel as their names, so renaming one changes what is reported.
/// </summary>
public static class AnalyticID
{
    /// <summary>The mode a song is played in.</summary>
    public enum GameModeName { none, chill, hard }

    /// <summary>The moments of a play that are reported.</summary>
    public enum GamePlayEvent { none, game_start, game_playing, game_end }

    /// <summary>The parameter keys of those reports.</summary>
    public enum GamePlayParam { none, level, mode, map, location, state }

    /// <summary>The state of one play.</summary>
    public enum GamePlayState { none, victory, lose, die, revive, quit, skip, pause, playing, replay }

    /// <summary>Which way a currency went.</summary>
    public enum GameEconomyState { none, spend, earn }

    /// <summary>What happened to an item.</summary>
    public enum GameItemState { none, unlock, trying, select, preview }

    /// <summary>How a player left.</summary>
    public enum UseBehaviourState { none, app_quit, uninstall }

    /// <summary>The kinds of advert.</summary>
    public enum AdsType { none, banner, interstitial, rewarded, app_open, collapsible_banner }

    /// <summary>What happened to an advert or a request for one.</summary>
    public enum MonetizationState
    {
        none, click, loaded, completed, pending, load_failed, show_failed, deny, show_success, close, failed, request,
        show_request, server_ready, interval_ready, server_failed, interval_failed,
    }

    /// <summary>The screens that report themselves.</summary>
    public enum ScreenID
    {
        none, home, gameplay, setting, pause, skin_shop, spin, daily_reward, victory, lose, revive, newSkinPopup,
        selectMode, boosterBattle, newskin, skill, special, selectmode, more_diamond, more_coin, more_time,
        win_mode_run, editProfile, booster, boosterRunMode, gameplayRunMode, gameplayRglMode, selectCategory,
        selectFirstSong, giftEndLevel, selectSong,
    }

    /// <summary>The buttons that report their clicks.</summary>
    public enum ButtonID
    {
        none, play, home, close, open, setting, sound, music, vibration, more_coin, more_diamond, no_thanks, get,
        trying, select, pause, replay, resume, buy_free, buy_by_diamond, buy_by_coin, open_free, open_by_ads,
        open_by_coin, open_by_diamond, x2_reward_free, x2_reward_ads, get_it, continues, revive_free, revive_ads,
        rewards_free, rewards_ads, open_spin, spin_free, spin_ads, shop_skin, special, morecoin, morediamond,
        selectMode1, selectMode2, selectMode3, selectMode4, moregame, selectMode5, selectMode6, selectMode7,
        randomByCoin, randomByDiamond, free_revive, select_songs, select_mode, claim, next_song, record, next_song_ads,
        new_song, select_language, spin_ticket, ball_tab, step_tab, tube_tab, bg_tab, open_skin_ads, open_skin_ticket,
        use, more_game, random_by_coin, random_by_diamond,
    }

    /// <summary>The placement of an advert or of a change of currency.</summary>
    public enum LocationTracking
    {
        none, main_menu, gameplay, spin_popup, daily_reward_popup, skin_popup, lose_popup, victory_popup,
        x2_reward_victory, revive_popup, x2_reward_spin, unlock_by_diamond_skin_popup, unlock_by_coin_skin_popup,
        random_skin_coin, random_skin_diamond, more_coin_skin_popup, unlock_by_ads_skin_popup, new_skin_popup,
        more_time_popup, booster_popup, x2_daily_reward, bonus_x2_daily_reward, bonus_more_time, bonus_revive_popup,
        bonus_try_skill, skill_popup, coin_ads_shop_skin, bonus_skin_popup, bonus_coin_ads_skin_popup,
        bonus_skin_ads_skin_popup, unlock_skin_ads_skin_popup, bonus_x2_reward_victory, close_victory_popup,
        bonus_get_new_skin, get_new_skin, get_diamond_new_skin, spin_ads, bonus_spin_ads, bonus_x2_reward_spin,
        setting_replay, setting_back_home, splash, gift_end_level, next_win_popup, home_win_popup, replay_win_popup,
        home_lose_popup, replay_lose_popup, select_song_first_time, inter_resume, inter_start_game, homeui,
        select_song_popup, try_ads_export_mp3,
    }

    /// <summary>
    /// The attribution service's tokens for six events. Only data: events are sent under their names.
    /// </summary>
    public static class AttributionEventToken
    {
        public static readonly string first_open = "tor001";
        public static readonly string inter_click = "tor002";
        public static readonly string inter_impression = "tor003";
        public static readonly string reward_click = "tor004";
        public static readonly string reward_completed = "tor005";
        public static readonly string reward_impression = "tor006";
    }
}
