/*
 * Checks how SoundManager shares out its audio sources, using fake voices that record their clip,
 * gain and loop flag. The tables must be loaded before Init, and sounds are then looked up by
 * their row in the Sound table. Time moves only through game.Run, which lets the tests end a sound
 * or a timer on purpose.
 */
namespace Brackwen.Game.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Row 1 names a clip that does not exist, for the test of missing sounds.
    /// </summary>
    private readonly HeadlessGame game =
        new HeadlessGame().WithTables(new TestTables().Patch("Sound", "Index,Type,Resource\n1,7,absent"));

    public SoundTests()
    {
        game.Start().LoadTables();
        Sound.Init();
    }

    private static SoundManager Sound => SoundManager.Inst;

    private IEnumerable<FakeAudio.Voice> Sounding => game.Audio.Voices.Where(voice => voice is { Clip: not null, Gain: > 0 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_start_keeps_one_music_track_that_mute_reaches()
    {
        Sound.PlayBGM(Sounds.TitleMusic, loop: true);
        Sound.Init();
        Sound.PlayBGM(Sounds.TitleMusic, loop: true);
        // One source is for music and five are for effects; a second Init that made its own would
        // raise the count.
        Assert.Equal(6, game.Audio.Voices.Count);
        Assert.Equal(1, game.Audio.Played[Assert.Single(Sounding).Clip!.Name]);

        UtilFunction.SetMute(true);
        Sound.Init();
        Sound.PlayEffect(Sounds.Coins);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void Sources_are_added_only_while_all_are_playing()
    {
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 6; i++)
                Sound.PlayEffect(Sounds.Coins);
            game.Run(5);
        }

        // The sixth effect finds all five sources busy and adds one, which the second round then
        // reuses.
        Assert.Equal(1 + 6, game.Audio.Voices.Count);
    }

    [Fact]
    public void A_timed_effect_stops_by_game_time_and_never_cuts_off_a_later_sound()
    {
        Sound.PlayEffect(Sounds.Flamethrower, duration: 2);
        // At scale 0 the three seconds do not count towards the duration of 2.
        Time.Scale = 0;
        game.Run(3);
        Assert.Single(Sounding);
        Time.Scale = 1;
        game.Run(2.1f);
        Assert.Empty(Sounding);

        Sound.PlayEffect(Sounds.Flamethrower, duration: 0.2f);
        // The 0.2 timer outlives its sound here and must not stop the one that starts next.
        Sound.AllOffEffectSound();
        Sound.PlayEffect(Sounds.Result);
        game.Run(0.3f);
        Assert.False(Assert.Single(Sounding).Loop);
    }

    [Fact]
    public void A_missing_row_or_clip_leaves_the_sources_alone()
    {
        Sound.PlayBGM(Sounds.TitleMusic, loop: true);
        foreach (int key in new[] { 1, 2 })
        {
            Sound.PlayBGM(key, loop: false);
            Sound.PlayEffect(key, duration: 1);
        }

        Assert.True(Assert.Single(game.Audio.Voices, voice => voice.Loop || voice.Clip is not null).Loop);
    }
}
