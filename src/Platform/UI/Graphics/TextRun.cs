namespace Headway.Platform.UI;

/// <summary>A stretch of text in one colour, after colour tags were read.</summary>
public readonly record struct TextRun(string Text, Color Color);
