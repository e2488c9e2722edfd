/*
 * Checks the mail about the biggest free agent signings: when it is sent, whom it lists and in
 * what order. Sign gives a league player a contract marked as a free agent signing, and the
 * recording postman keeps the list of each mail. A signing counts only above 3 in money, and fewer
 * than three of them send nothing.
 */
using ZorEngine20.Game.Football;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballNewsRoomTests
{
    private readonly AwardLeague _league = new();
    private readonly RecordingNewsRoomPostman _postman = new();

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    [InlineData(15, 10)]
    public void Three_signings_or_more_are_mailed_and_only_the_ten_best_paid(int signings, int listed)
    {
        // Money starts at 4, so each signing counts. With 15 signings it runs from 4 to 18, and
        // the ten listed are those from 18 down to 9.
        var players = Enumerable.Range(0, signings).Select(i => Sign(i % 4, 4 + i)).ToList();

        FootballNewsRoom.SendBiggestFaSignatures(_league.Season, _postman);

        var expected = players.OrderByDescending(player => player.CurrentContract!.money).Take(listed);
        Assert.Equal(expected, _postman.Mails.SelectMany(mail => mail).Select(pair => pair.Item2));
        Assert.Equal(listed == 0 ? 0 : 1, _postman.Mails.Count);
    }

    [Fact]
    public void A_signing_of_exactly_three_is_left_out_three_and_a_half_is_listed_and_other_contracts_never_count()
    {
        var listed = new[] { Sign(0, 3.5), Sign(3, 5), Sign(1, 5) };
        Sign(2, 3);
        // The highest money of all, but without the free agent mark that Sign sets, so it must
        // stay out.
        _league.Add(2, 0).CurrentContract = new SportsContract(2, 50, false, false);

        FootballNewsRoom.SendBiggestFaSignatures(_league.Season, _postman);

        // Equal money keeps the league order: team 1 before team 3.
        var mail = Assert.Single(_postman.Mails);
        Assert.Equal([listed[2], listed[1], listed[0]], mail.Select(pair => pair.Item2));
        Assert.Equal([_league.Team(1), _league.Team(3), _league.Team(0)], mail.Select(pair => pair.Item1));
    }

    private SportsPlayer Sign(int team, double money)
    {
        var player = _league.Add(team, 0);
        player.CurrentContract = new SportsContract(2, money, false, false) { IsRestrictedByFa = true };
        return player;
    }

    /// <summary>
    /// Keeps one list per mail, so the number of lists is also the number of mails sent.
    /// </summary>
    private sealed class RecordingNewsRoomPostman : INewsRoomPostman
    {
        public List<List<Pair<SportsTeam, SportsPlayer>>> Mails { get; } = [];

        public void Init()
        {
        }

        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
        {
        }

        public void SendBiggestFaSignedMessage(List<Pair<SportsTeam, SportsPlayer>> listTeamAndPlayers, bool isCollegeMode) => Mails.Add(listTeamAndPlayers);
    }
}
