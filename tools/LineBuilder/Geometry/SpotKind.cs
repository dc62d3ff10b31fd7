/*
 * Tells from which origin the metre value of a Spot is measured.
 */
namespace Headway.LineBuilder;

public enum SpotKind
{
    Chainage,
    FromStart,
    FromEnd,
}
