public sealed partial class FootballTeam
{
    private const int TeamsPerConference = 16;

    internal override int? ConferenceSize() => TeamsPerConference;
}
