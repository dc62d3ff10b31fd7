namespace Headway.Game.Economy;

/// <summary>A bonus handed out again after a period; views follow its release date and remaining time.</summary>
public abstract class AbstractBonusItem
{
    public TimeSpan remainingTime;

    public event Action onChangeReleaseDate = delegate { };

    public event Action onTimerCheck = delegate { };

    public TimeSpan RemainingTime
    {
        get => remainingTime;
        set => remainingTime = value;
    }

    public abstract DateTime ReleaseDate { get; set; }

    public void ChangeReleaseDate() => onChangeReleaseDate();

    public void TimeCheck() => onTimerCheck();
}
