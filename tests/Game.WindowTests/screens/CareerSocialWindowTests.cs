/*
 * Prepares a career with an open contract talk, one friend and an unread message, then answers
 * each of them through a scripted window session. The edit of the last slot sets up what the hub
 * should offer, the script uses it in turn, and the closing check reads the slot back through the
 * engine session. The script plays no day, which is what makes the second coach talk come too
 * early and keeps the retirement inside the season.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.Screens;

/// <summary>
/// A career past its first season in a real window: the hub offers the contract talk and the proposal is taken,
/// a friend's conversation is read, the coach is asked to keep a teammate and will not talk again at once, and a
/// retirement in the season is refused. The screens are kept.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class CareerSocialWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_contract_talk_friends_and_coach_are_answered_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "career-", "career-contract", "career-signed", "career-friends", "career-conversation", "career-talk",
            "career-talk-picker", "career-talked", "career-talk-refused", "career-retire-refused");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 451);
        // Filled inside the edit and compared after the run, to show that the career still belongs
        // to the same player.
        string? playerId = null;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsMyFranchisePlayerMode = true;
            var coached = season.getTeamById(team.Id)!;
            var player = coached.ListPlayers.First(candidate => candidate.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            (player.Name, player.Nickname, player.PlayerLevel, player.Age) = ("Al Rivers", "Rocket", SportsPlayer.PLAYER_LEVEL_NORMAL, 24);
            playerId = player.Id;
            var engine = EngineSession.Current.CareerPlayer;
            // Makes the chosen quarterback the career player. The ratings, the open talk and last
            // year's price of 5 are then set on the returned object, which SavePlayer writes at
            // the end.
            var career = engine.CreateFranchisePlayer(player, false, false);
            (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (30, 30, 30, 30, 30);
            (career.HasToNegotiateContract, career.LastNegotiatedContractPrice) = (true, 5);
            // Another player of the same club, so that the friend is also a teammate.
            var teammate = coached.ListPlayers.First(candidate => candidate.Id != player.Id);
            // Gives the friend a portrait under his own id, for the screens that show him.
            EngineSession.Current.Data.AddNewAvatar(teammate.Id, "default/npc_portrait_male_3", true);
            engine.AddCustomFriend(teammate, false);
            // The friend is found by the teammate's player id, so he must have been added first.
            // The message is what the conversation later has to mark as read.
            engine.SendFriendMessage(career.GetFriendByPlayerId(teammate.Id)!.Id, "Good practice today, Rocket. Same time tomorrow?");
            engine.SavePlayer(career);
        });

        // Each click is preceded by a wait for a control of the screen it belongs to, and a toast
        // is expected by its text key, not its wording. The coach is approached again right after
        // the first talk, with no day between, so the second attempt must meet the refusal toast.
        // Retirement comes last and is turned down because the season is still running.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 60
            scrollto MyFranchisePlayerButton
            wait 5
            click MyFranchisePlayerButton
            waitfor MyPlayerContractAccept
            wait 20
            shot career-contract
            click MyPlayerContractAccept
            expect-toast my_player_negotiate_accept_success
            wait 20
            shot career-signed
            scrollto MyPlayerFriends
            click MyPlayerFriends
            waitfor MyPlayerFriend0Tap
            wait 20
            shot career-friends
            click MyPlayerFriend0Tap
            waitfor MyPlayerConversationClose
            wait 20
            shot career-conversation
            click BackButton
            waitfor MyPlayerFriend0Tap
            click BackButton
            waitfor MyPlayerTalkCoach
            scrollto MyPlayerTalkCoach
            click MyPlayerTalkCoach
            waitfor MyPlayerTalkRenewMate
            wait 20
            shot career-talk
            click MyPlayerTalkRenewMate
            waitfor PickerItem0
            wait 20
            shot career-talk-picker
            click PickerItem0
            wait 300
            shot career-talked
            click BackButton
            waitfor MyPlayerTalkCoach
            scrollto MyPlayerTalkCoach
            click MyPlayerTalkCoach
            expect-toast mirel_talk_talked_to_already
            wait 20
            shot career-talk-refused
            wait 200
            waitfor MyPlayerRetire
            scrollto MyPlayerRetire
            click MyPlayerRetire
            expect-toast my_player_retire_condition_timing
            wait 20
            shot career-retire-refused
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            var engine = EngineSession.Current.CareerPlayer;
            var career = engine.GetPlayer()!;
            // The career was neither handed on nor replaced by the refused retirement.
            Assert.Equal(playerId, career.PlayerId);
            // The proposal was taken: a refused raise would have paid last year's 5 again.
            Assert.False(career.HasToNegotiateContract);
            // A price above the prepared 5 shows that the proposal was taken at its new amount.
            Assert.True(career.LastNegotiatedContractPrice > 5);
            // The waiting time is read from the game's own metadata, so a change of that number
            // does not break the test. It is still at its full value because no day has passed;
            // the other two say that no message is waiting and that no retirement was forced.
            Assert.Equal((JsonConverter.FromResFile<MirelMetadata>(MirelMetadata.Resource).DaysBeforeTalks, false, false), (career.DaysUntilNextTalk, career.HasNewMessages, career.HasForcedRetirement));
            // Reads the inbox from the store rather than from the career, so the read marks must
            // have been saved when the conversation was opened.
            Assert.All(EngineSession.Current.Data.RequireDataSaver().Load<List<MyPlayerMessage>>(ZorEngine20.Game.MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX, true)!,
                message => Assert.True(message.IsRead));
        }));
        run.AssertShotsDrawn();
    }
}
