namespace Headway.Platform;

/// <summary>A scene to build: by build-list entry, or a named scene built from data outside the list.</summary>
internal sealed record SceneRequest(string Name, int BuildIndex, Action<Scene> Builder);
