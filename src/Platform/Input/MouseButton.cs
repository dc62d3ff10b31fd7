/*
 * Each value doubles as an index into InputState's three button slots.
 */
namespace Headway.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
