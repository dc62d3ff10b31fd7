using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>The look of one kind of roulette case: its open and closed pictures and its colour.</summary>
public sealed class DataCase
{
    public Sprite? openCase;

    public Sprite? closedCase;

    public Color colorCase = Color.White;

    public Sprite? OpenCase => openCase;

    public Sprite? ClosedCase => closedCase;

    public Color ColorCase => colorCase;
}
