/*
 * Turns a magazine story template into finished text by replacing its capital-letter tokens, such
 * as PLAYER, TEAM and SCORE, with facts read from the session and the season. Fill is the way in:
 * it picks a subject by article type, and the helpers for each kind put their own tokens in before
 * handing the text to WithPlayer and WithClub. Replacement is plain ordinal substring matching, so
 * longer tokens must go before shorter ones they contain, TEAM2 before TEAM above all. A null
 * passed back up means the story can't be told. Several kinds draw their subject at random, so
 * repeated calls may differ.
 */
using System.Globalization;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;
using static ZorEngine20.Narrative.PellamMagazineSample;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Fills a story of the magazine with the season's facts: its subject (a player, a club, the farm team, the staff),
/// his name and club in the text; a story whose subject the season lacks is refused.
/// </summary>
// Each kind picks its subject, fills its own tokens, then the player's name and gender words, and last the club it
// chose. A kind baseball's issues never ask for keeps its text as written.
internal sealed class BaseballMagazineStories(EngineSession session, BaseballSeason season)
{
    private const int CupFavourites = 5;
    private const int ClubsToWatch = 10;
    private const int RookieFavourites = 5;
    /// <summary>
    /// The comparison with this is strict: a rookie with 20 games is left out, one with 21 can be
    /// drawn.
    /// </summary>
    private const int RookieGames = 20;

    /// <summary>
    /// Looked up again on each read, and null when the season finds no such club, so callers match
    /// it to a local before use.
    /// </summary>
    private BaseballTeam? CoachTeam => season.GetBaseballTeamById(session.Data.getPlayerTeamId() ?? string.Empty);

