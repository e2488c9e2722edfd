/*
 * Covers the bounty offer: which templates enter it, how large it is, and what a pick costs and
 * creates. Catalogue gives the engine a known set of templates, GenerateNewBounties draws and
 * stores an offer, and GetAvailableBounties returns it, filtered on request. A pick goes through
 * the challenges engine of the same session, which makes the daily challenge. The baseball module
 * is active, which limits the daily challenges generated in one of the tests.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace ZorEngine20.Tests.Features.Challenges;

public sealed class BountyEngineTests : IAsyncLifetime
{
    /// <summary>
    /// The session has to begin before the two engine fields below are initialised from
    /// EngineSession.Current, and initialisers run from top to bottom.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    private const string Slot = "6c8f3d2e-9b0a-4f4c-a3d2-1e0f9a8b7c6d";

    private readonly TempSaveRoot _root;
    private readonly BountyEngine _bounties = EngineSession.Current.Bounties;
    private readonly ChallengesEngine _challenges = EngineSession.Current.Challenges;

    public BountyEngineTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        _bounties.RestartGame();
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // Waiting here lets writes still running finish before the temporary folder is deleted.
        await _challenges.SaveChallenges();
        TestSession.End();
        _bounties.RestartGame();
        _bounties.ChallengeModels = new ChallengeModels();
        _root.Dispose();
    }

    /// <summary>
    /// Five challenges to generate call for 2 x 5 = 10 offers. With 14 candidates 10 are drawn;
    /// with 6 the offer takes all 6 and stays short, without repeats.
    /// </summary>
    [Theory]
    [InlineData(14, 10)]
    [InlineData(6, 6)]
    public void A_new_offer_holds_twice_the_challenges_to_generate_from_the_daily_templates(int candidates, int offered)
    {
        var models = Catalogue(candidates);

        _bounties.GenerateNewBounties(5, false, true);

        var offer = _bounties.GetAvailableBounties(false);
        Assert.Equal(offered, offer.Count);
        Assert.Equal(offered, offer.Distinct().Count());
        // Only the first templates of the catalogue are candidates, so a template from the
        // excluded tail would fail here.
        Assert.All(offer, model => Assert.Contains(model, models.ListChallengeModels.Take(candidates)));
    }

    [Fact]
    public void A_baseball_daily_generation_makes_only_the_accomplishment_challenge_and_an_offer_of_10()
    {
        var models = Catalogue(14);
        // The bounty engine got the catalogue inside Catalogue; the challenges engine needs the
        // same one, since it starts the generation here.
        _challenges.ChallengeModels = models;
        // Zero points at the start make it plain that the DailyBountyPoints read below were
        // granted by the generation.
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { BountyPoints = 0 });

        _challenges.GenerateDailyChallenges(true, false);

        Assert.Equal(ChallengeType.CHALLENGE_ACCOMPLISHED, Assert.Single(_challenges.GetDailyChallenges()).Type);
        Assert.Equal(10, _bounties.GetAvailableBounties(true).Count);
        Assert.Equal(ChallengesEngine.DailyBountyPoints, EngineSession.Current.Data.GetPlayer()!.BountyPoints);
    }

    [Fact]
    public void Two_picks_spend_two_points_make_two_daily_challenges_and_leave_8_offers()
    {
        Catalogue(14);
        _bounties.GenerateNewBounties(5, false, true);
        var profile = new PlayerProfile();

        // Each pick removes a template from the offer while this loop still walks the list read
        // before it, so the loop relies on that list being separate from the live offer.
        foreach (var model in _bounties.GetAvailableBounties(false).Take(2))
        {
            _bounties.OnBountySelected(profile, model);
        }

        // Each pick costs one point: a new profile starts with 5, and 5 - 2 = 3. The offer shrinks
        // likewise from 10 to 8.
        Assert.Equal(3, profile.BountyPoints);
        Assert.Equal(8, _bounties.GetAvailableBounties(false).Count);
        Assert.Equal(2, _challenges.GetDailyChallenges().Count);
        Assert.Equal(2, (_root.Saver.Load<List<Challenge>>(ChallengesEngine.PREFS_CHALLENGES, true) ?? []).Count);
    }

    [Fact]
    public void With_multiplayer_disabled_its_templates_are_hidden_but_stay_in_the_saved_offer()
    {
        var models = Catalogue(3);
        // The type is changed after the engine received the catalogue, which works because both
        // hold the same template objects.
        models.ListChallengeModels[0].Type = ChallengeType.PLAY_MP_GAMES;

        _bounties.GenerateNewBounties(5, false, true);

        // Passing true leaves out the multiplayer template, giving 2 of 3; the stored offer keeps
        // all 3, so hiding is done on reading and loses nothing.
        Assert.Equal(2, _bounties.GetAvailableBounties(true).Count);
        Assert.Equal(3, _bounties.GetAvailableBounties(false).Count);
        Assert.Equal(3, _root.Saver.Load<List<string>>(BountyEngine.PREFS_BOUNTIES, true)!.Count);
    }

    [Fact]
    public void Without_the_stadium_the_stadium_event_templates_are_not_offered()
    {
        var models = Catalogue(4);
        models.ListChallengeModels[0].Type = ChallengeType.STADIUM_EVENT;
        models.ListChallengeModels[1].Type = ChallengeType.STADIUM_MENU;

        _bounties.GenerateNewBounties(5, false, false);

        var offer = _bounties.GetAvailableBounties(false);
        // Of the 4 candidates only the event template drops out; the stadium menu template stays,
        // so the count is 3.
        Assert.Equal(3, offer.Count);
        Assert.DoesNotContain(offer, model => model.Type == ChallengeType.STADIUM_EVENT);
    }

    // The candidates, then templates no offer may take: weekly only, career, player-bound and the accomplishment.
    private ChallengeModels Catalogue(int candidates)
    {
        // Templates are daily and weekly by default, so the candidates need no flag, and each
        // excluded template differs by the one property that bars it.
        var models = new ChallengeModels
        {
            ListChallengeModels =
            [
                .. Enumerable.Range(0, candidates).Select(i => new ChallengeModel { Type = ChallengeType.SCORE_POINTS, XMinValue = 1, XMaxValue = 5, Title = "T" + i }),
                new ChallengeModel { Type = ChallengeType.SCORE_POINTS, IsDaily = false },
                new ChallengeModel { Type = ChallengeType.SCORE_POINTS, IsEligibleForMyPlayer = true },
                new ChallengeModel { Type = ChallengeType.SCORE_POINTS, IsEligibleForPlayerProcedural = true },
                new ChallengeModel { Type = ChallengeType.CHALLENGE_ACCOMPLISHED },
            ],
        };
        _bounties.InitData(models);
        return models;
    }
}
