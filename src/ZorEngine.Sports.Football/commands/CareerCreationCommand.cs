using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

/// <summary>
/// The creation sheet's career player: an 18-year-old of the chosen position joins the coached team on a
/// two-year contract without money, with his career record. The team keeps its players at his position: he
/// competes with them for the place and starts once he is the best of them. The season, the profile, the
/// slot's entry and the record are committed together. With the college intro the career starts at a club drawn
/// from the league, which the coach then coaches, and the college cup waits for the player.
/// </summary>
internal sealed class CareerCreationCommand : SessionCommand<MyFranchisePlayer>
{
    /// <summary>The age every career starts at.</summary>
    public const int StartingAge = 18;

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly string _name;
    private readonly string _nickname;
    private readonly int _positionIndex;
    private readonly bool _isChallengeMode;
    private readonly bool _doesNotWantToManageStadium;
    private readonly bool _isCollegeIntro;
    private FootballTeam _team;

    public CareerCreationCommand(FootballSeason season, FootballTeam coachTeam, string? name, string? nickname, int positionIndex, bool isChallengeMode, bool doesNotWantToManageStadium, bool isCollegeIntro = false)
        : base("career creation")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _name = (name ?? string.Empty).Trim();
        _nickname = CareerCreation.Nickname(nickname);
        _positionIndex = positionIndex;
        _isChallengeMode = isChallengeMode;
        _doesNotWantToManageStadium = doesNotWantToManageStadium;
        _isCollegeIntro = isCollegeIntro;
        _team = _coachTeam;
    }

    // A name of one character (after the cleaning of typed text) is ignored without a message, as the sheet's
    // field is; so is a position the sheet does not offer, or a sport without a career.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (Strings.CleanInput(_name).Length <= 1
            || _positionIndex < 0 || _positionIndex >= session.Sport.CareerPositions.Count
            || !session.CareerPlayer.IsOffered)
        {
            return CommandRefusal.Silent;
        }

        return null;
    }

    protected internal override MyFranchisePlayer Apply(EngineSession session)
    {
        var position = session.Sport.CareerPositions[_positionIndex];
        if (_isCollegeIntro)
        {
            // The coach follows the player to the drawn club; his name goes with him.
            _team = _season.ListTeams.Sample();
            if (_team.Id != _coachTeam.Id)
            {
                (_team.CoachName, _coachTeam.CoachName) = (_coachTeam.CoachName, _team.CoachName);
            }

            session.Data.GetPlayer()?.ChangeTeamInCareerMode(_team.Id);
        }

        var player = FootballPlayer.generatePlayer(_name, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
        player.Age = StartingAge;

        // A generated rookie comes with drawn past games; the user's newcomer has played none, and the career
        // score counts the games played.
        player.InitialGames = 0;
        player.IsMyFranchisePlayer = true;
        player.Nickname = _nickname;
        player.CurrentContract = new SportsContract(2, 0, false, false);
        _team.AddNewPlayer(player, true);
        Logger.Log("Creating our franchise player");
        var career = session.CareerPlayer.CreateFranchisePlayer(player, _isChallengeMode, _doesNotWantToManageStadium);
        career.HasSelectedCollegeIntro = _isCollegeIntro;
        var analytics = session.Data.AnalyticsSender;
        analytics?.SendEvent(CareerCreation.CreatedEvent);
        if (_isCollegeIntro)
        {
            analytics?.SendEvent(CareerCreation.CreatedCollegeEvent);
        }

        if (_isChallengeMode)
        {
            analytics?.SendEvent(CareerCreation.CreatedChallengeEvent);
        }

        return career;
    }

    protected internal override void Save(EngineSession session, MyFranchisePlayer result)
    {
        session.CareerPlayer.SavePlayer(result);
        ZorEngine.SaveSeasonAndPlayer(session, _season, false);
    }
}
