namespace Varkhold.Game.Menus;

/// <summary>A badge with the number of cards that the player has not looked at yet.</summary>
public sealed class NewCardsNotification : Component
{
    public SceneObject visualObj = null!;
    public Label countLabel = null!;

    protected override void OnCreate() => visualObj.SetActive(false);

    public void SetNewCardsCount(int count)
    {
        visualObj.SetActive(count > 0);
        countLabel.Text = Controls_MainMenu.BadgeCount(count);
    }
}
