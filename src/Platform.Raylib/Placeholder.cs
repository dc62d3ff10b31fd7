namespace Headway.Platform.Raylib; internal static class Placeholder { }
