namespace Headway.ContentServer;

/// <summary>
/// Turns a request's path into a file inside the served folder, or refuses it. A path is refused when any of
/// its segments is empty, "." or "..", or holds a separator or a control character once decoded, when it
/// passes through a link, or when it would end up outside the folder for any other reason.
/// </summary>
public static class ContentPaths
{
    public static bool TryResolve(string root, string requestPath, out string file, out string refusal)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(requestPath);
        file = "";
        var fullRoot = Path.GetFullPath(root).TrimEnd(Path.DirectorySeparatorChar);
        var query = requestPath.IndexOfAny(['?', '#']);
        var path = query >= 0 ? requestPath[..query] : requestPath;
        if (!path.StartsWith('/') || path.Length == 1)
        {
            refusal = "not a path to a file";
            return false;
        }

        var current = fullRoot;
        foreach (var raw in path[1..].Split('/'))
        {
            var segment = Uri.UnescapeDataString(raw);
            if (segment.Length == 0 || segment is "." or ".." || segment.Any(c => c is '/' or '\\' || char.IsControl(c)) || segment.Contains(':'))
            {
                refusal = $"the segment \"{raw}\" may not appear in a path";
                return false;
            }

            current = Path.Combine(current, segment);
            if (new FileInfo(current).LinkTarget is not null)
            {
                refusal = "links are not followed";
                return false;
            }
        }

        // The segments are plain names, so this only ever holds; it stays as the last word on containment.
        var full = Path.GetFullPath(current);
        if (!full.StartsWith(fullRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            refusal = "the path leaves the served folder";
            return false;
        }

        file = full;
        refusal = "";
        return true;
    }
}
