/*
 * Selects which handler TriggerListeners.Raise calls; member names also complete its logged
 * "OnTrigger…" text.
 */
namespace Headway.Platform;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
