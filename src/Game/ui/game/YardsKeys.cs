namespace Assets.Scripts.UI.Screens;

/// <summary>The string keys of the texts that count yards, each in the number its count asks for.</summary>
public static class YardsKeys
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
}
