/*
 * Loads the real main scene at level two and checks that the first frames replace the shirt's
 * built material with one taking its colour and shader from GameManager.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

[Collection("ProcessState")]
public sealed class KidSkinTests
{
    [Fact]
    public void From_level_two_on_the_kids_shirt_gets_the_skin_material_in_the_real_scene()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        SceneCatalog.Register(engine.Scenes.Registry);
        // Counts from zero, so 1 is level two.
        engine.Store.SetInt("Quest", 1);
        engine.Scenes.LoadNow(SceneNames.Main);
        var gm = engine.FindObjectOfType<GameManager>()!;
        var body = gm.Character!.Transform.GetChild(0).GameObject;
        // The renderer may sit on the body itself or on a child, even an inactive one.
        var shirt = body.GetComponent<ShapeRenderer>() ?? body.GetComponentInChildren<ShapeRenderer>(includeInactive: true);
        Assert.NotNull(shirt);
        var built = shirt!.Material;

        new GameDriver(engine).Frames(2);

        Assert.NotSame(built, shirt.Material);
        Assert.Equal(gm.textureColor, shirt.Material.Color);
        Assert.Equal(gm.shader, shirt.Material.Shader);
    }
}
