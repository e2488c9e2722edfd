/*
 * Fills short magazine templates from a generated league and checks the finished text, or a null
 * where the story has to be refused. The theory first shapes the league, with Give planting a
 * subject or Withhold removing it, and only then builds BaseballMagazineStories on the slot's
 * session and season. Give's return value is the player the story must name, while the club kinds
 * return null and are checked against the power rankings instead. The farm story has its own test,
 * because its names come from the minor team held in the session's data.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.PellamMagazineSample;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The magazine's stories filled from a generated league: each kind finds its subject, or is refused without one.</summary>
public sealed class BaseballMagazineStoriesTests : IDisposable
{
    /// <summary>
    /// Holds three tokens, so a player story shows all of them filled, while a club story shows
    /// TEAM filled and the other two left standing.
    /// </summary>
    private const string Story = "PLAYER of TEAM said HEA was ready.";

    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // The kind, whether the league is given its subject first, and whether the story names a player, a club or
    // neither (the farm names its own).
    public static TheoryData<ArticleType, bool, string> Kinds => new()
    {
        { ArticleType.RecentGameScore, true, "player" },
        { ArticleType.RecentGameScore, false, "refused" },
        { ArticleType.AllStar, true, "player" },
        { ArticleType.AllStar, false, "refused" },
        { ArticleType.RookieOfYearPrediction, true, "player" },
        { ArticleType.RookieOfYearPrediction, false, "refused" },
        { ArticleType.MvpInterview, true, "player" },
        { ArticleType.MvpInterview, false, "refused" },
        { ArticleType.CupPrediction, true, "club" },
        { ArticleType.TeamToWatch, true, "club" },
        { ArticleType.Draft, false, "refused" },
        { ArticleType.FrontOfficeInterview, false, "refused" },
        { ArticleType.StadiumChef, false, "refused" },
        { ArticleType.Trade, false, "refused" },
        { ArticleType.BigWin, false, "refused" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_story_tells_its_subject_or_is_refused_without_one(ArticleType kind, bool given, string names)
    {
        var season = _slot.StartLeague(41);
        var subject = given ? Give(season, kind) : Withhold(season, kind);

        var story = new BaseballMagazineStories(_slot.Session, season).Fill(Story, kind);

        switch (names)
        {
            case "refused":
                Assert.Null(story);
                break;
            case "player":
                Assert.NotNull(subject);
                Assert.Equal(BaseProceduralTextEngine.MakePlayerLink((SportsPlayer)subject, true) + " of " + season.GetPlayerTeamById(((SportsPlayer)subject).Id)!.getTeamCompleteName(true) + " said he was ready.", story);
                break;
            case "club":
                // Give has ranked the clubs from 1, so an ascending sort puts the favourites
                // first. A cup prediction may name one of the top five and a team to watch one of
                // the top ten; which of them is left open.
                var favourites = season.ListTeams.OrderBy(team => team.PreviousPowerRanking).Take(kind == ArticleType.CupPrediction ? 5 : 10).Select(team => team.getTeamCompleteName(true));
                Assert.Contains(favourites, club => story == "PLAYER of " + club + " said HEA was ready.");
                break;
        }
    }

    [Fact]
    public void The_farm_story_names_its_coach_its_record_and_one_of_its_players()
    {
        var season = _slot.StartLeague(41);
        // The farm club is taken from the session's data, so the record set on it here is the one
        // the story has to print, as 12-7.
        var farm = _slot.Session.Data.GetMinorTeam<BaseballMinorTeam>();
        (farm.Wins, farm.Losses) = (12, 7);

        var story = new BaseballMagazineStories(_slot.Session, season).Fill("COACH has TEAM at RECORD, and PLAYER is the one to watch.", ArticleType.MinorTeam)!;

        Assert.StartsWith(farm.GetCurrentCoach().Name + " has the " + farm.Name + " at 12-7, and ", story, StringComparison.Ordinal);
        // Which farm player is picked is not fixed, so the test asks only that the token is gone.
        Assert.DoesNotContain("PLAYER", story, StringComparison.Ordinal);
    }

    // The league with the kind's subject: the one it must name, or a club for the club stories.
    private object? Give(BaseballSeason season, ArticleType kind)
    {
        var batters = season.AllListBatters();
        var star = batters[5];
        // The expected sentence says "he was ready", so the pronoun depends on this gender.
        star.Gender = SportsPlayer.GENDER_MALE;
        switch (kind)
        {
            case ArticleType.RecentGameScore:
                star.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
                star.lastGameScore = 999;
                return star;
            case ArticleType.AllStar:
                _slot.Session.Chronicler.AddChronicle(ChronicleType.AllStar, star.Id, season.GetPlayerTeamById(star.Id)!.Id);
                return star;
            case ArticleType.RookieOfYearPrediction:
                // The star is in this list too, so levelling the whole list has to come before he
                // is made the rookie; the other order would wipe his level.
                batters.ForEach(b => b.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL);
                (star.PlayerLevel, star.SeasonGames) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, 30);
                return star;
            case ArticleType.MvpInterview:
                star.AddTitle(BaseballBatter.BATTER_TITLE_MVP);
                // If the title did not make him most valuable player, null comes back and the
                // theory stops at its subject check instead of at a confusing text mismatch.
                return star.IsMvp() ? star : null;
            default:
                // The club with the highest Elo gets ranking 1, the next 2 and so on, which gives
                // the theory a known order to take its favourites from.
                var order = season.ListTeams.OrderByDescending(team => team.Elo).ToList();
                for (var i = 0; i < order.Count; i++)
                {
                    order[i].PreviousPowerRanking = i + 1;
                }

                return null;
        }
    }

    // The league without it: no all-star, no chronicle, no rookie who played, no most valuable player.
    private static object? Withhold(BaseballSeason season, ArticleType kind)
    {
        _ = kind;
        foreach (var batter in season.AllListBatters())
        {
            (batter.PlayerLevel, batter.SeasonGames) = (SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
            // Only the most valuable player title is taken away; a batter's other titles stay.
            batter.ListTitles.RemoveAll(title => title == BaseballBatter.BATTER_TITLE_MVP);
        }

        return null;
    }
}
