namespace Headway.Platform.UI;

/// <summary>A stretch of text and the tag colour over it (null: the text's own colour).</summary>
internal readonly record struct RichTextSpan(string Text, Color? Color);
