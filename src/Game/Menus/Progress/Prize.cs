namespace Headway.Game.Menus;

using Headway.Game.Economy;

/// <summary>One prize of a level: the prize template and how much of it.</summary>
public class Prize
{
    public basePrize? prize;
    public int count;

    public Prize()
    {
    }

    public Prize(basePrize? prize, int count)
    {
        this.prize = prize;
        this.count = count;
    }
}
