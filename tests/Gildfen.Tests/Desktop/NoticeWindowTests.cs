/*
 * Checks that a notice fits a small screen and keeps its important words and its buttons, however
 * long or odd the folder's name is. A name first becomes a message, through a failing
 * DataFolder.Open or through Launcher.NotSaved. AssertShows then has NoticeWindow draw the message
 * to a picture and inspects the picture's height, the places of the buttons and the lines that
 * were set.
 */
using Gildfen.Desktop;
using Gildfen.Services.Storage;
using Gildfen.Tests.Services.Storage;

namespace Gildfen.Tests.Desktop;

public sealed class NoticeWindowTests : IDisposable
{
    // A 1280×720 screen, less a title bar and a panel.
    private const int TallestWindow = 600;

    private static readonly WindowIcon Icon = new();

    private readonly TempFolder _folder = new();

    /// <summary>
    /// A plain name, a path of 850 nested folders, a single word with nowhere to break, and a text
    /// with accents, a combining mark, an emoji and Japanese.
    /// </summary>
    public static TheoryData<string> Names => new()
    {
        "save",
        string.Concat(Enumerable.Repeat("saves/", 850)),
        new string('x', 5000),
        string.Concat(Enumerable.Repeat("Ünïcödé e\u0301 🏭 日本語", 400)),
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_folder_that_cannot_be_used_leaves_its_reason_and_the_button_on_the_screen(string name)
    {
        // A file takes the name of the first case, so no folder can be opened there. The other
        // names have to fail by their length.
        File.WriteAllText(_folder["save"], "");
        var message = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder[name])).Message;

        Assert.True(message.Length < 250, message);
        // The reason starts at the quote that closes the name. If the phrase is missing, IndexOf
        // gives -1 and the range throws, which fails the test as well.
        var reason = message[message.IndexOf("' cannot be used: ", StringComparison.Ordinal)..];
        AssertShows(message, ["OK"], ends: reason);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_question_at_a_quit_that_cannot_save_shows_both_answers(string name) =>
        AssertShows(Launcher.NotSaved(_folder[name]), ["Try again", "Quit anyway"], ends: "since the last save.");

    [Fact]
    public void A_reason_too_long_for_the_screen_gives_way_in_its_middle()
    {
        var text = $"It begins here. {string.Join(' ', Enumerable.Range(0, 500))} It ends here.";
        AssertShows(text, ["OK"], ends: "It ends here.");
    }

    private static void AssertShows(string text, string[] answers, string ends)
    {
        using var picture = NoticeWindow.Draw("Gildfen cannot start", text, answers, Icon, out var layout);

        Assert.InRange(picture.Height, 1, TallestWindow);
        Assert.Equal(answers.Length, layout.Buttons.Count);
        Assert.All(layout.Buttons, button => Assert.True(button is { Left: > 0, Top: > 0 }
            && button.Right < picture.Width && button.Bottom < picture.Height, $"{button} is off the window."));
        // The first answer lies to the right of the last. A lone button cannot lie to the right of
        // itself, hence the exception.
        Assert.True(layout.Buttons[0].Left > layout.Buttons[^1].Right || answers.Length == 1, "They overlap.");
        var shown = string.Join(' ', layout.Lines);
        // The middle of a long text may be cut, so only its first ten characters and its end are
        // looked for. The ending needs at least three words, or the range below throws.
        Assert.StartsWith(text[..10], shown, StringComparison.Ordinal);
        Assert.EndsWith(ends.Split(' ')[^1], shown, StringComparison.Ordinal);
        Assert.Contains(string.Join(' ', ends.Split(' ')[^3..]), shown, StringComparison.Ordinal);
    }
}
