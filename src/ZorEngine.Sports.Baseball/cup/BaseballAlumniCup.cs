using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The cup between the alumni of the six best colleges: each club holds the league's players who studied there,
/// the friendliest colleges offer the user their bench, and the user's league club wins the alumni award when
/// his college does. No player is titled and no end-of-cup mail goes out.
/// </summary>
[MessagePackObject]
public sealed class BaseballAlumniCup : BaseballWorldCup
{
    private const int PlayingUniversities = 6;
    private const int Offers = 3;
    private const int NoUniversity = -1;

    private EngineSession? _session;

    public BaseballAlumniCup()
    {
        IsWorldCup = false;
    }

    /// <summary>The id of the college the user coaches; -1 until he accepts a club.</summary>
    [Key(14)]
    public int CoachUniversityId { get; set; } = NoUniversity;

    /// <summary>The session whose colleges, team data and feed the cup reads; handed by the cup's owner.</summary>
    public BaseballAlumniCup Attach(EngineSession session)
    {
        _session = session ?? throw new ArgumentNullException(nameof(session));
        LastNames = session.Data.GetListLastNames();
        return this;
    }

    /// <summary>The first six colleges of the ranking: first league first, each by its ranking.</summary>
    public List<UniversityData> GetListPlayingUniversities() => Session().Universities.GetRankedListUniversities().Take(PlayingUniversities).ToList();

    public override void GenerateTeams<T>(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        GenerateTeams(season as BaseballSeason ?? throw new ArgumentException("A baseball cup is built from a baseball season.", nameof(season)));
    }

    /// <summary>
    /// One club a playing college, in ranking order, from a copy of the league: the college's alumni, best career
    /// OPS and career ERA first, completed with generated players.
    /// </summary>
    public void GenerateTeams(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var session = Session();
        var copy = JsonConverter.DeepCopy(season, GameType.Baseball);
        var batters = copy.AllListBatters();
        var pitchers = copy.AllListPitchers();
        var cities = session.Data.GetTeamData().listCities;
        var metadatas = session.Universities.UniversityMetadatas;
        ListTeams.Clear();
        foreach (var university in GetListPlayingUniversities())
        {
            var metadata = metadatas.GetMetadataById(university.Id);
            var team = new BaseballTeam
            {
                Id = university.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
                City = session.Universities.GetUniversityName(metadata, university),
                Name = string.Empty,
                Color = "#" + (metadata?.Color ?? string.Empty),
                Logo = cities.Count > 0 ? cities.Sample().logo : string.Empty,
                CoachName = university.CoachName,
            };
            AddPlayersToTeam(
                team,
                batters.Where(b => b.UniversityId == university.Id).OrderByDescending(b => b.CareerOps).ToList(),
                pitchers.Where(p => p.UniversityId == university.Id).OrderBy(p => p.BaseCareerEra).ToList());
            ListTeams.Add(team);
        }
    }

    /// <summary>The three friendliest playing colleges (equals keep the ranking order), as their places in the playing list.</summary>
    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam)
    {
        var playing = GetListPlayingUniversities();
        return playing.Select((university, index) => (university.friendship, index))
            .OrderByDescending(entry => entry.friendship)
            .Take(Offers)
            .Select(entry => entry.index)
            .ToList();
    }

    /// <summary>
    /// The user coaches the club at the index and its college; an index past the playing colleges leaves him
    /// without a club rather than failing.
    /// </summary>
    public override void AcceptToCoachTeam(int index)
    {
        var playing = GetListPlayingUniversities();
        if (index < 0 || index >= playing.Count)
        {
            CoachedContinentIdByPlayer = NoUniversity;
            CoachUniversityId = NoUniversity;
            return;
        }

        CoachedContinentIdByPlayer = index;
        CoachUniversityId = playing[index].Id;
        if (index < ListTeams.Count)
        {
            CoachTeamId = ListTeams[index].Id;
        }
    }

    /// <summary>The baseball preparation, then the feed opens the cup.</summary>
    public override void PrepareTeamForCup()
    {
        base.PrepareTeamForCup();
        (_session?.Data.GetPersonaEngine() as BasePersonaEngine)?.AddAlumniCupOpeningMessage();
    }

    /// <summary>The alumni cup ends without a message.</summary>
    public override void SendEndOfCupMessages<T>(IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, T championTeam)
    {
    }

    private EngineSession Session() => _session ?? throw new InvalidOperationException("The alumni cup is not attached to a session.");
}
