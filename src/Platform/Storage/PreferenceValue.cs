namespace Headway.Platform;

/// <summary>One stored entry: exactly one of int, float or string, told apart by <see cref="Type"/>.</summary>
internal readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceType.Int, value, 0f, "");

    public static PreferenceValue Of(float value) => new(PreferenceType.Float, 0, value, "");

    public static PreferenceValue Of(string value) => new(PreferenceType.String, 0, 0f, value);
}
