/*
 * Checks which minimap markers count as live: the marker must be enabled and its object active,
 * parents included. Objects kept across scene loads count as well.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Nav;

public sealed class MinimapMarkerTests
{
    [Fact]
    public void Only_switched_on_markers_on_active_objects_are_live()
    {
        MinimapMarker? shown = null, off = null, hidden = null, underHidden = null;
        var engine = EngineFixture.Build(s =>
        {
            shown = s.Create("kid").AddComponent<MinimapMarker>();
            off = s.Create("enemy").AddComponent<MinimapMarker>();
            var hiddenGo = s.Create("teacher");
            hidden = hiddenGo.AddComponent<MinimapMarker>();
            underHidden = s.Create("hat", hiddenGo.Transform).AddComponent<MinimapMarker>();
            hiddenGo.SetActive(false);
        });
        off!.Enabled = false;
        var kept = engine.Create("kept");
        var keptMarker = kept.AddComponent<MinimapMarker>();
        engine.Scenes.DontDestroyOnLoad(kept);

        // The list starts with a marker that is not live: it stays first in the result, which
        // shows that GetLive appends without clearing, while Live returns only the live ones.
        var list = new List<MinimapMarker> { off };
        MinimapMarker.GetLive(engine, list);

        Assert.Equal(new[] { off, shown!, keptMarker }, list);
        Assert.Equal(new[] { shown!, keptMarker }, MinimapMarker.Live(engine));
        Assert.False(hidden!.IsLive);
        Assert.False(underHidden!.IsLive);
    }
}
