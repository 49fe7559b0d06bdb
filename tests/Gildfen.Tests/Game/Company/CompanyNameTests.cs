using Gildfen.Engine.Input;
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

        foreach (var name in (string[])["<color=#FF0000>Red</color>", "'; drop table prefs; -- Ærø", "", new('W', 300)])
        {
            var field = player.Find<InputNameView>().InputText;
            player.FindAndTap(field);
            while (field.Text.Length > 0)
                player.PressKey(Key.Backspace);
            player.Type(name);
            player.PressKey(Key.Enter);
            player.Restart();

            Assert.Equal(name, player.Save.GetString(InputNameView.PreferencesKey));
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

        Assert.Equal("Crème  Brûlée  Łódź", player.Save.GetString(InputNameView.PreferencesKey));
    }
}
