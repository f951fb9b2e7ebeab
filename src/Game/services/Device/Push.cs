namespace Brackwen;

/// <summary>Schedules the reminders that call a player back 1, 3 and 7 days after the last start.</summary>
public sealed partial class Push : MonoSingleton<Push>
{
    private const int FirstApiLevelWithGroups = 24;
    private const string TitleText = "UI_Common_GameTitle";
    private const string SmallIcon = "notify_icon_small";

    private static readonly Color SmallIconColor = new(0, 0.6f, 1, 1);

    private static readonly (string Key, int Days, string TextKey)[] Reminders =
    [
        ("after_1_days", 1, "UI_Push_Day1"),
        ("after_3_days", 3, "UI_Push_Day3"),
        ("after_7_days", 7, "UI_Push_Day7"),
    ];

    private readonly int ApiLevel = GetSDKLevel();
    private LocalMap? localMap;

    private static INotificationScheduler Scheduler => App.Host.Notifications;

    private static bool HasReminders => Sheet.Langs.UI_Text.ContainsKey(Reminders[0].TextKey);

    /// <summary>Throws when the loaded language has the first reminder's text and lacks another that goes with it.</summary>
    public static void RequireTexts()
    {
        if (!HasReminders)
            return;

        foreach (string key in Reminders.Select(reminder => reminder.TextKey).Append(TitleText))
            Sheet.UiText(key);
    }

    /// <summary>0 when the device cannot tell.</summary>
    public static int GetSDKLevel()
    {
        try
        {
            return App.Host.Device.SdkLevel;
        }
        catch (Exception e)
        {
            Log.Error($"OnTokenReceived. ex:{e.Message}");
            return 0;
        }
    }

    /// <summary>Nobody is disturbed before 08:00 or after 20:59.</summary>
    public static bool IsAllowTime(DateTime dt) => dt.Hour is >= 8 and <= 20;

    /// <summary>Calling it makes the service exist; there is nothing else to prepare.</summary>
    public void Ready()
    {
    }

    /// <summary>Schedules the reminders afresh, or cancels them all.</summary>
    public void SetConnectAlarm(bool isOn)
    {
        if (!isOn)
        {
            ClearNotification();
            return;
        }

        if (!HasReminders)
            return;

        foreach (var (key, days, textKey) in Reminders)
            SetLocalNotification(key, TimeSpan.FromDays(days).TotalSeconds, Sheet.UiText(textKey));
    }

    /// <summary>Replaces the reminder of a key. One that would fire at night is only cancelled.</summary>
    public void SetLocalNotification(string key, double seconds, string message)
    {
        if (string.IsNullOrWhiteSpace(message))
        {
            Log.Error($"SetLocalNotification. Key:{key}. Ex:Empty Message");
            return;
        }

        Clear(key);
        var delay = TimeSpan.FromSeconds(seconds);
        var fireTime = Time.LocalNow + delay;
        if (!IsAllowTime(fireTime))
            return;

        var sent = SendWithAppIcon(delay, Sheet.UiText(TitleText), message, SmallIconColor, SmallIcon, silent: false);
        Log.Info($"SetLocalNotification -- Key : {key}, Time : {fireTime}, Msg : {message}");
        GetLocalMap().Add(key, sent.Id, fireTime, message);
        GetLocalMap().Save();
    }

    public Notification SendWithAppIcon(
        TimeSpan delay, string title, string message, Color smallIconColor, string smallIcon, bool silent)
    {
        bool hasGroups = ApiLevel >= FirstApiLevelWithGroups;
        var notification = new Notification(Scheduler.NextId(), delay, title, message)
        {
            Ticker = message,
            Sound = !silent,
            Vibrate = !silent,
            Light = true,
            SmallIcon = smallIcon,
            SmallIconColor = smallIconColor,
            LargeIcon = "app_icon",
            GroupName = hasGroups ? "Group" : "",
            GroupSummary = hasGroups ? "{0} new messages" : "",
            IsExact = false,
        };
        Scheduler.Schedule(notification);
        return notification;
    }

    public void Clear(string key)
    {
        if (GetLocalMap().Remove(key, out var item))
            Scheduler.Cancel(item.ID);
    }

    public void ClearNotification() => Scheduler.CancelAll();

    public LocalMap GetLocalMap() => localMap ??= [];
}
