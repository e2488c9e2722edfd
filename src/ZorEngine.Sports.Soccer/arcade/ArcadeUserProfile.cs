using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>
/// The run of the soccer arcade: the opponents beaten so far, the next one, and the games won and lost. Saved
/// whole under "PREFS_ARCADE_PROFILE" in the slot.
/// </summary>
[MessagePackObject]
public sealed class ArcadeUserProfile
{
    /// <summary>The opponents beaten so far in the run.</summary>
    [Key(0)]
    public int CurrentTeamIndex { get; set; }

    /// <summary>The opponent of the next game.</summary>
    [Key(1)]
    public SoccerTeam? NextTeam { get; set; }

    [Key(2)]
    public int Wins { get; set; }

    [Key(3)]
    public int Losses { get; set; }

    [IgnoreMember]
    public int GamesPlayed => Wins + Losses;

    /// <summary>Starts a run against a first generated opponent.</summary>
    public void Init(EngineSession session) => GenerateNewTeam(session);

    /// <summary>
    /// A new opponent: a random city of a random country of the soccer world, a random club name with its logo,
    /// the city's colour and conference, and a random roster.
    /// </summary>
    public void GenerateNewTeam(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var countries = session.Soccer.GetSoccerTeamData()?.ListCountries.Where(country => country.ListCities.Count > 0).ToList() ?? [];
        var names = session.Data.GetTeamData().listTeamNames;
        if (countries.Count == 0 || names.Count == 0)
        {
            throw new InvalidOperationException("The soccer world holds no city or no club name to draw an opponent from.");
        }

        var city = countries.Sample().ListCities.Sample();
        var entry = names.Sample();
        var team = new SoccerTeam(city.name, entry.name, city.color) { Logo = entry.logo ?? string.Empty, Conference = city.conference };
        team.GenerateTeam(session.Data.GetListLastNames(), null, true, session.Soccer.SoccerBadges, session.Soccer.Continents());
        NextTeam = team;
    }

    /// <summary>A win counts, moves the run on and draws the next opponent; a loss counts and keeps the opponent.</summary>
    public void OnGameEnd(EngineSession session, bool isWin)
    {
        if (!isWin)
        {
            Losses++;
            return;
        }

        Wins++;
        CurrentTeamIndex++;
        GenerateNewTeam(session);
    }
}
