namespace Headway.Platform;

/// <summary>What a compressed sound file tells cheaply from its header and its last page.</summary>
internal readonly record struct StreamedFileInfo(float LengthSeconds, int Frequency, int Channels);
