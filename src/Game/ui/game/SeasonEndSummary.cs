using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What the end of a season says about the coach team: its final rank (the playoffs' when it got there, else
/// its place in the conference), the stars of a podium finish, the outcome text and the season score.
/// </summary>
public sealed record SeasonEndSummary(int Rank, string TextKey, object[] TextArgs, int SeasonScore, bool IsFired)
{
    /// <summary>The rank is the playoffs' (true) or the place in the conference (false), so the screen can say which.</summary>
    public bool IsPlayoffRank { get; init; }

    public const int TeamsPerConference = 10;
    public const double ChampionBonus = 1.5;
    public const double PlayoffsBonus = 0.5;

    /// <summary>A podium finish: first to third.</summary>
    public bool IsGoodSeason => Rank < 4;

    /// <summary>Three stars for the champion, two for the finalist, one for third place, none below.</summary>
    public int Stars => IsGoodSeason ? 4 - Rank : 0;

    public static SeasonEndSummary Of(FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var playoffs = season.GetTeamPlayoffsRanking(coachTeam.Id);
        var rank = playoffs >= 1
            ? playoffs
            : StandingsCalculator<FootballTeam>.GetRankingOfTeams(season.ListTeams, season.ListTeamsStats, [coachTeam.Id], TeamsPerConference)[0];
        var stats = season.getTeamStatsById(coachTeam.Id);
        var share = stats?.Percentage ?? 0;
        var winShare = Record(stats?.Wins ?? 0, stats?.Loses ?? 0);
        var noBonus = season.IsHardMode || season.IsExtremeMode || season.SeasonConfig?.IsOwnerEngineEnabled == true;
        var (key, args) = playoffs switch
        {
            1 => ("end_season_label_cup", new object[] { winShare, noBonus ? 0 : ChampionBonus }),
            < 1 => ("end_season_label_no_playoffs", new object[] { winShare }),
            _ => ("end_season_label_playoffs", new object[] { winShare, noBonus ? 0 : PlayoffsBonus }),
        };

        var fired = season.IsChallengeMode && share < 0.5;
        if (fired)
        {
            (key, args) = ("end_season_fired", []);
        }

        return new SeasonEndSummary(rank, key, args, season.GetSeasonScore(coachTeam.Id), fired) { IsPlayoffRank = playoffs >= 1 };
    }

    /// <summary>A regular season as a fan reads it: wins and losses, then the winning percentage ("12-5 (.706)").</summary>
    public static string Record(int wins, int losses)
    {
        var games = wins + losses;
        var percentage = games == 0 ? 0 : (double)wins / games;
        var text = percentage.ToPercentageString();
        return string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}-{1} ({2})", wins, losses, percentage < 1 && text.StartsWith('0') ? text[1..] : text);
    }
}
