using Varkhold.Game.Editor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>A palette entry is named by the skin's own word for its thing, else by the word that all skins share.</summary>
public sealed class PaletteNameTests : EditorTest
{
    [GameTheory]
    [InlineData("skin_01_005", "light_01", "Soul candles")]
    [InlineData("skin_01_005", "light_02", "Lantern")]
    [InlineData("skin_01_001", "light_01", "Brazier")]
    [InlineData("skin_01_005", "lamp_09", "lamp_09")]
    public void An_entry_takes_its_skins_name_first(string skin, string identifier, string name)
    {
        Assert.Equal(name, EditorListItem_Bricks.DisplayName(identifier, skin));
    }
}
