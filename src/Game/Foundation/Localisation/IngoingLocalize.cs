namespace Headway.Game.Foundation;

/// <summary>The shown language's text of <see cref="key"/>.</summary>
public sealed class IngoingLocalize : AbstractIngoingText
{
    public string key = "";

    public override string Text => Localizator.GetString(key);
}
