/*
 * Fixes the text by which a request names its action, as constants grouped by subject. Each value
 * is its constant's name in snake case, so GetAppSettings is "get_app_settings". The compiler
 * copies constants into the assemblies that use them, so after a change every user must be rebuilt
 * or it keeps the old text.
 */
namespace Varkhold.Protocol;

/// <summary>The names of the back-end's actions. Those that download a table are in <see cref="ServerTable"/>.</summary>
public static class ActionNames
{
    public const string CreatePlayer = "create_player";
    /// <summary>
    /// InvalidSessionException counts as fatal in IsFatal, which leads the game back to the splash
    /// scene to log in again with the stored password.
    /// </summary>
    public const string LogIn = "log_in";
    public const string AttemptLoggingInUsingLoginService = "attempt_logging_in_using_login_service";
    public const string LinkLoginService = "link_login_service";
    public const string UnlinkLoginService = "unlink_login_service";
    public const string GetPlayerIdFromName = "get_player_id_from_name";
    public const string GetFullPlayerInfo = "get_full_player_info";

    public const string GetAppSettings = "get_app_settings";
    public const string GetLocalizations = "get_localizations";

    public const string GetPlayerProfileInfo = "get_player_profile_info";
    public const string GetPlayerProfileInfoByName = "get_player_profile_info_by_name";
    /// <summary>
    /// NameRule.Player can refuse a malformed name beforehand, but it knows nothing of other
    /// players; a taken name has its own kind, PlayerNameAlreadyInUseException.
    /// </summary>
    public const string SetPlayerName = "set_player_name";
    public const string SetPlayerLanguage = "set_player_language";
    public const string SetPlayerTutorialPhase = "set_player_tutorial_phase";
    /// <summary>
    /// Wire.MaxEmailChars limits an address to 254 characters.
    /// </summary>
    public const string SubscribeUsingEmail = "subscribe_using_email";
    public const string VerifySubscribedEmail = "verify_subscribed_email";
    /// <summary>
    /// NetFullPlayerInfo lists the tokens per platform, so android and ios tokens must not be
    /// mixed.
    /// </summary>
    public const string AddPushNotificationsToken = "add_push_notifications_token";
    public const string RemovePushNotificationsToken = "remove_push_notifications_token";
    public const string ReplacePushNotificationsToken = "replace_push_notifications_token";
    public const string CreateBetaReport = "create_beta_report";

    public const string FollowPlayer = "follow_player";
    public const string UnfollowPlayer = "unfollow_player";
    /// <summary>
    /// The followers and following records both hold just a playerEntries list, so swapping these
    /// two names would still parse and would show the wrong people.
    /// </summary>
    public const string GetPlayersFollowersList = "get_players_followers_list";
    public const string GetPlayersFollowingList = "get_players_following_list";

    /// <summary>
    /// Coins and dust are separate balances in NetPlayer, and dust is split again into
    /// dust_equipment and dust_dungeonCards.
    /// </summary>
    public const string PurchaseCardsPackWithCoins = "purchase_cards_pack_with_coins";
    public const string UnpackCardsPack = "unpack_cards_pack";
    public const string SellCardForDust = "sell_card_for_dust";
    public const string PurchaseCardWithDust = "purchase_card_with_dust";
    public const string MarkNewCardsAsViewed = "mark_new_cards_as_viewed";
    public const string MarkReceivedGiftsAsViewed = "mark_received_gifts_as_viewed";
    /// <summary>
    /// NetPlayer.unclaimedSeasonalRewardRankId is -1 when no reward waits to be claimed.
    /// </summary>
    public const string ClaimSeasonalRankRewards = "claim_seasonal_rank_rewards";
    public const string ClaimStarterCardsReward = "claim_starter_cards_reward";
    public const string ObtainedStarsRewardsShown = "obtained_stars_rewards_shown";

    /// <summary>
    /// NetDailyGoals.DiscardGoal sends nothing; it only sets the slot's timer in memory to
    /// NoGoalTime.
    /// </summary>
    public const string DiscardDailyGoal = "discard_daily_goal";
    public const string SaveAvatarLoadout = "save_avatar_loadout";
    public const string SaveAvatarPassives = "save_avatar_passives";

