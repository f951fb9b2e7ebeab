namespace Brackwen.Desktop;

/// <summary>A whole record as one of the preference files holds it.</summary>
internal sealed record SavedCopy(string Path, PreferenceRecord Record, DateTime WrittenUtc);
