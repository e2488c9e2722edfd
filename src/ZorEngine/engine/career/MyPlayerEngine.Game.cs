using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// The career step after each game: franchise points, badges, sponsor rewards, the item quest, a famous fan,
// the convincing message, the rival, shoe currency and the family.
public sealed partial class MyPlayerEngine
{
    private const int RookieBonusGames = 20;

    /// <summary>
    /// The career side of one game of the career player's team: the base points of his level (a rookie's first
    /// twenty games at half), the sport's points with badges, sponsor rewards and a famous fan when the game has
    /// his line, the convincing message and the rival outside college mode, shoe currency by age, the partner's
    /// step, and the record saved. Nothing without a career player.
    /// </summary>
    public void OnGameEnd<T>(Season season, SportsTeam coachTeam, SportsPlayer originalPlayer, T? gameStats, bool wasGameWon)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (GetPlayer() is not { } player)
        {
            return;
        }

        var before = player.FranchisePoints;
        var analytics = Analytics;
        player.AddTrainingPoints(Metadata.BaseBonusTpPerGamePerLevel * (originalPlayer.PlayerLevel + 1), GameScoreSource, analytics);
        if (originalPlayer.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE && originalPlayer.SeasonGames < RookieBonusGames)
        {
            player.AddTrainingPoints(-(Metadata.BaseBonusTpPerGamePerLevel / 2), GameScoreSource, analytics);
        }

        if (gameStats is not null)
        {
            player.AddTrainingPoints(RequireSportEngine().OnGameEnd(player, originalPlayer, gameStats, Metadata), GameScoreSource, analytics);
            CheckForBadges(player, originalPlayer, gameStats);
            CheckForSponsorRewards(player, originalPlayer, gameStats);
            CheckForShoeUpgrade(player, originalPlayer, gameStats, wasGameWon);
            if (RandomExtension.RollD100() <= Metadata.ProbabilityToGetAFanPostGame)
            {
                UnlockFamousFan(originalPlayer);
            }
        }

        if (!season.IsCollegeMode)
        {
            CheckToSendConvincingMessage(season, coachTeam, originalPlayer);
            ManageRivalry(season, player, originalPlayer, coachTeam);
        }

        player.AddShoeCurrency((int)(Metadata.MyPlayerItems.ShoeCurrencyAgeFactorPerGame * originalPlayer.Age));
        player.LastGameFranchisePointsEarrned = player.FranchisePoints - before;
        if (_session.Sport.HasLegacy)
        {
            _session.Legacy.OnGameEnd();
        }

