namespace Assets.Scripts.UI.Screens;

/// <summary>The string keys of the texts that count something, each in the number its count asks for: "1 yard", "1 day".</summary>
public static class CountKeys
{
    /// <summary>A play's expected gain: a range, or one count said once when both ends meet ("Expect 1 yard").</summary>
    public static string ExpectedGain(int low, int high) => (low == high, low) switch
    {
        (false, _) => "strategy_details_offense",
        (true, 1) => "strategy_details_offense_one",
        _ => "strategy_details_offense_exact",
    };

    /// <summary>The yards a match's leading player had a hand in.</summary>
    public static string LeadingPlayer(int yards) => yards == 1 ? "notable_players_game_stats_one" : "notable_players_game_stats";

    public static string InjuryDays(int days) => days == 1 ? "status_injured_one" : "status_injured";

    public static string ChampionTitles(int titles) => titles == 1 ? "university_champion_titles_one" : "university_champion_titles";

    /// <summary>The years a coach has been at his college, this one counted.</summary>
    public static string CoachYears(int years) => years == 1 ? "university_coach_years_formatter_one" : "university_coach_years_formatter";

    /// <summary>The owner's age, then his years as owner: only the second may be one.</summary>
    public static string OwnerSubtitle(int ownershipYears) => ownershipYears == 1 ? "owner_subtitle_one" : "owner_subtitle";
}
