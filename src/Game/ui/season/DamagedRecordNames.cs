/*
 * Turns the store key of a save record into the string-table key of a text that names its kind to
 * the player. TextKeyOf is the way in: it looks for the whole key in ByKey, then tries the
 * beginnings listed in ByStart, and otherwise answers UnknownKey. It returns a table key, not the
 * text, so the caller still has to look up the string. Both tables are filled when the type is
 * initialised and only read afterwards.
 */
using Assets.Scripts.Services;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What a record of the save store holds, in the player's words: the string-table key of the record's kind, looked
/// up by its store key (the raw key stays in the log). Keys that carry an id or a year are matched by their start.
/// </summary>
public static class DamagedRecordNames
{
    /// <summary>The name of a record whose key no kind claims.</summary>
    public const string UnknownKey = "load_game_damaged_record_unknown";

    /// <summary>
    /// Several store keys may share one text when the player would see them as one thing: the
    /// season and its rosters, or the saves and PREFS_GAME_SAVES_BCK. The index form of the
    /// initialiser overwrites on a repeated key instead of throwing, so if two constants held the
    /// same value, the later line would silently win. A new kind of record needs a line here, or in
    /// ByStart if its key varies, and its text in the string table.
    /// </summary>
    private static readonly Dictionary<string, string> ByKey = new(StringComparer.Ordinal)
    {
        [DataContainer.PREFS_SEASON] = "load_game_damaged_record_season",
        [FootballSeason.RostersKey] = "load_game_damaged_record_season",
        [DataContainer.PREFS_PLAYER] = "load_game_damaged_record_profile",
        [DataContainer.PREFS_PLAYER_GLOBAL] = "load_game_damaged_record_shared_profile",
        [DataContainer.PREFS_MINOR_TEAM] = "load_game_damaged_record_farm_team",
        [FootballDataContainer.PREFS_CURRENT_GAME] = "load_game_damaged_record_match",
        [DataContainer.PREFS_DRAFT] = "load_game_damaged_record_draft_class",
        [DataContainer.PREFS_TRADE_OFFERS] = "load_game_damaged_record_trade_offers",
        [DataContainer.PREFS_WATCH_LIST] = "load_game_damaged_record_watch_list",
        [DataContainer.PREFS_SEASON_HISTORY] = "load_game_damaged_record_history",
        [DataContainer.PREFS_RETIRED_PLAYERS] = "load_game_damaged_record_retired_players",
        [DataContainer.PREFS_RETIRED_COACHES] = "load_game_damaged_record_retired_coaches",
        [DataContainer.PREFS_SESSION_MAP] = "load_game_damaged_record_session_map",
        [DataContainer.PREFS_AVATARS] = "load_game_damaged_record_portraits",
        [DataContainer.PREFS_CUSTOM_COLORS] = "load_game_damaged_record_colours",
        [DataContainer.PREFS_EPIC_TIERS] = "load_game_damaged_record_epic_tiers",
        [DataContainer.PREFS_TRADE_HISTORY] = "load_game_damaged_record_transactions",
        [DataContainer.PREFS_GAME_SAVES] = "load_game_damaged_record_saves",
        [DataContainer.PREFS_GAME_SAVES_BCK] = "load_game_damaged_record_saves",
        [DataContainer.PREFS_LAST_GAME_SAVE] = "load_game_damaged_record_last_save",
        [AchievementsEngine.PREFS_XP] = "load_game_damaged_record_achievements",
        [AchievementsEngine.PREFS_UNLOCKED_ACHIEVEMENTS] = "load_game_damaged_record_achievements",
        [SouvenirEngine.PREFS_SOUVENIRS] = "load_game_damaged_record_souvenirs",
        [StadiumContainer.PREFS_STADIUM_SOUVENIRS] = "load_game_damaged_record_souvenirs",
        [StadiumContainer.PREFS_STADIUMS] = "load_game_damaged_record_stadiums",
        [StadiumContainer.PREFS_STADIUM_CHEF_CHALLENGE] = "load_game_damaged_record_cooking_show",
        [WorldCupEngine.PREFS_WORLD_CUP] = "load_game_damaged_record_tournament",
        [BountyEngine.PREFS_BOUNTIES] = "load_game_damaged_record_bounties",
        [ChallengesEngine.PREFS_CHALLENGES] = "load_game_damaged_record_challenges",
        [PlayerGoalsEngine.PREFS_PLAYER_GOALS] = "load_game_damaged_record_player_goals",
        [UniversityEngine.PREFS_UNIVERSITIES] = "load_game_damaged_record_colleges",
        [UniversityEngine.PREFS_MY_UNIVERSITY] = "load_game_damaged_record_my_college",
        [OwnerEngine.PREFS_OWNER] = "load_game_damaged_record_owner",
        [ScoutingEngine.PREFS_SCOUTS] = "load_game_damaged_record_scouts",
        [ScoutingEngine.PREFS_SCOUTING_DRAFT] = "load_game_damaged_record_scouts",
        [ScoutingEngine.PREFS_SCOUTING_REPORTS] = "load_game_damaged_record_scouting_reports",
        [ScoutingEngine.PREFS_SCOUTING_BATTERS] = "load_game_damaged_record_prospects",
        [ScoutingEngine.PREFS_SCOUTING_PITCHERS] = "load_game_damaged_record_prospects",
        [ScoutingEngine.PREFS_SCOUTING_PLAYERS] = "load_game_damaged_record_prospects",
        [MyPlayerEngine.PREFS_MY_FRANCHISE] = "load_game_damaged_record_franchise_player",
        [MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX] = "load_game_damaged_record_career_inbox",
        [MyPlayerEngine.PREFS_FP_ITEM_ASPECTS] = "load_game_damaged_record_career_items",
        [MyPlayerEngine.PREFS_FP_LIMITED_STOCK] = "load_game_damaged_record_career_items",
        [LegacyEngine.PREFS_FP_LEGACY] = "load_game_damaged_record_career_family",
        [MirelEngine.PREFS_MIREL_PER] = "load_game_damaged_record_personalities",
        [BasePostmanEngine.PREFS_POSTMAN] = "load_game_damaged_record_inbox",
        [BasePersonaEngine.PREFS_PERSONA] = "load_game_damaged_record_feed",
        [ChroniclerEngine.PREFS_CHRONICLES] = "load_game_damaged_record_chronicles",
        [WillEngine.PREFS_WILL] = "load_game_damaged_record_traits",
        [GameSettings.PREFS_SETTINGS] = "load_game_damaged_record_settings",
        [AppConsts.PREFS_PUSH] = "load_game_damaged_record_settings",
        [LocalNewsletter.PREFS_NEWSLETTER] = "load_game_damaged_record_newsletter",
        [GameBackendService.PREFS_GAME_BACKEND_PROFILE] = "load_game_damaged_record_online_identity",
        [TambriService.PREFS_LOGGED_USER] = "load_game_damaged_record_online_account",
        [TambriService.PREFS_TOURNAMENT] = "load_game_damaged_record_online_tournament",
        [TambriService.PREFS_FRIENDS] = "load_game_damaged_record_online_met",
        [ZorEngine20.Economics.EconomicsEngine.PREFS_WALLET] = "load_game_damaged_record_wallet",
        [ExpeditionEngine.PREFS_AVAILABLE_EXPEDITIONS] = "load_game_damaged_record_expeditions",
        [ExpeditionEngine.PREFS_CURRENT_EXPEDITION] = "load_game_damaged_record_expeditions",
        [ExpeditionEngine.PREFS_AVAILABLE_ARCHEOLOGISTS] = "load_game_damaged_record_expedition_crew",
        [ExpeditionEngine.PREFS_EXPEDITION_CREW] = "load_game_damaged_record_expedition_crew",
    };

