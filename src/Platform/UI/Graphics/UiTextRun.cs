using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// A piece of one line of text in one colour and weight: its upper-left corner in screen pixels (y up), its font
/// size in pixels and its rotation in degrees (anticlockwise).
/// </summary>
public readonly record struct UiTextRun(string Text, Vector2 TopLeft, float FontSize, float RotationDegrees, Color Color, bool Bold = false);
