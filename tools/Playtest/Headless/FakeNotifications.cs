/*
 * Holds scheduled notifications in a list until they are cancelled; nothing here delivers them.
 */
namespace Brackwen.Playtest;

public sealed class FakeNotifications : INotificationScheduler
{
    private int lastId;

    public List<Notification> Scheduled { get; } = [];

    /// <summary>
    /// Ids start at 1, and CancelAll does not reset them.
    /// </summary>
    public int NextId() => ++lastId;

    public void Schedule(Notification notification) => Scheduled.Add(notification);

    public void Cancel(int id) => Scheduled.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => Scheduled.Clear();
}
