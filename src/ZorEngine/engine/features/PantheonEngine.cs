using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

/// <summary>The hall of the user's greatest franchises: which save slots have entered it, and which may.</summary>
public sealed class PantheonEngine
{
    /// <summary>Championships a franchise needs to enter.</summary>
    public const int PantheonTitles = 10;

    /// <summary>Career wins a coach-career save needs to enter.</summary>
    public const int PantheonCareerWins = 600;

    private readonly EngineSession _session;

    internal PantheonEngine(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The slots marked as in the pantheon, in list order; empty without a slot list.</summary>
    public List<GameSaveMetadata> GetListPantheonSaves() =>
        (_session.Data.GetListGameSaves() ?? []).Where(save => save.IsPantheon).ToList();

    /// <summary>
    /// A coach-career save enters with 600 career wins; a career-player save never; any other with 10 league
    /// championships.
    /// </summary>
    public bool CanEnterPantheon(Season season, SportsTeam coachTeam, PlayerProfile playerProfile)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(playerProfile);
        if (season.SeasonConfig?.IsCoachCareerMode == true)
        {
            return playerProfile.Wins >= PantheonCareerWins;
        }

        return season.SeasonConfig?.IsMyFranchisePlayerMode != true && coachTeam.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) >= PantheonTitles;
    }

    /// <summary>Marks the current slot as in the pantheon when it may enter; the slot list is saved.</summary>
    public void MakeTeamEnterPantheon(Season season, SportsTeam coachTeam, PlayerProfile playerProfile)
    {
        if (CanEnterPantheon(season, coachTeam, playerProfile))
        {
            _session.Data.MakeGameMetadataEnterPantheon();
        }
    }

    /// <summary>Whether the current slot is in the pantheon; false without a listed slot.</summary>
    public bool IsTeamInPantheon() => _session.Data.GetCurrentGameSave()?.IsPantheon == true;
}
