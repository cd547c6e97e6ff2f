/*
 * Gives each scene that counts as a menu three dialogs: for a finished daily goal, for new daily
 * goals and for a received gift. AddTo builds each with its own method and registers it under its
 * DialogType, which also hides it until it is called for. The three methods go the same way: they
 * make the pieces that change, lay them out in a modal, then hand those same pieces to the dialog
 * component's fields, through which it fills and drives them.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The dialogs in which every menu tells of goals and gifts.</summary>
sealed class NewsDialogs : SceneFixture
{
    const float PackHeight = 250, PackScale = 190;

    /// <summary>Of the follow button and of the notice that takes its place.</summary>
    const float FollowWidth = 260;

    protected internal override void AddTo(SceneBase scene)
    {
        if (!scene.Scene.IsMenu()) return;
        scene.AddDialog(DialogType.FinishedDailyGoalDialog, FinishedGoal());
        scene.AddDialog(DialogType.NewDailyGoalsDialog, NewGoals());
        scene.AddDialog(DialogType.NewlyReceivedGiftDialog, Gift());
    }

    static FinishedDailyGoalDialog FinishedGoal()
    {
        // The stack starts empty. It goes to the dialog as the parent for the goal row template,
        // so its place in the modal decides where the finished goal appears.
        var (row, ok) = (Stack(), MainButton("ok"));
        var dialog =
            Modal(Icons.Crown, Label("menu_finishedDailyGoalDialog_title"), row, Answers(ok)).With<FinishedDailyGoalDialog>();
        (dialog.dailyGoalItemTemplate, dialog.dailyGoalItemParent) = (GoalRow.Template, row.Transform);
        (dialog.okButton, dialog.rewardsJingle) = (ok, InterfaceSounds.Reward);
        return dialog;
    }

    static NewDailyGoalsDialog NewGoals()
    {
        var (title, ok, grid) = (Readout(), MainButton("ok"), Grid(GoalRow.Width, GoalRow.Height + Space.S, perRow: 1));
        // One row per cell and as many rows as there are goal slots, so three slots would make it
        // three cells high. The fixed size gives the dialog its full height before any goal is in
        // it.
        grid.Sized(GoalRow.Width, NetDailyGoals.Slots.Count * grid.CellHeight).Pivot = new Vector2(0.5f);
        var dialog = Modal(Icons.Star, title, grid, Answers(ok)).With<NewDailyGoalsDialog>();
        (dialog.titleLabel, dialog.dailyGoalItemTemplate, dialog.dailyGoalItemsGrid) = (title, GoalRow.Template, grid);
        (dialog.okButton, dialog.newGoalsSound) = (ok, InterfaceSounds.Popup);
        return dialog;
    }

    static NewlyReceivedGiftDialog Gift()
    {
        var (title, message, packName) =
            (PlayerText(), PlayerText(TextStyle.Body.Centered), Readout(TextStyle.Strong.Accent.Centered));
        var stand = Stand(PackScale, new Vector3(-6, 0, 0)).Docked(Dock.Center);
        // The haze measures 1.5 * 250 = 375 units, more than the 250 of the display, so its glow
        // reaches past the pack.
        var display = Stack(Icon(Frames.Haze, 1.5f * PackHeight).Floating().Colored(Ink.Legendary.WithAlpha(0.35f)), stand);

        // Has the size of the follow button because both lie in one stack. Neither is hidden here:
        // the dialog gets both and chooses between them.
        var following =
            Surface(Frames.TabFace, Row(Space.S, Icon(Icons.OK), Label("receivedGift_following", TextStyle.Strong.Quiet))
            .Aligning(Align.Center)).Padded(new Insets(Space.M, 0)).Sized(FollowWidth, Sizes.Button).Clickable();
        var (follow, ok) = (Button("receivedGift_follow", Icons.Person).Wide(FollowWidth), MainButton("ok"));

        var dialog = Modal(Icons.Heart, title, Column(Space.XS, display.High(PackHeight), packName), Tile(message),
            Answers(Stack(follow, following), ok)).Wide(Sizes.Dialog).With<NewlyReceivedGiftDialog>();
        (dialog.title, dialog.message, dialog.giftPackTypeLabel) = (title, message, packName);
        (dialog.giftPackIconParent, dialog.giftPackIcons) = (stand.Transform, [Packs.Display]);
        (dialog.okButton, dialog.followButton, dialog.alreadyFollowingIndicator) = (ok, follow, following.SceneObject);
        // Comes on top of the window sound that AddDialog attaches to each dialog.
        dialog.dialogDisplayedSound = InterfaceSounds.Reward;
        return dialog;
    }
}
