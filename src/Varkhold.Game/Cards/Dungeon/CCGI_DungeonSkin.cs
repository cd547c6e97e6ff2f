namespace Varkhold.Game.Cards;

/// <summary>The card that gives a dungeon its look, its music and its building blocks.</summary>
public sealed class CCGI_DungeonSkin : CCGI_DungeonProperty
{
    public DungeonSkinConfiguration? skinConfiguration;

    public override string typeOnCardText => Tx.GetLocalized("realm");

    protected override CCGItemsManager.DungeonSkinProperties? Record => CCGItemsManager.GetDungeonSkinProperties(identifier);

    public override string GetSlotStr() => "dungeonskin";
}