        SavePlayer(player);
    }

    /// <summary>
    /// Whether a badge, sponsor or reward condition holds: the sport-neutral conditions here, the others by the
    /// sport, with the game's line after a game and without one elsewhere.
    /// </summary>
    public bool CheckIfConditionIsUnlocked<T>(
        MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge.UnlockCondition condition, int conditionValue, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(originalPlayer);
        return condition switch
        {
            MyPlayerBadge.UnlockCondition.SeasonGames => originalPlayer.SeasonGames >= conditionValue,
            MyPlayerBadge.UnlockCondition.Train => Enumerable.Range(0, 5).Any(index => franchisePlayer.GetRatingByIndex(index) >= conditionValue),
            MyPlayerBadge.UnlockCondition.CareerGames => originalPlayer.PlayedGames >= conditionValue,
            MyPlayerBadge.UnlockCondition.AverageRating => franchisePlayer.GetAverageRating() >= conditionValue,
            MyPlayerBadge.UnlockCondition.Rings => originalPlayer.CupTitles >= conditionValue,
            MyPlayerBadge.UnlockCondition.OwnedItemsCount => franchisePlayer.GetOwnedItemsCount() >= conditionValue,
            MyPlayerBadge.UnlockCondition.TotalFriendsCount => franchisePlayer.GetFriendsCount() >= conditionValue,
            MyPlayerBadge.UnlockCondition.SponsorFriendsCount => franchisePlayer.ListFriendsId != null && franchisePlayer.ListFriendsId.Count >= conditionValue,
            MyPlayerBadge.UnlockCondition.CustomFriendsCount => franchisePlayer.ListCustomFriends != null && franchisePlayer.ListCustomFriends.Count >= conditionValue,
            _ => SportEngine?.CheckIfConditionIsUnlocked(franchisePlayer, originalPlayer, condition, conditionValue, gameStats) == true,
        };
    }

    public bool CheckIfBadgeIsUnlocked<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge badge, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(badge);
        return CheckIfConditionIsUnlocked(franchisePlayer, originalPlayer, badge.Condition, badge.UnlockConditionValue, gameStats);
    }

    /// <summary>Unlocks every badge whose condition holds; a category completed in this pass pays its reward.</summary>
    public void CheckForBadges<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        foreach (var category in Metadata.BadgesCategories.GetListCategoriesForPlayer(originalPlayer))
        {
            var gained = false;
            foreach (var badge in category.ListBadges)
            {
                if (!franchisePlayer.IsBadgeUnlocked(badge.Id) && CheckIfBadgeIsUnlocked(franchisePlayer, originalPlayer, badge, gameStats))
                {
                    franchisePlayer.UnlockBadge(badge.Id);
                    gained = true;
                }
            }

            if (gained && category.HasAllBadgesUnlocked(franchisePlayer))
            {
                franchisePlayer.AddTrainingPoints(category.RewardFranchisePoints, BadgeSource, Analytics);
            }
        }
    }

    /// <summary>After a purchase: the epic and limited-edition badges; a category completed pays and is mailed.</summary>
    public void CheckForItemBadges(SportsPlayer originalPlayer, MyFranchisePlayer franchisePlayer, MyPlayerItem newItem)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(newItem);
        foreach (var category in Metadata.BadgesCategories.GetListCategoriesForPlayer(originalPlayer))
        {
            var gained = false;
            foreach (var badge in category.ListBadges.Where(badge => !franchisePlayer.IsBadgeUnlocked(badge.Id)))
            {
                var holds = (badge.Condition == MyPlayerBadge.UnlockCondition.BuyEpicItem && newItem.Rarity == MyPlayerItem.ItemRarity.Epic)
                    || (badge.Condition == MyPlayerBadge.UnlockCondition.BuyBrellicItem && newItem.Rarity == MyPlayerItem.ItemRarity.Brellic);
                if (holds)
                {
                    franchisePlayer.UnlockBadge(badge.Id);
                    gained = true;
                }
            }

            if (gained && category.HasAllBadgesUnlocked(franchisePlayer))
            {
                franchisePlayer.AddTrainingPoints(category.RewardFranchisePoints, BadgeCategorySource, Analytics);
                Postman?.SendMyPlayerAllBadgesUnlockedMessage(originalPlayer, category.Name, category.RewardFranchisePoints);
            }
        }
    }

    /// <summary>Each reward of the signed sponsor that the level allows and whose condition holds is paid and counted.</summary>
    public void CheckForSponsorRewards<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        if (Metadata.GetSponsorById(franchisePlayer.SponsorId) is not { } sponsor)
        {
            return;
        }

        var rewards = sponsor.GetListRewards(false);
        for (var number = 1; number <= rewards.Count; number++)
        {
            var reward = rewards[number - 1];
            if (franchisePlayer.SponsorLevel >= number
                && CheckIfConditionIsUnlocked(franchisePlayer, originalPlayer, reward.UnlockCondition, reward.UnlockConditionValue, gameStats))
            {
                franchisePlayer.AddTrainingPoints(reward.FranchisePointsReward, SponsorSource, Analytics);
                franchisePlayer.OnSponsorRewardUnlocked(number);
            }
        }
    }

    /// <summary>
    /// The equipped item's upgrade quest after a game the player took part in: a game counts, or only a won one
    /// for a wins quest; an item below rare has no quest, nor a line of a sport without quests. The upgrade map is saved.
    /// </summary>
    public void CheckForShoeUpgrade<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T? gameStats, bool wasGameWon)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        if (gameStats is not IItemQuestLine { TookPart: true } || GetItemMeta(franchisePlayer.CurrentItemId) is not { } item || !item.IsUpgradable())
        {
            return;
        }

        var data = GetItemUpgradeData(item.Id);
        if (data.CanAddQuestProgress())
        {
            data.AddQuestProgress(data.UpgradeQuestType == ItemUpgradeQuestType.Games || wasGameWon ? 1 : 0);
            SaveItemUpgrades();
        }
    }

    /// <summary>
    /// On the asset's day, with its probability, while the team has few wins: a teammate or an opponent writes to
    /// urge the career player on, and becomes a friend.
    /// </summary>
    public void CheckToSendConvincingMessage(Season season, SportsTeam coachTeam, SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (season.CurrentDay != Metadata.DayForConvincingMessage || RandomExtension.RollD100() >= Metadata.ProbabilityToSendConvincingMessages)
        {
            return;
        }

        if (season.GetTeamStatsById<SportsTeamStats>(coachTeam.Id) is { } stats && stats.Wins > Metadata.MaxWinsNumberForConvincing)
        {
            return;
        }

        SportsTeam secondTeam;
        SportsPlayer? sender;
        List<string> texts;
        if (RandomExtension.GetRandomBool())
        {
            secondTeam = coachTeam;
            var teammates = coachTeam.GetListAllPlayers().Where(candidate => candidate.Id != originalPlayer.Id).ToList();
            sender = teammates.Count == 0 ? null : teammates.Sample();
            texts = Metadata.ListConvincingTeammatesMessages;
        }
        else
        {
            var others = season.GetListTeams<SportsTeam>().Where(team => team.Id != coachTeam.Id).ToList();
            if (others.Count == 0)
            {
                return;
            }

            secondTeam = others.Sample();
            var players = secondTeam.GetListAllPlayers();
            sender = players.Count == 0 ? null : players.Sample();
            texts = Metadata.ListConvincingOpponentMessages;
        }

        if (sender == null || texts.Count == 0 || GetPlayer() is not { } player)
        {
            return;
        }

        var text = texts.Sample();
        if (!player.IsSeasonPlayerAFriend(sender.Id))
        {
            AddCustomFriend(sender, false);
        }

        if (player.GetFriendByPlayerId(sender.Id) is not { } friend)
        {
            return;
        }

        // The tokens ending in 2 first, so that PLAYER never takes the start of PLAYER2.
        text = MailText.Fill(
            text,
            ("PLAYER2", MailText.Plain(sender.Name)),
            ("PLAYER", MailText.Plain(originalPlayer.Name)),
            ("CITY2", MailText.City(secondTeam)),
            ("CITY", MailText.City(coachTeam)),
            ("COACH2", MailText.Coach(secondTeam)),
            ("COACH", MailText.Coach(coachTeam)));
        SendFriendMessage(friend.Id, text);
    }

    /// <summary>A famous fan not yet won posts about the player; nothing once all are won.</summary>
    public void UnlockFamousFan(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (GetPlayer() is not { } player)
        {
            return;
        }

        var won = player.GetListUnlockedFamousFans();
        var candidates = Metadata.ListFamousFans.Where(fan => !won.Contains(fan.Id)).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        var fan = candidates.Sample();
        Logger.Log("Famous fan unlocked");
        player.UnlockFamousFan(fan.Id);
        if (Metadata.ListFamousFanUnlockMessages.Count > 0 && _session.Data.GetPersonaEngine() is BasePersonaEngine feed)
        {
            var text = MailText.Fill(Metadata.ListFamousFanUnlockMessages.Sample(), ("PLAYER", MailText.Plain(originalPlayer.Name)));
            feed.AddGenericMessage(fan.ToNpc(), text, true, 0);
        }
    }
}
