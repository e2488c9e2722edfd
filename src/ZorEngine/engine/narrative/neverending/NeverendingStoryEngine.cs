using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

/// <summary>
/// The story every sport tells: the chapter advances with the coach team's titles, each chapter mails on its days, a
/// heavy defeat makes a rival, and from chapter 6 an antagonist coaches the rival, grows with his wins over the coach,
/// taunts him and gives away secrets when he loses. A sport names its people, picks its players and may go on after
/// the antagonist's second year.
/// </summary>
// The engine holds only its mails: the story lives in the profile and the two teams, which the callers save.
public abstract class NeverendingStoryEngine : INeverendingEngine
{
    public const int VORTHAL_CHAPTER = 6;
    public const int VORTHAL_SECRETS_COUNT = 7;
    public const double RIVAL_FIRST_MONEY_BONUS = 10.0;
    public const double RIVAL_SECOND_MONEY_BONUS = 20.0;

    /// <summary>The day a season-end step passes to <see cref="BeginDraws"/>: after every day of the season.</summary>
    protected const int SeasonEndDay = 1000;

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

    private EngineAsset<NeverendingData>? _data;

    /// <summary>A story with the sport's own people: the antagonist (whose name holds "Vorthal", so that no coach change replaces him), his veteran star and the coach who follows him when the rivalry is switched off.</summary>
    protected NeverendingStoryEngine(string antagonistName, string veteranStarName, string ordinaryCoach)
    {
        AntagonistName = antagonistName;
        VeteranStarName = veteranStarName;
        OrdinaryCoach = ordinaryCoach;
    }

    public string AntagonistName { get; }

    public string VeteranStarName { get; }

    public string OrdinaryCoach { get; }

    /// <summary>The story's mails, the given asset unless the sport reads words of its own.</summary>
    protected NeverendingData Data =>
        (Volatile.Read(ref _data) ?? InitOnce(new EngineAsset<NeverendingData>(ReadOwnData))).Value;

    public virtual void Init(EngineAsset<NeverendingData> data) => Volatile.Write(ref _data, data ?? throw new ArgumentNullException(nameof(data)));

    public bool HasStartedVorthalChapter(PlayerProfile player) => player.CurrentChapter > LastChapterBeforeVorthal;

