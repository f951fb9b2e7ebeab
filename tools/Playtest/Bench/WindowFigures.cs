namespace Brackwen.Playtest;

/// <param name="CappedCpuShare">Processor seconds in a second, those of software OpenGL included: 1 is one whole core.</param>
internal sealed record WindowFigures(
    double WindowFps, double BareFps, double CappedFps, double CappedCpuShare, double BattleLoadMs, double PeakRssMb);
