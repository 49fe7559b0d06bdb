/*
 * Searches the phrases of all configured dialogs for words that belong to a touch screen.
 */
using System.Text.RegularExpressions;
using Gildfen.Content;
using Gildfen.Game.Tutorial.Dialogs;

namespace Gildfen.Tests.Content.Tutorial;

public sealed partial class DialogTextTests
{
    [Fact]
    public void The_lines_speak_of_the_mouse_and_not_of_fingers_on_glass()
    {
        var phrases = GameContent.Load().Get<DialogsConfigSO>("Configs/Dialogs").DialogConfigs.SelectMany(each => each.GetPhrases());

        Assert.DoesNotContain(phrases, phrase => TouchWords().IsMatch(phrase));
    }

    /// <summary>
    /// Only the listed forms match, as whole words and in either case: "Tap" does, "tape" does not.
    /// </summary>
    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|touch|swipe)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWords();
}
