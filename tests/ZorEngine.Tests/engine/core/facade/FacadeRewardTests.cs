using ZorEngine20.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Narrative;
using RewardType = ZorEngine20.Models.Game.Events.RandomEventReward.RewardType;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeRewardTests : IDisposable
{
    private const int Baseline = 50;
    private const int BaselinePoints = 100;

    private readonly FacadeSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly FootballTeam _team;
    private readonly FootballPlayer _eventPlayer;

    public FacadeRewardTests()
    {
        _season = _slot.StartLeague(17);
        _team = _season.getTeamById(EngineSession.Current.Data.GetPlayer()!.TeamId!)!;
        foreach (var player in _team.ListPlayers)
        {
            player.Morale = Baseline;
            player.Energy = Baseline;
            player.Popularity = 5;
            player.InjuryDays = 0;
        }

        _team.TrainingPoints = BaselinePoints;
        _team.Popularity = BaselinePoints;
        _eventPlayer = _team.ListPlayers[0];
    }

    public void Dispose()
    {
        _slot.Session.Wiring.StadiumBank = new StadiumEngineBank(EngineSession.Current);
        _slot.Session.Wiring.Will = null;
        EngineSession.Current.PlayerGoals.RestartGame();
        EngineSession.Current.PlayerGoals.PlayerGoalGenericMetadatas = null;
        _slot.Dispose();
    }

    // Expected after the reward: the event player's morale, energy, popularity and injury days; another player's
    // morale and energy; the team's training points and popularity.
    [Theory]
    [InlineData(RewardType.TRAINING_POINTS, 30, true, 50, 50, 5, 0, 50, 50, 130, 100)]
    [InlineData(RewardType.TRAINING_POINTS, -500, true, 50, 50, 5, 0, 50, 50, 0, 100)]
    [InlineData(RewardType.MORALE, 10, true, 60, 50, 5, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.MORALE, -10, false, 40, 50, 5, 0, 40, 50, 100, 100)]
    [InlineData(RewardType.ENERGY, 20, true, 50, 70, 5, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.ENERGY, -20, false, 50, 30, 5, 0, 50, 30, 100, 100)]
    [InlineData(RewardType.POPULARITY, 3, true, 50, 50, 8, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.POPULARITY, 3, false, 50, 50, 5, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.FANS, 25, false, 50, 50, 5, 0, 50, 50, 100, 125)]
    [InlineData(RewardType.INJURY, 4, true, 50, 50, 5, 4, 50, 50, 100, 100)]
    [InlineData(RewardType.INJURY, 4, false, 50, 50, 5, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.POSTMAN_MESSAGE, 7, false, 57, 50, 5, 0, 57, 50, 100, 100)]
    [InlineData(RewardType.POSTMAN_MESSAGE, 0, false, 50, 50, 5, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.MY_PLAYER_TP, 40, true, 50, 50, 5, 0, 50, 50, 100, 100)]
    [InlineData(RewardType.MY_PLAYER_FRIEND, 1, true, 50, 50, 5, 0, 50, 50, 100, 100)]
    public void Each_reward_type_changes_what_its_table_says(
        RewardType type, int value, bool withPlayer,
        int morale, int energy, int popularity, int injury, int otherMorale, int otherEnergy, int points, int teamPopularity)
    {
        Apply(withPlayer, new RandomEventReward { RewardValueType = type, RewardValue = value });

        var other = _team.ListPlayers[1];
        Assert.Equal(
            (morale, energy, popularity, injury, otherMorale, otherEnergy, points, teamPopularity),
            (_eventPlayer.Morale, _eventPlayer.Energy, _eventPlayer.Popularity, _eventPlayer.InjuryDays, other.Morale, other.Energy, _team.TrainingPoints, _team.Popularity));
    }

    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 43, 1)]
    public void The_career_players_points_and_friends_are_rewards_of_a_baseball_league_only(bool baseball, int points, int friends)
    {
        _slot.Session.CareerPlayer.SavePlayer(new MyFranchisePlayer { FranchisePoints = 3 });
        Season season = baseball ? new ZorEngine20.Models.Baseball.BaseballSeason() : _season;

        ZorEngine.ApplyEventReward(_slot.Session, 
            season,
            _team,
            _eventPlayer,
            [
                new RandomEventReward { RewardValueType = RewardType.MY_PLAYER_TP, RewardValue = 40 },
                new RandomEventReward { RewardValueType = RewardType.MY_PLAYER_FRIEND, RewardFriendValue = "coach_friend" },
                new RandomEventReward { RewardValueType = RewardType.MY_PLAYER_FRIEND, RewardFriendValue = "coach_friend" },
                new RandomEventReward { RewardValueType = RewardType.MY_PLAYER_FRIEND },
            ],
            null);

        var career = _slot.Session.CareerPlayer.GetPlayer()!;
        Assert.Equal((points, friends, BaselinePoints), (career.FranchisePoints, career.GetFriendsCount(), _team.TrainingPoints));
    }

    [Theory]
    [InlineData("", "The {Hammer|Hammer}", "The Hammer")]
    [InlineData("Ace", "The Hammer", "Ace")]
    [InlineData("", "", "")]
    public void A_nickname_is_given_only_to_a_player_without_one(string before, string reward, string after)
    {
        _eventPlayer.Nickname = before;
        Apply(true, new RandomEventReward { RewardValueType = RewardType.NICKNAME, RewardStringValue = reward });
        Assert.Equal(after, _eventPlayer.Nickname);
    }

    [Fact]
    public void In_the_franchise_player_mode_a_football_player_gets_no_nickname()
    {
        _season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        Apply(true, new RandomEventReward { RewardValueType = RewardType.NICKNAME, RewardStringValue = "Rocket" });
        Assert.Equal(string.Empty, _eventPlayer.Nickname);
    }

    [Fact]
    public void Stadium_money_traits_the_special_challenge_and_feed_posts_go_to_their_engines()
    {
        var bank = new RecordingStadiumBank();
        var will = new RecordingWillEngine();
        _slot.Session.Wiring.StadiumBank = bank;
        _slot.Session.Wiring.Will = will;
        var feed = EngineSession.Current.Data.GetPersonaEngine(() => new RecordingRewardFeed());
        _eventPlayer.Name = "<b>Bo & Co";
        var trait = new WillTraitMetadata { Id = "leader" };

        Apply(
            true,
            new RandomEventReward { RewardValueType = RewardType.STADIUM_MONEY, RewardValue = 700 },
            new RandomEventReward { RewardValueType = RewardType.TRAIT, Trait = trait },
            new RandomEventReward { RewardValueType = RewardType.TRAIT_REMOVE, Trait = trait },
            new RandomEventReward { RewardValueType = RewardType.TRAIT },
            new RandomEventReward { RewardValueType = RewardType.ONDRAYA_CHALLENGE },
            new RandomEventReward { RewardValueType = RewardType.PERSONA_MESSAGE, PersonaMessageToPost = "What a week for PLAYER!" });
        Apply(false, new RandomEventReward { RewardValueType = RewardType.PERSONA_MESSAGE, PersonaMessageToPost = "PLAYER is quiet." });

        Assert.Equal([(_team.Id, 700.0)], bank.Payments);
        Assert.Equal([(_eventPlayer.Id, "leader", true), (_eventPlayer.Id, "leader", false)], will.Changes);
        Assert.True(EngineSession.Current.Data.GetPlayer()!.IsNextGameOndrayaChallenge);
        Assert.Equal([("What a week for &lt;b>Bo &amp; Co!", false, 0, null), (" is quiet.", false, 0, null)], feed.Posts);
    }

    [Theory]
    [InlineData(null, new string?[] { }, null)]
    [InlineData("given", new string?[] { }, "given")]
    [InlineData("given", new string?[] { "first", "second" }, "second")]
    public void The_next_event_is_the_last_chained_one_or_the_one_given(string? given, string?[] chained, string? next)
    {
        var rewards = chained.Select(id => new RandomEventReward { RewardValueType = RewardType.OTHER_EVENT, RandomEventId = id })
            .Append(new RandomEventReward { RewardValueType = RewardType.FANS, RewardValue = 1 })
            .ToList();
        Assert.Equal(next, ZorEngine.ApplyEventReward(_slot.Session, _season, _team, null, rewards, given));
    }

    [Fact]
    public async Task A_chosen_option_is_applied_remembered_and_saved_at_once()
    {
        var randomEvent = new RandomEvent
        {
            IsUnique = true,
            SelectedPlayer = _eventPlayer,
            MapTokensAndValues = new Dictionary<string, string> { ["NAME"] = "Quill", ["BAND"] = "The Owls" },
            ListChoices =
            [
                new RandomEventChoice(),
                new RandomEventChoice
                {
                    ShouldSaveForLater = true,
                    ChoiceId = "helped",
                    ListTokensToSave = ["NAME"],
                    ListRewards =
                    [
                        new RandomEventReward { RewardValueType = RewardType.TRAINING_POINTS, RewardValue = 40 },
                        new RandomEventReward { RewardValueType = RewardType.MORALE, RewardValue = 5 },
                        new RandomEventReward { RewardValueType = RewardType.OTHER_EVENT, RandomEventId = "sequel" },
                    ],
                },
            ],
        };

        Assert.Equal("sequel", await ZorEngine.ApplyRandomEventRewards(_slot.Session, _season, _team, randomEvent, 1));
        Assert.Null(randomEvent.SelectedPlayer);

        // Read back past every cache: the rewards and the event's marks are on disk, not only in memory.
        EngineSession.Current.Data.RestartGame();
        var profile = EngineSession.Current.Data.GetPlayer()!;
        Assert.Contains(randomEvent.Id, profile.ListUniqueEvents!);
        var saved = Assert.Single(profile.ListSavedEventsData!);
        Assert.Equal((randomEvent.Id, "helped"), (saved.EventId, saved.ChoiceId));
        Assert.Equal(new Dictionary<string, string> { ["NAME"] = "Quill" }, saved.Tokens);
        var storedTeam = _slot.StoredSeason().getTeamById(_team.Id)!;
        Assert.Equal(BaselinePoints + 40, storedTeam.TrainingPoints);
        Assert.Equal(Baseline + 5, storedTeam.getFootballPlayerById(_eventPlayer.Id)!.Morale);
    }

    [Fact]
    public async Task The_stadium_money_of_a_reward_reaches_the_disk_in_the_one_commit_of_the_rewards_and_the_marks()
    {
        var root = _slot.Root;
        var probe = root.RecordFile(root.Saver.GetFolderName(true), "PROBE_STADIUMS");
        bool? writtenAtOnce = null;
        _slot.Session.Wiring.StadiumBank = new SavingStadiumBank(() =>
        {
            EngineSession.Current.Data.RequireDataSaver().Save("PROBE_STADIUMS", 1, true);
            writtenAtOnce = File.Exists(probe);
        });
        var randomEvent = new RandomEvent
        {
            IsUnique = true,
            ListChoices = [new RandomEventChoice { ListRewards = [new RandomEventReward { RewardValueType = RewardType.STADIUM_MONEY, RewardValue = 900 }] }],
        };

        await ZorEngine.ApplyRandomEventRewards(_slot.Session, _season, _team, randomEvent, 0);

        Assert.Equal((false, true), (writtenAtOnce, File.Exists(probe)));
    }

    [Fact]
    public async Task An_option_not_remembered_leaves_no_saved_choice_and_a_repeatable_event_no_mark()
    {
        var randomEvent = new RandomEvent { ListChoices = [new RandomEventChoice { ChoiceId = "shrug" }] };

        Assert.Null(await ZorEngine.ApplyRandomEventRewards(_slot.Session, _season, _team, randomEvent, 0));

        EngineSession.Current.Data.RestartGame();
        var profile = EngineSession.Current.Data.GetPlayer()!;
        Assert.Empty(profile.ListUniqueEvents!);
        Assert.Empty(profile.ListSavedEventsData!);
    }

    [Theory]
    [InlineData(25, "daily_bonus", true, 25)]
    [InlineData(-40, "training", false, 40)]
    [InlineData(0, "nothing", false, 0)]
    public void Training_points_are_reported_as_earned_or_spent(int amount, string source, bool earned, int reported)
    {
        var (sender, recorder) = RecordingTrainingAnalytics.Create();
        EngineSession.Current.Data.AnalyticsSender = sender;

        ZorEngine.AddTrainingPoints(_slot.Session, _team, amount, source);

        Assert.Equal(Math.Max(0, BaselinePoints + amount), _team.TrainingPoints);
        Assert.Equal([(earned, reported, source)], recorder.Events);
    }

    [Fact]
    public async Task The_favourite_player_pays_his_level_and_the_season_is_saved_with_it()
    {
        EngineSession.Current.PlayerGoals.PlayerGoalGenericMetadatas = new() { TrainingPointsRequiredForLevelUp = [30, 60], MaxLevel = 2 };

        await ZorEngine.LevelUpFavoritePlayer(_slot.Session, _season, _team, _eventPlayer);
        await ZorEngine.LevelUpFavoritePlayer(_slot.Session, _season, _team, _eventPlayer);

        EngineSession.Current.Data.RestartGame();
        Assert.Equal(2, EngineSession.Current.PlayerGoals.GetPlayerCurrentLevel(_eventPlayer));
        Assert.Equal(BaselinePoints - 90, _slot.StoredSeason().getTeamById(_team.Id)!.TrainingPoints);
    }

    private void Apply(bool withPlayer, params RandomEventReward[] rewards) =>
        ZorEngine.ApplyEventReward(_slot.Session, _season, _team, withPlayer ? _eventPlayer : null, [.. rewards], null);

    private sealed class SavingStadiumBank(Action save) : IStadiumBank
    {
        public void AddMoneyAndSave(string teamId, double amount) => save();
    }
}
