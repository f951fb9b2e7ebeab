/*
 * Computes a voice sample by sample: the oscillator's value passes through whichever filters,
 * drive and tremolo the layer has, and the envelope and gain scale it last. The oscillator and
 * filters keep state between samples, so each call makes its own and the loop must run in order.
 */
namespace Brackwen.ContentBuild;

/// <summary>Renders one layer at one pitch.</summary>
internal static class Voice
{
    // The decay falls by e^-5 (43 dB), and is lowered by that much so that it ends on zero.
    private const double DecayRate = 5;
    private static readonly double DecayFloor = Math.Exp(-DecayRate);

    public static float[] Render(Layer layer, double noteFrequency, double noteLength, int seed)
    {
        // Attack and hold play in full even when the note is shorter, and the decay follows the
        // release, so a voice can outlast its note.
        double release = Math.Max(layer.Attack + layer.Hold, layer.IsSustained ? noteLength : 0);
        double length = release + layer.Decay;
        var pitch = layer.Pitch ?? new Sweep(noteFrequency, noteFrequency);
        var oscillator = new Oscillator(layer.Wave, seed);
        Filter low = new(layer.Resonance), band = new(layer.Resonance), high = new();

        var samples = new float[Samples.In(length)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Samples.Rate;
            // Pitch and filter sweeps share this progress. A glide shorter than the voice takes it
            // past 1, where Sweep.At stays on its end value.
            double progress = time / (layer.Glide ?? length);
            double envelope = time < release ? Math.Min(1, time / layer.Attack) : Decayed((time - release) / layer.Decay);
            double frequency = pitch.At(progress) * layer.Ratio;
            // The depth counts semitones, as 12 of them double the frequency.
            if (layer.Vibrato.Depth > 0)
                frequency *= Math.Pow(2, Swing(layer.Vibrato, time) / 12);

            // The modulation weakens with the envelope, so the tone grows purer as it fades.
            double value = oscillator.Next(frequency, layer.Fm.Rate, layer.Fm.Depth * envelope);
            if (layer.LowPass is { } lowPass)
                value = low.Next(value, lowPass.At(progress)).Low;
            if (layer.BandPass is { } bandPass)
                value = band.Next(value, bandPass.At(progress)).Band;
            if (layer.HighPass is { } highPass)
                value = high.Next(value, highPass.At(progress)).High;
            if (layer.Drive > 0)
                value = Math.Tanh(value * layer.Drive);
            // Swing lies between -Depth and Depth, so the factor moves between 1 - Depth and 1 and
            // does not amplify.
            if (layer.Tremolo.Depth > 0)
                value *= 1 - (layer.Tremolo.Depth - Swing(layer.Tremolo, time)) / 2;
            samples[i] = (float)(value * envelope * layer.Gain);
        }

        return samples;
    }

    /// <summary>
    /// Falls from 1 at progress 0 to 0 at progress 1; halfway it is already down to about 0.076.
    /// </summary>
    private static double Decayed(double progress) => (Math.Exp(-DecayRate * progress) - DecayFloor) / (1 - DecayFloor);

    private static double Swing(Modulation modulation, double time) =>
        modulation.Depth * Math.Sin(Math.Tau * modulation.Rate * time);
}
