namespace Varkhold.Game.Play;

/// <summary>For a scene whose dungeon and hero stand there from the start.</summary>
public sealed class DungeonControls_Prebuilt : DungeonControls
{
    protected override void OnFirstFrame() => FullyLoaded();
}