    // The story has no sponsor of its own: the mail stays unwritten in every sport.
    public void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine)
    {
    }

    public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
    {
        player.IsVorthalDisabled = true;
        rivalTeam.CoachName = OrdinaryCoach;
    }

    /// <summary>The two teams become each other's rivals, and the rival's coach writes his first mail.</summary>
    public void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        using var draws = BeginDraws(player, coachTeam, rivalTeam, 0);
        coachTeam.createNewRival(rivalTeam.Id);
        rivalTeam.createNewRival(coachTeam.Id);
        var first = First(Data.listRivalMessages, nameof(NeverendingData.listRivalMessages));
        Send(postmanEngine, rivalTeam.CoachName, first.subject, ReplaceRivalGrammar(first.message, coachTeam, rivalTeam), BasePostmanEngine.RIVALRY_TAG);
    }

    public bool OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine)
    {
        using var draws = BeginDraws(player, coachTeam, rivalTeam, day);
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
        using var draws = BeginDraws(profile, coachTeam, rivalTeam, SeasonEndDay);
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

    /// <summary>The first taunt not yet received, below the antagonist's reputation and open at his level (level 0: any).</summary>
    internal static NeverendingTauntMessage? PickTaunt(List<NeverendingTauntMessage> taunts, PlayerProfile player) =>
        taunts.FirstOrDefault(candidate =>
            !player.ListReceivedVorthalMessages.Contains(candidate.id)
            && candidate.reputation < player.VorthalReputation
            && (candidate.level == 0 || candidate.level <= player.VorthalLevel));

    /// <summary>The mails of the sport's own story when no asset was given (football's shipped asset unless the sport overrides).</summary>
    protected virtual NeverendingData ReadOwnData() => new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData));

    /// <summary>
    /// Where the story's draws come from during one step: null keeps the season's own source; a sport whose story
    /// joined a season that never drew for it returns a source of its own, so the season's draws stay where they were.
    /// </summary>
    protected virtual IDisposable? BeginDraws(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day) => null;

    /// <summary>The reference player who becomes the antagonist's veteran, ready to be renamed and signed; null for none.</summary>
    protected abstract SportsPlayer? TakeVeteran();

    /// <summary>After the veteran is signed: a sport that changed a cached player in place drops the cache.</summary>
    protected virtual void OnVeteranTaken()
    {
    }

    /// <summary>A copy of a random reference free agent for the antagonist's level-up, or null when there is none.</summary>
    protected abstract SportsPlayer? CopyOfReinforcement();

    /// <summary>A secret was just learned; the sport may mail it.</summary>
    protected virtual void OnSecretUnlocked(SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
    }

    /// <summary>A season ends in the antagonist's second chapter or later: he keeps up with the coach team's money unless beaten.</summary>
    protected virtual void OnLaterVorthalSeasonFinished(int chapter, PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        if (chapter == VORTHAL_CHAPTER + 1 && !player.IsVorthalBeaten)
        {
            MatchCoachTeamMoney(coachTeam, rivalTeam);
        }
    }

    /// <summary>The rival gets what the coach team has more than it.</summary>
    protected static void MatchCoachTeamMoney(SportsTeam coachTeam, SportsTeam rivalTeam)
    {
        if (coachTeam.teamMoney > rivalTeam.teamMoney)
        {
            rivalTeam.AddMoneyBonus(coachTeam.teamMoney - rivalTeam.teamMoney);
        }
    }

    /// <summary>The list's first mail; the story cannot go on without it.</summary>
    protected static NeverendingPlotMessage First(List<NeverendingPlotMessage> mails, string listName) =>
        mails.Count > 0 ? mails[0] : throw new InvalidOperationException("The story mails hold no " + listName + ".");

    /// <summary>A story mail to the coach, never a news item.</summary>
    protected static void Send(IPostmanEngine postmanEngine, string? sender, string subject, string body, string tag) =>
        (postmanEngine as IInboxPostman)?.SendGenericMessage(sender ?? string.Empty, subject, body, tag, false);

    private EngineAsset<NeverendingData> InitOnce(EngineAsset<NeverendingData> shipped) => Interlocked.CompareExchange(ref _data, shipped, null) ?? shipped;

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
        rivalTeam.CoachName = AntagonistName;
        if (TakeVeteran() is { } veteran)
        {
            veteran.GenerateNewId();
            veteran.Age = VeteranAge;
            veteran.Name = VeteranStarName;
            veteran.UniqueId = VeteranStarName;
            veteran.CurrentContract = new SportsContract(VeteranContractYears, 0, false, false);
            rivalTeam.AddNewPlayer(veteran, false);
        }

        OnVeteranTaken();
        MatchCoachTeamMoney(coachTeam, rivalTeam);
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
            UnlockSecretWhenLucky(player, coachTeam, postmanEngine);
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

        if (CopyOfReinforcement() is not { } copy)
        {
            return;
        }

        copy.GenerateNewId();
        copy.CurrentContract = new SportsContract(ReinforcementContractYears, 0, false, false);
        rivalTeam.AddNewPlayer(copy, false);
    }

    private void SendTaunt(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        // A profile read from a save without the list has nowhere to remember a taunt: it gets none.
        if (player.ListReceivedVorthalMessages == null || PickTaunt(Data.listVorthalTauntMessages, player) is not { } taunt)
        {
            return;
        }

        Send(postmanEngine, rivalTeam.CoachName, taunt.subject, ReplaceRivalGrammar(taunt.message, coachTeam, rivalTeam), BasePostmanEngine.RIVALRY_TAG);
        player.ListReceivedVorthalMessages.Add(taunt.id);
    }

    private void UnlockSecretWhenLucky(PlayerProfile player, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        if (RandomExtension.RollD100() > SecretMaxRoll)
        {
            return;
        }

        var locked = Enumerable.Range(0, VORTHAL_SECRETS_COUNT).Where(secret => !player.ListUnlockedSecrets.Contains(secret)).ToList();
        if (locked.Count > 0)
        {
            player.ListUnlockedSecrets.Add(locked.Sample());
            OnSecretUnlocked(coachTeam, postmanEngine);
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
        else
        {
            OnLaterVorthalSeasonFinished(chapter, player, coachTeam, rivalTeam, postmanEngine);
        }
    }

    private static NeverendingPlotMessage? NextOfDay(List<NeverendingPlotMessage> mails, PlayerProfile player, int day, int watermark) =>
        mails.FirstOrDefault(mail => mail.day == day && mail.chapter == player.CurrentChapter && mail.id > watermark);
}
