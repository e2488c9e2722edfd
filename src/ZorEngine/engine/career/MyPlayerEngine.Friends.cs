using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Narrative;
using ZorEngine20.Tools;

namespace ZorEngine20.Game;

// Friends, the career inbox, the rival, and the items with their upgrades.
public sealed partial class MyPlayerEngine
{
    public const string ConversationSubject = "Conversation";

    private const int RivalRating = 10;
    private const int RivalAge = 18;
    private const int RivalPotential = 5;
    private const int RivalContractYears = 4;

    /// <summary>A league player becomes a custom friend (at most 20); with a welcome he writes first. Saved.</summary>
    public void AddCustomFriend(SportsPlayer existingPlayer, bool sendWelcomeMessage)
    {
        ArgumentNullException.ThrowIfNull(existingPlayer);
        if (GetPlayer() is not { } player)
        {
            return;
        }

        var friend = new MyPlayerFriend
        {
            Name = existingPlayer.Name,
            Subtitle = existingPlayer.Nickname,
            Avatar = _session.Data.GetPlayerAvatar(existingPlayer.Id),
        };
        friend.ImportStatsFromRealPlayer(existingPlayer);
        player.AddCustomFriend(friend);
        if (sendWelcomeMessage && Metadata.ListNewFriendGenericMessages.Count > 0 && player.GetFriendByPlayerId(existingPlayer.Id) is { } added)
        {
            SendFriendMessage(added.Id, Metadata.ListNewFriendGenericMessages.Sample());
        }

        SavePlayer(player);
    }

    /// <summary>A friend's message, its word lists filled, joins the career inbox; the inbox is saved and the player told.</summary>
    public void SendFriendMessage(string senderId, string text)
    {
        var message = new MyPlayerMessage
        {
            SenderId = senderId,
            Subject = ConversationSubject,
            Text = _session.Data.ProceduralTextEngine.ReplaceAllProceduralText(text),
        };
        var inbox = GetInbox();
        inbox.Add(message);
        SaveInbox();
        if (GetPlayer() is { } player)
        {
            player.OnMessageReceived();
        }
    }

    /// <summary>The career inbox of the slot, oldest first; read once.</summary>
    public List<MyPlayerMessage> GetInbox()
    {
        lock (_gate)
        {
            var saver = _inboxSlot.Current(() => _inbox = null);
            return _inbox ??= LoadOrNew<List<MyPlayerMessage>>(saver, PREFS_MY_FRANCHISE_INBOX);
        }
    }

    public void SaveInbox() => _session.Data.RequireDataSaver().Save(PREFS_MY_FRANCHISE_INBOX, GetInbox(), true);

    /// <summary>The equipped item of the catalogue, or null.</summary>
    public MyPlayerItem? GetCurrentItemWithMeta() => Metadata.MyPlayerItems.GetItemById(GetPlayer()?.CurrentItemId);

    /// <summary>The item's upgrade record, made on its first request.</summary>
    public MyPlayerItemUpgradeData GetItemUpgradeData(string itemId)
    {
        ArgumentNullException.ThrowIfNull(itemId);
        var upgrades = ItemUpgrades();
        if (!upgrades.TryGetValue(itemId, out var data))
        {
            var item = Metadata.MyPlayerItems.GetItemById(itemId);
            data = new MyPlayerItemUpgradeData();
            data.Init(
                itemId,
                item?.UseCustomColors == true,
                item?.UpgradeQuestType ?? ItemUpgradeQuestType.Games,
                item == null ? 0 : Metadata.MyPlayerItems.GetQuestTargetForUpgrade(item, 1),
                (int)(item?.Rarity ?? MyPlayerItem.ItemRarity.Common));
            upgrades[itemId] = data;
        }

        return data;
    }

    public void SaveItemUpgrades() => _session.Data.RequireDataSaver().Save(PREFS_FP_ITEM_ASPECTS, ItemUpgrades(), true);

    /// <summary>Grants the item the record waits for, and saves.</summary>
    public void UnlockDesiredItem()
    {
        if (GetPlayer() is { DesiredItemId: { } id } player)
        {
            player.OwnedItems().Add(id);
            SavePlayer(player);
        }
    }

