/*
 * Checks how global parameters are written to the save under one key and read back at the next
 * start. A test sets values or plants save text, restarts the game, and compares the parameters
 * and the log. The text groups entries by type name, and each entry's key joins the parameter's
 * name and its type with a slash.
 */
using System.Globalization;
using Gildfen.Game.Parameters;

namespace Gildfen.Tests.Game.Parameters;

public sealed class GlobalParametersTests
{
    [Fact]
    public void Values_survive_a_restart_in_another_language()
    {
        using var game = new GameModels();
        var culture = CultureInfo.CurrentCulture;
        // Formatted by this culture, 1.5 would be "1,5". The culture is put back before the
        // restart, so the value only survives if the stored text depends on neither culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        game.Parameter<SpeedMultiplication>().SetValue(1.5);
        game.Parameter<EnableMusicGlobalParameter>().SetValue(false);
        CultureInfo.CurrentCulture = culture;
        game.Restart();

        Assert.Equal(1.5, game.Parameter<SpeedMultiplication>().GetValue());
        Assert.False(game.Parameter<EnableMusicGlobalParameter>().GetValue());
        Assert.Contains("""{"m_keys":["AdsTicketsGlobalParameter/Int32"],"m_values":["0"]}""", game.Save.GetString("GlobalParameters"));
    }

    [Fact]
    public void Unknown_and_unreadable_entries_are_skipped_with_a_warning()
    {
        using var game = new GameModels();
        // The first entry has an unknown type and the second a value that is no boolean, which
        // makes the two skipped lines counted below. The third is valid and must still load after
        // them.
        game.Save.SetString("GlobalParameters", """
            {"serializableParams":{"m_keys":["Colour","Boolean","Int32"],"m_values":[
              {"m_keys":["Hat/Colour"],"m_values":["red"]},
              {"m_keys":["EnableSoundGlobalParameter/Boolean"],"m_values":["perhaps"]},
              {"m_keys":["AdsTicketsGlobalParameter/Int32"],"m_values":["3"]}]}}
            """);
        game.Restart();

        Assert.Equal(3, game.Parameter<AdsTicketsGlobalParameter>().GetValue());
        Assert.True(game.Parameter<EnableSoundGlobalParameter>().GetValue());
        Assert.Equal(2, game.Test.Log.Lines.Count(line => line.Contains("Skipped")));
    }

    [Fact]
    public void A_multiplier_beyond_what_a_booster_sets_is_read_as_the_nearest_bound()
    {
        using var game = new GameModels(save => save.With(new QualityMultiplication(1e300), new SpeedMultiplication(-4)));

        // 1e300 comes down to the boosted value and -4 comes up to 1, with one warning for each.
        Assert.Equal((Multiplication.Boosted, 1), (game.Parameter<QualityMultiplication>().GetValue(), game.Parameter<SpeedMultiplication>().GetValue()));
        Assert.Equal(2, game.Test.Log.Lines.Count(line => line.Contains("'GlobalParameters' holds", StringComparison.Ordinal)));

        // Stored as it was read: the next start holds nothing.
        game.Restart();
        Assert.Equal(Multiplication.Boosted, game.Parameter<QualityMultiplication>().GetValue());
        Assert.DoesNotContain(game.Test.Log.Lines, line => line.Contains("'GlobalParameters' holds", StringComparison.Ordinal));
    }
}
