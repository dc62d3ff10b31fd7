namespace Headway.Platform;

/// <summary>
/// One line of text standing in the world at this object's transform: it runs along the object's +X with +Y up,
/// and reads from the side the object's forward (+Z) looks away from, as a sign faces whoever looks along +Z
/// at it. From behind it is not drawn.
/// </summary>
/// <remarks>
/// <see cref="SetText"/> copies into a buffer the text keeps, so a clock rewritten every second allocates
/// nothing; <see cref="Text"/> makes a string only when it is read.
/// </remarks>
public sealed class WorldText : Component
{
    private char[] chars = new char[32];

    private int length;

    private string? asString = "";

    /// <summary>Where this text sits in <see cref="RenderRegistry.Texts"/>; −1 while it is not there.</summary>
    internal int registryIndex = -1;

    /// <summary>Height of a line, in metres.</summary>
    public float Size { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public string Text
    {
        get => asString ??= new string(chars, 0, length);
        set
        {
            SetText((value ?? "").AsSpan());
            asString = value ?? "";
        }
    }

    /// <summary>The characters drawn, valid until the text changes.</summary>
    public ReadOnlySpan<char> Chars => chars.AsSpan(0, length);

    /// <summary>Replaces the text by a copy of <paramref name="text"/>.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars))
        {
            return;
        }

        if (text.Length > chars.Length)
        {
            chars = new char[Math.Max(text.Length, chars.Length * 2)];
        }

        text.CopyTo(chars);
        length = text.Length;
        asString = null;
    }

    internal override void OnCloned()
    {
        registryIndex = -1;
        chars = (char[])chars.Clone();
    }

    protected override void OnEnable() => RenderRegistry.Add(this);

    protected override void OnDisable() => RenderRegistry.Remove(this);
}
