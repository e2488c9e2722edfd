using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Career;

/// <summary>
/// A football slot for the career: its session's registry on a temporary store with a slot selected, the sport
/// set to football, an analytics sender that keeps franchise points, and the career asset given.
/// </summary>
internal sealed class CareerSlot : IDisposable
{
    private readonly LeagueSlot _league = new();

    public CareerSlot(MyPlayerMetadata? metadata = null)
    {
        Session = EngineSession.Current;
        Session.Data.AnalyticsSender = Analytics;
        Metadata = metadata ?? new MyPlayerMetadata();
        Engine.InitMetadata(Metadata);
    }

    public EngineSession Session { get; }

    public FpAnalytics Analytics { get; } = new();

    public MyPlayerMetadata Metadata { get; }

    public MyPlayerEngine Engine => Session.CareerPlayer;

    public DataSaver Saver => _league.Root.Saver;

    /// <summary>The slot's files and their contents, to tell that nothing was written.</summary>
    public Dictionary<string, string> SlotFiles() => _league.SlotFiles();

    /// <summary>What reached the slot's files.</summary>
    public DataSaver FreshStore() => _league.FreshStore();

    /// <summary>A generated league of the seed, with the coach's profile saved: the team-creation screen's records.</summary>
    public FootballSeason League(int seed, bool careerMode = true)
    {
        var user = LeagueSlot.UserTeam(0);
        var season = LeagueSlot.CreateAndSave(seed, user, new FootballSeasonConfig { IsMyFranchisePlayerMode = careerMode });
        Session.Data.SavePlayer(new PlayerProfile { TeamId = user.Id });
        CoachTeam = season.getTeamById(user.Id)!;
        return season;
    }

    /// <summary>A career player stored for the league player, with the given ratings.</summary>
    /// <summary>The coached team of the last league made.</summary>
    public FootballTeam CoachTeam { get; private set; } = null!;

    public MyFranchisePlayer Career(SportsPlayer player, params int[] ratings)
    {
        var career = new MyFranchisePlayer(player.Id);
        if (ratings.Length == 5)
        {
            (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (ratings[0], ratings[1], ratings[2], ratings[3], ratings[4]);
        }

        Engine.SavePlayer(career);
        return career;
    }

    public void Dispose() => _league.Dispose();
}
