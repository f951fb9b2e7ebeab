/*
 * Makes a character flash after a hit. Blink refills the countdown in the first entry of
 * rendererInfos and starts the routine unless it runs. The routine sets the fill of the parts
 * until the countdown ends, and StopBlink resets everything.
 */
namespace Brackwen;

public abstract partial class Character
{
    private const float BlinkTime = 0.5f;
    private const float BlinkFill = 0.5f;

    /// <summary>The parts that blink at a hit. The first one carries the clock.</summary>
    protected readonly List<RendererInfo> rendererInfos = [];

    /// <summary>The hit blink.</summary>
    public virtual IEnumerator<Wait> UpdateDamageEffect()
    {
        var clock = rendererInfos[0];
        for (float elapsed = 0; clock.damageBlinkTime > 0;)
        {
            if (Time.Scale > 0)
            {
                elapsed += Time.Delta;
                // At 5 flashes a second the fill is on for 0.1 s, then off for 0.1 s, so a 0.5 s
                // blink makes two and a half cycles.
                SetFillPhase(elapsed * clock.blinkSpeed % 1 <= 0.5f ? BlinkFill : 0);
                clock.damageBlinkTime -= Time.Delta;
            }

            yield return Wait.NextFrame;
        }

        StopBlink();
    }

    /// <summary>A hit during a blink extends it.</summary>
    protected void Blink()
    {
        var clock = rendererInfos[0];
        bool isBlinking = clock.isBlinking;
        clock.damageBlinkTime = BlinkTime;
        clock.isBlinking = true;
        if (!isBlinking)
            StartRoutine(UpdateDamageEffect(), nameof(UpdateDamageEffect));
    }

    protected void StopBlink()
    {
        // An empty list fails the pattern too, so disabling a character without parts does
        // nothing.
        if (rendererInfos is not [{ isBlinking: true } clock, ..])
            return;

        StopRoutine(nameof(UpdateDamageEffect));
        clock.damageBlinkTime = 0;
        // Left true, this would keep Blink from starting the routine again.
        clock.isBlinking = false;
        SetFillPhase(0);
    }

    // Deactivation ends the routine wherever it is.
    protected override void OnDisabled() => StopBlink();

    private void SetFillPhase(float phase)
    {
        foreach (var part in rendererInfos)
            part.meshRenderer.FillPhase = phase;
    }
}
