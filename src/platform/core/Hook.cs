/*
 * Names the callback moments of a component, from waking to removal.
 */
namespace Satchel.Platform;

internal enum Hook
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
