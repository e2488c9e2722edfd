using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public abstract partial class Season
{
    /// <summary>Teams answer only with players whose general training is below this level.</summary>
    private const int AnswerMaxTrainingBonus = 5;
    private const int TrainingPostMaxRoll = 5;
    private const int TrainingChronicleMaxRoll = 9;

    /// <summary>The team pays the player's next general training in training points, then he trains.</summary>
    public virtual void TrainPlayer(SportsPlayer player, SportsTeam team)
    {
        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice());
        player.TrainPlayer();
    }

    /// <summary>The team pays the player's next level of one training, then he trains it.</summary>
    public void TrainPlayerFromTeam(SportsPlayer player, SportsTeam team, SportsTrainingType trainingType)
    {
        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice(trainingType));
        player.TrainPlayer(trainingType);
    }

    /// <summary>
    /// The user's training from the training screen: the player trains, every other team trains its best
    /// player still open to training in the same way, and the feed and the chronicle may take note.
    /// </summary>
    public void TrainPlayer<T>(List<T> listTeams, SportsPlayer selectedPlayer, SportsTeam selectedTeam, SportsTrainingType trainingType)
        where T : SportsTeam
    {
        TrainPlayerFromTeam(selectedPlayer, selectedTeam, trainingType);
        foreach (var team in listTeams.Where(team => team.Id != selectedTeam.Id))
        {
            var answer = team.GetListAllPlayers()
                .Where(player => player.TrainingBonus < AnswerMaxTrainingBonus)
                .MaxBy(player => player.GetPlayerRating());
            if (answer != null)
            {
                TrainPlayerFromTeam(answer, team, trainingType);
            }
        }

        if (RandomExtension.RollD100() <= TrainingPostMaxRoll)
        {
            (DataContainer.Instance.GetPersonaEngine() as ISeasonPersonaEngine)?.AddTrainingMessage(selectedPlayer, selectedTeam);
        }

        if (RandomExtension.RollD100() <= TrainingChronicleMaxRoll)
        {
            NarrativeEngines.Chronicler?.AddChronicle(ChronicleType.Training, selectedPlayer.Id, selectedTeam.Id);
        }
    }
}
