namespace Satchel.Platform.Physics;

/// <summary>
/// Two volumes touching: <see cref="A"/> has the lower id. The live epochs taken at the start tell
/// whether either side went off in between, which makes a later touch a new pair.
/// </summary>
internal struct TriggerPair
{
    public Collider A;
    public Collider B;
    public int EpochA;
    public int EpochB;
    public int SeenStep;
}
