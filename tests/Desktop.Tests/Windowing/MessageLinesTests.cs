/*
 * Checks how MessageLines.Wrap breaks a message into lines. Each case gives the message and its
 * expected lines joined by '|', a sign that none of the messages holds. The test splits both texts
 * at their own separators and compares them line by line, so a lost space or a break in the wrong
 * place shows up.
 */
namespace Brackwen.Desktop.Tests;

public sealed class MessageLinesTests
{
    [Theory]
    [InlineData("the saved game cannot be reached.", "the saved game cannot be reached.")]
    [InlineData(
        "Brackwen cannot start: it is already running with the data folder /home/player/.local/share/Brackwen.",
        "Brackwen cannot start: it is already running with the data|folder /home/player/.local/share/Brackwen.")]
    [InlineData(
        "the file '/home/a-player-with-a-long-name/.var/app/games/data/Brackwen/prefs.json' is held",
        "the file|'/home/a-player-with-a-long-name/.var/app/games/data/|Brackwen/prefs.json' is held")]
    [InlineData(
        @"the file 'C:\Users\a-player-with-a-long-name\AppData\Local\Brackwen\prefs.json' is held",
        @"the file|'C:\Users\a-player-with-a-long-name\AppData\Local\Brackwen\|prefs.json' is held")]
    [InlineData(
        "a token without a separator 0123456789012345678901234567890123456789012345678901234567890123456789",
        "a token without a separator|012345678901234567890123456789012345678901234567890123456789|0123456789")]
    public void A_message_breaks_between_words_and_a_long_path_after_a_separator(string message, string lines)
    {
        string wrapped = MessageLines.Wrap(message);
        Assert.Equal(lines.Split('|'), wrapped.Split('\n'));
        // No line may be empty or wider than the limit. The token without a separator has to be
        // cut in mid-word for this, leaving its last ten digits on a line of their own.
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 1, MessageLines.Width));
    }
}
