namespace Headway.Platform;

/// <summary>
/// Reads a small text file whole, but never more than a limit: a file named by the player may be anything,
/// a device that never ends included, and only what fits under the limit is ever read.
/// </summary>
public static class LimitedFile
{
    /// <summary>The file's text, its encoding taken from a byte order mark (UTF-8 without one), as File.ReadAllText reads it.</summary>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadAllText(string path, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        var buffer = new byte[maxBytes + 1];
        var length = 0;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1, FileOptions.SequentialScan))
        {
            int read;
            while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
            {
                length += read;
            }
        }

        if (length > maxBytes)
        {
            throw new InvalidDataException($"{path} holds more than {maxBytes} bytes");
        }

        using var reader = new StreamReader(new MemoryStream(buffer, 0, length, writable: false), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
