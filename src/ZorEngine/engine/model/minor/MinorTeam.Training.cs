namespace ZorEngine20.Models.Game;

public abstract partial class MinorTeam
{
    private const int ScrubTrainingGoal = 10;
    private const int TrainingGoalPerBonus = 10;
    private const int TrainingGoalBase = 10;
    private const int CoachCareBonus = 5;

    /// <summary>A farm win's practice: rookies gain progress, and a hired coach's care (and the clinics given) lifts morale and energy.</summary>
    public void GivePotentialTrainingToPlayers<T>(List<T> listPlayers, bool isScrub, MinorCoachSkillMetadatas? clinics)
        where T : SportsPlayer
    {
        var map = isScrub ? MapScrubIdAndTraining ??= [] : MapPlayerIdAndTraining;
        foreach (var player in listPlayers)
        {
            if (IsInTraining(player, isScrub))
            {
                AdvanceTraining(map, player, isScrub, clinics);
            }

            if (MinorCoach != null && RandomExtension.RollD100() < GetTrainingThreshold(player, clinics))
            {
                player.addOrRemoveMorale(CoachCareBonus);
                player.addOrRemoveEnergy(CoachCareBonus);
            }

            if (player.IsInjured())
            {
                player.RestForInjury(false);
            }
        }

        FadeAbsentProgress(map, listPlayers);
    }

    /// <summary>
    /// A farm win's practice of progress alone: each rookie in training gains it (the coach's roll may add more)
    /// and is trained past his goal; each player then takes <paramref name="afterPractice"/>; the progress of
    /// those who left fades.
    /// </summary>
    protected void AdvanceRookiesTraining<T>(List<T> listPlayers, Action<T> afterPractice)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(listPlayers);
        ArgumentNullException.ThrowIfNull(afterPractice);
        foreach (var player in listPlayers)
        {
            if (IsInTraining(player, false))
            {
                AdvanceTraining(MapPlayerIdAndTraining, player, false, null);
            }

            afterPractice(player);
        }

        FadeAbsentProgress(MapPlayerIdAndTraining, listPlayers);
    }

    public int GetTrainingProgressForPlayer(SportsPlayer player, bool isForScrubs) =>
        (isForScrubs ? MapScrubIdAndTraining : MapPlayerIdAndTraining)?.GetValueOrDefault(player.Id) ?? 0;

    public int GetTrainingGoalXp(SportsPlayer player, bool isForScrubs) =>
        isForScrubs ? ScrubTrainingGoal : (player.TrainingBonus * TrainingGoalPerBonus) + TrainingGoalBase;

    private bool IsInTraining<T>(T player, bool isScrub)
        where T : SportsPlayer =>
        isScrub ? CanScrubBeTrained(player) : CanPlayerBeTrained(player) && player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;

    private void AdvanceTraining<T>(Dictionary<string, int> map, T player, bool isScrub, MinorCoachSkillMetadatas? clinics)
        where T : SportsPlayer
    {
        var progress = map.GetValueOrDefault(player.Id) + 1;
        if (MinorCoach != null && RandomExtension.RollD100() < GetTrainingThreshold(player, clinics))
        {
            progress += GetTrainingPointPerWin();
        }

        map[player.Id] = progress;
        if (progress <= GetTrainingGoalXp(player, isScrub))
        {
            return;
        }

        map.Remove(player.Id);
        if (isScrub)
        {
            TrainScrub(player);
        }
        else
        {
            player.TrainPlayer();
        }
    }

    // Progress of players who left the farm team wears off one point per practice.
    protected static void FadeAbsentProgress<T>(Dictionary<string, int> map, List<T> listPlayers)
        where T : SportsPlayer
    {
        var present = listPlayers.Select(p => p.Id).ToHashSet();
        foreach (var absentId in map.Keys.Where(k => !present.Contains(k)).ToList())
        {
            if (--map[absentId] <= 0)
            {
                map.Remove(absentId);
            }
        }
    }
}
