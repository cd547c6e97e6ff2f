namespace Varkhold.Game.Play;

/// <summary>Colours the clouds, which the scene's background draws, for the dungeon's skin.</summary>
public sealed class DungeonClouds : Component
{
    Material? cloudsMat;

    public void SetCloudsColors(Color innerColor, Color outerColor)
    {
        var atmosphere = Atmosphere.Current;
        if (atmosphere.Background == null) return;
        if (atmosphere.Background != cloudsMat) atmosphere.Background = cloudsMat = new Material(atmosphere.Background);
        cloudsMat!.Color = innerColor;
        cloudsMat.Set(Sky.OuterCloudProperty, outerColor);
    }
}
