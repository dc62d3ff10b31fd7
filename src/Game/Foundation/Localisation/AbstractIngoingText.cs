namespace Headway.Game.Foundation;

/// <summary>A text put together from parts; it reads as its <see cref="Text"/> wherever a string is wanted.</summary>
public abstract class AbstractIngoingText
{
    public abstract string Text { get; }

    public static implicit operator string(AbstractIngoingText ingoing)
    {
        ArgumentNullException.ThrowIfNull(ingoing);
        return ingoing.Text;
    }

    public override string ToString() => Text;
}
