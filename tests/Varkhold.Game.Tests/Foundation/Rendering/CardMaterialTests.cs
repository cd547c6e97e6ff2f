/*
 * Draws one flat sprite for each of the four card materials in a row and reads pixel columns from
 * a screenshot, to tell a golden face from a plain one.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Game.Tests.Foundation;

public sealed class CardMaterialTests
{
    [GameFact]
    public void Golden_card_sprites_shimmer_and_plain_ones_do_not()
    {
        using var host = new HeadlessHost();
        Material[] materials =
            [CardMaterials.Normal, CardMaterials.Reflective, CardMaterials.Golden, CardMaterials.GoldenReflective];
        host.Load(() =>
        {
            TopEffects.Golden.Publish(prefix: "");
            new SceneObject().AddComponent<Camera>(camera => (camera.IsOrthographic, camera.Near) = (true, -1));
            var root = new SceneObject().AddComponent<UiRoot>();
            foreach (var (column, material) in materials.Index())
            {
                var face = new SceneObject("Face", root.Transform).AddComponent<Sprite>();
                (face.Texture, face.Color, face.Material, face.Size) =
                    (Texture.White, Color.Hex(0xB08030), material, new Vector2(300, 440));
                face.Transform.LocalPosition = new Vector3((column - 1.5f) * 360, 0, 0);
            }
        });

        var picture = host.Screenshot("card-materials");

        // Sprites two places apart lie 720 units and 576 pixels apart, so x 208 is the middle of
        // Normal and x 784 the middle of Golden. A plain face has one colour down the column, a
        // shimmering one more than ten.
        Assert.Single(Enumerable.Range(210, 300).Select(y => picture[208, y]).Distinct());
        Assert.True(Enumerable.Range(210, 300).Select(y => picture[784, y]).Distinct().Count() > 10);
    }
}
