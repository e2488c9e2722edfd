using ZorEngine20.Game;
using ZorEngine20.Narrative;

/// <summary>
/// Tells the career player where he stands when his place changes: the coach writes who starts ahead of him and by
/// how much, or that he starts now that he is the best at his position.
/// </summary>
internal static class FootballCareerDepthChart
{
    /// <summary>On a game morning, the depth chart ordered: a change of his place is kept on his record and, unless he is injured, told.</summary>
    public static void OnGameMorning(MyPlayerEngine engine, FootballTeam team, IPostmanEngine? postman)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(team);
        if (engine.GetPlayer() is not { PlayerId: { } id } record || team.getFootballPlayerById(id) is not { } player)
        {
            return;
        }

        var onField = player.isDefensive() ? team.GetListPlayersOnDefense(true) : team.GetListPlayersOnOffense(true);
        var isStarting = onField.Contains(player);
        if (record.IsStarting == isStarting)
        {
            return;
        }

        record.IsStarting = isStarting;
        engine.SavePlayer(record);

        // The one he has to beat: the weakest starter of his position.
        var ahead = isStarting ? null : onField.Where(p => p.playerPosition == player.playerPosition).MinBy(p => p.GetPlayerRatingAdjusted());
        if (player.IsInjured() || (!isStarting && ahead == null) || postman is not ICareerDepthChartPostman mail)
        {
            return;
        }

        mail.SendMyPlayerDepthChartMessage(team, player, ahead);
    }
}
