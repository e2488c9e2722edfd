using System.Globalization;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Tells a vote of the award calendar once it is counted: the weekly and monthly players, the contests, the
/// position players and defenders of the year, the MVPs with the closer, the MVP race and the rookies.
/// </summary>
// The votes only hand out titles; what the league reads of them is written here, with baseball's engines when the
// session has them. The MVP race is drawn here, after its day's vote: a coin flip, then the shuffle of the field.
internal sealed class BaseballAwardWords(BaseballSeason season, EngineSession session)
{
    // The favourite and the three candidates after him: a smaller field leaves a place of the mail unnamed.
    private const int RacePlaces = 4;

    // The squads' names and the score's form come from the string table; a headless league has none.
    private const string YoungSquadKey = "legends_contest_brellics_team";
    private const string OlderSquadKey = "legends_contest_legends_team";
    private const string ScoreKey = "dash_formatter";
    private const string YoungSquadName = "the Brellics";
    private const string OlderSquadName = "the Legends";
    private const string ScoreFormat = "{0} - {1}";

    private BaseballPersonaEngine? Feed => session.Data.GetPersonaEngine() as BaseballPersonaEngine;

    private BaseballPostmanEngine? Inbox => session.Data.GetPostmanEngine() as BaseballPostmanEngine;

    private BaseballPellamEngine? News => session.Data.GetPellamEngine() as BaseballPellamEngine;

