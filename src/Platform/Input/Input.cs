/*
 * Forwards input queries to the InputState of Run.Current, which is looked up again on each call,
 * so answers follow whichever run is current and no state is kept here.
 */
namespace Headway.Platform;

/// <summary>The current run's input, for game code.</summary>
public static class Input
{
    public static InputState State => Run.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    public static bool GetMouseButton(MouseButton button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(MouseButton button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(MouseButton button) => State.GetMouseButtonUp(button);

    /// <summary>
    /// An unknown axis name gives 0 rather than an error.
    /// </summary>
    public static float GetAxis(string name) => State.GetAxis(name);

    public static System.Numerics.Vector2 MousePosition => State.MousePosition;

    public static bool BackPressed => State.BackPressed;
}
