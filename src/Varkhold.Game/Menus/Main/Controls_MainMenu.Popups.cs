/*
 * Picks at most one invitation for the player on the main menu: to follow, to rate or to
 * subscribe. OfferPopupAfterTheNews calls in once the goals' news is over, and the three are tried
 * in that fixed order, ending at the first that is due. The static nearestTimeForNextPopupDialog
 * spaces them out, while stored preferences remember what was shown or answered.
 */
namespace Varkhold.Game.Menus;

public sealed partial class Controls_MainMenu
{
    const string FollowUsShownKey = "followUsPopupAlreadyShown";
    /// <summary>
    /// In seconds of Time.Real: a pop-up shown at 150 holds back the next until 750.
    /// </summary>
    const float PopupSpacing = 600;
    const int StarterTiersBeforeSubscribing = 3;

    /// <summary>Stored for the rating pop-up when it should never come again.</summary>
    const int Never = -1;

    /// <summary>The experience from which the rating pop-up comes again, each a step further than a "later".</summary>
    static readonly int[] RatingOrderFromExp = [0, 700, 1200, 2500];

    /// <summary>1 to 4, rising with the player's experience.</summary>
    public static int RatingOrder(int exp) => RatingOrderFromExp.Count(from => exp >= from);

    /// <summary>Offers one pop-up at most, and then none for ten minutes.</summary>
    public void ShowFollowRateSubscribeDialogs()
    {
        if (TutorialManager.tutAOngoing || firstNonTutorialMainMenuLoad) return;
        if (WindowManager.SomeWindowVisible() || WindowManager.activeDialog != null) return;
        if (Time.Real < nearestTimeForNextPopupDialog) return;

        if (PlayerInfo.starterCardsClaimed > 0 && !Persistence.GetBoolPref(FollowUsShownKey, false))
        {
            AudioManager.Play(followRateSubscribeDialogsSound);
            followUsDialog.Display(activateTouchFilteringOuterDialogClickArea: false);
            // Stored on showing, not on an answer, so this one comes once however it is closed.
            Persistence.SetBoolPref(FollowUsShownKey, true);
            nearestTimeForNextPopupDialog = Time.Real + PopupSpacing;
            return;
        }

        var rateUrl = Controls_Splash.appSettingsFromLastStartup?.rateGameUrl_Android;
        // An experience of 1300 reaches 0, 700 and 1200, so the order is 3.
        var order = RatingOrder(PlayerInfo.exp);
        if (PlayerInfo.starterCardsClaimed > 1 && !string.IsNullOrEmpty(rateUrl) && !Persistence.GetRatingPopupAlreadyShown(order))
        {
            // Only the spacing is set on showing; what was answered is stored by the buttons,
            // through Rated.
            nearestTimeForNextPopupDialog = Time.Real + PopupSpacing;
            AudioManager.Play(followRateSubscribeDialogsSound);
            Generic3ButDialog.Display(Tx.Text("rateGameDialog_title"), Tx.Text("rateGameDialog_text"),
                Tx.Text("rateGameDialog_but1"), Tx.Text("rateGameDialog_but2"), Tx.Text("rateGameDialog_but3"),
                () =>
                {
                    Rated("RateNow", order, Never);
                    Application.OpenUrl(rateUrl);
                },
                () => Rated("Later", order, order),
                () => Rated("Never", order, Never));
            return;
        }

        if (!PlayerInfo.alreadyEmailSubscribed && PlayerInfo.starterCardsClaimed >= StarterTiersBeforeSubscribing
            && SubscribeEmailDialog.persistState == SubscribeEmailDialog.PERSISTSTATE_NOTYETSHOWN)
        {
            AudioManager.Play(followRateSubscribeDialogsSound);
            SubscribeEmailDialog.Display();
            SubscribeEmailDialog.persistState = SubscribeEmailDialog.PERSISTSTATE_SHOWNINMENU;
            nearestTimeForNextPopupDialog = Time.Real + PopupSpacing;
        }
    }

    /// <summary>
    /// With 800 experience the order is 2: "Later" sends "Later (2)" and stores 2, so that the
    /// pop-up can return at order 3, while the other two answers store Never.
    /// </summary>
    static void Rated(string action, int order, int stored)
    {
        Analytics.Send("RateGameDialog", ("SelectedAction", $"{action} ({order})"));
        Persistence.SetRatingPopupAlreadyShown(stored);
    }
}
