namespace Satchel.Scenes.Main;

/// <summary>
/// What the builders of "MainScene" share while they build: the scene and its one level controller,
/// whose fields each builder fills with the objects it makes.
/// </summary>
internal sealed class MainSceneBuild(Scene scene, GameManager gm)
{
    public Scene Scene { get; } = scene;

    public GameManager GM { get; } = gm;

    /// <summary>The player's kid, once <see cref="KidBuilder"/> has made it.</summary>
    public GameObject Kid => GM.Character ?? throw new InvalidOperationException("the kid is built before what follows it");

    /// <summary>The follow camera's object, once <see cref="CameraRig"/> has made it.</summary>
    public GameObject MainCamera => GM.MainCamera ?? throw new InvalidOperationException("the main camera is built before what follows it");

    /// <summary>A new top-level group of the scene.</summary>
    public GameObject Group(string name, Transform? parent = null) => Scene.Create(name, parent);
}
