/*
 * Drives the contract extension chat headless to a signature, a broken-off talk or an immediate
 * close. EligiblePlayer shapes a player the screen will talk to, and Push opens the chat for him.
 * The tests then send clicks through the loop and advance or pump the clock between them, because
 * the next control comes only after the messages are typed. Outcomes are read from the negotiation
 * and also from the saved season, which shows that they were stored.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The extension talk's screen over a league made by the engine, driven headless to a signature, and the owner's veto.</summary>
public sealed class ContractNegotiationScreenTests : IDisposable
{
    // More frames than the longest typing (4 s at 0.05 s a frame).
    private const int TypingFrames = 100;

    private readonly HomeRig _rig = new(seed: 7131);

    public void Dispose()
    {
        // The signing test gives the owner altered metadata; a freshly loaded copy is put back
        // here so that the change does not outlast the test.
        _rig.Session.Owner.InitMetadatas(new JsonGameAssets().Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas)));
        _rig.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_talk_goes_from_the_length_to_the_money_and_signs_the_extension_which_the_owner_may_kill(bool ownerKills)
    {
        var player = EligiblePlayer();
        _rig.Season.SeasonConfig!.IsOwnerEngineEnabled = ownerKills;
        var metadatas = new JsonGameAssets().Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas));
        // The veto row must be vetoed on each run, so the probability is raised far above chance.
        // With the owner engine off the same figure has no effect, as the other row shows.
        metadatas.ProbabilityToKillExtensionDeal = 1000;
        _rig.Session.Owner.InitMetadatas(metadatas);
        var talk = Push(player);
        // The button stays hidden while the opening messages are typed, and shows once the coach's
        // line and the reply are both out.
        Assert.False(talk.NextStepButton!.ActiveSelf);
        _rig.Clock.Advance(TypingFrames);
        Assert.Equal([true, false], talk.Messages.Select(m => m.IsFromCoach));
        Assert.True(talk.NextStepButton.ActiveSelf);

        _rig.OnLoop(talk.OnNextStepClick);
        Assert.True(talk.DurationLayout!.ActiveSelf);

        // The talk's history stays above each new step, its bubbles with it.
        Assert.Equal([true, false, true], talk.Messages.Select(m => m.IsFromCoach));
        Assert.Equal(talk.Messages.Count, talk.ChatContent!.Children.Count);
        // The length starts at what the player wants, so submitting it unchanged is accepted and
        // leads on to the money.
        Assert.Equal(player.GetYearsWantedForContract(), talk.Negotiation!.Years);
        _rig.OnLoop(talk.OnSubmitContractDurationClick);
        _rig.Pump(talk.Pending);
        Assert.True(talk.NextStepButton.ActiveSelf);

        _rig.OnLoop(talk.OnNextStepClick);
        Assert.True(talk.MoneyPopup!.ActiveSelf);
        Assert.Equal([true, false, true], talk.Messages.Take(3).Select(m => m.IsFromCoach));
        Assert.True(talk.Messages.Count > 5);
        Assert.Equal(talk.Messages.Count, talk.ChatContent.Children.Count);
        for (var i = 0; i < 10; i++)
        {
            talk.OnAdd1MClick();
        }

        talk.OnAdd100KClick();
        var money = talk.Negotiation.Money;
        Assert.Equal(player.GetPlayerPrice() + 10.5, money, 6);
        _rig.OnLoop(talk.OnSubmitMoneyClick);
        _rig.Pump(talk.Pending);

        Assert.True(talk.Negotiation.HasSigned);
        Assert.Contains(talk.Messages, m => !m.IsFromCoach);
        var saved = _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.getFootballPlayerById(player.Id)!;
        // HasSigned is true in both rows: the veto comes after the signature and shows in the save
        // as a missing next contract.
        if (ownerKills)
        {
            Assert.Null(saved.NextContract);
        }
        else
        {
            Assert.Equal(money, saved.NextContract!.money, 6);
        }

        _rig.OnLoop(talk.OnNextStepClick);
        _rig.Clock.Advance(3);
        // One comparison covers both rows: the kill message must be the current toast after a veto
        // and must not be otherwise. A missing service or toast gives null, which counts as not
        // shown.
        Assert.Equal(ownerKills, ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text == talk.GetString(ContractNegotiationScreen.OwnerKillKey));
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<ContractNegotiationScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_player_at_40_breaks_off_at_the_first_refused_length_and_no_control_comes_back()
    {
        var player = EligiblePlayer();
        player.changeMorale(40);
        _rig.Season.CurrentDay = _rig.Season.DaysInSeason / 2;
        var talk = Push(player);
        _rig.Clock.Advance(TypingFrames);
        _rig.OnLoop(talk.OnNextStepClick);
        talk.OnIncreaseYearsClick();
        // A refusal needs a length other than the wanted one, where the talk starts. If the step
        // up did not move it off that value, the steps down do.
        if (talk.Negotiation!.Years == player.GetYearsWantedForContract())
        {
            talk.OnDecreaseYearsClick();
            talk.OnDecreaseYearsClick();
        }

        _rig.OnLoop(talk.OnSubmitContractDurationClick);
        _rig.Pump(talk.Pending);

        Assert.True(talk.Negotiation.IsBrokenOff);
        // Breaking off has a cost that is stored: the lowered morale is read from the saved
        // season, not from the live player.
        Assert.Equal(24, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.getFootballPlayerById(player.Id)!.Morale);
        Assert.False(talk.DurationLayout!.ActiveSelf);
        Assert.False(talk.NextStepButton!.ActiveSelf);
        // Any of the low-morale lines will do, once PLAYER is replaced by the player's name as the
        // screen does it.
        Assert.Contains(talk.Messages[^1].Text, talk.Metadatas.ListPlayerLowMoraleMessages.Select(m => m.Replace("PLAYER", player.Name, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_coach_signs_his_bubbles_and_the_players_agent_signs_the_players_side()
    {
        var player = EligiblePlayer();
        // Set only to show that it is not used: the agent signs the player's bubbles on this
        // screen, so the nickname must not appear there.
        player.Nickname = "Slim";
        _rig.CoachTeam.CoachName = "Rae <Oduya>";
        var talk = Push(player);
        _rig.Clock.Advance(TypingFrames);

        var bubbles = talk.ChatContent!.Children.Select(c => c.GetComponent<Assets.Scripts.UI.Cells.PlayerTalkCell>()!).ToList();
        Assert.Equal(2, bubbles.Count);
        Assert.Equal(Caption("Rae &lt;Oduya>"), bubbles[0].MessageAuthor!.Text);
        var agent = talk.playerAgent!.GetCompleteName();
        Assert.False(string.IsNullOrWhiteSpace(agent));
        Assert.Contains(agent, talk.AgentAuthorLine(), StringComparison.Ordinal);
        Assert.Equal(Caption(talk.AgentAuthorLine()), bubbles[1].MessageAuthor!.Text);
        Assert.DoesNotContain("Slim", bubbles[1].MessageAuthor!.Text, StringComparison.Ordinal);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_player_with_two_years_left_closes_the_screen_without_a_word()
    {
        var player = EligiblePlayer();
        // Undoes the one remaining year set by EligiblePlayer, which makes the player ineligible.
        // The reference to the screen is taken before it closes, so its empty message list can
        // still be read.
        player.CurrentContract!.remainingDuration = 2;
        var talk = Push(player);
        _rig.Clock.Advance(10);

        Assert.Empty(talk.Messages);
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<ContractNegotiationScreen>());
    }

    /// <summary>
    /// Puts the markup on a real caption label and returns the resulting text, so the expected
    /// value goes through the same conversion as the bubble's author line.
    /// </summary>
    private static string Caption(string markup)
    {
        var label = Game.Tests.UI.HeadlessUi.Theme.Label(null, Assets.Scripts.UI.Theme.CaptionStyle);
        Game.Tests.UI.HeadlessUi.Theme.SetText(label, markup);
        return label.Text;
    }

    /// <summary>
    /// Takes the first player with a contract that is not international, then clears the way for a
    /// talk: one year left, no next contract, no earlier offers, good morale and ample team money.
    /// </summary>
    private FootballPlayer EligiblePlayer()
    {
        _rig.CoachTeam.TeamMoney = 1000;
        var player = _rig.CoachTeam.ListPlayers.First(p => p.CurrentContract is { isInternational: false });
        player.CurrentContract!.remainingDuration = 1;
        player.NextContract = null;
        player.ListOfferedContract.Clear();
        player.changeMorale(90);
        return player;
    }

    /// <summary>
    /// Advances no frames after loading, so a caller can look at the talk before its typing ends.
    /// The screen is sought among the container's children, the last match being taken, which does
    /// not rely on it being the current screen.
    /// </summary>
    private ContractNegotiationScreen Push(FootballPlayer player)
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(ContractNegotiationScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false), false));
        return _rig.Manager.ScreensContainer!.Children.Select(c => c.GetComponent<ContractNegotiationScreen>()).Last(s => s is not null)!;
    }
}
