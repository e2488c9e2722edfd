using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

/// <summary>
/// The football story: the chapter advances with the coach team's titles, each chapter mails on its days, a heavy
/// defeat makes a rival, and from chapter 6 an antagonist coaches the rival, grows with his wins over the coach,
/// taunts him and gives away secrets when he loses.
/// </summary>
// The engine holds only its mails: the story lives in the profile and the two teams, which the callers save.
public sealed class FootballNeverendingEngine : IFootballStoryEngine
{
    public const int VORTHAL_CHAPTER = 6;
    public const int VORTHAL_SECRETS_COUNT = 7;
    public const double RIVAL_FIRST_MONEY_BONUS = 10.0;
    public const double RIVAL_SECOND_MONEY_BONUS = 20.0;
    public const string VorthalFullName = "Caedmon Vorthal";
    public const string VeteranName = "Old Brannock Hale";
    public const string OrdinaryCoachName = "Perrin Lask";

    private const string CoachToken = "COACH";
    private const string RivalToken = "RIVAL";
    private const string TeamToken = "TEAM";
    private const string CityToken = "CITY";
    private const string PlayerToken = "PLAYER";
    private const int LastChapterBeforeVorthal = 5;
    private const int FirstTitleChapter = 3;
    private const int SecondTitleChapter = 4;
    private const int VeteranAge = 38;
    private const int VeteranContractYears = 8;
    private const int ReinforcementContractYears = 5;
    private const int MoneyReinforcementMaxRoll = 24;
    private const double MoneyReinforcementBelow = 300;
    private const double MoneyReinforcement = 10;
    private const int TauntBelowRoll = 20;
    private const int SecretMaxRoll = 9;
    private const int PlayoffsLossReputation = 3;
    private const int LossReputation = 1;
    private const int WinReputation = -1;

    private readonly EngineSession _session;
    private EngineAsset<NeverendingData>? _data;

    /// <summary>The story of the session's league, whose reference roster gives the rival its veteran.</summary>
    public FootballNeverendingEngine(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
    }

