namespace Brackwen.Desktop.Tests;

/// <summary>A theory about the file system of Windows itself, which other systems cannot stand in for.</summary>
public sealed class WindowsTheoryAttribute : TheoryAttribute
{
    public WindowsTheoryAttribute()
    {
        if (!OperatingSystem.IsWindows())
            Skip = "It runs on Windows only.";
    }
}