    /// <summary>
    /// Many names here come in pairs that differ only by "chain". Both are plain strings, so the
    /// compiler will not notice a mix-up.
    /// </summary>
    public const string GetPlayerRelativeDungeonInfo = "get_player_relative_dungeon_info";
    public const string GetPlayerRelativeDungeonChain = "get_player_relative_dungeon_chain";
    public const string GetSuitableDungeonsForPlayer = "get_suitable_dungeons_for_player";
    public const string GetNewestDungeons = "get_newest_dungeons";
    public const string GetFeaturedDungeons = "get_featured_dungeons";
    public const string GetDungeonsFromPeopleIFollow = "get_dungeons_from_people_i_follow";
    public const string GetSuitableDungeonChainsForPlayer = "get_suitable_dungeon_chains_for_player";
    public const string GetNewestDungeonChains = "get_newest_dungeon_chains";
    public const string GetFeaturedDungeonChains = "get_featured_dungeon_chains";
    public const string GetDungeonChainsFromPeopleIFollow = "get_dungeon_chains_from_people_i_follow";
    public const string GetCurrentlyPlayedDungeonChain = "get_currently_played_dungeon_chain";
    public const string GetPlayLaterDungeonChains = "get_play_later_dungeon_chains";
    public const string ListPlayersOwnDungeons = "list_players_own_dungeons";
    public const string ListPlayersOwnDungeonsAndDungeonChains = "list_players_own_dungeons_and_dungeon_chains";

    public const string SaveDungeonChainToPlayLater = "save_dungeon_chain_to_play_later";
    public const string RemoveDungeonChainFromPlayLater = "remove_dungeon_chain_from_play_later";

    public const string StartDungeon = "start_dungeon";
    public const string StartRandomDungeon = "start_random_dungeon";
    public const string StartDungeonChain = "start_dungeon_chain";
    public const string StartNextDungeonInCurrentlyPlayedDungeonChain = "start_next_dungeon_in_currently_played_dungeon_chain";
    public const string AbortCurrentlyPlayedDungeonChain = "abort_currently_played_dungeon_chain";
    public const string GetDungeonForTesting = "get_dungeon_for_testing";
    /// <summary>
    /// A dungeon played as part of a chain has its own finishing action, the next constant.
    /// </summary>
    public const string DungeonFinished = "dungeon_finished";
    public const string DungeonFromDungeonChainFinished = "dungeon_from_dungeon_chain_finished";
    public const string DungeonReadyToPublish = "dungeon_ready_to_publish";
    public const string RateDungeon = "rate_dungeon";
    public const string RateDungeonChain = "rate_dungeon_chain";
    /// <summary>
    /// Permissions are flags: a player with DungeonFeaturing (1) and ViewDungeonQualityRating (2)
    /// has 3, so test the bit and not equality.
    /// </summary>
    public const string ModerationCommandSetDungeonFeaturing = "moderation_command_set_dungeon_featuring";
    public const string ModerationCommandSetDungeonChainFeaturing = "moderation_command_set_dungeon_chain_featuring";

    public const string SceneInfoCreateNewDungeon = "scene_info_create_new_dungeon";
    public const string CreateNewDungeon = "create_new_dungeon";
    public const string GetDungeonForEditing = "get_dungeon_for_editing";
    public const string SetUnderConstructionDungeonContent = "set_under_construction_dungeon_content";
    /// <summary>
    /// NameRule.Dungeon cleans and checks such a name; use its cleaned text, in which runs of white
    /// space have become single spaces.
    /// </summary>
    public const string RenameDungeon = "rename_dungeon";
    public const string SetDungeonShardstone = "set_dungeon_shardstone";
    public const string SceneInfoEditDungeonProperties = "scene_info_edit_dungeon_properties";
    public const string PublishDungeon = "publish_dungeon";
    public const string UnpublishDungeon = "unpublish_dungeon";
    public const string DeleteDungeon = "delete_dungeon";

    public const string SceneInfoManageDungeonChain = "scene_info_manage_dungeon_chain";
    /// <summary>
    /// Chain names have their own rule, NameRule.Chain, with the characters of dungeon names but
    /// separate limits.
    /// </summary>
    public const string CreateDungeonChain = "create_dungeon_chain";
    public const string EditDungeonChain = "edit_dungeon_chain";
    public const string DeleteDungeonChain = "delete_dungeon_chain";

    public const string GetDungeonComments = "get_dungeon_comments";
    public const string GetDungeonChainComments = "get_dungeon_chain_comments";
    /// <summary>
    /// Wire.MaxCommentChars limits a comment to 200 characters. Unread ones are counted apart for
    /// dungeons and chains in NetPlayersNewCommentsInfo.
    /// </summary>
    public const string AddDungeonComment = "add_dungeon_comment";
    public const string AddDungeonChainComment = "add_dungeon_chain_comment";
    public const string DeleteDungeonComment = "delete_dungeon_comment";
    public const string DeleteDungeonChainComment = "delete_dungeon_chain_comment";

    /// <summary>
    /// NetTopPlayers is the common base for leaderboards, with entries ordered best first and up to
    /// three podium players from the previous season.
    /// </summary>
    public const string GetTopPlayersByGlory = "get_top_players_by_glory";
    public const string GetTopPlayersByStars = "get_top_players_by_stars";
}
