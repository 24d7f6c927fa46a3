/*
 * Checks the store keys written by the passage zones, and that the front door picks its case from
 * them. ZoneScene supplies a level with one zone and a kid to walk into it; the tests then read
 * the store directly or ask a temporary door which flag it would raise.
 */
namespace Satchel.Tests.Triggers;

[Collection("ProcessState")]
public sealed class PassageZoneTests
{
    private static readonly string[] AllKeys = ["Inside", "Outside", "OutsideIn", "in", "out", "tohome", "toschool"];

    /// <summary>
    /// Differs from the 0 and 1 that zones write, so a key still reading 7 was not written, and one
    /// reading 0 was.
    /// </summary>
    private const int Untouched = 7;

    public static TheoryData<string, string> Zones => new()
    {
        { "doorRoom", "Inside=1 Outside=0 OutsideIn=0" },
        { "doorout", "Inside=0 Outside=1 OutsideIn=0" },
        { "outdoorbath", "Inside=0 Outside=0 OutsideIn=1" },
        { "outdoorbath2", "in=0 out=1" },
        { "studyin", "out=0 in=1" },
        { "tohome", "toschool=0 tohome=1" },
        { "toschool", "toschool=1 tohome=0" },
    };

    /// <summary>
    /// Unlisted names fall through to toschool, so a new zone in the table needs its own arm.
    /// </summary>
    private static ZoneScene Play(string zone, int level) => zone switch
    {
        "doorRoom" => ZoneScene.Play<doorRoom>(level),
        "doorout" => ZoneScene.Play<doorout>(level),
        "outdoorbath" => ZoneScene.Play<outdoorbath>(level),
        "outdoorbath2" => ZoneScene.Play<outdoorbath2>(level),
        "studyin" => ZoneScene.Play<studyin>(level),
        "tohome" => ZoneScene.Play<tohome>(level),
        _ => ZoneScene.Play<toschool>(level),
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void Whoever_crosses_a_passage_writes_its_keys_and_no_others(string zone, string writes)
    {
        foreach (var who in new[] { "kid", "companion" })
        {
            // A new scene per walker keeps the kid's writes out of the companion's check.
            var z = Play(zone, 2);
            foreach (var key in AllKeys)
                z.F.Store.SetInt(key, Untouched);
            z.WalkIn(who == "kid" ? null : z.Companion());
            var expected = writes.Split(' ').Select(w => w.Split('=')).ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
            foreach (var key in AllKeys)
                Assert.Equal(expected.TryGetValue(key, out var v) ? v : Untouched, z.F.Store.GetInt(key));
        }
    }

    [Fact]
    public void The_front_door_opens_the_way_of_the_last_passage_crossed()
    {
        // The hall zone, then the street zone: the front door takes the street's case, not the hall's.
        var z = Play("doorRoom", 2);
        z.WalkIn();
        Assert.Equal("inside", FrontDoorCase(z));
        var street = z.F.Engine.Create("doorout");
        street.AddComponent<Collider>().IsTrigger = true;
        street.AddComponent<doorout>();
        street.Transform.Position = new(0f, 0f, -40f);
        // Gives the new zone a frame in place before the kid is moved onto it.
        z.F.Frames(1);
        z.Kid.Transform.Position = street.Transform.Position;
        z.F.Frames(1);
        Assert.Equal("outside", FrontDoorCase(z));
    }

    /// <summary>
    /// Asks a throwaway door for its case without anyone entering it, and gives null when no case
    /// matches. The probe is destroyed so that repeated calls do not leave doors behind.
    /// </summary>
    private static string? FrontDoorCase(ZoneScene z)
    {
        var probe = z.F.Engine.Create("FrontDoor").AddComponent<door>();
        var flag = probe.CaseFor(z.F.Store)?.Flag;
        z.F.Engine.Destroy(probe.GameObject);
        return flag;
    }
}
