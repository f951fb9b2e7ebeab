/*
 * Sends named attribution events to App.Host.Analytics and keeps in singurals what decides whether
 * to send. Each key is an event type, and its value is a running count, a sent mark of 1 or the
 * highest chapter, depending on the method that writes it. The gun event keeps no state. Nothing
 * here saves, so the values outlast the session only after SaveData.
 */
namespace Brackwen;

public sealed partial class UserData
{
    /// <summary>Counts a watched video or a bought upgrade, and reports the count when it is a milestone.</summary>
    public void AddSingularEventCount(SINGULAR_TYPE eventType)
    {
        int count = singurals.GetValueOrDefault((int)eventType) + 1;
        singurals[(int)eventType] = count;
        if ((eventType, count) is (SINGULAR_TYPE.S_SKILL_LEVEL_UP, 50 or 100 or 300 or 500)
            or (SINGULAR_TYPE.S_SHOW_AD, 10 or 50 or 100 or 1000))
        {
            // The 50th upgrade sends "ability50"; the 51st is only counted.
            Report(eventType, count);
        }
    }

    public void OnceSingularEvent(SINGULAR_TYPE eventType)
    {
        // TryAdd fails when the key exists, so the stored entry itself blocks a second report.
        if (singurals.TryAdd((int)eventType, 1))
            Report(eventType);
    }

    /// <summary>Reports a chapter that is higher than any reported before.</summary>
    public void SendSigularChapterEvent(int chapter)
    {
        const int key = (int)SINGULAR_TYPE.S_CHATER_OPEN;
        singurals.TryAdd(key, 0);
        // With 3 stored, chapter 3 sends nothing, and 5 sends only "chapter5 open", without one
        // for 4.
        if (singurals[key] >= chapter)
            return;

        singurals[key] = chapter;
        Report(SINGULAR_TYPE.S_CHATER_OPEN, chapter);
    }

    public void SendSingularGunEvent(string gunID) => Report(SINGULAR_TYPE.S_GUN_GAIN, param: gunID);

    private static void Report(SINGULAR_TYPE eventType, int eventCount = 0, string param = "")
    {
        string name = GetSingularEventName(eventType, eventCount, param);
        App.Host.Analytics.LogAttribution(name);
        Log.Info("** " + name);
    }

    private static string GetSingularEventName(SINGULAR_TYPE eventType, int eventCount, string param) => eventType switch
    {
        SINGULAR_TYPE.S_FIRST_MAIN_LOBBY => "Tutorial complete",
        SINGULAR_TYPE.S_CHATER_OPEN => $"chapter{eventCount} open",
        SINGULAR_TYPE.S_SHOW_AD => $"AD{eventCount}",
        SINGULAR_TYPE.S_SKILL_LEVEL_UP => $"ability{eventCount}",
        SINGULAR_TYPE.S_GUN_GAIN => $"gun{param}",
        _ => "",
    };
}
