/*
 * Looks sounds up by sheet row, name or path, loads their clips and plays them on audio sources.
 * Music requests end in PlayMusic, which reuses one source; effect and interface requests end in
 * PlayOnFreeSource, which takes an idle source from effectList or adds one. An effect with a
 * duration also starts StopEffect, and the two share timedStops so that an old timer cannot cut a
 * newer sound. Init fills the list to its starting size and applies the stored mute setting, which
 * the toggles can change later.
 */
namespace Brackwen;

/// <summary>Plays the music on one source and the effects on as many as sound at once.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    private const string SOUND_PATH = "Sound/";
    /// <summary>
    /// A starting number, not a ceiling: PlayOnFreeSource adds a sixth source when all five are
    /// busy.
    /// </summary>
    private const int EFFECT_AUDIO_COUNT = 5;
    private const float BGM_VOLUME = 0.5f;

    private readonly List<AudioSource> effectList = [];

    // Spares every shot the building of its clip's path.
    private readonly Dictionary<(string Folder, string? Name), AudioClip> clips = [];

    // The timed stop that each source is waiting for. A newer sound on the source withdraws it.
    private readonly Dictionary<AudioSource, object> timedStops = [];

    public bool isBgmMute { get; private set; }

    public bool isEffectMute { get; private set; }

    private AudioSource bgm => field ??= SceneObject.Add<AudioSource>();

    public static void Foresee(int soundKey)
    {
        // The path must come out the same as the one GetAudioClip builds; type 1 with resource "a"
        // gives "Sound/Weapon/a" in both.
        if (Sheet.TBL.Sound.TryGetValue(soundKey, out var row))
            Resources.Foresee<AudioClip>($"{SOUND_PATH}{(SOUND_PATH_TYPE)row.Type}/{row.Resource}");
    }

    /// <summary>Makes the sources that are missing and applies the "Mute" setting.</summary>
    public void Init()
    {
        SetBgmToggle(UtilFunction.GetMute());
        while (effectList.Count < EFFECT_AUDIO_COUNT)
            AddEffectSource();
        // Runs after the loop so that the sources just added take the mute state as well.
        SetEffectToggle(UtilFunction.GetMute());
    }

    /// <param name="isOn">True mutes.</param>
    public void SetBgmToggle(bool isOn) => bgm.Mute = isBgmMute = isOn;

    /// <param name="isOn">True mutes.</param>
    public void SetEffectToggle(bool isOn)
    {
        isEffectMute = isOn;
        foreach (var source in effectList)
            source.Mute = isOn;
    }

    public void PlayBGM(int soundKey, bool loop) => PlayMusic(ClipOf(soundKey), loop);

    public void PlayBGM(string clipName, bool loop) => PlayMusic(GetAudioClip(nameof(SOUND_PATH_TYPE.Bgm), clipName), loop);

    /// <param name="duration">When not 0, the clip loops for this much game time.</param>
    public void PlayEffect(int soundKey, float duration = 0) => PlayOnFreeSource(ClipOf(soundKey), duration);

    public void PlayEffect(string path, float duration = 0) =>
        PlayOnFreeSource(ResManager.Inst.Load<AudioClip>(SOUND_PATH + path), duration);

    public void PlayUISound(string clipName) => PlayUISound(GetAudioClip(nameof(SOUND_PATH_TYPE.UI), clipName));

    public void PlayUISound(AudioClip? playAudio) => PlayOnFreeSource(playAudio, 0);

    public void AllOffEffectSound()
    {
        foreach (var source in effectList)
            source.Stop();
    }

    public AudioClip? GetAudioClip(string path, string? clipName)
    {
        if (clips.TryGetValue((path, clipName), out var clip))
            return clip;

        clip = ResManager.Inst.Load<AudioClip>($"{SOUND_PATH}{path}/{clipName}");
        // A failed load is not kept, so the next request tries it again.
        if (clip is not null)
            clips.Add((path, clipName), clip);
        return clip;
    }

    private AudioClip? ClipOf(int soundKey) => Sheet.TBL.Sound.TryGetValue(soundKey, out var row)
        ? GetAudioClip(Enum.GetName((SOUND_PATH_TYPE)row.Type) ?? "", row.Resource)
        : null;

    private void PlayMusic(AudioClip? clip, bool loop)
    {
        // Asking for the clip already set changes nothing, the loop flag included, so a repeated
        // request does not restart the track.
        if (clip is null || clip == bgm.Clip)
            return;

        bgm.Clip = clip;
        bgm.Loop = loop;
        bgm.Volume = BGM_VOLUME;
        bgm.Play();
    }

    private void PlayOnFreeSource(AudioClip? clip, float duration)
    {
        if (isEffectMute || clip is null)
            return;

        var source = effectList.Find(static source => !source.IsPlaying) ?? AddEffectSource();
        // An idle source may still have a timer pending, for instance after AllOffEffectSound;
        // dropping its ticket makes that timer do nothing.
        timedStops.Remove(source);
        source.Clip = clip;
        source.Loop = duration != 0;
        source.Play();
        if (source.Loop)
            StartRoutine(StopEffect(duration, source));
    }

    private IEnumerator<Wait> StopEffect(float time, AudioSource source)
    {
        object ticket = new();
        timedStops[source] = ticket;
        yield return Wait.Seconds(time);
        // A removed entry gives null and a later timed sound leaves another object, so an outdated
        // timer fails this test.
        if (timedStops.GetValueOrDefault(source) == ticket)
            source.Stop();
    }

    private AudioSource AddEffectSource()
    {
        effectList.Add(SceneObject.Add<AudioSource>());
        return effectList[^1];
    }
}
