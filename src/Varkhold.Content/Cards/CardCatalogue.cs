using Varkhold.Game.Cards;

namespace Varkhold.Content.Cards;

/// <summary>Gives every scene the one registry of all collectible cards, which is made when it is first asked for.</summary>
sealed class CardCatalogue : SceneFixture
{
    static readonly Lazy<CCGItemsSettings> Registry = new(() => Template.Build(() =>
        new SceneObject("Cards").AddComponent<CCGItemsSettings>(registry => registry.cards =
        [
            .. Designs.All<CardDesign>().Where(design => design.IsCollectible)
                .Select(design => new CCGItemsSettings.TupleSFc(design.Identifier, design.Card)),
        ])));

    protected internal override void AddTo(SceneBase scene) => scene.Global.cardObjectsDatabase_ = Registry;
}
