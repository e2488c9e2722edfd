using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>The end of a game, closed into every player's statistics: games, wins and losses, saves, game scores, titles.</summary>
// The chronicles of big wins and great starts join when the game is handed the session's engines.
public sealed partial class BaseballGame
{
    private const int MinStarterOutsForWin = 15;
    private const int HumiliatingStrikeouts = 3;
    private const int ScoringStarterGameScore = 60;
    private const int HumiliatedStarterGameScore = 35;

    private void ClosingGame()
    {
        IsFinished = true;
        var homeWon = HomeTeamScore > VisitorTeamScore;
        CloseBatters(HomeTeam!, homeWon, homeHitResults, mapHomePinchHitReplacedAndReplacingId);
        ClosePitchers(HomeTeam!, homeWon, homeBullpenManager, visitorHitResults, isHomeClosing);
        CloseBatters(VisitorTeam!, !homeWon, visitorHitResults, mapVisitorPinchHitReplacedAndReplacingId);
        ClosePitchers(VisitorTeam!, !homeWon, visitorBullpenManager, homeHitResults, isVisitorClosing);
    }

    // Only the user's club, outside an online game, tells its players' moments.
    private IMatchRelationships? RelationshipsFor(BaseballTeam team) =>
        GameConfig is { IsMpMode: false } config && config.UserTeamId == team.Id ? Relationships : null;

    private BaseballTeam Opponent(BaseballTeam team) => team == HomeTeam ? VisitorTeam! : HomeTeam!;

    // A home run makes a scorer; more than three strikeouts a humiliation.
    private void TellBatterMoments(IMatchRelationships? relationships, BaseballTeam team, BaseballBatter batter, List<int>? codes)
    {
        if (relationships == null || codes == null || codes.Count == 0)
        {
            return;
        }

        if (codes.Contains(GameHit.HOMERUN))
        {
            relationships.OnPlayerScoring(team, batter);
        }

        if (codes.Count(code => code == GameHit.STRIKEOUT) > HumiliatingStrikeouts)
        {
            relationships.OnPlayerHumiliatedByTeam(team, batter, Opponent(team));
        }
    }

    private void TellStarterMoment(IMatchRelationships? relationships, BaseballTeam team, BaseballPitcher starter, int gameScore)
    {
        if (relationships == null)
        {
            return;
        }

        if (gameScore >= ScoringStarterGameScore)
        {
            relationships.OnPlayerScoring(team, starter);
        }
        else if (gameScore < HumiliatedStarterGameScore)
        {
            relationships.OnPlayerHumiliatedByTeam(team, starter, Opponent(team));
        }
    }

    private void CloseBatters(BaseballTeam team, bool won, Dictionary<int, List<GameHit>> battingResults, Dictionary<string, string> pinchHits)
    {
        // The pinch-hit swaps are undone, the last first, so the order is the one the game began with.
        foreach (var (replaced, replacing) in pinchHits.Reverse())
        {
            if (team.getBatterById(replaced) is { } first && team.getBatterById(replacing) is { } second)
            {
                team.SwapBatters(first, second);
            }
        }

        var codes = BaseballGameHelper.GetMapPlayerAndHitResults(battingResults);
        var relationships = RelationshipsFor(team);
        for (var i = 0; i < team.listBatters.Count; i++)
        {
            var batter = team.listBatters[i];
            var played = i < BaseballTeam.LineupSize || pinchHits.ContainsValue(batter.Id);
            batter.FinishGame(won, played, 0);
            var score = BaseballGameHelper.GetGameScoreForBatter(codes.GetValueOrDefault(batter.Id));
            if (batter.lastGameScore == 0 || score > batter.lastGameScore)
            {
                batter.lastGameScore = score;
            }

            TellBatterMoments(relationships, team, batter, codes.GetValueOrDefault(batter.Id));
        }
    }

    private void ClosePitchers(BaseballTeam team, bool won, BullpenManager bullpen, Dictionary<int, List<GameHit>> pitchingResults, bool wasClosing)
    {
        // The game's starter is the pitcher who opened the opponents' first inning.
        var starterId = pitchingResults.TryGetValue(1, out var first) && first.Count > 0 ? first[0].hitterId : null;
        var decisionId = DecisionPitcherId(team, won, bullpen, starterId);
        var relievers = team.ListRelievers;
        foreach (var pitcher in team.listPitchers)
        {
            var decision = pitcher.Id == decisionId;
            var closer = !decision && wasClosing && relievers.Contains(pitcher) && bullpen.HasRelieverPlayed(pitcher) && bullpen.HasRelieverFinished(relievers, pitcher);
            if (pitcher.Id == starterId)
            {
                pitcher.FinishGame(won, true, decision, closer, true);
                var gameScore = BaseballGameHelper.GetGameScoreForStarter(pitchingResults);
                pitcher.AddGameScore(gameScore);
                if (pitchingResults.Values.All(hits => hits.TrueForAll(hit => hit.result != GameHit.RUN)))
                {
                    var (noHitter, perfect) = BaseballGameHelper.IsNoHitterOrPerfectGame(pitchingResults, pitcher, true);
                    if (noHitter)
                    {
                        pitcher.AddTitle(BaseballPitcher.PITCHER_TITLE_NO_HITTER);
                    }

                    if (perfect)
                    {
                        pitcher.AddTitle(BaseballPitcher.PITCHER_TITLE_PERFECT_GAME);
                    }
                }

                TellStarterMoment(RelationshipsFor(team), team, pitcher, gameScore);
            }
            else
            {
                pitcher.FinishGame(won, bullpen.HasRelieverPlayed(pitcher), decision, closer, true);
            }
        }
    }

    // The pitchers of record: the win goes to the winners' pitcher on the mound when they went ahead for good, the
    // loss to the pitcher who gave up that run. A starter who leaves before his fifth inning is done gives his win
    // to the first reliever who followed him. With every decision the starter's, a rotation's ace took 14 to 19 wins
    // in 82 games and the relievers none.
    private string? DecisionPitcherId(BaseballTeam team, bool won, BullpenManager bullpen, string? starterId)
    {
        if (!won)
        {
            return goAheadAllowedById;
        }

        var outsAtStart = team == HomeTeam ? homeStarterOutsAtStart : visitorStarterOutsAtStart;
        var starter = starterId == null ? null : team.getPitcherById(starterId);
        var starterOuts = starter == null ? 0 : BaseballStatsEngine.Outs(starter.SeasonInningsPlayed) - outsAtStart;
        return goAheadPitcherId == starterId && starterOuts < MinStarterOutsForWin && bullpen.listUsedRelieversId.Count > 0
            ? bullpen.listUsedRelieversId[0]
            : goAheadPitcherId;
    }
}
