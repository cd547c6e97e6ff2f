using Varkhold.Content.Cards;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Monsters;

/// <summary>A monster, a pet or a decoy. Its numbers are its row in the unit table.</summary>
public abstract class MonsterDesign(string identifier) : CardDesign(identifier, CCGItemType.Unit)
{
    protected abstract void Build(MonsterBuilder monster);

    protected sealed override CCGItem Build(SceneObject root)
    {
        var monster = new MonsterBuilder(root);
        Build(monster);
        return monster.Finish();
    }
}
