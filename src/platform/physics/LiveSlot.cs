namespace Satchel.Platform.Physics;

/// <summary>
/// A live volume's transform and the stamp it was gridded with, packed side by side so the
/// per-step check of thousands of still volumes reads memory in order.
/// </summary>
internal struct LiveSlot
{
    public Transform Tr;
    public int Stamp;
}
