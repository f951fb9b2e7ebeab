namespace Brackwen.Engine;

public interface INotificationScheduler
{
    /// <summary>An id that no scheduled notification has.</summary>
    int NextId();

    void Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();
}
