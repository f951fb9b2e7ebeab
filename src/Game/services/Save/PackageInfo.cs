namespace Brackwen;

public static class PackageInfo
{
    /// <summary>When the game was first installed, in milliseconds since 1970.</summary>
    public static long GetInstallTime() => App.Host.Preferences.InstallTime;
}
