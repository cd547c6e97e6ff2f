namespace Varkhold.Game.Menus;

/// <summary>
/// What the items of another player's dungeon and chain share: how hard it is for this player, whether it is locked above
/// the player's level, and the play button that says both.
/// </summary>
public abstract class PlayGalleryItem : GalleryItem
{
    public Color unlockedDungeonLevelColor = Color.White, lockedDungeonLevelColor = new(1, 0, 0);
    public Sprite relativeDifficultyIcon = null!;
    public string[] relativeDifficultySpriteNames = ["Difficulty_Easy", "Difficulty_Medium", "Difficulty_Hard"];
    public Widget[] lockedSemitransparentElements = [];
    public GenericDelegateButton playButton = null!;

    float relativeDifficulty_;

    /// <summary>From 0 (easy) to 1 (hard) for this player.</summary>
    public float relativeDifficulty
    {
        get => relativeDifficulty_;
        set
        {
            relativeDifficulty_ = value;
            relativeDifficultyIcon.SpriteName =
                relativeDifficultySpriteNames[IndexOf(value, relativeDifficultySpriteNames.Length)];
        }
    }

    /// <summary>Whether something of that level is too hard yet for the player to start.</summary>
    protected static bool IsAboveLockLevel(int difficultyLevel) =>
        difficultyLevel >= PlayerInfo.level + Global.dungeonsLockLevelDifference;

    /// <summary>Dims what a lock dims, and gives the play button its picture and its word.</summary>
    protected void ShowPlayButton(float alpha, string sprite, string term)
    {
        foreach (var element in lockedSemitransparentElements) element.Alpha = alpha;
        playButton.spriteName = sprite;
        playButton.text = Tx.Text(term);
    }
}
