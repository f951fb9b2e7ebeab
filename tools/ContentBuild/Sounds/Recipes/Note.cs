namespace Brackwen.ContentBuild;

/// <summary>One layer sounding once.</summary>
/// <param name="Start">Seconds from the beginning of the sound.</param>
/// <param name="Length">The written length in seconds, which a sustained layer holds for.</param>
/// <param name="Frequency">Hz; a layer with a pitch of its own ignores it.</param>
public readonly record struct Note(Layer Layer, double Start, double Length = 0, double Frequency = 440, double Gain = 1);