    /// <summary>The vote's posts, mails and articles; nothing for a vote that tells nothing here.</summary>
    public void Tell(BaseballVote vote, IReadOnlyList<BaseballAward> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);
        switch (vote)
        {
            case BaseballVote.PlayersOfWeek:
                Pair(awards, BaseballBatter.BATTER_TITLE_PLAYER_WEEK, BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK, (b, p) => Feed?.AddPlayersOfTheWeekMessage(null, b, p));
                break;
            case BaseballVote.PlayersOfMonth:
                Pair(awards, BaseballBatter.BATTER_TITLE_PLAYER_MONTH, BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH, (b, p) => Feed?.AddPlayersOfTheMonthMessage(null, b, p));
                break;
            case BaseballVote.RookieOfYear:
                Pair(awards, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR, BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR, (b, p) => Feed?.AddRookieOfTheYearMessage(null, b, p));
                break;
            case BaseballVote.PowerContest:
                TellPowerContest(awards);
                break;
            case BaseballVote.PitchingContest:
                TellPitchingContest(awards);
                break;
            case BaseballVote.Mvp:
                TellMvps(awards);
                break;
            case BaseballVote.MvpRacePreview:
                SendMvpRacePreview();
                break;
            case BaseballVote.PositionPlayersOfYear:
                Inbox?.SendPositionPlayersOfYearMessage(News?.CreateArticleAboutPositionPlayersOfYear(Batters(awards, BaseballBatter.BATTER_TITLE_POSITION_YEAR)));
                break;
            case BaseballVote.DefenderOfYear:
                Inbox?.SendDefendersOfYearMessage(News?.CreateArticleAboutDefendersOfYear(Batters(awards, BaseballBatter.BATTER_TITLE_DEFENDER_YEAR)));
                break;
        }
    }

    /// <summary>
    /// The all-star game told: a random older all-star batter enters the chronicle, the article names both squads,
    /// the score and its winner, and the legends-contest mail links to it. Its draws come from a source of its own,
    /// seeded by the squads, so telling the game takes nothing from the season's chances.
    /// </summary>
    public void TellAllStarGame(BaseballAllStarGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        using var draws = TextDraws.Begin(season.CurrentDay, game.YoungBatters.Concat(game.OlderBatters).Select(entry => entry.Player.Name));
        if (game.OlderBatters.Count > 0)
        {
            var (team, batter) = game.OlderBatters.Sample();
            session.Chronicler.AddChronicle(ChronicleType.AllStar, batter.Id, team.Id);
        }

        var strings = session.Data.StringProvider;
        var winner = strings?.GetString(game.YoungWon ? YoungSquadKey : OlderSquadKey) ?? (game.YoungWon ? YoungSquadName : OlderSquadName);
        var score = string.Format(CultureInfo.CurrentCulture, strings?.GetString(ScoreKey) ?? ScoreFormat, game.YoungScore, game.OlderScore);
        var coaches = season.GetListTeamsStats().OrderByDescending(row => row.Wins).Take(2)
            .Select(row => season.GetBaseballTeamById(row.TeamId ?? string.Empty) is { } club ? BaseballNames.Manager(club) : null).ToList();
        var articleId = News?.CreateArticleAboutAllStarGame(
            game, score, winner, season.LegendsContestCity, coaches.ElementAtOrDefault(0), coaches.ElementAtOrDefault(1), season.IsCollegeMode);
        Inbox?.SendLegendsContestMessage(articleId);
    }

    /// <summary>A coin flip picks the batters' or the pitchers' race; its field, the favourite first, is shuffled and mailed.</summary>
    public void SendMvpRacePreview()
    {
        if (RandomExtension.GetRandomBool())
        {
            var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
            var field = Field(BaseballStatsEngine.GetBatterMvp(season, runsPerOut), BaseballStatsEngine.GetBatterMvpCandidates(season, runsPerOut));
            field.Shuffle();
            if (field.Count >= RacePlaces)
            {
                Inbox?.AddMvpRaceBatterMessage(field[..RacePlaces]);
            }
        }
        else
        {
            var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
            var field = Field(BaseballStatsEngine.GetMvpPitcher(season, ra9), BaseballStatsEngine.GetPitcherMvpCandidates(season, ra9));
            field.Shuffle();
            if (field.Count >= RacePlaces)
            {
                Inbox?.AddMvpRacePitcherMessage(field[..RacePlaces]);
            }
        }
    }

    // The favourite, then the other candidates: a candidate already named is not named twice, and a player of no
    // club has no place in the race.
    private static List<(BaseballTeam Team, T Player)> Field<T>((BaseballTeam? Team, T? Player) favourite, List<(BaseballTeam? Team, T Player)> candidates)
        where T : BaseballPlayer
    {
        var field = new List<(BaseballTeam Team, T Player)>();
        foreach (var (team, player) in candidates.Prepend((favourite.Team, favourite.Player!)))
        {
            if (team != null && player != null && field.TrueForAll(entry => entry.Player.Id != player.Id))
            {
                field.Add((team, player));
            }
        }

        return field;
    }

    private void Pair(IReadOnlyList<BaseballAward> awards, int batterTitle, int pitcherTitle, Action<(SportsTeam, BaseballBatter), (SportsTeam, BaseballPitcher)> tell)
    {
        var batters = Given<BaseballBatter>(awards, batterTitle);
        var pitchers = Given<BaseballPitcher>(awards, pitcherTitle);
        if (batters.Count > 0 && pitchers.Count > 0)
        {
            tell(batters[0], pitchers[0]);
        }
    }

    private void TellPowerContest(IReadOnlyList<BaseballAward> awards)
    {
        var winners = Given<BaseballBatter>(awards, BaseballBatter.BATTER_TITLE_POWER_CONTEST);
        if (winners.Count == 0)
        {
            return;
        }

        var winner = winners[0];
        var field = BaseballAwarder.PowerContestField(season);
        Inbox?.AddPowerContestMessage(field, winner.Player, (BaseballTeam)winner.Team);
        Feed?.AddPowerContestMessage(field, winner.Player, winner.Team);
    }

    private void TellPitchingContest(IReadOnlyList<BaseballAward> awards)
    {
        var winners = Given<BaseballPitcher>(awards, BaseballPitcher.PITCHER_TITLE_PITCHING_CONTEST);
        if (winners.Count == 0)
        {
            return;
        }

        var winner = winners[0];
        var field = BaseballAwarder.PitchingContestField(season);
        Inbox?.AddPitchingContestMessage(field, winner.Player, (BaseballTeam)winner.Team);
        Feed?.AddPitchingContestMessage(field, winner.Player, winner.Team);
    }

    private void TellMvps(IReadOnlyList<BaseballAward> awards)
    {
        var batters = Given<BaseballBatter>(awards, BaseballBatter.BATTER_TITLE_MVP);
        var pitchers = Given<BaseballPitcher>(awards, BaseballPitcher.PITCHER_TITLE_MVP);
        var closers = Given<BaseballPitcher>(awards, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR);
        if (batters.Count > 0 && pitchers.Count > 0 && closers.Count > 0)
        {
            Feed?.AddMvpMessage(null, batters[0], pitchers[0], closers[0]);
        }
    }

    private List<(BaseballTeam Team, BaseballBatter Player)> Batters(IReadOnlyList<BaseballAward> awards, int title) =>
        Given<BaseballBatter>(awards, title).Select(entry => ((BaseballTeam)entry.Team, entry.Player)).ToList();

    // The awards of the title to players of a club, in the order the vote gave them.
    private List<(SportsTeam Team, T Player)> Given<T>(IReadOnlyList<BaseballAward> awards, int title)
        where T : BaseballPlayer =>
        awards.Where(award => award.Title == title && award.Player is T)
            .Select(award => (Team: (SportsTeam?)season.GetBaseballTeamById(award.TeamId ?? string.Empty), Player: (T)award.Player))
            .Where(entry => entry.Team != null)
            .Select(entry => (entry.Team!, entry.Player))
            .ToList();
}