    private NeverendingData Data =>
        (Volatile.Read(ref _data) ?? InitOnce(new EngineAsset<NeverendingData>(() => new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData))))).Value;

    public void Init(EngineAsset<NeverendingData> data) => Volatile.Write(ref _data, data ?? throw new ArgumentNullException(nameof(data)));

    private EngineAsset<NeverendingData> InitOnce(EngineAsset<NeverendingData> shipped) => Interlocked.CompareExchange(ref _data, shipped, null) ?? shipped;

    public bool HasStartedVorthalChapter(PlayerProfile player) => player.CurrentChapter > LastChapterBeforeVorthal;

    // The story has no sponsor of its own: the mail stays unwritten in every sport.
    public void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine)
    {
    }

    public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
    {
        player.IsVorthalDisabled = true;
        rivalTeam.CoachName = OrdinaryCoachName;
    }

    /// <summary>The two teams become each other's rivals, and the rival's coach writes his first mail.</summary>
    public void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        coachTeam.createNewRival(rivalTeam.Id);
        rivalTeam.createNewRival(coachTeam.Id);
        var first = First(Data.listRivalMessages, nameof(NeverendingData.listRivalMessages));
        Send(postmanEngine, rivalTeam.CoachName, first.subject, ReplaceRivalGrammar(first.message, coachTeam, rivalTeam), BasePostmanEngine.RIVALRY_TAG);
    }

    public bool OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine)
    {
        var offersReward = SendPlotMessages(player, coachTeam, day, postmanEngine);
        if (rivalTeam == null)
        {
            return offersReward;
        }

        SendRivalMessageForDay(player, coachTeam, rivalTeam, day, postmanEngine);
        if (day == GameConsts.VORTHAL_DAY && player.CurrentChapter == LastChapterBeforeVorthal)
        {
            // The day the antagonist arrives counts no rivalry game.
            StartVorthalChapter(player, coachTeam, rivalTeam, postmanEngine);
            return offersReward;
        }

        if (player.CurrentChapter > LastChapterBeforeVorthal && coachTeam.HasRecentlyWonAgainstRival.HasValue)
        {
            OnRivalryGamePlayed(player, coachTeam, rivalTeam, isInPlayoffs, postmanEngine);
        }

        return offersReward;
    }

    /// <summary>The chapter moves on with the cup and the titles the coach team holds; in the antagonist's chapters, his year ends.</summary>
    public void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine)
    {
        var chapter = profile.CurrentChapter;
        if (chapter == 1)
        {
            profile.StartNewChapter(hasWonCup ? FirstTitleChapter : 2);
            if (hasWonCup)
            {
                rivalTeam?.AddMoneyBonus(RIVAL_FIRST_MONEY_BONUS);
            }
        }
        else if (chapter == 2 && hasWonCup)
        {
            profile.StartNewChapter(FirstTitleChapter);
        }
        else if (chapter >= LastChapterBeforeVorthal)
        {
            if (rivalTeam != null && chapter != LastChapterBeforeVorthal && !profile.IsVorthalDisabled)
            {
                OnSeasonFinishedForVorthal(chapter, profile, coachTeam, rivalTeam, postmanEngine);
            }

            return;
        }

        if (coachTeam.hasAward(SportsTeam.AWARD_JOSKAR_AWARD))
        {
            profile.StartNewChapter(LastChapterBeforeVorthal);
        }
        else if (chapter < SecondTitleChapter && coachTeam.hasAward(SportsTeam.AWARD_DRAVEL_AWARD))
        {
            profile.StartNewChapter(SecondTitleChapter);
            rivalTeam?.AddMoneyBonus(RIVAL_SECOND_MONEY_BONUS);
        }
    }

    /// <summary>
    /// "COACH" by the coach team's coach, "RIVAL" by the rival's coach, "TEAM" by the rival's name with its article
    /// ("the Foxes", "The Foxes" where a sentence starts: the mails name the city apart) and "CITY" by its city.
    /// </summary>
    internal static string ReplaceRivalGrammar(string message, SportsTeam team, SportsTeam rivalTeam) =>
        Fill(
            FillSentenceName(Fill(message, (CoachToken, Plain(team.CoachName)), (RivalToken, Plain(rivalTeam.CoachName))), TeamToken, Plain(TeamCompleteName.Compose(null, rivalTeam.Name, true))),
            (CityToken, Plain(rivalTeam.City)));

    // At most one plot mail a day: the first of the day and chapter above the watermark.
    private bool SendPlotMessages(PlayerProfile player, SportsTeam team, int day, IPostmanEngine postmanEngine)
    {
        if (NextOfDay(Data.listHiddenPlotMessages, player, day, player.LastSentPlotMessageId) is not { } plot)
        {
            return false;
        }

        var body = FillSentenceName(Fill(plot.message, (CoachToken, Plain(team.CoachName))), TeamToken, LowerCompleteName(team));
        Send(postmanEngine, plot.sender, plot.subject, body, BasePostmanEngine.PLOT_TAG);
        player.LastSentPlotMessageId = plot.id;
        return plot.offersReward;
    }

    private void SendRivalMessageForDay(PlayerProfile player, SportsTeam team, SportsTeam rivalTeam, int day, IPostmanEngine postmanEngine)
    {
        if (NextOfDay(Data.listRivalMessages, player, day, player.LastSentRivalMessageId) is not { } mail)
        {
            return;
        }

        var body = Fill(ReplaceRivalGrammar(mail.message, team, rivalTeam), (PlayerToken, Plain(rivalTeam.GetBestPlayer()?.Name)));
        Send(postmanEngine, rivalTeam.CoachName, mail.subject, body, BasePostmanEngine.RIVALRY_TAG);
        player.LastSentRivalMessageId = mail.id;
    }

    private void StartVorthalChapter(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        player.StartNewChapter(VORTHAL_CHAPTER);
        rivalTeam.CoachName = VorthalFullName;
        if (FreeAgentsPool()?.MaxByOrDefault(candidate => candidate.GetPlayerRating()) is { } veteran)
        {
            veteran.GenerateNewId();
            veteran.Age = VeteranAge;
            veteran.Name = VeteranName;
            veteran.UniqueId = VeteranName;
            veteran.CurrentContract = new SportsContract(VeteranContractYears, 0, false, false);
            rivalTeam.AddNewPlayer(veteran, false);
        }

        // The veteran was changed in place: the reference roster is read again next time, without him.
        _session.Football.ResetExistingPlayers();
        if (coachTeam.teamMoney > rivalTeam.teamMoney)
        {
            rivalTeam.AddMoneyBonus(coachTeam.teamMoney - rivalTeam.teamMoney);
        }

        var arrival = First(Data.listVorthalArrivalMessages, nameof(NeverendingData.listVorthalArrivalMessages));
        Send(postmanEngine, arrival.sender, arrival.subject, ReplaceRivalGrammar(arrival.message, coachTeam, rivalTeam), BasePostmanEngine.RIVALRY_TAG);
    }

    private void OnRivalryGamePlayed(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, bool isPlayoffs, IPostmanEngine postmanEngine)
    {
        if (player.IsVorthalDisabled || player.IsVorthalBeaten)
        {
            return;
        }

        var coachWon = coachTeam.HasRecentlyWonAgainstRival == true;
        var reputation = coachWon ? WinReputation : isPlayoffs ? PlayoffsLossReputation : LossReputation;
        if (player.OnVorthalGamePlayed(reputation, !coachWon, isPlayoffs))
        {
            ReinforceRival(rivalTeam);
        }

        if (coachWon)
        {
            UnlockSecretWhenLucky(player);
        }
        else if (RandomExtension.RollD100() < TauntBelowRoll)
        {
            SendTaunt(player, coachTeam, rivalTeam, postmanEngine);
        }
    }

    private void ReinforceRival(SportsTeam rivalTeam)
    {
        if (RandomExtension.RollD100() <= MoneyReinforcementMaxRoll && rivalTeam.teamMoney < MoneyReinforcementBelow)
        {
            rivalTeam.AddMoneyBonus(MoneyReinforcement);
            return;
        }

        if (FreeAgentsPool() is not { Count: > 0 } pool)
        {
            return;
        }

        var copy = JsonConverter.DeepCopy(pool.Sample());
        copy.GenerateNewId();
        copy.CurrentContract = new SportsContract(ReinforcementContractYears, 0, false, false);
        rivalTeam.AddNewPlayer(copy, false);
    }

    private void SendTaunt(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        if (PickTaunt(Data.listVorthalTauntMessages, player) is not { } taunt)
        {
            return;
        }

        Send(postmanEngine, rivalTeam.CoachName, taunt.subject, ReplaceRivalGrammar(taunt.message, coachTeam, rivalTeam), BasePostmanEngine.RIVALRY_TAG);
        player.ListReceivedVorthalMessages.Add(taunt.id);
    }

    /// <summary>The first taunt not yet received, below the antagonist's reputation and open at his level (level 0: any).</summary>
    internal static NeverendingTauntMessage? PickTaunt(List<NeverendingTauntMessage> taunts, PlayerProfile player) =>
        taunts.FirstOrDefault(candidate =>
            !player.ListReceivedVorthalMessages.Contains(candidate.id)
            && candidate.reputation < player.VorthalReputation
            && (candidate.level == 0 || candidate.level <= player.VorthalLevel));

    private static void UnlockSecretWhenLucky(PlayerProfile player)
    {
        if (RandomExtension.RollD100() > SecretMaxRoll)
        {
            return;
        }

        var locked = Enumerable.Range(0, VORTHAL_SECRETS_COUNT).Where(secret => !player.ListUnlockedSecrets.Contains(secret)).ToList();
        if (locked.Count > 0)
        {
            player.ListUnlockedSecrets.Add(locked.Sample());
        }
    }

    private void OnSeasonFinishedForVorthal(int chapter, PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        if (chapter == VORTHAL_CHAPTER)
        {
            player.StartNewChapter(VORTHAL_CHAPTER + 1);
            var firstYear = First(Data.listVorthalFirstYearMessages, nameof(NeverendingData.listVorthalFirstYearMessages));
            Send(postmanEngine, rivalTeam.CoachName, firstYear.subject, ReplaceRivalGrammar(firstYear.message, coachTeam, rivalTeam), BasePostmanEngine.RIVALRY_TAG);
        }
        else if (chapter == VORTHAL_CHAPTER + 1 && !player.IsVorthalBeaten && coachTeam.teamMoney > rivalTeam.teamMoney)
        {
            rivalTeam.AddMoneyBonus(coachTeam.teamMoney - rivalTeam.teamMoney);
        }
    }

    private static NeverendingPlotMessage? NextOfDay(List<NeverendingPlotMessage> mails, PlayerProfile player, int day, int watermark) =>
        mails.FirstOrDefault(mail => mail.day == day && mail.chapter == player.CurrentChapter && mail.id > watermark);

    private List<FootballPlayer>? FreeAgentsPool() =>
        _session.Football.getExistingPlayers().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME);

    private static NeverendingPlotMessage First(List<NeverendingPlotMessage> mails, string listName) =>
        mails.Count > 0 ? mails[0] : throw new InvalidOperationException("The story mails hold no " + listName + ".");

    private static void Send(IPostmanEngine postmanEngine, string? sender, string subject, string body, string tag) =>
        (postmanEngine as IInboxPostman)?.SendGenericMessage(sender ?? string.Empty, subject, body, tag, false);
}
