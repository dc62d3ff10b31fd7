namespace Headway.Platform.UI;

/// <summary>A stretch of text, the tag colour over it (null: the text's own colour) and whether it is bold.</summary>
internal readonly record struct RichTextSpan(string Text, Color? Color, bool Bold = false);
