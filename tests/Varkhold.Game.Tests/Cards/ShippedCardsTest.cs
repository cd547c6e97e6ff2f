/*
 * Gives tests the shipped card tables by saving them as stored properties, then opening the scene
 * and reinitialising the card manager, in that order so that the manager finds them. ShowHero puts
 * a dressed hero into that scene.
 */
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Foundation;
using Varkhold.Protocol;
using Varkhold.Server;

namespace Varkhold.Game.Tests.Cards;

/// <summary>A menu scene with the game's own cards, loaded from the server's tables without running the server.</summary>
public abstract class ShippedCardsTest : ScreenTest
{
    protected ShippedCardsTest()
    {
        foreach (var (kind, rows) in GameData.CardTables) Persistence.SaveCCGIProperties(kind.Name, 1, JsonHelper.ToJson(rows));
        Persistence.SaveOtherProperties(ServerTable.GeneralSpecialEffect, 1, JsonHelper.ToJson(GameData.GeneralEffects));
        Open();
        CCGItemsManager.Reinit();
    }

    protected static PlayerLoadout ShowHero(Avatar avatar, string cards, Transform? parent = null)
    {
        // Set before the hero is instantiated, and still true afterwards. Cards are
        // comma-separated identifiers, such as "he_01_002+,pr_01_014".
        PlayerLoadout.explicitCharacterManipulation = true;
        var loadout = EngineObject.Instantiate(Content.Heroes.Hero.Template, parent).RequireComponent<PlayerLoadout>();
        loadout.AvatarAndLoadoutSetExplicitly(avatar, cards.Split(','));
        return loadout;
    }
}
