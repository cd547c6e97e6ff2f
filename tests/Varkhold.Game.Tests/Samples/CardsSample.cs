using Varkhold.Content.Models;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>A menu with live models in a scroll view, laid out to be looked at.</summary>
public class CardsSample
{
    const float CardWidth = 228, CardHeight = 440;

    ScrollView list = null!;

    [GameTheory]
    [InlineData("EN", 1600, 900)]
    [InlineData("CS", 1024, 768)]
    [InlineData("RU", 1600, 900)]
    [InlineData("RU", 2560, 1080)]
    public void Cards_fit_the_window_and_scroll_under_their_clip(string language, int width, int height)
    {
        using var host = new HeadlessHost();
        host.Device.ScreenSize = (width, height);
        SampleTexts.Use(language);
        host.Load(Build);
        host.Wait(0.5);
        var before = host.Screenshot($"cards-{language}-{width}");
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.IsClipped);

        list.Position -= new Vector2(CardWidth * 0.6f, 0);
        var after = host.Screenshot($"cards-{language}-{width}-scrolled");
        var edge = (int)Camera.Main!.WorldToScreen(new Vector3(list.RequireComponent<Widget>().RectIn(null).Min, 0)).X;
        Assert.True(Differs(edge + 4), "The cards did not move.");
        Assert.False(Differs(edge - 4), "Something shows beside the scroll view.");

        bool Differs(int x) => Enumerable.Range(0, height).Any(y => before[x, y] != after[x, y]);
    }

    void Build()
    {
        MenuCanvas(Page(
            Header(
                IconButton(Icons.Back), Label("cards", TextStyle.Title), Spacer(),
                Counter(Icons.Coin, Readout(text: Tx.ToString(1250))), Counter(Icons.Gem, Readout(text: "80"))),
            Row(Space.L,
                Hero().Wide(448),
                Column(Space.L,
                    Panel(Column(Space.S,
                        Row(Space.S, Tab("all", out var open), Tab("gear", out _), Tab("abilities", out _),
                            Tab("monsters", out _)),
                        list = SideScroll(Grid(CardWidth + Space.L, CardHeight + Space.XL * 2,
                            children: [.. Cards(), .. Cards()]))
                            .High(CardHeight + 96))),
                    Row(Space.L, Spacer(), Button("craft"), MainButton("play"))).Grow())));
        open.SetActive(true);
    }

    static Widget Hero()
    {
        var pedestal = Props.Pedestal.Place();
        pedestal.AddComponent<PortraitShadows>();
        Knight.Rig.Place(pedestal.Transform, yaw: 195);
        var spirit = Bar(Frames.ChargeFill, Readout(text: "32 / 50")).Wide(320);
        spirit.Value = 0.64f;
        return Column(
            Readout(TextStyle.Title.Accent.Outlined.Centered, "Aldric"),
            Stack(
                Icon(Frames.Haze, 620).Floating().Colored(Ink.Legendary.WithAlpha(0.25f)),
                Stand(320, new Vector3(-14, 0, 0), pedestal.Transform).Docked(Dock.Bottom, 136)).High(600),
            spirit);
    }

    static Widget[] Cards()
    {
        var blade = Weapons.Sword.Place(position: new Vector3(-0.2f, 0.26f, 0)).Transform;
        blade.LocalEulerAngles = new Vector3(0, 0, -40);
        return
        [
            Card("blade", "weapon", blade, 175, Gradient.Hex(0xF0705A, 0x701C28), CardArt.Rarity_I, price: 8, attack: 14,
                armor: 0),
            Card("goblin", "monster", Goblin.Rig.Place(yaw: 200), 160, Gradient.Hex(0x8CD468, 0x205434), null, price: 2,
                attack: 6, armor: 3),
            Card("seer", "monster", Seer.Rig.Place(yaw: 200), 115, Gradient.Hex(0xB888F8, 0x3C2078), CardArt.Rarity_II, price: 7,
                attack: 11, armor: 5),
            Card("golem", "monster", Golem.Rig.Place(yaw: 195), 105, Gradient.Hex(0x6CBCFC, 0x1C3878), CardArt.Rarity_III,
                price: 12, attack: 18, armor: 24),
        ];
    }

    static Widget Card(string term, string kind, Component model, float scale, Gradient backdrop, SpriteArt? rarity, int price,
        int attack, int armor)
    {
        var isGolden = rarity == CardArt.Rarity_III;
        return Stack(
            Surface(isGolden ? Frames.Glow : Frames.Rounded).Colored(isGolden ? Ink.Legendary : Color.Clear),
            Surface(isGolden ? CardArt.GoldenCardFrame : CardArt.CardFrame, Column(Space.None,
                Surface(CardArt.CardBackdrop,
                    Picture(Frames.Haze, 170, 40).Colored(Color.Black.WithAlpha(0.6f)).Docked(Dock.Bottom, Space.S),
                    Stand(scale, new Vector3(-12, 0, 0), model).Docked(Dock.Bottom, 28)).Tinted(backdrop).High(204),
                Surface(isGolden ? CardArt.GoldenCardRibbon : CardArt.CardRibbon, Label(term, TextStyle.Strong.Centered))
                    .Padded(new Insets(Space.S, 0)).High(46).Margin(new Insets(-15, -Space.S, -15, Space.XS)),
                Surface(CardArt.CardParchment, Column(Space.XS,
                    Label(kind, TextStyle.SmallStrong.Centered with { Size = 14, Color = Ink.QuietOnParchment }, upperCase: true),
                    Label($"{term}_text", TextStyle.Small.OnParchment.Centered).Grow(),
                    Row(Space.XS, [.. Stat(Icons.Sword, attack), Spacer(), .. Stat(Icons.Shield, armor)]))).Padded(12).Grow()))
                        .Padded(12),
            Surface(CardArt.PriceGem, Readout(TextStyle.Heading.Outlined.Centered, $"{price}")).Sized(56, 56)
                .Docked(Dock.TopLeft, -10),
            Icon(rarity).Docked(Dock.Bottom, -14)).Sized(CardWidth, CardHeight).Clickable();
    }

    static Component[] Stat(SpriteArt icon, int value) =>
        [Icon(icon, Sizes.SmallIcon), Readout(TextStyle.Heading.OnParchment, $"{value}")];
}