    /// <summary>The filled story, or null when its subject is missing.</summary>
    public string? Fill(string text, ArticleType type)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Apart from the farm story and the fallback arm, each arm can give null. Where a list is
        // sorted and cut first, as with the rookies, the draw is even among the leaders: the fifth
        // by SeasonOps is as likely as the first.
        return type switch
        {
            ArticleType.RecentGameScore => Star(text),
            ArticleType.RecentPitcherGameScore => FromChronicle(text, ChronicleType.RecentPitcherGameScore, needsSecondClub: true),
            ArticleType.MvpRace => Subject(text, OneOf(BaseballStatsEngine.GetBatterMvpCandidates(season, BaseballStatsEngine.GetAverageRunsPerOut(season)).Select(c => c.Player).ToList())),
            ArticleType.Draft => DraftProspect(text),
            ArticleType.MinorTeam => Farm(text),
            ArticleType.AllStar => FromChronicle(text, ChronicleType.AllStar, needsSecondClub: false),
            ArticleType.Training => FromChronicle(text, ChronicleType.Training, needsSecondClub: false),
            ArticleType.Trade => FromChronicle(text, ChronicleType.Trade, needsSecondClub: true),
            ArticleType.BigWin => BigWin(text),
            ArticleType.MvpInterview => Subject(text, OneOf(season.AllListBatters().Where(b => b.IsMvp()).ToList())),
            ArticleType.FrontOfficeInterview => FrontOffice(text),
            ArticleType.CupPrediction => Club(text, OneOf(ByLastRanking().Take(CupFavourites).ToList())),
            ArticleType.TeamToWatch => Club(text, OneOf(ByLastRanking().Take(ClubsToWatch).ToList())),
            ArticleType.StadiumChef => Chef(text),
            ArticleType.RookieOfYearPrediction => Subject(text, OneOf(season.AllListBatters().Where(b => b.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE && b.SeasonGames > RookieGames)
                .OrderByDescending(b => b.SeasonOps).Take(RookieFavourites).ToList())),
            _ => text,
        };
    }

    // The all-star batter with the best last game.
    private string? Star(string text)
    {
        // MaxBy gives null when no batter is at the all-star level, which Subject turns into a
        // refusal; on equal scores the batter listed first wins.
        var best = season.AllListBatters().Where(b => b.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR).MaxBy(b => b.lastGameScore);
        return Subject(text, best);
    }

    // A player story: his link and gender words, then his club.
    private string? Subject(string text, BaseballPlayer? player) =>
        player == null ? null : WithClub(WithPlayer(text, player), season.GetPlayerTeamById(player.Id));

    /// <summary>
    /// Builds a story around one random chronicle of the given type, which supplies the ids of the
    /// clubs and the player.
    /// </summary>
    private string? FromChronicle(string text, ChronicleType type, bool needsSecondClub)
    {
        if (session.Chronicler.GetRandomChronicleByType(type) is not { } chronicle)
        {
            return null;
        }

        if (needsSecondClub)
        {
            if (season.GetBaseballTeamById(chronicle.Team2Id ?? string.Empty) is not { } second)
            {
                return null;
            }

            // Must run before WithClub: TEAM is the start of TEAM2, so filling TEAM first would
            // leave the first club's name followed by a stray 2.
            text = text.Replace("TEAM2", LowerCompleteName(second), StringComparison.Ordinal);
        }

        if (season.GetPlayerById(chronicle.PlayerId ?? string.Empty) is BaseballPlayer player)
        {
            text = WithPlayer(text, player);
        }
        else if (type == ChronicleType.Training)
        {
            // A training story can't do without its player and is refused; the other types go on
            // to the club with no player filled in.
            return null;
        }

        return WithClub(text, season.GetBaseballTeamById(chronicle.TeamId ?? string.Empty));
    }

    /// <summary>
    /// The chronicle's TeamId is the winner and fills TEAM, while Team2Id is the loser and fills
    /// TEAM2.
    /// </summary>
    private string? BigWin(string text)
    {
        if (session.Chronicler.GetRandomChronicleByType(ChronicleType.BigWin) is not { } chronicle)
        {
            return null;
        }

        if (season.GetBaseballTeamById(chronicle.Team2Id ?? string.Empty) is not { } loser)
        {
            // A chronicle whose loser can't be found is logged as well as refused, unlike having
            // no chronicle at all, which is passed over silently.
            Logger.LogWarning("Big win chronicle with loserteam  from id " + chronicle.Team2Id);
            return null;
        }

        text = text.Replace("TEAM2", LowerCompleteName(loser), StringComparison.Ordinal).Replace("SCORE", Plain(chronicle.BigWinScore), StringComparison.Ordinal);
        return WithClub(text, season.GetBaseballTeamById(chronicle.TeamId ?? string.Empty));
    }

    // The first ranked prospect of the class, else a random batter of it, with his college.
    private string? DraftProspect(string text)
    {
        if (session.Data.GetDraftClass<BaseballDraftClass>() is not { } draft)
        {
            return null;
        }

        var all = draft.listBatters.Cast<BaseballPlayer>().Concat(draft.listPitchers).ToList();
        // The ranking holds ids, so the first is looked up among batters and pitchers together. An
        // empty ranking or an id not in the class gives null, and the next line falls back to a
        // random batter.
        var prospect = draft.listRankedPlayers.Count > 0 ? all.Find(p => p.Id == draft.listRankedPlayers[0]) : null;
        prospect ??= OneOf(draft.listBatters);
        if (prospect == null)
        {
            return null;
        }

        var universities = session.Universities;
        var university = universities.GetUniversityById(prospect.UniversityId);
        var name = university == null ? null : universities.GetUniversityName(universities.UniversityMetadatas.GetMetadataById(university.Id), university);
        // An unknown university still gives a story, with "a college" in its place. No club is
        // filled in for a prospect.
        return WithPlayer(text.Replace("UNIVERSITY", Plain(name ?? "a college"), StringComparison.Ordinal), prospect);
    }

    // The farm team: its coach, its name, its record and one of its players.
    private string Farm(string text)
    {
        var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
        // A batter is drawn only when the farm team has no pitchers. With neither, the story is
        // still told, as this method never refuses.
        var player = (BaseballPlayer?)OneOf(farm.ListPitchers) ?? OneOf(farm.ListBatters);
        return text.Replace("COACH", Plain(farm.GetCurrentCoach().Name), StringComparison.Ordinal)
            .Replace("TEAM", "the " + Plain(farm.Name), StringComparison.Ordinal)
            .Replace("RECORD", string.Create(CultureInfo.CurrentCulture, $"{farm.Wins}-{farm.Losses}"), StringComparison.Ordinal)
            .Replace("PLAYER", player == null ? "RNAME" : Plain(player.Name), StringComparison.Ordinal);
    }

    private string? FrontOffice(string text)
    {
        if (session.FrontOffice.GetCoaches().LeaderCoach is not { } leader || CoachTeam is not { } coach)
        {
            return null;
        }

        text = text.Replace("ASSISTANT", Plain(leader.Name), StringComparison.Ordinal).Replace("COACH", Coach(coach), StringComparison.Ordinal);
        // The gender words follow the front office's leader, not the coach.
        return BaseProceduralTextEngine.ReplaceGenderTexts(text, leader).Replace("TEAM", LowerCompleteName(coach), StringComparison.Ordinal);
    }

    private string? Chef(string text)
    {
        var stadiums = session.Stadiums;
        // The pattern checks that the food list isn't empty before Sample draws from it. The
        // stadium needs a chef too, and the one food id drawn must be known, or the story is
        // refused without a second draw.
        if (CoachTeam is not { } coach || stadiums.StadiumContainer.GetNullableStadiumByTeamId(coach.Id) is not { Chef: { } chef, ListFoodItems: { Count: > 0 } foods } stadium
            || stadiums.StadiumData?.GetFoodById(foods.Sample()) is not { } food)
        {
            return null;
        }

        text = text.Replace("CHEF", Plain(chef.Name), StringComparison.Ordinal).Replace("FOOD", Plain(food.Name), StringComparison.Ordinal).Replace("PARK", Plain(stadium.Name), StringComparison.Ordinal);
        return WithClub(BaseProceduralTextEngine.ReplaceGenderTexts(text, chef), coach);
    }

    // A club story names no player: the club alone.
    private static string? Club(string text, BaseballTeam? club) => club == null ? null : WithClub(text, club);

    /// <summary>
    /// Ranked clubs come first, best rank lowest, then those at zero or below in list order:
    /// rankings 0, 3, 1 come out as 1, 3, 0. Unranked clubs so fill up a Take when too few are
    /// ranked, instead of heading the list.
    /// </summary>
    private IEnumerable<BaseballTeam> ByLastRanking() =>
        season.ListTeams.Where(team => team.PreviousPowerRanking > 0).OrderBy(team => team.PreviousPowerRanking).Concat(season.ListTeams.Where(team => team.PreviousPowerRanking <= 0));

    // A random element, or none of an empty list.
    private static T? OneOf<T>(List<T> list)
        where T : class => list.Count == 0 ? null : list.Sample();

    private static string WithPlayer(string text, BaseballPlayer player) =>
        BaseProceduralTextEngine.ReplaceGenderTexts(text.Replace("PLAYER", BaseProceduralTextEngine.MakePlayerLink(player, true), StringComparison.Ordinal), player);

    /// <summary>
    /// A missing club leaves the text as it is and doesn't refuse the story; callers that can't do
    /// without a club check for it first.
    /// </summary>
    private static string WithClub(string text, BaseballTeam? club) =>
        club == null ? text : text.Replace("TEAM", LowerCompleteName(club), StringComparison.Ordinal);
}

