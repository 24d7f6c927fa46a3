/*
 * Names the script callbacks, from waking through frame updates to removal.
 */
namespace Satchel.Platform.Core;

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
