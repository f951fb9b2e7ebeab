using System.Text.Json;

namespace Brackwen.Desktop;

/// <summary>Keeps the scheduled reminders in a file. Nothing shows them while the game is closed.</summary>
public sealed class ReminderSchedule(string path, TimeProvider clock) : INotificationScheduler
{
    private int lastId;

    private List<Reminder> Reminders => field ??= Load();

    public int NextId() => lastId = Reminders.Select(reminder => reminder.Id).Append(lastId).Max() + 1;

    public void Schedule(Notification notification)
    {
        var (id, delay, title, message) = notification;
        Reminders.RemoveAll(reminder => reminder.Id == id);
        Reminders.Add(new Reminder(id, clock.GetUtcNow() + delay, title, message));
        Save();
    }

    public void Cancel(int id)
    {
        if (Reminders.RemoveAll(reminder => reminder.Id == id) > 0)
            Save();
    }

    public void CancelAll()
    {
        Reminders.Clear();
        Save();
    }

    // The game schedules its reminders anew at every start, so a file that does not read is no loss.
    private List<Reminder> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<List<Reminder?>>(File.ReadAllText(path), JsonSerializerOptions.Web) ?? [];
            return [.. stored.OfType<Reminder>().Where(reminder => reminder.Due > clock.GetUtcNow())];
        }
        catch (Exception e) when (Disk.IsFailure(e) || e is JsonException)
        {
            return [];
        }
    }

    private void Save() =>
        Disk.TryWrite(path, () => AtomicFile.WriteAllText(path, JsonSerializer.Serialize(Reminders, JsonSerializerOptions.Web)));

    private sealed record Reminder(int Id, DateTimeOffset Due, string Title, string Message);
}
