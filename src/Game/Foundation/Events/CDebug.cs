using System.Globalization;
using System.Numerics;
using Headway.Platform;
using EngineLog = Headway.Platform.Log;

namespace Headway.Game.Foundation;

/// <summary>
/// The debug channel: the same calls as the engine log and debug lines, silent outside development builds.
/// </summary>
/// <remarks>
/// Only chatter goes here. Messages a player's log must keep (the hub's, the loaders') go to the engine log directly.
/// </remarks>
public static class CDebug
{
    /// <param name="message">Any value; it is written as text.</param>
    /// <param name="context">The object the line is about; kept for the engine log's signature.</param>
    public static void Log(object? message, SceneObject? context = null)
    {
        if (EngineLog.IsDevelopmentBuild)
        {
            EngineLog.Info(Text(message));
        }
    }

    public static void LogWarning(object? message, SceneObject? context = null)
    {
        if (EngineLog.IsDevelopmentBuild)
        {
            EngineLog.Warning(Text(message));
        }
    }

    public static void LogError(object? message, SceneObject? context = null)
    {
        if (EngineLog.IsDevelopmentBuild)
        {
            EngineLog.Error(Text(message));
        }
    }

    public static void DrawLine(Vector3 start, Vector3 end) => DrawLine(start, end, Color.White);

    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f, bool depthTest = true)
    {
        if (EngineLog.IsDevelopmentBuild)
        {
            DebugLines.Draw(start, end, color, duration, depthTest);
        }
    }

    public static void DrawRay(Vector3 start, Vector3 dir) => DrawRay(start, dir, Color.White);

    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f, bool depthTest = true)
    {
        if (EngineLog.IsDevelopmentBuild)
        {
            DebugLines.Ray(start, dir, color, duration, depthTest);
        }
    }

    private static string Text(object? message) =>
        message is null ? "Null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";
}
