using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using static Varkhold.Content.Skins.LevelObjects;

namespace Varkhold.Content.Skins;

/// <summary>A dungeon's look: a sky, weather, scenery in its colours, and a few props of its own.</summary>
public abstract class SkinDesign(string identifier, DungeonColor color) : CardDesign(identifier, CCGItemType.DungeonSkin)
{
    /// <summary>From the camera to the air above the ground that it looks at.</summary>
    static readonly Vector3 WeatherOffset = new(0, 0, 33);

    protected abstract Scenery Scenery { get; }

    protected abstract SkyColors Sky { get; }

    protected abstract ParticleRecipe Weather { get; }

    /// <summary>Fills a cell, as a tree does.</summary>
    protected abstract Model Landmark { get; }

    protected abstract Model Ornament { get; }

    protected abstract Rig LowLight { get; }

    protected abstract Model GreatLight { get; }

    protected sealed override CCGItem Build(SceneObject root)
    {
        var terrain = Scenery.Terrain;
        root.ShowOnCard(Shapes.Group(terrain.Turf[0].Shape.Stretched(1.8, 0.4, 1.8), Landmark.Shape).Turned(y: 30).Turned(x: 8));
        var configuration = root.AddComponent<DungeonSkinConfiguration>(skin =>
        {
            skin.backgroundMaterial = Engine.Graphics.Sky.Create(Sky.InnerClouds, Sky.OuterClouds);
            (skin.background_TopScrColor, skin.background_BotScrColor) = (Sky.Top, Sky.Bottom);
            (skin.clouds_InnerColor, skin.clouds_OuterColor) = (Sky.InnerClouds, Sky.OuterClouds);
            (skin.audioInfo.playlistName_ambient, skin.audioInfo.playlistName_combat) = (DungeonSongs.Ambient(color), DungeonSongs.Combat(color));
            skin.weatherEffects = [WeatherEffect()];
            skin.environmentBricks = [.. new Masonry(Scenery).Bricks.Select(brick => brick.Info)];
            skin.environmentObjects = [.. CommonObjects.All.Concat(Traps.All).Concat(Props()).Select(entry => entry.Info)];
        });
        return root.AddComponent<CCGI_DungeonSkin>(skin => skin.skinConfiguration = configuration);
    }

    /// <summary>
    /// A prop higher than this, a tall lamp as much as a tree, can hide the hero from the camera, which looks down on him from
    /// behind: it fades while he stands behind it.
    /// </summary>
    const float HidesTheHero = 1;

    static Buildable Prop(string identifier, Model model, float width, bool isTall = false, bool flickers = false)
    {
        var prop = Obstacle(model.Name, width, isTall);
        var look = model.Place(prop.Transform, yaw: Front);
        var height = model.Mesh.Bounds.Max.Y;
        if (isTall || height > HidesTheHero) look.Yielding(height);
        if (flickers) look.Flickering();
        return new Buildable(identifier, prop, Allowance.Some);
    }

    Buildable[] Props()
    {
        var light = Obstacle(LowLight.Name, width: 0.35f);
        LowLight.Place(light.Transform).SceneObject.Flickering();
        var drain = Placeable<SimpleLevelEditorObject>("Drain", GameLayers.Default, height: 0.2f);
        Scenery.Drain.Place(drain.Transform).AddParticles(Emit.Motes(Scenery.Glow, width: 0.55f) with { Rate = 5 });
        return
        [
            new("light_01", light, Allowance.Some),
            Prop("light_02", Scenery.Lantern, width: 0.3f, flickers: true),
            Prop("light_03", GreatLight, width: 0.55f),
            Prop("object_01", Landmark, width: 0.5f, isTall: true),
            Prop("object_02", Ornament, width: 0.55f),
            Prop("column_01", Scenery.Column, width: 0.65f, isTall: true),
            new("drain_01", drain, Allowance.Some),
        ];
    }

    DungeonWeatherEffect WeatherEffect()
    {
        var weather = new SceneObject("Weather");
        var particles = weather.AddParticles(Weather);
        particles.Transform.SetLocalPose(WeatherOffset, Quaternion.Euler(-WorldScene.ViewAngles.X, 0, 0), Vector3.One);
        return weather.AddComponent<DungeonWeatherEffect>(effect => effect.associatedParticleSystem = particles);
    }

    /// <summary>The two ends of the sky's gradient, and the cores and edges of its clouds.</summary>
    protected sealed record SkyColors(Color Top, Color Bottom, Color InnerClouds, Color OuterClouds);
}
