using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Orders.Generation;

public sealed class Character
{
    public required string CharacterName { get; init; }

    /// <summary>The portrait.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The full figure.</summary>
    public required Sprite Body { get; init; }

    /// <summary>What this customer may say, whatever the goods.</summary>
    public required List<string> Phrases { get; init; }
}

public sealed class CharacterPhrase
{
    public required string Value { get; init; }

    public required Character Customer { get; init; }
}

public sealed record CharacterConfig(Character Character, CharacterPhrase Phrase);

/// <summary>The customers and what they say. Each says only lines of their own.</summary>
public sealed class CharacterConfigSO : ConfigAsset
{
    public const string Path = "Configs/Orders Configs/CharacterConfig";

    public required List<Character> Characters { get; init; }

    /// <summary>Every customer's lines, customer after customer. An order keeps the place of its line in this list.</summary>
    public List<CharacterPhrase> Phrases { get; private set; } = [];

    /// <summary>No character and no phrase comes twice.</summary>
    public List<CharacterConfig> GetRandomCharacterConfigs(int count, GameRandom random)
    {
        if (count < 1)
            throw new ArgumentException("Impossible to make less than 1 object");

        var characters = Characters.Shuffle(random);
        var phrases = Phrases.Shuffle(random);
        return [.. characters.Take(count).Select(character => new CharacterConfig(character, phrases.First(phrase => phrase.Customer == character)))];
    }

    public override void Derive() =>
        Phrases = [.. Characters.SelectMany(character => character.Phrases.Select(line => new CharacterPhrase { Value = line, Customer = character }))];

    public override void Validate(ConfigCheck check)
    {
        check.Require(Characters.Count >= OrderGenerator.Candidates, "characters", "needs one for each candidate of an order");
        foreach (var (index, character) in Characters.Index())
            check.Require(character.Phrases.Count > 0, $"characters[{index}].phrases", "needs a line at least");
    }
}
