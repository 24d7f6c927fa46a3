/*
 * Tells a trigger's enter, stay and exit apart; the default value is Enter.
 */
namespace Satchel.Platform;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
