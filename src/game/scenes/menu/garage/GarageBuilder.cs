namespace Satchel.Scenes.Menu.Garage;

/// <summary>
/// The garage of the main menu: the shop controller `gameplay` with its audio source, the showroom
/// with the vehicles and the shop camera, and the shop's screens, all under one object that starts
/// switched off until the menu's garage button opens it.
/// </summary>
internal static class GarageBuilder
{
    public const string RootName = "Garage";

    public static readonly AudioClip Touch = new("click", 0.1f);

    public static GameObject Build(Scene scene, GarageDoor door)
    {
        var garage = scene.Create(RootName);
        var go = scene.Create("gameplay", garage.Transform);
        var source = go.AddComponent<AudioSource>();
        var shop = go.AddComponent<gameplay>();
        shop.sound_touch = Touch;
        GarageStage.Build(scene, garage, shop);
        GarageScreens.Build(scene, garage, shop, door);
        GarageDialogs.Build(scene, garage, shop);
        door.garage = garage;
        door.shopAudio = source;
        garage.SetActive(false);
        return garage;
    }
}
