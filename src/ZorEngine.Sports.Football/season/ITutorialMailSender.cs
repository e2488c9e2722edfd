/// <summary>The welcome mail of a new save: the session's inbox sends it.</summary>
public interface ITutorialMailSender
{
    void SendTutorialMessage(FootballTeam playerTeam, List<string> lastNames);
}
