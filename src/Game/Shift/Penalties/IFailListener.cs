namespace Headway.Game.Shift;

/// <summary>Hears each kind of fail the shift knows; a wrong stop and a doors-and-waiting fail both count as a wrong stop.</summary>
public interface IFailListener
{
    void OnOverSpeed();

    void OnMissStation();

    void OnWrongStop();

    void OnHardBreak();

    void OnDepoWithPass();
}
