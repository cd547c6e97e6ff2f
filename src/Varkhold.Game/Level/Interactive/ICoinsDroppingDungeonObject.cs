namespace Varkhold.Game.Level;

/// <summary>A level object that is dealt some of the dungeon's coins.</summary>
[ComponentInterface]
public interface ICoinsDroppingDungeonObject
{
    SceneObject SceneObject { get; }

    /// <summary>Its share of the draw. At 0 it gets no coins.</summary>
    int GetCoinsDroppingWeight();

    void SetNumContainedCoins(int numCoins);

    void AddContainedCoin();
}
