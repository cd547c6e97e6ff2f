/*
 * Gives static access to the dialogs, toasts and popup parts that a scene provides, and runs the
 * shared loading indicator. The dialog properties search the scene by type at each access, whereas
 * the toast and popup properties read fields of the current manager. Users of the loading
 * indicator are kept in a static set, and each change to it switches the indicator on or off by
 * the count.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class WindowManager
{
    /// <summary>
    /// Static, so it outlives a single manager: a user that never signs off keeps the indicator on,
    /// even in a later scene.
    /// </summary>
    static readonly HashSet<Component> loadingIndicatorsActiveUsers = [];

    public SceneObject loadingIndicator = null!;
    public GenericToastMessage toastMessage_inspector = null!, toastMessage_alternative_inspector = null!;
    public ChildLayout popupsGrid_inspector = null!;
    public GenericPopup genericPopupTemplate_inspector = null!;
    public SceneTransitionEffect? sceneTransitionEffect_;

    /// <summary>
    /// Throws when the scene has no such dialog or it is of another class. The search includes
    /// inactive dialogs and is not cached, so keep the result in a local when using it repeatedly.
    /// </summary>
    public static GenericOKDialog generic1ButDialog => DialogType.Generic1ButDialog.Require<GenericOKDialog>();

    public static GenericYesNoDialog generic2ButDialog => DialogType.Generic2ButDialog.Require<GenericYesNoDialog>();

    public static Generic3ButDialog generic3ButDialog => DialogType.Generic3ButDialog.Require<Generic3ButDialog>();

    public static Generic2ButDialog_Cancellable generic2ButDialog_cancellable =>
        DialogType.Generic2ButDialog_Cancellable.Require<Generic2ButDialog_Cancellable>();

    public static ValueInputDialog valueInputDialog => DialogType.ValueInputDialog.Require<ValueInputDialog>();

    /// <summary>None in a scene that shows no comments.</summary>
    public static DungeonCommentsWindow? dungeonCommentsWindow =>
        WindowType.DungeonCommentsWindow.GetWindowObject() is DungeonCommentsWindow window ? window : null;

    public static ObtainedStarsRewardDialog obtainedStarsRewardDialog =>
        DialogType.ObtainedStarsRewardDialog.Require<ObtainedStarsRewardDialog>();

    public static FinishedDailyGoalDialog finishedDailyGoalDialog =>
        DialogType.FinishedDailyGoalDialog.Require<FinishedDailyGoalDialog>();

    public static NewDailyGoalsDialog newDailyGoalsDialog => DialogType.NewDailyGoalsDialog.Require<NewDailyGoalsDialog>();

    public static NewlyReceivedGiftDialog newlyReceivedGiftDialog =>
        DialogType.NewlyReceivedGiftDialog.Require<NewlyReceivedGiftDialog>();

    /// <summary>
    /// The toast that GenericToastMessage.Display uses unless its caller asks for the alternative
    /// one.
    /// </summary>
    public static GenericToastMessage toastMessage => Current.toastMessage_inspector;

    public static GenericToastMessage toastMessage_alternative => Current.toastMessage_alternative_inspector;

    /// <summary>
    /// Parent and layout for the notices that GenericPopup.Display creates from the template below.
    /// </summary>
    public static ChildLayout popupsGrid => Current.popupsGrid_inspector;

    public static GenericPopup genericPopupTemplate => Current.genericPopupTemplate_inspector;

    /// <summary>
    /// Null both when no manager is found and when the manager has no effect set, so callers must
    /// allow for either.
    /// </summary>
    public static SceneTransitionEffect? sceneTransitionEffect =>
        SceneResident.Find(ref instance) != null ? instance!.sceneTransitionEffect_ : null;

    /// <summary>The loading indicator shows for as long as anybody is registered.</summary>
    public static void RegisterActiveLoadingIndicatorUser(Component user)
    {
        // A set counts a user once however often it registers, so a single sign-off is enough.
        // With two users, the indicator stays until both have left.
        loadingIndicatorsActiveUsers.Add(user);
        RefreshLoadingIndicator();
    }

    public static void DeregisterLoadingIndicatorUse(Component user)
    {
        // Removing somebody who is not registered changes nothing.
        loadingIndicatorsActiveUsers.Remove(user);
        RefreshLoadingIndicator();
    }

    // A user may sign off while its scene is being taken down.
    static void RefreshLoadingIndicator()
    {
        // Reads the instance directly and tolerates its absence. The set is then still up to date,
        // and a later refresh with a manager present applies the count.
        if (instance != null && instance.loadingIndicator != null)
            instance.loadingIndicator.SetActive(loadingIndicatorsActiveUsers.Count > 0);
    }
}
