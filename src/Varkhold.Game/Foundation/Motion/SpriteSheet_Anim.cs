/*
 * Shows one cell of a texture at a time by scaling the texture down to a single cell and stepping
 * its offset. OnEnable checks the grid, prepares the placement once, and starts Play as a routine
 * that sets an offset, waits for one frame's time and moves on.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Plays a texture's grid of frames, in reading order, each time it is enabled.</summary>
public sealed class SpriteSheet_Anim : Component
{
    public string textureName = Material.TextureProperty;
    public int Columns = 5, Rows = 5;
    public float FramesPerSecond = 10;

    /// <summary>Stays on the last frame instead of beginning again.</summary>
    public bool RunOnce = true;

    TexturePlacement? placement;
    Routine? playing;

    public float RunTimeInSeconds => Columns * Rows / FramesPerSecond;

    protected override void OnEnable()
    {
        if (Columns <= 0 || Rows <= 0 || FramesPerSecond <= 0)
        {
            Log.Error($"A sprite sheet needs columns, rows and a frame rate: {this}");
            return;
        }
        // The scale is written only here, so a later change to Columns or Rows alters the offsets
        // but not the cell size.
        if (placement == null)
        {
            placement = new TexturePlacement(RequireComponent<Renderer>().OwnMaterial(), textureName);
            placement.SetScale(Vector2.One / new Vector2(Columns, Rows));
        }
        playing?.Stop();
        playing = StartRoutine(Play(placement));
    }

    IEnumerator<Wait> Play(TexturePlacement sheet)
    {
        do
        {
            // Rows run from the highest offset down: in a 5 by 5 grid the first frame sits at (0,
            // 0.8) and the last at (0.8, 0).
            for (var row = Rows - 1; row >= 0; row--)
            {
                for (var column = 0; column < Columns; column++)
                {
                    sheet.SetOffset(new Vector2(column, row) / new Vector2(Columns, Rows));
                    yield return Wait.Seconds(1 / FramesPerSecond);
                }
            }
        }
        while (!RunOnce);
    }
}
