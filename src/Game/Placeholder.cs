namespace Headway.Game; internal static class Placeholder { }
