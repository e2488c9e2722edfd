using System.Diagnostics;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Narrative;

namespace ZorEngine20.Sim;

/// <summary>
/// A football career played the way a user who follows fixed rules would: the creation of an 18-year-old
/// quarterback on the coached team with the college cup first, training the weakest rating after every day,
/// the first sponsor within reach signed, a partner dated whenever a date is due, the extension at every
/// season end and a raise asked in the contract talk when the average rating is 50 or more, and once the
/// career is over the child career (with the eldest child old enough, if any). Reports the career after every
/// year and every rule broken: franchise points outside 0 to 1,000,000, a rating outside 1 to 99, other than
/// one career player in the slot, a career player off the coached team, or a league rule broken at a season's
/// start (see <see cref="FootballLeagueInvariants"/>).
/// </summary>
public static class CareerYears
{
    public const int RaiseFromAverage = 50;

    private const int TrainingStepsPerDay = 5;
    private const string CareerName = "Tomas Reyhill";

    /// <summary>Plays the seasons of a career league made by <see cref="CreateCareer"/>; the report's "broken" lists every rule broken.</summary>
    public static CareerReport Play(FootballSeason season, int seasons)
    {
        ArgumentNullException.ThrowIfNull(season);
        var session = EngineSession.Current;
        var watch = Stopwatch.StartNew();
        var years = new List<object>();
        var broken = new List<string>();
        var children = 0;
        var rings = SeasonYears.RingCatalogue();
        PlayCollegeCupIfDue(session, season);
        broken.AddRange(Check(session, season).Select(text => "year 1 start: " + text));
        var lines = new List<CareerSeasonLine>();
        for (var year = 1; year <= seasons; year++)
        {
            var yearWatch = Stopwatch.StartNew();
            var starts = new CareerStarts();
            FootballYearRunner.PlaySeason(
                session,
                season,
                SeasonYears.DraftStep,
                beforeDay: day => BeforeDay(session, day, starts),
                afterDay: day =>
                {
                    AfterStart(session, day, starts);
                    AfterDay(session, day, broken);
                }).GetAwaiter().GetResult();
            var champion = season.getTeamById(season.PlayoffsChampionTeamId ?? string.Empty)?.ToString();
            var line = CareerSeasonLine.Of(year, session.CareerPlayer.GetPlayerFromSeason(season) as FootballPlayer, FootballYearRunner.CoachTeam(session.Data, season), starts);
            lines.Add(line);
            var career = Describe(session, season);
            Extend(session, season);
            FootballYearRunner.RollOver(session, season, rings).GetAwaiter().GetResult();
            var contractTalk = NegotiateContract(session);
            broken.AddRange(Check(session, season).Select(text => $"year {year} roll-over: {text}"));
            var startedChild = false;
            if (session.CareerPlayer.IsCareerFinished(season))
            {
                StartChildCareer(session, season);
                startedChild = true;
                children++;
            }

            FootballYearRunner.PlayOffseason(session, season);
            FootballYearRunner.PlayPreseason(session, season).GetAwaiter().GetResult();
            PlayCollegeCupIfDue(session, season);
            broken.AddRange(Check(session, season).Concat(FootballLeagueInvariants.AtSeasonStart(season)).Select(text => $"year {year + 1} start: {text}"));
            years.Add(new
            {
                year,
                champion,
                career,
                season = line,
                contractTalk,
                childCareer = startedChild,
                seconds = Math.Round(yearWatch.Elapsed.TotalSeconds, 2),
            });
        }

        return new CareerReport(seasons, Math.Round(watch.Elapsed.TotalSeconds, 1), children, broken, CareerSeasonLine.Summary(lines), years);
    }

