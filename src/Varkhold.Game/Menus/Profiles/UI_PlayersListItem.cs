namespace Varkhold.Game.Menus;

/// <summary>One player in a list: name, level and glory, and the way to their profile.</summary>
public sealed class UI_PlayersListItem : Component
{
    public Label name = null!, level = null!, gloryAmount = null!;
    public GenericDelegateButton showPlayersProfileButton = null!;

    public NetPlayer? player { get; private set; }

    public void Set(NetPlayer player_)
    {
        player = player_;
        name.Text = player_.name;
        level.Text = Tx.Text("level") + " " + Tx.ToString(ConversionTables.ExpToLevel(player_.exp));
        gloryAmount.Text = Tx.ToString(player_.glory);
        var id = player_.id;
        showPlayersProfileButton.SetOnClickDelegate(() => Controls_OtherPlayersProfile.ShowPlayersProfile(id, false));
    }
}
