/*
 * Puts cards on real screens of a running game, saves pictures of them and checks what can be
 * measured: font sizes, clipping, colours, materials and opacity. The tests of single faces go
 * through OpenFaces, which builds a sheet of faces in a bare scene and returns them, and then
 * through Show, which puts a card on a face or empties it. A face is reused for one card after
 * another, so a test also covers what the previous card left on it. The test framework makes a new
 * instance for each case, so each has its own game, disposed of at the end.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Particles;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Cards;

/// <summary>Draws the cards and their screens, to be looked at; a clipped text, or a missing one or sprite, fails.</summary>
public sealed class CardLookTests : IDisposable
{
    const int PerRow = 8, PerSheet = 3 * PerRow;

    /// <summary>Pixels at the face's full size; the sheets show the faces a little smaller.</summary>
    const float LeastNameSize = 14;

    readonly WholeGame game = new();

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData("EN", 1600, 900)]
    [InlineData("CS", 1280, 720)]
    [InlineData("FR", 1024, 768)]
    [InlineData("DE", 2560, 1080)]
    [InlineData("RU", 1024, 768)]
    public void The_screens_fit_the_window(string language, int width, int height)
    {
        // Size and language are set before the game is entered, so that login and screens already
        // open with them.
        game.Host.Device.ScreenSize = (width, height);
        Tx.currentLanguageCode = language;
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithSkillPoints(Avatar.AV1, 4)
            .WithCards("pr_01_020+", "pr_01_021", "pr_01_022", "pr_01_023", "he_01_003")
            .WithLoadout(Avatar.AV1, "pr_01_007", "se_01_001", "bo_01_001", "sh_01_001", "he_01_002", "ab_01_001", "mov_03_001"));
        game.Player.Photograph($"loadout-{language}");
        game.Player.Click(Face("pr_01_020+"));
        game.Player.Photograph($"card-detail-{language}");
        game.Open(Scene.AvatarsProgressAndPassives);
        game.Player.Click(Scenes.Find<UI_SelectedAvatarsPassiveDetails>()!.upgradeButton);
        game.Player.Photograph($"passives-{language}");
    }

    [GameTheory]
    [InlineData("EN")]
    [InlineData("CS")]
    [InlineData("FR")]
    [InlineData("DE")]
    [InlineData("RU")]
    public void Every_card_fits_its_face(string language)
    {
        game.Host.Device.ScreenSize = (1920, 1100);
        Tx.currentLanguageCode = language;
        // The 24 faces are built once and refilled for each sheet. Ordering the cards by
        // identifier keeps them in the same places from run to run as long as the set of cards is
        // the same.
        var faces = OpenFaces(PerSheet, () => CardFaces.Standard(), scale: 0.88f);
        var cards = CCGItemsManager.GetAllCardVariantsThatSatisfy(card => !card.golden).OrderBy(card => card.fullIdentifier);

        foreach (var (number, sheet) in cards.Chunk(PerSheet).Index())
        {
            // The last sheet may be short; ElementAtOrDefault then gives null, which empties the
            // face instead of leaving a card of the sheet before. With 50 cards the third sheet
            // shows 2 and empties 22.
            foreach (var (place, face) in faces.Index()) Show(face, sheet.ElementAtOrDefault(place));
            game.Host.Step(2);
            // The pictures are saved in one language only, numbered from 1; the checks below run
            // in all five.
            if (language == "EN") game.Player.Screenshot($"card-faces-{number + 1}");
            Driver.AssertNothingIsClipped();
            // Take leaves out the emptied faces at the end of a short sheet, which have no card to
            // measure.
            Assert.All(faces.Take(sheet.Length), face =>
                Assert.True(face.description.ShownFontSize >= 11, face.description.Text));
            // A long name takes two lines on the ribbon rather than shrinking out of reach.
            Assert.All(faces.Take(sheet.Length), face =>
            {
                var name = face.cardName;
                Assert.True(name.ShownFontSize >= LeastNameSize, $"{name.Text}: {name.ShownFontSize} px");
            });
        }
    }

    [GameFact]
    public void A_face_changes_between_golden_normal_and_empty()
    {
        var face = OpenFaces(1, () => CardFaces.Standard(), scale: 1)[0];
        Show(face, Variant("unit_01_01+"));
        Assert.Equal((true, "Source"), (face.cardVariantAdditionalGoldenElements[0].Active, face.price_ico.SpriteName));
        Assert.Same(face.goldenCardsAtlasMat, face.cardBackground.Material);

        Show(face, Variant("pr_01_007"));
        Assert.Equal((false, "Spirit"), (face.cardVariantAdditionalGoldenElements[0].Active, face.price_ico.SpriteName));
        Assert.Same(face.normalCardsAtlasMat, face.cardBackground.Material);
        ((CCGI_Equipment)face.card!.ccgi).equipPrice--;
        // The price was just lowered by one on the card itself, so the face is refreshed before
        // its ink is read; a reduced price is expected in the good colour.
        face.RefreshCardsInfo();
        Assert.Equal(Ink.Good, face.equipPrice.Color);

        Show(face, null);
        Assert.Equal((true, false), (face.nullCardGO.Active, face.cardInfo.Active));
    }

    [GameFact]
    public void The_small_face_hides_its_new_mark_while_it_is_highlighted()
    {
        string[] shown = ["unit_01_01+", "unit_01_01", "unit_01_02", "unit_01_23"];
        // The golden variant, shown by the first face, is the one card given to the account, so
        // that face is expected to carry the new mark.
        var faces = OpenFaces(shown.Length, CardFaces.Simplified, scale: 1, game.NewAccount().WithCards("unit_01_01+"));
        foreach (var (face, identifier) in faces.Zip(shown)) Show(face, Variant(identifier));
        faces[2].Highlight(true);
        game.Player.Photograph("card-faces-small");

        Assert.True(faces[0].newCardIndicator.Active);
        // The refresh after highlighting matters: it must not bring the mark back while the
        // highlight lasts.
        faces[0].Highlight(true);
        faces[0].RefreshCardsInfo();
        Assert.False(faces[0].newCardIndicator.Active);
    }

    [GameFact]
    public void The_hollow_masks_card_shows_it_fade_away_and_come_back()
    {
        var face = OpenFaces(1, () => CardFaces.Standard(), scale: 1)[0];
        Show(face, Variant("unit_01_43"));
        var fading = face.GetComponentInChildren<HideAndReveal_Fading>()!;
        List<float> seen = [];
        var puffs = new HashSet<int>();
        // Two turns of its loop, which starts at a random moment, hold a whole vanishing.
        for (var frame = 0; frame < 14 * 60; frame++)
        {
            game.Host.Step();
            seen.Add(fading.currentOpacityLerpKoef);
            // The thirtieth step at zero opacity lies inside the vanishing, not at its edge.
            if (seen.Count(opacity => opacity <= 0) == 30) game.Player.Photograph("card-hollow-mask-faded");
            // Its puff and its flash show over the face, which would hide them at the order they have in the world.
            var shown = Scenes.FindAll<DelayedDespawn>().Where(effect => effect.SceneObject.Name is "Faded" or "Reappeared");
            foreach (var effect in shown)
                puffs.UnionWith(effect.GetComponentsInChildren<ParticleSystem>().Select(system => system.SortingOrder));
        }
        // The set gathers the orders from all steps, so a single 2 means that at least one effect
        // appeared and that no particle system in them had another order.
        Assert.Equal([2], puffs);
        // The loop may start in the middle of a vanishing, so the search first finds a fully shown
        // step and only then the next vanished one. For 0, 1, 0.5, 0, 1 the inner search gives 1
        // and gone is 3. If the card is never fully shown, the inner result is -1 and the outer
        // call throws, which fails the test too.
        var gone = seen.FindIndex(seen.FindIndex(opacity => opacity >= 1), opacity => opacity <= 0);
        Assert.True(gone > 0 && seen.Skip(gone).Any(opacity => opacity >= 1), "It fades away and comes back.");
        Assert.InRange(seen.Count(opacity => opacity <= 0), 2 * 60, 5 * 60);
    }

    /// <summary>
    /// Loads the card's properties before the face reads them; null skips that and shows the empty
    /// face.
    /// </summary>
    static void Show(CCGIVisual face, CCGIVariant? card)
    {
        if (card != null) card.ccgi.LoadCardProperties();
        face.Set(card, CCGIVisual.ColorsFor(card), isThisPlayersCard: true);
    }

    /// <summary>
    /// The builder passed to BareScene fills the list, so the scene must be registered before Enter
    /// opens it, and the list is complete only once Enter has returned. Faces stand in rows of
    /// eight: 24 make three rows, 4 make one. The scale applies to the sheet as a whole.
    /// </summary>
    List<T> OpenFaces<T>(int count, Func<T> build, float scale, TestAccount? account = null) where T : CCGIVisual
    {
        List<T> faces = [];
        new BareScene(Scene.CardCollection, scene =>
        {
            faces.AddRange(Enumerable.Range(0, count).Select(_ => build()));
            var sheet = Ui.Column(Space.L, faces.Chunk(PerRow).Select(row => Ui.Row(Space.L, row)));
            sheet.Transform.LocalScale = new Vector3(scale);
            scene.Show(sheet.Floating());
        }).Register();
        game.Enter(Scene.CardCollection, account);
        return faces;
    }
}
