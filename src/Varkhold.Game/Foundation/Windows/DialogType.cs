namespace Varkhold.Game.Foundation;

/// <summary>The game's dialogs. A scene holds one of each kind at most.</summary>
public enum DialogType
{
    Unknown = -1,
    Generic1ButDialog = 0,
    Generic2ButDialog = 1,
    Generic3ButDialog = 2,
    Generic2ButDialog_Cancellable = 3,
    ValueInputDialog = 4,
    ChannelSelectDialog = 5,
    ObtainedStarsRewardDialog = 100,
    FinishedDailyGoalDialog = 101,
    NewDailyGoalsDialog = 102,
    NewlyReceivedGiftDialog = 103,
    SubscribeEmailDialog = 150,
    SearchPlayerDialog = 200,
}
