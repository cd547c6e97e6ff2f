/*
 * Gives card tests a small scene whose catalogue they fill themselves. A test registers cards with
 * Card, which collects a JSON row for each, and then calls LoadCatalogue, which stores the rows
 * and has the manager read them. Only after that can Variant find cards or Wear put them on.
 */
using Varkhold.Game.Cards;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Cards;

/// <summary>A scene with nothing but a catalogue, whose cards and rows each test makes up, and a hero's bare loadout.</summary>
public abstract class CardTest : IDisposable
{
    /// <summary>
    /// There is a list for each kind from the start, so StoreTables also writes an empty table for
    /// kinds without cards, and none is missing.
    /// </summary>
    readonly Dictionary<string, List<string>> rows = CardKind.All.ToDictionary(kind => kind.Name, _ => new List<string>());
    readonly CCGItemsSettings registry;

    protected CardTest()
    {
        registry = Template.Build(() => new SceneObject().AddComponent<CCGItemsSettings>());
        Host.Load(() =>
        {
            new SceneObject().AddComponent<Global>().cardObjectsDatabase_ = new(() => registry);
            new SceneObject().AddComponent<SceneInfo>().currentScene_ = SceneInfo.Scene.MainMenu;
        });
        // This is a static switch, set before the loadout is created.
        PlayerLoadout.explicitCharacterManipulation = true;
        Loadout = new SceneObject().AddComponent<PlayerLoadout>();
    }

    protected HeadlessHost Host { get; } = new();

    protected PlayerLoadout Loadout { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CCGIVariant_Equipment Variant(string fullIdentifier) =>
        (CCGIVariant_Equipment)CCGItemsManager.GetCardVariant(fullIdentifier)!;

    /// <summary>Registers a card. Its row is the identifier and the given JSON members, written with single quotes.</summary>
    protected T Card<T>(string identifier, CCGItemType kind, string members = "") where T : CCGItem, new()
    {
        var card = Template.Build(() => new SceneObject(identifier).AddComponent<T>());
        (card.identifier, card.cardType) = (identifier, kind);
        CCGIVariant.ManufactureVariant(card.SceneObject, card, golden: false);
        CCGIVariant.ManufactureVariant(card.SceneObject, card, golden: true);
        registry.cards.Add(new(identifier, card));
        // Gear_Head becomes Head, which begins the table name headEquipment. Single throws if no
        // table or more than one fits.
        var table = rows.Keys.Single(name => Utils.StartsWithIgnoreCase(name, kind.ToString().Replace("Gear_", "")));
        // Single quotes become double ones throughout the row, so neither the members nor the
        // identifier may contain an apostrophe.
        rows[table].Add($"{{{members}{(members.Length > 0 ? "," : "")} 'identifier': '{identifier}'}}".Replace('\'', '"'));
        return card;
    }

    protected void StoreTables()
    {
        foreach (var (table, json) in rows) Persistence.SaveCCGIProperties(table, 1, $"[{string.Join(',', json)}]");
    }

    protected void LoadCatalogue()
    {
        // Reinit reads what is stored, so the rows must be written first.
        StoreTables();
        CCGItemsManager.Reinit();
    }

    /// <summary>
    /// An empty text splits into one empty identifier, which the loadout skips, so it means a bare
    /// hero.
    /// </summary>
    protected void Wear(string identifiers) => Loadout.SetCurrentAvatar(Avatar.AV1, identifiers.Split(','));
}
