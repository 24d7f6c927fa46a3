using System.Numerics;

namespace Satchel.Scenes.Main.Street;

/// <summary>
/// The school buses, each in the root of its level, in the bus lane facing west toward its stop:
/// level 2's `L2_Bus` with `Bus2` (disabled at build, 25 m before the house's stop), level 3's and
/// level 10's `Bus3` rolling into the school's bus bay, and level 12's `Bus3` inside the step
/// marker, rolling up to the house's stop when the step opens. They have no volume, so they write
/// no passage keys and never push the kid.
/// </summary>
internal static class StreetBuses
{
    public const string Level2BusName = "L2_Bus";
    public const string Bus3Name = "Bus3";

    public static void Build(MainSceneBuild b)
    {
        var levels = b.GM.levels;
        var bus2 = Bus(b.Scene, levels[1].Transform, Level2BusName, StreetPlan.Bus2Start);
        var drive = bus2.AddComponent<Bus2>();
        drive.GM = b.GM;
        drive.Enabled = false;
        b.GM.L2_Bus = bus2;
        Bus(b.Scene, levels[2].Transform, Bus3Name, StreetPlan.Bus3ToSchoolStart).AddComponent<Bus3>();
        Bus(b.Scene, levels[9].Transform, Bus3Name, StreetPlan.Bus3ToSchoolStart).AddComponent<Bus3>();
        Bus(b.Scene, LevelRoots.StepMarker(levels[11]).Transform, Bus3Name, StreetPlan.Bus3ToHouseStart).AddComponent<Bus3>();
    }

    /// <summary>A yellow school bus standing in the bus lane at <paramref name="at"/>, facing west.</summary>
    public static GameObject Bus(Scene scene, Transform parent, string name, Vector3 at)
    {
        var bus = Figure.Bus(scene, parent, name);
        bus.Transform.Position = at;
        bus.Transform.EulerAngles = new Vector3(0f, StreetPlan.BusYaw, 0f);
        return bus;
    }
}
