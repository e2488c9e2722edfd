/*
 * Checks the career player's friends, inbox, rival, retirement and legendary teammate on a league
 * generated from one seed. Some tests call MyPlayerEngine directly and others go through the
 * session's commands, which also return refusals and save. The season's CurrentDay and the
 * profile's SeasonsCount steer the rival, so tests set them before calling the engine, often
 * through IntroduceRival. Messages are compared as whole texts, which works because each message
 * list in the metadata holds a single template. Comparing SlotFiles before and after a call shows
 * whether it wrote anything.
 */
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tools;

namespace ZorEngine20.Tests.Career;

/// <summary>
/// The career player's friends, inbox and rival, and the hub's social commands (retirement, the legendary
/// teammate), over a generated career league.
/// </summary>
public sealed class CareerSocialTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// In the rival's texts PLAYER2, CITY2 and COACH2 stand for his side and the names without a
    /// digit for the career player's. As PLAYER2 contains PLAYER, the longer name has to be
    /// substituted first or a stray 2 is left behind. The probability of 100 takes chance out of
    /// making a friend at the season's end, and f2 has no welcome so that the silent case can be
    /// tested.
    /// </summary>
    private readonly CareerSlot _slot = new(new MyPlayerMetadata
    {
        DayForConvincingMessage = -1,
        RivalIntroductionDay = 6,
        RivalIntroductionSeason = 2,
        RivalName = "Rook Vandal",
        RivalIntroductionMessage = "I am PLAYER2 of CITY2, PLAYER of CITY. COACH2 will beat COACH.",
        RivalSeasonEndMessages = ["PLAYER2 says: next year, CITY."],
        RivalChampionMessages = ["CITY2 won it all."],
        RivalCoachChampionMessages = ["Lucky year in CITY."],
        ListNewFriendGenericMessages = ["Hi from a new friend."],
        ListPostGameFriendMessages = ["PLAYER beat TEAM, and CITY heard it."],
        ProbabilityToGetFriendAtSeasonEnd = 100,
        LegendaryPlayerPrice = 500,
        ListFriends =
        [
            new MyPlayerFriend { Id = "f1", Name = "Zoe", BecomeFriendMessage = "Welcome aboard." },
            new MyPlayerFriend { Id = "f2", Name = "Abe" },
        ],
    });

    private readonly FootballSeason _season;
    private readonly FootballPlayer _player;
    private readonly MyFranchisePlayer _career;

    /// <summary>
    /// The league comes from seed 29 and the seed is then dropped, so later assertions must hold
    /// whichever numbers are drawn. Career is called without ratings, which leaves the new player's
    /// ratings at their defaults.
    /// </summary>
    public CareerSocialTests()
    {
        _season = _slot.League(29);
        RandomExtension.Unseed();
        _player = _slot.CoachTeam.ListPlayers.First(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK);
        _career = _slot.Career(_player);
    }

    private MyPlayerEngine Engine => _slot.Engine;

    /// <summary>
    /// Looked up on each use. League saves a profile first, which is why the result is taken as
    /// present.
    /// </summary>
    private PlayerProfile Profile => Session.Data.GetPlayer()!;

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// The second AddFriend for f1 must add neither an entry nor another welcome. f2 has no welcome
    /// text, so its conversation stays empty instead of holding a blank message.
    /// </summary>
    [Fact]
    public void A_catalogue_friend_added_twice_has_one_entry_and_one_welcome()
    {
        Engine.AddFriend("f1");
        Engine.AddFriend("f1");
        Engine.AddFriend("f2");

        Assert.Equal(["f1", "f2"], _career.ListFriendsId);
        Assert.Equal(["Welcome aboard."], Engine.GetInboxMessagesFromFriend("f1").Select(message => message.Text));
        Assert.Empty(Engine.GetInboxMessagesFromFriend("f2"));
        Assert.True(_career.HasNewMessages);
    }

    /// <summary>
    /// Twenty custom friends is the limit. The first 20 are added without a welcome, so the inbox
    /// is empty unless the rejected 21st, who is added with one, is greeted by mistake.
    /// </summary>
    [Fact]
    public void A_21st_custom_friend_is_neither_added_nor_welcomed()
    {
        var others = _season.ListTeams.Where(team => team != _slot.CoachTeam).SelectMany(team => team.ListPlayers).Take(21).ToList();
        foreach (var other in others.Take(20))
        {
            Engine.AddCustomFriend(other, false);
        }

        Engine.AddCustomFriend(others[20], true);

        Assert.Equal(20, _career.ListCustomFriends!.Count);
        Assert.False(_career.IsSeasonPlayerAFriend(others[20].Id));
        Assert.Empty(Engine.GetInbox());
        // The fresh store shows that the additions were saved and that the limit holds in the file
        // as well as in memory.
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal(20, stored.ListCustomFriends!.Count);
    }

    /// <summary>
    /// Zoe is added before Abe, so the expected order can only come from sorting by name across
    /// both kinds of friend.
    /// </summary>
    [Fact]
    public void The_friend_list_puts_catalogue_and_custom_friends_in_name_order_and_a_conversation_keeps_its_own_lines()
    {
        Engine.AddFriend("f1");
        Engine.AddFriend("f2");
        var mate = _slot.CoachTeam.ListPlayers.First(player => player != _player);
        // The name is set before he becomes a friend, because the friend entry carries its own
        // copy of it until a refresh.
        mate.Name = "Moe Kent";
        Engine.AddCustomFriend(mate, true);
        // Conversations are keyed by the friend entry's id, not by the league player's, so it has
        // to be looked up through GetFriendByPlayerId.
        var mateId = _career.GetFriendByPlayerId(mate.Id)!.Id;
        Engine.SendFriendMessage("f1", "Second line.");
        Engine.SendFriendMessage(mateId, "Later.");

        Assert.Equal(["Abe", "Moe Kent", "Zoe"], Engine.GetListFriends().Select(friend => friend.Name));
        Assert.Equal(["Welcome aboard.", "Second line."], Engine.GetInboxMessagesFromFriend("f1").Select(message => message.Text));
        Assert.Equal(["Hi from a new friend.", "Later."], Engine.GetInboxMessagesFromFriend(mateId).Select(message => message.Text));
    }

    [Fact]
    public void A_refresh_follows_the_league_players_name_and_nickname_and_keeps_a_departed_friend()
    {
        var mate = _slot.CoachTeam.ListPlayers.First(player => player != _player && player.playerPosition == FootballPlayer.POSITION_KICKER);
        var gone = _slot.CoachTeam.ListPlayers.First(player => player != _player && player != mate);
        Engine.AddCustomFriend(mate, false);
        Engine.AddCustomFriend(gone, false);
        var goneName = gone.Name;
        // This first refresh brings the new entries up to date. The next one can then return true
        // only because of the new name and nickname, and the one after that returns false as
        // nothing differs.
        Assert.True(Engine.UpdateCustomFriendsMetadata(_season, Positions.Instance));
        // Once off the roster he can no longer supply a name, so his entry must keep the one it
        // had.
        _slot.CoachTeam.ListPlayers.Remove(gone);
        (mate.Name, mate.Nickname) = ("Kip Lane", "Boot");

        Assert.True(Engine.UpdateCustomFriendsMetadata(_season, Positions.Instance));
        Assert.False(Engine.UpdateCustomFriendsMetadata(_season, Positions.Instance));

        var friend = _career.GetFriendByPlayerId(mate.Id)!;
        // The subtitle is the nickname, a dash and the position's name, which the string provider
        // supplies from an array indexed by position code.
        Assert.Equal(("Kip Lane", "Boot - Kicker"), (friend.Name, friend.Subtitle));
        Assert.Equal(goneName, _career.GetFriendByPlayerId(gone.Id)!.Name);
    }

    /// <summary>
    /// All teammates but one have a single year left, so the one with three years is the sole
    /// candidate whatever is drawn. Five calls show that he is not added twice and that nobody else
    /// is taken once he is a friend; one welcome is sent.
    /// </summary>
    [Fact]
    public void A_friend_made_at_an_extension_is_a_teammate_bound_for_more_than_a_year()
    {
        var teammates = _slot.CoachTeam.ListPlayers.Where(player => player != _player).ToList();
        foreach (var teammate in teammates)
        {
            teammate.CurrentContract = new SportsContract(1, 0, false, false);
        }

        var bound = teammates[3];
        bound.CurrentContract = new SportsContract(3, 0, false, false);

        for (var i = 0; i < 5; i++)
        {
            Engine.PotentiallyGetFriendAtEndOfSeason(_slot.CoachTeam);
        }

        Assert.Equal([bound.Id], _career.ListCustomFriends!.Select(friend => friend.PlayerId));
        Assert.Single(Engine.GetInbox());
    }

    /// <summary>
    /// The wide receiver row shows that the rival is a quarterback whatever position the career
    /// player has. Day 6 of season 1 is too early by season, so no rival id is set. In season 2 the
    /// engine is called twice to prove that the second call creates no other rival and sends no
    /// second message.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    public void The_rival_is_a_quarterback_on_another_team_from_his_day_of_the_second_season_and_writes_once(int careerPosition)
    {
        _player.playerPosition = careerPosition;
        _season.CurrentDay = 6;
        Profile.SeasonsCount = 1;
        Engine.ManageRivalry(_season, _career, _player, _slot.CoachTeam);
        Assert.Null(_career.RivalPlayerId);

        Profile.SeasonsCount = 2;
        Engine.ManageRivalry(_season, _career, _player, _slot.CoachTeam);
        Engine.ManageRivalry(_season, _career, _player, _slot.CoachTeam);

        var rival = (FootballPlayer)_season.GetPlayerById(_career.RivalPlayerId!)!;
        var rivalTeam = _season.GetPlayerTeamById<FootballTeam>(rival.Id)!;
        Assert.NotSame(_slot.CoachTeam, rivalTeam);
        Assert.Equal(("Rook Vandal", FootballPlayer.POSITION_QUATERBACK, 18, 5, 4), (rival.Name, rival.playerPosition, rival.Age, rival.Potential, rival.CurrentContract!.remainingDuration));
        // A rival introduced this season has zero seasons behind him, which RivalGrowth turns into
        // a rating of 10.
        Assert.True(IsRated(rival, 10));
        // Counts the name over all rosters, so a rival left on two teams or created twice would be
        // caught.
        Assert.Equal(1, _season.ListTeams.Sum(team => team.ListPlayers.Count(player => player.Name == "Rook Vandal")));
        var message = Assert.Single(Engine.GetInbox());
        // The sender is the rival's entry among the custom friends, so introducing him also makes
        // him one.
        Assert.Equal(_career.GetFriendByPlayerId(rival.Id)!.Id, message.SenderId);
        Assert.Equal($"I am Rook Vandal of {rivalTeam.City}, {_player.Name} of {_slot.CoachTeam.City}. {rivalTeam.CoachName} will beat {_slot.CoachTeam.CoachName}.", message.Text);
    }

    /// <summary>
    /// The catalogue friend f2 is present in both rows; the row without a custom friend stays
    /// silent, which shows that catalogue friends do not write after a win.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_win_brings_one_custom_friends_word_about_the_beaten_club(bool hasCustomFriend, int messages)
    {
        Engine.AddFriend("f2");
        var mate = _slot.CoachTeam.ListPlayers.First(player => player != _player);
        if (hasCustomFriend)
        {
            Engine.AddCustomFriend(mate, false);
        }

        var opponent = _season.ListTeams.First(team => team != _slot.CoachTeam);
        (opponent.City, opponent.Name) = ("Port Lune", "Gulls");
        // The angle brackets test escaping: the opening one must arrive as an entity while the
        // closing one is left as it is.
        _player.Name = "Al <Ace> Rivers";

        Engine.OnWin(opponent, _player);

        var inbox = Engine.GetInbox();
        Assert.Equal(messages, inbox.Count);
        Assert.Equal(messages > 0, _career.HasNewMessages);
        if (messages > 0)
        {
            Assert.Equal(_career.GetFriendByPlayerId(mate.Id)!.Id, inbox[0].SenderId);
            // Here CITY and TEAM belong to the beaten opponent, unlike in the rival's messages,
            // where CITY is the coached team's.
            Assert.Equal("Al &lt;Ace> Rivers beat " + opponent.teamCompleteName + ", and Port Lune heard it.", inbox[0].Text);
        }
    }

    /// <summary>
    /// The rating is 10 + 10 per season, held between 10 and 110: 3 seasons give 40, 10 give 110
    /// and 14 stay there. A count of -1 is treated like 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(3, 40)]
    [InlineData(10, 110)]
    [InlineData(14, 110)]
    public void The_rival_grows_ten_a_season_up_to_110(int seasonsSince, int rating) =>
        Assert.Equal(rating, MyPlayerEngine.RivalGrowth(seasonsSince));

    /// <summary>
    /// The rival appears in season 2 and the profile is moved to season 5, so three seasons give 10
    /// + 30 = 40. His introduction is already in the inbox, hence the check on the last message.
    /// </summary>
    [Fact]
    public void Three_seasons_after_his_introduction_the_rival_is_rated_40_and_writes_his_season_end()
    {
        var (rival, rivalTeam) = IntroduceRival();
        Profile.SeasonsCount = 5;

        Engine.OnSeasonEnd(_season, _slot.CoachTeam);

        Assert.True(IsRated(rival, 40));
        Assert.Equal("Rook Vandal says: next year, " + _slot.CoachTeam.City + ".", Engine.GetInbox().Last().Text);
        Assert.NotSame(_slot.CoachTeam, rivalTeam);
    }

    [Theory]
    [InlineData(true, "Lucky year in CITY.")]
    [InlineData(false, "CITY2 won it all.")]
    public void A_title_changes_what_the_rival_writes(bool coachWon, string text)
    {
        var (_, rivalTeam) = IntroduceRival();
        // The champion's id is what selects the template: the coached team's title, the rival's
        // title, or neither for the ordinary season-end text.
        _season.PlayoffsChampionTeamId = coachWon ? _slot.CoachTeam.Id : rivalTeam.Id;

        Engine.OnSeasonEnd(_season, _slot.CoachTeam);

        // CITY2 is replaced before CITY, since the other order would turn it into the coached
        // team's city followed by a 2.
        Assert.Equal(text.Replace("CITY2", rivalTeam.City).Replace("CITY", _slot.CoachTeam.City), Engine.GetInbox().Last().Text);
    }

    /// <summary>
    /// The trade is made by moving him between the rosters directly. The one message left is his
    /// introduction, and one season after it his rating is 10 + 10 = 20, so growth does not depend
    /// on his being an opponent.
    /// </summary>
    [Fact]
    public void A_rival_traded_to_the_coached_team_sends_no_season_end_text_but_still_grows()
    {
        var (rival, rivalTeam) = IntroduceRival();
        rivalTeam.ListPlayers.Remove(rival);
        _slot.CoachTeam.ListPlayers.Add(rival);
        Profile.SeasonsCount = 3;

        Engine.OnSeasonEnd(_season, _slot.CoachTeam);

        Assert.Single(Engine.GetInbox());
        Assert.True(IsRated(rival, 20));
    }

    /// <summary>
    /// Both commands return whether they changed something, and a false must go with untouched
    /// files.
    /// </summary>
    [Fact]
    public async Task Opening_the_friends_clears_the_new_mark_once_and_reading_saves_the_inbox_only_when_something_was_unread()
    {
        Engine.AddFriend("f1");
        Engine.SendFriendMessage("f1", "Again.");
        // Saves the new-message mark first, so that its absence from the fresh store afterwards
        // proves that the command cleared and saved it.
        Engine.SavePlayer(_career);

        Assert.True((await Session.Commands.OpenCareerFriends(_season, Positions.Instance)).Value);
        Assert.False(_slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.HasNewMessages);
        var files = _slot.SlotFiles();
        Assert.False((await Session.Commands.OpenCareerFriends(_season, Positions.Instance)).Value);
        Assert.Equal(files, _slot.SlotFiles());

        Assert.True((await Session.Commands.ReadCareerConversation("f1")).Value);
        var stored = _slot.FreshStore().Load<List<MyPlayerMessage>>(MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX, true)!;
        Assert.All(stored, message => Assert.True(message.IsRead));
        // A new snapshot is needed because the first reading changed the stored inbox. Reading f1
        // again finds nothing unread, and f2 has no messages at all; both must write nothing.
        files = _slot.SlotFiles();
        Assert.False((await Session.Commands.ReadCareerConversation("f1")).Value);
        Assert.False((await Session.Commands.ReadCareerConversation("f2")).Value);
        Assert.Equal(files, _slot.SlotFiles());
    }

    /// <summary>
    /// 35 is the youngest age accepted and 34 is refused. At 20 in an unfinished season both
    /// conditions fail and the timing refusal is given, so timing is checked before age.
    /// </summary>
    [Theory]
    [InlineData(35, true, null)]
    [InlineData(41, true, null)]
    [InlineData(34, true, "my_player_retire_condition_age")]
    [InlineData(38, false, "my_player_retire_condition_timing")]
    [InlineData(20, false, "my_player_retire_condition_timing")]
    public async Task Retirement_waits_for_the_season_to_be_complete_and_the_age_of_35(int age, bool seasonComplete, string? refusal)
    {
        _player.Age = age;
        // The season counts as complete on the day after its last one; day 3 is in the middle of
        // it.
        _season.CurrentDay = seasonComplete ? _season.DaysInSeason + 1 : 3;
        var files = _slot.SlotFiles();

        // The refusal can be asked for without retiring anyone, and the command must then give the
        // same answer.
        Assert.Equal(refusal, Session.Commands.CareerRetirementRefusal(_season, _player)?.ToastKey);
        var result = await Session.Commands.RetireCareerPlayer(_season, _player);

        Assert.Equal(refusal, result.Refusal?.ToastKey);
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal(refusal == null, stored.HasForcedRetirement);
        Assert.Equal(refusal == null, Engine.IsCareerFinished(_season));
        if (refusal != null)
        {
            Assert.Equal(files, _slot.SlotFiles());
        }
    }

    /// <summary>
    /// 499 is one point below the price of 500, so neither points nor roster may change.
    /// </summary>
    [Fact]
    public async Task A_legendary_teammate_short_of_the_price_is_refused_and_writes_nothing()
    {
        _career.FranchisePoints = 499;
        var roster = _slot.CoachTeam.ListPlayers.Count;
        var files = _slot.SlotFiles();

        var result = await Session.Commands.BuyCareerLegend(_season, _slot.CoachTeam);

        Assert.Equal("my_player_iap_legendary_buy_tp_error", result.Refusal?.ToastKey);
        Assert.Equal((499, roster), (_career.FranchisePoints, _slot.CoachTeam.ListPlayers.Count));
        Assert.Equal(files, _slot.SlotFiles());
    }

    /// <summary>
    /// 700 less 500 leaves 200. The purchase touches the career player, the season and the profile,
    /// and each is loaded from a fresh store because missing one would leave the saves disagreeing.
    /// </summary>
    [Fact]
    public async Task A_bought_legendary_teammate_is_saved_with_the_team_and_the_profile_that_collects_him()
    {
        _career.FranchisePoints = 700;

        var legend = (await Session.Commands.BuyCareerLegend(_season, _slot.CoachTeam)).Value!;

        Assert.Contains(legend, _slot.CoachTeam.ListPlayers);
        var store = _slot.FreshStore();
        Assert.Equal(200, store.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.FranchisePoints);
        var season = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        // The loaded season holds different objects, so the legend is matched by Id; the profile
        // lists him by UniqueId instead.
        Assert.Contains(season.getTeamById(_slot.CoachTeam.Id)!.ListPlayers, player => player.Id == legend.Id);
        Assert.Equal([legend.UniqueId!], store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.ListLegendaryPlayersCollected);
        Assert.Contains((-500, CareerLegendCommand.Source), _slot.Analytics.Spent);
    }

    /// <summary>
    /// Twelve players are created from twelve seeds in the same league. The set keeps distinct
    /// scores only, so a single 10 means that no random draw reached the score, which would happen
    /// if a new player came with games already played.
    /// </summary>
    [Fact]
    public async Task A_created_player_has_played_no_game_so_his_first_career_score_is_the_same_in_every_run()
    {
        var scores = new HashSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            RandomExtension.Seed(seed);
            var created = (await Session.Commands.CreateCareerPlayer(_season, _slot.CoachTeam, "Al Rivers", "", 2, false, false)).Value!;
            var player = _season.GetPlayerById(created.PlayerId!)!;
            Assert.Equal(0, player.PlayedGames);
            scores.Add(Engine.GetCareerScore(_season, player, created));
        }

        Assert.Equal([10], scores);
    }

    /// <summary>
    /// Sets the introduction day and season from the metadata and lets the engine create the rival.
    /// Afterwards he is rated 10 and the inbox already holds his first message, which callers must
    /// allow for when counting messages.
    /// </summary>
    private (FootballPlayer Rival, FootballTeam Team) IntroduceRival()
    {
        _season.CurrentDay = 6;
        Profile.SeasonsCount = 2;
        Engine.ManageRivalry(_season, _career, _player, _slot.CoachTeam);
        var rival = (FootballPlayer)_season.GetPlayerById(_career.RivalPlayerId!)!;
        return (rival, _season.GetPlayerTeamById<FootballTeam>(rival.Id)!);
    }

    // The counters a quarterback's five career ratings are written into.
    private static (int, int, int, int) Counters(FootballPlayer player) =>
        (player.careerPassingMade, player.careerPassingTotalYards, player.careerRushingYards, player.careerPassingSacks);

    // Writing the same five ratings again leaves the counters as they are; other ratings change them.
    private static bool IsRated(FootballPlayer player, int rating)
    {
        // The counters are read before the ratings are written, then compared. The check is not
        // free of side effects: when it answers false the player has been rewritten to the rating
        // asked about, so asking again would answer true.
        var before = Counters(player);
        player.UpdateFromFranchisePlayer(rating, rating, rating, rating, rating);
        return Counters(player) == before;
    }

    /// <summary>
    /// Returns keys as their own text, so expected strings do not depend on a language.
    /// </summary>
    private sealed class Positions : IStringProvider
    {
        public static Positions Instance { get; } = new();

        public string GetString(string key) => key;

        /// <summary>
        /// The array is indexed by position code, with Kicker at the kicker's code and a numbered
        /// name elsewhere; another key gives an empty array.
        /// </summary>
        public string[] GetStringArray(string key) =>
            key == PlayerUiHelper.PositionsKey ? Enumerable.Range(0, 20).Select(code => code == FootballPlayer.POSITION_KICKER ? "Kicker" : "Position " + code).ToArray() : [];
    }
}
