namespace Satchel.Platform.Ads;

/// <summary>
/// One ad object's loads: asks the network for a fill and reports the answer, unless a later load
/// or a destroy came first (each load gets a generation; a stale answer is dropped).
/// </summary>
internal sealed class AdLoad
{
    private int _generation;

    /// <summary>Starts a load; the answer sets the state to Loaded or Failed and raises the matching event.</summary>
    public void Start(AdNetwork network, Func<bool> stillWaiting, Action<AdLoadState> setState, Action loaded, Action<AdError> failed)
    {
        var generation = ++_generation;
        network.RequestFill(fills =>
        {
            if (generation != _generation || !stillWaiting())
                return;
            if (fills)
            {
                setState(AdLoadState.Loaded);
                loaded();
            }
            else
            {
                setState(AdLoadState.Failed);
                failed(network.NoFillError());
            }
        });
    }

    /// <summary>Any answer still on its way is dropped.</summary>
    public void Cancel() => _generation++;
}
