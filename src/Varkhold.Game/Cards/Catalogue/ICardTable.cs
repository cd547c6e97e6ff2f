namespace Varkhold.Game.Cards;

/// <summary>What the catalogue does with all its tables alike.</summary>
interface ICardTable
{
    void Load();

    void Unload();
}