    /// <summary>The creation screen's records: a quarterback of the given age joins the coached team's, with his career record, the college cup chosen.</summary>
    public static void CreateCareer(FootballSeason season, int age, int position = FootballPlayer.POSITION_QUATERBACK)
    {
        ArgumentNullException.ThrowIfNull(season);
        var session = EngineSession.Current;
        var registry = session.Data;
        var team = FootballYearRunner.CoachTeam(session.Data, season);
        using var unit = registry.BeginSaveUnit("career creation");
        var player = FootballPlayer.generatePlayer(CareerName, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
        player.Age = age;
        player.IsMyFranchisePlayer = true;
        player.CurrentContract = new SportsContract(2, 0, false, false);
        team.AddNewPlayer(player, true);
        var career = session.CareerPlayer.CreateFranchisePlayer(player, false, false);
        career.HasSelectedCollegeIntro = true;
        session.CareerPlayer.SavePlayer(career);
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        unit.Commit();
    }

    /// <summary>The rules that hold of a career slot at any time; one text per rule broken.</summary>
    public static List<string> Check(EngineSession session, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var broken = new List<string>();
        var career = session.CareerPlayer.GetPlayer();
        if (career == null)
        {
            broken.Add("the slot holds no career player");
            return broken;
        }

        if (career.FranchisePoints is < 0 or > MyFranchisePlayer.MaxFranchisePoints)
        {
            broken.Add("franchise points " + career.FranchisePoints);
        }

        var ratings = new[] { career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5 };
        if (ratings.Any(rating => rating is < 1 or > MyFranchisePlayer.MaxRating))
        {
            broken.Add("ratings " + string.Join(",", ratings));
        }

        var marked = season.GetAllListPlayers<FootballPlayer>().Where(player => player.IsMyFranchisePlayer).Select(player => player.Id).ToList();
        if (marked.Count != 1 || marked[0] != career.PlayerId)
        {
            broken.Add($"{marked.Count} players are marked as the career player");
        }

        if (FootballYearRunner.CoachTeam(session.Data, season).getFootballPlayerById(career.PlayerId ?? string.Empty) == null)
        {
            broken.Add("the career player is not on the coached team");
        }

        return broken;
    }

    private static void BeforeDay(EngineSession session, FootballSeason season, CareerStarts starts)
    {
        if (session.CareerPlayer.GetPlayerFromSeason(season) is FootballPlayer player)
        {
            starts.BeforeDay(FootballYearRunner.CoachTeam(session.Data, season), player);
        }
    }

    private static void AfterStart(EngineSession session, FootballSeason season, CareerStarts starts)
    {
        if (session.CareerPlayer.GetPlayerFromSeason(season) is FootballPlayer player)
        {
            starts.AfterDay(FootballYearRunner.CoachTeam(session.Data, season), player, season.CurrentDay);
        }
    }

    // The screens between two days: training, a sponsor, a date; every change saved as its command would.
    private static void AfterDay(EngineSession session, FootballSeason season, List<string> broken)
    {
        var engine = session.CareerPlayer;
        if (engine.GetPlayer() is not { } career || engine.GetPlayerFromSeason(season) is not { } player)
        {
            return;
        }

        using var unit = session.Data.BeginSaveUnit("career screens");
        for (var step = 0; step < TrainingStepsPerDay; step++)
        {
            var weakest = Enumerable.Range(0, 5).MinBy(career.GetRatingByIndex);
            var before = career.FranchisePoints;
            engine.TrainPlayer(weakest, 1, player, false);
            if (career.FranchisePoints == before)
            {
                break;
            }
        }

        if (career.CanSignWithNewSponsor() && string.IsNullOrEmpty(career.SponsorId)
            && engine.Metadata.ListSponsors.FirstOrDefault(sponsor => engine.CheckIfConditionIsUnlocked<FootballGameStats>(career, player, sponsor.UnlockCondition, sponsor.UnlockConditionValue, null)) is { } signed)
        {
            career.SignWithSponsor(signed);
            if (!string.IsNullOrEmpty(signed.SigningNewFriendId))
            {
                career.AddFriend(signed.SigningNewFriendId);
            }

            engine.SavePlayer(career);
        }

        Date(session.Legacy, player.Age);
        unit.Commit();
        broken.AddRange(Check(session, season).Select(text => $"day {season.CurrentDay}: {text}"));
    }

    private static void Date(LegacyEngine legacy, int playerAge)
    {
        if (!legacy.IsEnabled)
        {
            return;
        }

        var partner = legacy.GetData().CurrentPartnerNpc;
        if (partner == null)
        {
            legacy.SelectDatingNpc(legacy.GetListNpcCandidates(playerAge)[0]);
        }
        else if (partner.IsReadyForNextDate && partner.Relationship < RelationshipState.Married)
        {
            legacy.OnSuccessfulDate();
        }
    }

    // The end-of-season screen: the career player extends with his team.
    private static void Extend(EngineSession session, FootballSeason season)
    {
        using var unit = session.Data.BeginSaveUnit("career extension");
        session.CareerPlayer.ProlongateContract(FootballYearRunner.CoachTeam(session.Data, season), true, session.Data.GetPostmanEngine() as IInboxPostman);
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        ZorEngine.SaveSeasonAndPlayer(session, season, false);
        unit.Commit();
    }

    // The main screen's contract talk: a raise asked from an average of 50, granted with the engine's odds.
    private static int NegotiateContract(EngineSession session)
    {
        var engine = session.CareerPlayer;
        if (engine.GetPlayer() is not { HasToNegotiateContract: true } career)
        {
            return 0;
        }

        var isRaise = career.GetAverageRating() >= RaiseFromAverage;
        var granted = isRaise && RandomExtension.NextDouble() < 1 - (2 * engine.GetRaiseRequestFactor());
        using var unit = session.Data.BeginSaveUnit("contract talk");
        var paid = engine.NegotiateContract(isRaise, granted);
        unit.Commit();
        return paid;
    }

    // The end screen: the career goes on as the eldest child old enough, or as a new child of the family name.
    private static void StartChildCareer(EngineSession session, FootballSeason season)
    {
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("child career");
        var child = session.Legacy.IsEnabled ? session.Legacy.GetListChildrenEligibleForCareer().FirstOrDefault() : null;
        session.CareerPlayer.PlayWithChild(
            season, FootballYearRunner.CoachTeam(session.Data, season), registry.GetPlayer()!, registry.GetPostmanEngine() ?? new QuietPostmanEngine(), child);
        ZorEngine.SaveSeasonAndPlayer(session, season, false);
        unit.Commit();
    }

    // The home screen opens the college cup while the career waits for it: every day played, then the pick.
    private static void PlayCollegeCupIfDue(EngineSession session, FootballSeason season)
    {
        var engine = session.CareerPlayer;
        if (engine.GetPlayer() is not { HasSelectedCollegeIntro: true, HasPlayedCollegeIntro: false })
        {
            return;
        }

        using var unit = session.Data.BeginSaveUnit("college cup");
        var cup = engine.GetCollegeCup() ?? engine.CreateCollegeCup(season);
        engine.StartCollegeCup(cup);
        while (cup.CurrentStep != WorldCupStep.FINISHED)
        {
            engine.PlayCollegeCupDay(season, cup);
        }

        engine.FinishCollegeCup(season, cup);
        ZorEngine.SaveSeasonAndPlayer(session, season, false);
        unit.Commit();
    }

    private static object Describe(EngineSession session, FootballSeason season)
    {
        var engine = session.CareerPlayer;
        var career = engine.GetPlayer()!;
        var player = engine.GetPlayerFromSeason(season)!;
        return new
        {
            name = player.Name,
            age = player.Age,
            franchisePoints = career.FranchisePoints,
            ratings = new { accuracy = career.Stat1, range = career.Stat2, rushing = career.Stat3, pocket = career.Stat4, defense = career.Stat5 },
            followers = career.FollowersCount,
            approvals = new
            {
                coach = engine.GetApprovalCoachScore(player),
                fans = engine.GetApprovalFansScore(player),
                teammates = engine.GetApprovalTeammatesScore(player),
            },
            badges = career.ListUnlockedBadges?.Count ?? 0,
            careerScore = engine.GetCareerScore(season),
            sponsor = engine.Metadata.GetSponsorById(career.SponsorId)?.Name,
            sponsorLevel = career.SponsorLevel,
            friends = career.GetFriendsCount(),
            children = session.Legacy.GetData().ListChildren?.Count ?? 0,
        };
    }
}
