using ZorEngine20.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public abstract partial class Season
{
    private const int TrainingPostMaxRoll = 5;
    private const int TrainingChronicleMaxRoll = 9;

    /// <summary>
    /// The team pays the player's next general training in training points, then he trains. A training at five
    /// stars is refused, nothing paid: beyond five only the sixth-star training goes.
    /// </summary>
    public virtual void TrainPlayer(SportsPlayer player, SportsTeam team)
    {
        if (!player.CanTrain(SportsTrainingType.Stat1))
        {
            return;
        }

        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice());
        player.TrainPlayer();
    }

    /// <summary>The team pays the player's next level of one training, then he trains it; refused at five stars, nothing paid.</summary>
    public void TrainPlayerFromTeam(SportsPlayer player, SportsTeam team, SportsTrainingType trainingType)
    {
        if (!player.CanTrain(trainingType))
        {
            return;
        }

        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice(trainingType));
        player.TrainPlayer(trainingType);
    }

    /// <summary>
    /// The user's training from the training screen: the player trains, every other team trains its best
    /// player still open to training in the same way, and the session's challenges, feed and chronicle may take note.
    /// </summary>
    public void TrainPlayer<T>(EngineSession session, List<T> listTeams, SportsPlayer selectedPlayer, SportsTeam selectedTeam, SportsTrainingType trainingType)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(session);
        if (!selectedPlayer.CanTrain(trainingType))
        {
            return;
        }

        TrainPlayerFromTeam(selectedPlayer, selectedTeam, trainingType);
        session.Challenges.OnPlayerTrained();
        foreach (var team in listTeams.Where(team => team.Id != selectedTeam.Id))
        {
            var answer = team.GetListAllPlayers()
                .Where(player => player.CanTrain(SportsTrainingType.Stat1))
                .FirstWithLargest(player => player.GetPlayerRating());
            if (answer != null)
            {
                TrainPlayerFromTeam(answer, team, trainingType);
            }
        }

        if (RandomExtension.RollD100() <= TrainingPostMaxRoll)
        {
            (session.Data.GetPersonaEngine() as ISeasonPersonaEngine)?.AddTrainingMessage(selectedPlayer, selectedTeam);
        }

        if (RandomExtension.RollD100() <= TrainingChronicleMaxRoll)
        {
            session.Wiring.Chronicler?.AddChronicle(ChronicleType.Training, selectedPlayer.Id, selectedTeam.Id);
        }
    }
}
