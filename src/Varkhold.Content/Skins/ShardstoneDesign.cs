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
        // A larger stone stands on a broader rock, its side crystals fanned out all round the first.
        var breadth = 0.8 + 0.08 * size;
        root.ShowOnCard(Group(
            Lathe(Palette.Slate, 6, (0, -0.42), (0.3, -0.2), (0.42, 0), (0.3, 0.06)).Stretched(breadth, 1, breadth).Rough(0.03),
            Group(
                Crystal(color, 0.17, 0.9),
                Many(size - 1, i => Crystal(color, 0.12, 0.62 - i * 0.04).Turned(z: 30 + i % 2 * 10)
                    .Turned(y: 90 + i * 360.0 / (size - 1))))
                .Tipped(Color.Lerp(color, Color.White, 0.7f)).Glowing(0.5),
            Halo(color.WithAlpha(0.4f), 0.5 + 0.06 * size).At(y: 0.4)));
        return root.AddComponent<CCGI_DungeonShardstone>();
    }
}
