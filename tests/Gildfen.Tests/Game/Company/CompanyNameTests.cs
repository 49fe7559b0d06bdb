/*
 * Types company names into the sign as a player would and checks what reaches the preferences and
 * the screen. The tests cover awkward text that must survive a restart, characters that the field
 * must refuse, and the view of the sign while it is being edited at two window shapes.
 */
using Gildfen.Engine.Input;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Company;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Company;

public sealed class CompanyNameTests
{
    [Fact]
    public void Any_name_is_stored_unchanged_and_shown_as_plain_text_after_a_restart()
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        Assert.Equal("Gildfen", player.Find<InputNameView>().InputText.Text);

        // Markup, quotes with SQL and accents, and 300 wide letters: each could be altered by a
        // careless reader, store or length limit.
        foreach (var name in (string[])["<color=#FF0000>Red</color>", "'; drop table prefs; -- Ærø", new('W', 300)])
        {
            // Looked up anew in each round, because the restart at the end of the round before has
            // replaced the scene.
            var field = player.Find<InputNameView>().InputText;
            player.FindAndTap(field);
            while (field.Text.Length > 0)
                player.PressKey(Key.Backspace);
            player.Type(name);
            player.PressKey(Key.Enter);
            player.Restart();

            Assert.Equal(name, player.Save.GetString(InputNameView.PreferencesKey));
            // PlainText has to hold the tags as typed; had they been read as markup, they would be
            // missing from it.
            Assert.Equal(name, player.Find<InputNameView>().InputText.Label.PlainText);
        }
    }

    [Fact]
    public void The_field_drops_what_the_typeface_cannot_draw_and_keeps_accents()
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        var field = player.Find<InputNameView>().InputText;
        player.FindAndTap(field);
        while (field.Text.Length > 0)
            player.PressKey(Key.Backspace);
        player.Type("Crème 🦆 Brûlée 漢字 Łódź\u200d\ufe0f");
        player.PressKey(Key.Enter);

        // The spaces on both sides of a dropped character stay, hence the double ones; the two
        // invisible characters at the end go as well.
        Assert.Equal("Crème  Brûlée  Łódź", player.Save.GetString(InputNameView.PreferencesKey));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Editing_the_name_brings_the_whole_sign_into_view_and_the_first_key_replaces_the_name(int width, int height)
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        player.Resize(width, height);
        var sign = player.Find<InputNameView>();

        // As a player comes upon it: near, at the window's edge.
        player.Wheel(4);
        player.LookAt(sign.Sign.Position);
        // Drags by 45% of the width, 576 pixels at 1280, so that the sign is no longer in the
        // middle when it is tapped.
        player.Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(width * 0.45f, 0), restSeconds: 0.5);
        player.Tap(sign.InputText);
        player.Wait(1.5);

        var (field, hint) = (sign.InputText.RectTransform.ScreenRect, sign.Hint.GetInTree<Box>().RectTransform.ScreenRect);
        var screen = Rect.Between(Vector2.Zero, player.Engine.Screen.Size);
        // Two opposite corners inside the screen are enough to place a whole rectangle inside it.
        Assert.True(screen.Contains(field.Min) && screen.Contains(field.Max) && screen.Contains(hint.Min) && screen.Contains(hint.Max));
        Assert.DoesNotContain(player.Shown<Button>(), button => button.RectTransform.ScreenRect is var box && (box.Overlaps(field) || box.Overlaps(hint)));

        // No Backspace comes first, unlike in the tests above: the old name must give way to the
        // first letter.
        player.Type("Acme");
        player.PressKey(Key.Enter);
        Assert.Equal("Acme", player.Save.GetString(InputNameView.PreferencesKey));
    }
}
