using Varkhold.Content.Cards;
using Varkhold.Content.Models;
using Varkhold.Game.Cards;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>The stone that holds a dungeon up. Its card shows one crystal for each step of its size.</summary>
public abstract class ShardstoneDesign(string identifier, Color color, int size) : CardDesign(identifier, CCGItemType.DungeonShardstone)
{
    protected sealed override CCGItem Build(SceneObject root)
    {
        root.ShowOnCard(Group(
            Lathe(Palette.Slate, 6, (0, -0.42), (0.3, -0.2), (0.42, 0), (0.3, 0.06)).Rough(0.03),
            Group(
                Crystal(color, 0.17, 0.9),
                Many(size - 1, i => Crystal(color, 0.12, 0.6 - i * 0.05).Turned(z: (i % 2 * 2 - 1) * (28 + i * 8))))
                .Tipped(Color.Lerp(color, Color.White, 0.7f)).Glowing(0.5),
            Halo(color.WithAlpha(0.4f), 0.7).At(y: 0.4)));
        return root.AddComponent<CCGI_DungeonShardstone>();
    }
}
