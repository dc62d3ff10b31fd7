/*
 * Holds a resource as raw bytes and decodes them as UTF-8 on each read of the text.
 */
namespace Headway.Platform;

/// <summary>A text or binary file from the resources.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    /// <summary>
    /// GetString keeps a leading byte order mark, so it is trimmed here.
    /// </summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static TextAsset FromText(string name, string text) => new(name, System.Text.Encoding.UTF8.GetBytes(text));
}
