namespace Headway.Platform.UI;

/// <summary>A stretch of text in one colour and weight, after the tags were read.</summary>
public readonly record struct TextRun(string Text, Color Color, bool Bold = false);
