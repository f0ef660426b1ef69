/*
 * Checks two text helpers by example: a title becomes a file name without path separators or line
 * breaks, and a system text gives a whole number or -1.
 */
namespace Torlinde.Game.Tests.Recording;

public sealed class NameTests
{
    [Theory]
    [InlineData("Für Elise", "Für Elise")]
    [InlineData("../../.bashrc", "_.._.bashrc")]
    [InlineData("C:\\a\nb", "C__a_b")]
    [InlineData("..", "Untitled")]
    public void A_title_makes_a_file_name_that_stays_in_its_folder(string title, string name) =>
        Assert.Equal(name, FileNames.From(title));

    /// <summary>
    /// The digit inside v2x does not count, and 99999999999 is more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("OS 13 / API-33", 13)]
    [InlineData("v2x", -1)]
    [InlineData("99999999999", -1)]
    public void A_system_text_gives_its_first_whole_number(string text, int version) =>
        Assert.Equal(version, NotificationRecordPopup.ExtractAndroidVersion(text));
}
