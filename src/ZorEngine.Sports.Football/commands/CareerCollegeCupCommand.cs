using ZorEngine20.Models.Game;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace ZorEngine20;

/// <summary>
/// Ends the finished college cup: the draft pick is drawn, the cup deleted, the intro marked played and the league
/// player drafted in the first round at that pick. The value is the pick.
/// </summary>
// The league player's draft round and pick are saved with the season at once, with the career record: a game
// closed during the staged draft keeps the pick the cup gave.
internal sealed class CareerCollegeCupCommand : SessionCommand<int>
{
    private readonly FootballSeason _season;
    private readonly CollegeCup _cup;

    public CareerCollegeCupCommand(FootballSeason season, CollegeCup cup)
        : base("career college cup end")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _cup = cup ?? throw new ArgumentNullException(nameof(cup));
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.CareerPlayer.GetPlayer() is { HasPlayedCollegeIntro: false } && _cup.CurrentStep == WorldCupStep.FINISHED ? null : CommandRefusal.Silent;

    protected internal override int Apply(EngineSession session) => session.CareerPlayer.FinishCollegeCup(_season, _cup);

    protected internal override void Save(EngineSession session, int result) => ZorEngine.SaveSeasonAndPlayer(session, _season, false);
}
