using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The college questions answered: the league player studies at the chosen college, the role trains one rating
/// for free and the first hobby brings franchise points. Season and career record are committed together.
/// </summary>
internal sealed class CareerCollegeIntroCommand : SessionCommand<bool>
{
    private readonly FootballSeason _season;
    private readonly int _universityId;
    private readonly int _role;
    private readonly int _hobby;

    public CareerCollegeIntroCommand(FootballSeason season, int universityId, int role, int hobby)
        : base("career college intro")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        (_universityId, _role, _hobby) = (universityId, role, hobby);
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.CareerPlayer.GetPlayer() is { HasSelectedCollegeIntro: true, HasPlayedCollegeIntro: false }
        && session.CareerPlayer.GetPlayerFromSeason(_season) != null
        && session.Universities.UniversityMetadatas.ListMetadatas.Any(university => university.Id == _universityId)
            ? null
            : CommandRefusal.Silent;

    protected internal override bool Apply(EngineSession session)
    {
        var engine = session.CareerPlayer;
        var career = engine.GetPlayer()!;
        var player = engine.GetPlayerFromSeason(_season)!;
        player.UniversityId = _universityId;
        if (_role >= 0 && _role < CareerCreation.CollegeRoleRatings.Count)
        {
            // A gift of the college years, not a training session: no badge or sponsor follows it.
            career.TrainPlayer(CareerCreation.CollegeRoleRatings[_role], 1, engine.Metadata, true, 1, null);
            player.UpdateFromFranchisePlayer(career);
        }

        if (_hobby == 0)
        {
            career.AddTrainingPoints(CareerCreation.CollegeHobbyBonus, CareerCreation.CollegeIntroSource, session.Data.AnalyticsSender);
        }

        return true;
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        ZorEngine.SaveSeasonAndPlayer(session, _season, false);
    }
}
