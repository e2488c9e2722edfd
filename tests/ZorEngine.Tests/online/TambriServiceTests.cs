/*
 * Checks what the service keeps on the device: the users met, the account and the tournament. The
 * tests write through one service over a temporary save root and often read through a second one,
 * which shows that the data went through the saver and not just memory. The service takes its time
 * from a clock the tests control, so dates and ordering are exact. Each case has its own save root
 * and engine session, both ended in Dispose.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Online.Backend;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Online;

public sealed class TambriServiceTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TempSaveRoot _root = new();
    /// <summary>
    /// Moving this field moves the clock of services already built, since they read it through a
    /// lambda.
    /// </summary>
    private DateTime _now = new(2026, 12, 1, 20, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Each call builds a new service over the same saver, so nothing held in an earlier instance
    /// can answer for it.
    /// </summary>
    private TambriService Service() => new(_root.Saver, () => _now);

    private static TambriUser User(string city, string name, string color = "FF0000", string logo = "1") =>
        new() { TeamCity = city, TeamName = name, TeamColor = color, TeamLogo = logo };

    [Fact]
    public void A_fresh_device_has_no_history_and_a_first_meeting_stores_one_entry()
    {
        var service = Service();
        Assert.Empty(service.GetFriendsHistory());
        Assert.Null(service.GetUserAccount());
        Assert.False(service.HasAccount());

        service.SaveFriendInHistory(User("Harbor", "Gulls"), "ABCDEF1");

        // Read by a second service to prove that the entry was stored.
        var entry = Assert.Single(Service().GetFriendsHistory());
        Assert.Equal(("ABCDEF1", "The Harbor Gulls", _now), (entry.GamerTag, entry.GetTeamName(), entry.LastGame));
    }

    [Fact]
    public void Meeting_a_user_again_keeps_one_entry_dated_at_the_second_meeting()
    {
        var service = Service();
        service.SaveFriendInHistory(User("Harbor", "Gulls"), "ABCDEF1");
        // One day later, so a date left from the first meeting would be noticed.
        _now = _now.AddDays(1);
        service.SaveFriendInHistory(User("Harbor", "Gulls"), "ABCDEF1");

        Assert.Equal(_now, Assert.Single(service.GetFriendsHistory()).LastGame);
    }

    [Fact]
    public void A_stored_lower_case_tag_matches_it_in_upper_case_but_a_given_lower_case_tag_never_matches()
    {
        var service = Service();
        service.SaveFriendInHistory(User("Harbor", "Gulls"), "abcdef1");
        // The stored tag is raised to upper case for the comparison and the given one is taken as
        // it is: "abcdef1" becomes "ABCDEF1" and matches, so no entry is added.
        service.SaveFriendInHistory(User("Harbor", "Gulls"), "ABCDEF1");
        Assert.Single(service.GetFriendsHistory());

        // Now the given tag is in lower case and differs from the raised "ABCDEF1", which makes a
        // second entry.
        service.SaveFriendInHistory(User("Harbor", "Gulls"), "abcdef1");
        Assert.Equal(2, service.GetFriendsHistory().Count);
    }

    [Fact]
    public void Only_a_new_team_name_or_city_copies_the_team_anew()
    {
        var service = Service();
        service.SaveFriendInHistory(User("Harbor", "Gulls", "FF0000", "1"), "ABCDEF1");
        // Only colour and logo differ here, and the entry keeps the old ones.
        service.SaveFriendInHistory(User("Harbor", "Gulls", "00FF00", "2"), "ABCDEF1");
        var kept = Assert.Single(service.GetFriendsHistory());

        // The new name has the whole team copied, so its colour and logo arrive along with it.
        service.SaveFriendInHistory(User("Harbor", "Terns", "0000FF", "3"), "ABCDEF1");
        var renamed = Assert.Single(service.GetFriendsHistory());

        // Compared after the rename was saved, so this also shows that an entry handed out earlier
        // isn't altered by a later save.
        Assert.Equal(("FF0000", "1"), (kept.TeamColor, kept.TeamLogo));
        Assert.Equal(("Terns", "0000FF", "3"), (renamed.TeamName, renamed.TeamColor, renamed.TeamLogo));
    }

    [Fact]
    public void The_history_is_newest_first_and_a_friend_is_found_by_display_name_then_user_name()
    {
        var service = Service();
        service.SaveFriendInHistory(User("A", "One"), "AAAAAAA");
        // An hour between the meetings gives the sort two different dates. The older user was
        // saved first, so insertion order would fail the check below.
        _now = _now.AddHours(1);
        service.SaveFriendInHistory(User("B", "Two"), "BBBBBBB");
        var history = service.GetFriendsHistory();

        Assert.Equal(["BBBBBBB", "AAAAAAA"], history.Select(h => h.GamerTag));
        Assert.Equal("AAAAAAA", TambriService.GetUserInHistory(history, new BackendFriend { TitleDisplayName = "AAAAAAA" })!.GamerTag);
        // The display name "x" matches nobody, which makes the lookup fall back to the user name.
        Assert.Equal("BBBBBBB", TambriService.GetUserInHistory(history, new BackendFriend { TitleDisplayName = "x", Username = "BBBBBBB" })!.GamerTag);
        Assert.Null(TambriService.GetUserInHistory(history, new BackendFriend { TitleDisplayName = "x", Username = "y" }));
    }

    [Fact]
    public void The_account_and_the_tournament_are_global_records_read_back_whole()
    {
        var service = Service();
        _root.Saver.SetCurrentGameId("7d9a4e3f-0c1b-4a5d-b4e3-2f1a0b9c8d7e");
        service.SaveUserAccount(new TambriUser { Id = "u1", gamerTag = "ABCDEF1", Elo = 1234, FranchiseId = 4 });
        service.SaveTournamentInfo(new MpTournament { title = "Winter", isEnabled = true, success = true, franchisePoints = [new() { id = 4, points = 9 }] });
        // Another game is selected before reading. Records tied to the game in which they were
        // saved would not be found now.
        _root.Saver.SetCurrentGameId("1c2b3a4d-5e6f-4a7b-8c9d-0e1f2a3b4c5d");

        var user = Service().GetUserAccount()!;
        var tournament = Service().GetTournamentInfo()!;
        Assert.Equal(("u1", 1234, 4), (user.Id, user.Elo, user.FranchiseId));
        Assert.Equal(("Winter", true, true, 9), (tournament.title, tournament.isEnabled, tournament.success, tournament.franchisePoints![0].points));
    }

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }
}
