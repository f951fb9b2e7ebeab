/*
 * Fades the "BG" image by changing its alpha a little each frame in a routine. UIManager.ShowFade
 * activates the panel's object and then starts one of the two directions, which share Fade.
 */
namespace Brackwen;

/// <summary>A veil over the whole screen that lifts or falls in game time.</summary>
public sealed class FadePanel : BasePanel
{
    private Image imgBg = null!;

    public override void Init()
    {
        base.Init();
        imgBg = Child<Image>("BG");
    }

    public void StartFadeIn(float time)
    {
        SetAsLastSibling();
        StartRoutine(FadeIn(time));
    }

    /// <param name="isActive">Whether the veil stays when it has fallen.</param>
    public void StartFadeOut(float time, bool isActive) => StartRoutine(FadeOut(time, isActive));

    private IEnumerator<Wait> FadeIn(float time) => Fade(1, 0, time, staysShown: false);

    private IEnumerator<Wait> FadeOut(float time, bool isActive) => Fade(0, 1, time, isActive);

    private IEnumerator<Wait> Fade(float from, float to, float time, bool staysShown)
    {
        imgBg.SceneObject.SetActive(true);
        // For a fade-in with time 1 and frames of 0.4, alpha goes 1, 0.6, 0.2. A time of 0 skips
        // the loop.
        for (float elapsed = 0; elapsed < time; elapsed += Time.Delta)
        {
            imgBg.Color = imgBg.Color with { A = float.Lerp(from, to, elapsed / time) };
            yield return Wait.NextFrame;
        }

        // The loop ends before the ratio reaches 1, so the exact end value is set here.
        imgBg.Color = imgBg.Color with { A = to };
        imgBg.SceneObject.SetActive(staysShown);
    }
}
