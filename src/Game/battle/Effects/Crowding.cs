namespace Brackwen;

/// <summary>
/// Piercing, exploding, burning shots into a crowd land thousands of hits a second. Their numbers and sparks would bury the
/// fight and choke the frame, so beyond a certain rate only a fair sample is shown. The hits themselves all count.
/// </summary>
/// <param name="perSecond">The rate, in game time, up to which everything is shown.</param>
internal sealed class Crowding(float perSecond)
{
    /// <summary>Seconds over which the rate is averaged.</summary>
    private const float Memory = 0.5f;

    private float rate;
    private double askedAt;

    public bool AdmitsAnother()
    {
        if (askedAt != Time.Now)
        {
            rate *= MathF.Exp((float)(askedAt - Time.Now) / Memory);
            askedAt = Time.Now;
        }

        rate += 1 / Memory;
        return rate <= perSecond || Rng.Cosmetic.NextSingle() * rate < perSecond;
    }
}
