/*
 * Tells three trigger phases apart; a default, unset value equals Enter.
 */
namespace Satchel.Platform.Core;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