    /// <summary>
    /// One level more for the equipped item when the shoe currency pays it; nothing otherwise, and nothing at
    /// the item's top level, where the currency would buy no level. True when a level was gained.
    /// </summary>
    public bool UpgradeCurrentItem()
    {
        if (GetPlayer() is not { CurrentItemId: { } itemId } player)
        {
            return false;
        }

        var data = GetItemUpgradeData(itemId);
        var price = Metadata.MyPlayerItems.UpgradeShoeCurrencyPricePerLevel * (data.CurrentLevel + 1);
        if (!data.CanLevelUp() || player.ShoeCurrency < price)
        {
            return false;
        }

        player.SpendShoeCurrency(price);
        SavePlayer(player);
        data.LevelUp((data.CurrentLevel + 2) * Metadata.MyPlayerItems.UpgradeGamesRequiredPerLevel);
        SaveItemUpgrades();
        return true;
    }

    /// <summary>
    /// On the asset's day of the asset's season, once, in a sport with a rival: a young player of the sport joins
    /// another team as the career player's rival, becomes a friend and introduces himself.
    /// </summary>
    public void ManageRivalry(Season season, MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var seasonsCount = _session.Data.GetPlayer()?.SeasonsCount ?? 0;
        if (franchisePlayer.RivalPlayerId != null || season.CurrentDay != Metadata.RivalIntroductionDay
            || seasonsCount != Metadata.RivalIntroductionSeason || SportModule.OfPlayer(originalPlayer) is not { HasCareerRival: true } sport)
        {
            return;
        }

        var others = season.GetListTeams<SportsTeam>().Where(team => team.Id != coachTeam.Id).ToList();
        if (others.Count == 0 || string.IsNullOrEmpty(Metadata.RivalName))
        {
            return;
        }

        var rivalTeam = others.Sample();
        var rival = sport.NewCareerRival(Metadata.RivalName);
        rival.UpdateFromFranchisePlayer(RivalRating, RivalRating, RivalRating, RivalRating, RivalRating);
        rival.Age = RivalAge;
        rival.Potential = RivalPotential;
        rival.CurrentContract = new SportsContract(RivalContractYears, 0, false, false);
        rivalTeam.AddNewPlayer(rival, false);
        franchisePlayer.StartRivalry(rival);
        AddCustomFriend(rival, false);
        if (franchisePlayer.GetFriendByPlayerId(rival.Id) is { } friend && !string.IsNullOrEmpty(Metadata.RivalIntroductionMessage))
        {
            SendFriendMessage(friend.Id, MailText.Fill(
                Metadata.RivalIntroductionMessage,
                ("PLAYER2", MailText.Plain(rival.Name)),
                ("PLAYER", MailText.Plain(originalPlayer.Name)),
                ("CITY2", MailText.City(rivalTeam)),
                ("CITY", MailText.City(coachTeam)),
                ("COACH2", MailText.Coach(rivalTeam)),
                ("COACH", MailText.Coach(coachTeam))));
        }
    }

    /// <summary>
    /// Extensions may bring a teammate as a new friend, with the asset's probability: one teammate still bound
    /// for more than a year is drawn, and becomes a friend unless he is one already.
    /// </summary>
    public void PotentiallyGetFriendAtEndOfSeason(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (GetPlayer() is not { } player || RandomExtension.RollD100() >= Metadata.ProbabilityToGetFriendAtSeasonEnd
            || !coachTeam.GetListAllPlayers().Any(candidate => candidate.Id == player.PlayerId))
        {
            return;
        }

        var candidates = coachTeam.GetListAllPlayers()
            .Where(candidate => candidate.Id != player.PlayerId && candidate.CurrentContract?.remainingDuration > 1)
            .ToList();
        if (candidates.Sample() is { } drawn && !player.IsSeasonPlayerAFriend(drawn.Id))
        {
            AddCustomFriend(drawn, true);
        }
    }

    /// <summary>The catalogue friends, then the custom ones, ordered by name (stable); an id the catalogue lost is skipped.</summary>
    public List<MyPlayerFriend> GetListFriends()
    {
        if (GetPlayer() is not { } player)
        {
            return [];
        }

        var catalogue = player.Friends().Select(Metadata.GetFriendById).OfType<MyPlayerFriend>();
        return catalogue.Concat(player.CustomFriends()).OrderBy(friend => friend.Name ?? string.Empty, StringComparer.CurrentCulture).ToList();
    }

    /// <summary>The friend's messages, oldest first.</summary>
    public List<MyPlayerMessage> GetInboxMessagesFromFriend(string friendId) =>
        GetInbox().Where(message => message.SenderId == friendId).ToList();

    /// <summary>
    /// Brings the custom friends' names, subtitles (nickname and position) and portraits up to date with their
    /// league players; a friend whose player left the league keeps his last values. True when one changed; the
    /// caller saves.
    /// </summary>
    public bool UpdateCustomFriendsMetadata(Season season, IStringProvider stringProvider)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(stringProvider);
        if (GetPlayer() is not { } player)
        {
            return false;
        }