    // A key made of one of these and an id, a year or a number: the game days, the season's teams' days, the articles,
    // the past seasons' statistics.
    private static readonly (string Start, string TextKey)[] ByStart =
    [
        (DataContainer.PREFS_GAMEDAY, "load_game_damaged_record_game_day"),
        (FootballSeason.TeamsDayKeyPrefix, "load_game_damaged_record_season"),
        (BasePellamEngine.ArticleKeyPrefix, "load_game_damaged_record_article"),
        (FootballDataContainer.PREFS_SEASON_STATS_HISTORY.Replace("{0}", string.Empty, StringComparison.Ordinal), "load_game_damaged_record_season_stats"),
    ];

    /// <summary>The string-table key naming what the record holds; <see cref="UnknownKey"/> for a key of no known kind.</summary>
    public static string TextKeyOf(string? recordKey)
    {
        // Covers null as well as empty, since the dictionary lookup below would throw on a null
        // key.
        if (string.IsNullOrEmpty(recordKey))
        {
            return UnknownKey;
        }

        // The exact match goes first, so a key with its own line keeps its own text even if it
        // also begins like one of the prefixes. The comparison is ordinal: a key that differs only
        // in case is not found here.
        if (ByKey.TryGetValue(recordKey, out var textKey))
        {
            return textKey;
        }

        // Prefixes are tried in array order and the first match wins, so if one prefix ever begins
        // with another, the longer has to stand earlier. The statistics' prefix is its key pattern
        // with the {0} removed: a pattern like stats_{0} would leave stats_, which matches
        // stats_12. That holds only while the placeholder ends the pattern, because text after it
        // would be joined to the prefix.
        foreach (var (start, startTextKey) in ByStart)
        {
            // Ordinal comparison matches character by character; the default for strings follows
            // the current culture and could give different answers on different devices. A key
            // equal to the bare prefix matches too.
            if (recordKey.StartsWith(start, StringComparison.Ordinal))
            {
                return startTextKey;
            }
        }

        // An unlisted key is an ordinary outcome, not an error: the player gets the general name
        // and nothing is thrown.
        return UnknownKey;
    }
}
