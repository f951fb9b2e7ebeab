namespace Brackwen.ContentBuild;

/// <summary>A frequency in Hz that slides at an even musical speed.</summary>
public readonly record struct Sweep(double From, double To)
{
    public double At(double progress) => From == To || progress >= 1 ? To : From * Math.Pow(To / From, progress);
}
