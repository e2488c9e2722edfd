/*
 * Takes the place of the scouting engine with a staff the test picks. It counts saves and logs
 * scouted ids instead of storing or judging anything, so the report it returns carries just the
 * player's id.
 */
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Models;

/// <summary>A scouting engine with a chosen staff that writes a report for every prospect it is asked about.</summary>
internal sealed class RecordingScouts(DraftScouts staff) : IScoutingEngine
{
    public RecordingScouts()
        : this(new DraftScouts())
    {
    }

    public int Saves { get; private set; }

    public List<string> ScoutedIds { get; } = [];

    public static DraftScouts Staff(int leader, int pitching, int batting) => new()
    {
        LeaderScout = new DraftScout { LeaderSkill = leader },
        PitchingScout = new DraftScout { PitchingSkill = pitching },
        BattingScout = new DraftScout { BattingSkill = batting },
    };

    public void SaveDraftScouts() => Saves++;

    /// <summary>
    /// Hands out the same staff object on each call, so a change made by the caller is seen by the
    /// next one.
    /// </summary>
    public DraftScouts GetDraftScouts() => staff;

    public ScoutingReport? OnDraftProspectScouted(SportsPlayer player, SportsTeam? coachTeam, IPostmanEngine? postmanEngine)
    {
        // A prospect scouted twice is listed twice, which lets a test spot repeated reports.
        ScoutedIds.Add(player.Id);
        return new ScoutingReport { PlayerId = player.Id };
    }
}
