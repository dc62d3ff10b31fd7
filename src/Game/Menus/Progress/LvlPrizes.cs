namespace Headway.Game.Menus;

/// <summary>The prizes of one level; <see cref="name"/> is its 1-based position.</summary>
public class LvlPrizes
{
    public string name = "";
    public List<Prize> prizes = [];
}
