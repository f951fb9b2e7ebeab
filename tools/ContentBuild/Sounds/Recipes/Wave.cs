/*
 * Selects the formula by which Oscillator computes each sample of a layer.
 */
namespace Brackwen.ContentBuild;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
