/*
 * Builds the studio scene in one pass: sky light, sun, camera with music, room, furniture, the
 * hero on the turntable, and the manager with its screen. Sitter makes the hero and hands back the
 * object on which Build finds the hat. The manager is given that hat display and the tables of
 * hats, and StudioScreen is built last because it is given the manager.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Screens.Studio;
using Fernhollow.Content.Sound;
using Fernhollow.Content.Tables;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Player;

namespace Fernhollow.Content.Scenes.Studio;

/// <summary>The hero on a turntable at the origin, in a round room that the camera circles.</summary>
public static class StudioScene
{
    public static void Build()
    {
        _ = SaveDataJson.Instance;
        new SceneObject("Language").Add<LanguageManager>();
        Atmosphere.Current = new() { AmbientSky = 0xB4AAB0, AmbientEquator = 0xBCACB0, AmbientGround = 0x9A8078, Zenith = 0xFFE4EC };
        new SceneObject(Paths.Sun) { Rotation = Turn.Euler(42, 25, 0) }.Add(new SunLight { Intensity = 0.72f });
        new SceneObject("Main Camera") { Position = new(0, 1.85f, -4.7f), Rotation = Turn.Pitch(10.5f) }.With(
            new Camera { IsMain = true, FieldOfView = 46 },
            new SoundListener(),
            new SoundSource(Sounds.Music(Tune.Studio)) { Loops = true, PlaysWhenShown = true, Volume = Music.SavedVolume });
        new SceneObject("Room").Add(new MeshView(Cached.Mesh(StudioSet.Room)) { CastsShadow = false });
        new SceneObject("Furniture").Add(new MeshView(Cached.Mesh(StudioSet.Furniture)) { IsScenery = true });

        var hats = CosmeticTable.StudioHats;
        // The three arrays run in step: index i means the same hat of StudioHats in each of them,
        // so they must be filled from the one list in the one order.
        var studio = new StudioManager
        {
            cosmeticDisplay = Sitter().At(HeroParts.Hat),
            cosmeticMeshes = [.. hats.Select(hat => hat.Mesh)],
            cosmeticMaterials = [.. hats.Select(_ => new Material())],
            cosmeticNames = [.. hats.Select(hat => hat.Name)],
        };

        // Added after the sitter, so that the studio's hat replaces the wardrobe's.
        new SceneObject("StudioManager").Add(studio);
        StudioScreen.Build(studio);
    }

    /// <summary>The hero in its own skin and clothes, on a table that turns a little each way.</summary>
    private static SceneObject Sitter()
    {
        // The wave's period of 10 equals the clip's length, so the loop closes without a jump.
        var turning = Cached.Value(static () =>
            new Clip("Turning", 10, loops: true).Rotate("", Curve.Wave(new(0, 28, 0), period: 10)));
        var table = new SceneObject("Turntable") { Rotation = Turn.Yaw(180) };
        table.With(new MeshView(Cached.Mesh(StudioSet.Turntable)), new ClipPlayer(turning) { PlaysWhenShown = true });

        // A child of the table, so that it turns with it, and raised by the table's height to
        // stand on its top.
        var sitter = table.AddChild("Sitter", Vector3.Up * StudioSet.TableHeight);
        HeroObject.Model(sitter);
        sitter.AddChild("Shadow", Vector3.Up * BearModel.HipHeight).Add(new BlobShadow(0.55f));
        return sitter.With(new CosmeticPlayer());
    }
}
