namespace Brackwen.Engine;

/// <summary>From <paramref name="Time"/> on, a clip shows this attachment (or <see cref="Rig.None"/>) in the slot.</summary>
public sealed record RigSwap(float Time, int Slot, int Attachment);
