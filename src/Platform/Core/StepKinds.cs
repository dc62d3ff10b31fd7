/*
 * Distinct step kinds, used by StepList to index each component's step flags.
 */
namespace Headway.Platform;

internal static class StepKinds
{
    public const int Update = 0;

    public const int LateUpdate = 1;

    public const int FixedUpdate = 2;

    public const int Focus = 3;

    public const int Count = 4;
}
