namespace Headway.Platform;

/// <summary>The kind of value an entry holds; the numbers are what the preferences file stores.</summary>
internal enum PreferenceType
{
    Int = 1,
    Float = 2,
    String = 3,
}
