using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The soccer arcade of a session: it keeps the run's profile, pays the coach's club after each arcade game and
/// ages the reserve team every 25 games. Each game's outcome is saved at once: the profile, the club's points (with
/// the season that holds it) and the reserve team.
/// </summary>
public sealed class ArcadeEngine(EngineSession session)
{
    public const string PREFS_ARCADE_PROFILE = "PREFS_ARCADE_PROFILE";

    /// <summary>Every this many games the reserve team ages as at a season's end.</summary>
    public const int GamesPerReserveYear = 25;

    private ArcadeUserProfile? _arcadeUserProfile;

    /// <summary>The kept profile; else the slot's; else a new run, kept.</summary>
    public ArcadeUserProfile GetArcadeProfile()
    {
        if (_arcadeUserProfile != null)
        {
            return _arcadeUserProfile;
        }

        var stored = session.Data.DataSaver?.Load<ArcadeUserProfile>(PREFS_ARCADE_PROFILE, true);
        if (stored == null)
        {
            stored = new ArcadeUserProfile();
            stored.Init(session);
        }

        return _arcadeUserProfile = stored;
    }

    /// <summary>Drops the kept profile: the next slot reads its own.</summary>
    public void Forget() => _arcadeUserProfile = null;

    /// <summary>Writes the kept profile to the slot; nothing without a store or a profile.</summary>
    public void SaveArcadeProfile()
    {
        if (_arcadeUserProfile != null)
        {
            session.Data.DataSaver?.Save(PREFS_ARCADE_PROFILE, _arcadeUserProfile, true);
        }
    }

    /// <summary>
    /// After an arcade game: the reserve team plays its part, the run records the result, the club earns its
    /// training points, every 25th game ages the reserve team; then all of it is saved.
    /// </summary>
    public void OnGameEnd(SoccerTeam coachTeam, bool isWin, int coachScore, int otherTeamScore)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var reserves = session.Data.GetLoadedMinorTeam();
        reserves?.HandleMinorTeam(coachTeam, isWin, session.Data.GetPostmanEngine() ?? new QuietPostmanEngine(), new SeasonConfig(), null);
        var profile = GetArcadeProfile();
        profile.OnGameEnd(session, isWin);
        coachTeam.AddTrainingPoints(TrainingPointsOf(isWin, coachScore, otherTeamScore));
        if (profile.GamesPlayed > 0 && profile.GamesPlayed % GamesPerReserveYear == 0)
        {
            reserves?.UpgradeTeamAfterSeason(false, session);
        }

        SaveOutcome(coachTeam);
    }

    /// <summary>A win pays 10 a goal and 150, less 5 a goal let in; a loss 5 a goal and 50, less 5 every three let in; never below 0.</summary>
    public static int TrainingPointsOf(bool isWin, int coachScore, int otherTeamScore) => Math.Max(
        0,
        isWin ? (10 * coachScore) + 150 - (5 * otherTeamScore) : (5 * coachScore) - (5 * (otherTeamScore / 3)) + 50);

    // The club's points live in the season that holds it; a club of no saved season has nothing more to save. One
    // unit: a crash keeps the game's outcome whole or not at all, never the profile's win without the club's points.
    private void SaveOutcome(SoccerTeam coachTeam)
    {
        if (session.Data.DataSaver == null)
        {
            return;
        }

        using var unit = session.Data.BeginSaveUnit("arcade game");
        SaveArcadeProfile();
        if (session.Soccer.GetSeason() is { } season && season.getTeamById(coachTeam.Id) == coachTeam)
        {
            session.Soccer.SaveSeason(season, false);
        }

        session.Data.SaveMinorTeam();
        unit.Commit();
    }
}
