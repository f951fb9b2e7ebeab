/*
 * Checks what the resource cache remembers. Files are put into the headless game's file store,
 * read through ResManager or SoundManager, and then changed or asked for under another name, so
 * that the answer shows whether it came from the cache. Hits are kept under trimmed names, while
 * misses are not kept.
 */
namespace Brackwen.Game.Tests;

public sealed class ResManagerTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();

    private static ResManager Cache => ResManager.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_exists_is_read_once_and_what_is_missing_is_looked_for_again()
    {
        Assert.Null(Cache.Load<TextAsset>("Notes/a"));
        Assert.Null(SoundManager.Inst.GetAudioClip("UI", "late"));
        Assert.False(Cache.IsExist("Notes/a"));

        game.Files.SetText("Notes/a", "first");
        game.Files.Set("Sound/UI/late.wav", game.Files.Read($"Sound/UI/{Sounds.ButtonClip}.wav"));
        Assert.Equal("first", Cache.Load<TextAsset>(" Notes/a ")!.Text);
        Assert.NotNull(SoundManager.Inst.GetAudioClip("UI", "late"));

        game.Files.SetText("Notes/a", "second");
        Assert.Equal("first", Cache.Load<TextAsset>("Notes/a")!.Text);
    }

    [Fact]
    public void A_folder_is_cached_under_bare_names_of_which_the_first_stays()
    {
        game.Files.SetText("Notes/a", "note");
        game.Files.SetText("Letters/a", "letter");
        // Both files have the bare name a, so the folder loaded first decides what that name
        // gives.
        Cache.LoadAll<TextAsset>(" Notes ");

        Assert.Equal("letter", Assert.Single(Cache.LoadAll<TextAsset>("Letters")).Text);
        Assert.Equal("note", Cache.Load<TextAsset>("a")!.Text);
        Assert.False(Cache.IsExist("Notes/a"));
    }
}