        var changed = false;
        foreach (var friend in player.CustomFriends())
        {
            if (friend.PlayerId is not { } id || season.GetPlayerById(id) is not { } league)
            {
                continue;
            }

            var position = PlayerUiHelper.GetPlayerPositionLabel(stringProvider, league);
            var subtitle = string.IsNullOrEmpty(league.Nickname) ? position : league.Nickname + " - " + position;
            var avatar = _session.Data.GetPlayerAvatar(id);
            if (friend.Name != league.Name || friend.Subtitle != subtitle || friend.Avatar != avatar)
            {
                (friend.Name, friend.Subtitle, friend.Avatar) = (league.Name, subtitle, avatar);
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>
    /// The rival's season end: his five ratings grow by ten a season from his first (10) up to 110, and unless he
    /// now plays for the coached team he writes after the user's title, after his own, or otherwise. Nothing is
    /// saved here: the season end saves the career player.
    /// </summary>
    internal void OnSeasonEndForRival(Season season, MyFranchisePlayer player, SportsTeam coachTeam)
    {
        if (player.RivalPlayerId is not { } rivalId || season.GetPlayerById(rivalId) is not { } rival)
        {
            return;
        }

        var seasons = (_session.Data.GetPlayer()?.SeasonsCount ?? 0) - Metadata.RivalIntroductionSeason;
        var rating = RivalGrowth(seasons);
        rival.UpdateFromFranchisePlayer(rating, rating, rating, rating, rating);
        var rivalTeam = season.GetPlayerTeamById<SportsTeam>(rivalId);
        if (rivalTeam == null || rivalTeam.Id == coachTeam.Id || player.GetFriendByPlayerId(rivalId) is not { } friend)
        {
            return;
        }

        var champion = season.PlayoffsChampionTeamId;
        var texts = champion != null && champion == coachTeam.Id ? Metadata.RivalCoachChampionMessages
            : champion != null && champion == rivalTeam.Id ? Metadata.RivalChampionMessages
            : Metadata.RivalSeasonEndMessages;
        if (texts.Count > 0)
        {
            SendFriendMessage(friend.Id, MailText.Fill(
                texts.Sample(),
                ("PLAYER2", MailText.Plain(rival.Name)),
                ("CITY2", MailText.City(rivalTeam)),
                ("CITY", MailText.City(coachTeam)),
                ("COACH2", MailText.Coach(rivalTeam)),
                ("COACH", MailText.Coach(coachTeam))));
        }
    }

    /// <summary>
    /// After a won game, one custom friend picked at random writes about it, the player and the beaten club
    /// named. Nothing without a custom friend or a text. The inbox is saved; the new-messages mark goes with the
    /// caller's next save of the career player. The game end does not call it: the friends' after-game word is
    /// the convincing message alone.
    /// </summary>
    public void OnWin(SportsTeam opponentTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(opponentTeam);
        ArgumentNullException.ThrowIfNull(player);
        if (GetPlayer()?.ListCustomFriends is not { Count: > 0 } friends || Metadata.ListPostGameFriendMessages.Count == 0)
        {
            return;
        }

        var friend = friends.Sample()!;
        SendFriendMessage(friend.Id, MailText.Fill(
            Metadata.ListPostGameFriendMessages.Sample(),
            ("PLAYER", MailText.Plain(player.Name)),
            ("CITY", MailText.City(opponentTeam)),
            ("TEAM", MailText.CompleteName(opponentTeam))));
    }

    /// <summary>The rival's five ratings after the given number of seasons since his first: 10 up to that season, then ten more a season, at most 110.</summary>
    public static int RivalGrowth(int seasonsSinceIntroduction) => Math.Max(1, Math.Min(seasonsSinceIntroduction + 1, 11)) * RivalRating;

    private Dictionary<string, MyPlayerItemUpgradeData> ItemUpgrades()
    {
        lock (_gate)
        {
            var saver = _upgradesSlot.Current(() => _itemUpgrades = null);
            return _itemUpgrades ??= LoadOrNew<Dictionary<string, MyPlayerItemUpgradeData>>(saver, PREFS_FP_ITEM_ASPECTS);
        }
    }

    private static T LoadOrNew<T>(IDataSaver saver, string key)
        where T : class, new()
    {
        try
        {
            return saver.Load<T>(key, true) ?? new T();
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return new T();
        }
    }
}
