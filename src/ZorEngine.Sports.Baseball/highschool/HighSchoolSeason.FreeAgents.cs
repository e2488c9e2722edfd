/*
 * Refills the season's pool of hirable players as two lists that grow in step, a league player in
 * one and his school record in the other. HighSchoolEngine.SetBudget runs it once a year's budget
 * is set, and HireFreeAgent later matches the two by PlayerId.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.HighSchool;

public sealed partial class HighSchoolSeason
{
    private const int FreeAgentMinAge = 15;
    private const int FreeAgentMaxAge = 17;
    private const int PitcherChance = 35;

    /// <summary>The pool of free agents replaced by the asset's count plus the scouting budget of new ones, each with his school record.</summary>
    public void GenerateFreeAgents(HighSchoolMetadatas metadatas, int scoutingBudget)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        ListFreeAgents.Clear();
        ListFreeAgentsHighSchoolData.Clear();
        // A negative sum leaves the pool empty, the old one being already cleared.
        var count = Math.Max(0, metadatas.FreeAgentsPlayersCount + scoutingBudget);
        for (var i = 0; i < count; i++)
        {
            var name = LastNames.Count == 0 ? "Prospect" : LastNames[RandomExtension.NextInt(0, LastNames.Count - 1)];
            BaseballPlayer player = RandomExtension.RollD100() <= PitcherChance
                ? BaseballPitcher.GeneratePitcher(name, 0, true, 0)
                : BaseballBatter.GenerateBatter(name, RandomExtension.GetRandomElementOfList(BaseballBatter.POSITIONS_LIST), 0, 0);
            player.Age = RandomExtension.NextInt(FreeAgentMinAge, FreeAgentMaxAge);
            var record = new HighSchoolPlayer();
            record.GenerateRandomRatingsForPlayer(false);
            // Must follow the draw: an unrated record reads as nine zeros, making each group 1,
            // whereas raw ratings all at 50 give 30. This also sets the PlayerId that hiring looks
            // up.
            record.UpdateSportsPlayerFromRatings(player);
            ListFreeAgents.Add(player);
            ListFreeAgentsHighSchoolData.Add(record);
        }
    }
}
