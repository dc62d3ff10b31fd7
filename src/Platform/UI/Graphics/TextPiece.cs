/*
 * Holds one placed fragment of a line; TextLayoutCache joins neighbours whose Color and Bold
 * match.
 */
namespace Headway.Platform.UI;

internal readonly record struct TextPiece(string Text, Color? Color, float X, float Width, bool Bold = false);
