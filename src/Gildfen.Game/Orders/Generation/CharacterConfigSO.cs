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
}

public sealed class CharacterPhrase
{
    public required string Value { get; init; }
}

public sealed record CharacterConfig(Character Character, CharacterPhrase Phrase);

/// <summary>The customers and what they say. Anyone may say anything.</summary>
public sealed class CharacterConfigSO : ConfigAsset
{
    public const string Path = "Configs/Orders Configs/CharacterConfig";

    public required List<Character> Characters { get; init; }

    public required List<CharacterPhrase> Phrases { get; init; }

    /// <summary>No character and no phrase comes twice.</summary>
    public List<CharacterConfig> GetRandomCharacterConfigs(int count, GameRandom random)
    {
        if (count < 1)
            throw new ArgumentException("Impossible to make less than 1 object");

        var characters = Characters.Shuffle(random);
        var phrases = Phrases.Shuffle(random);
        return [.. characters.Zip(phrases, (character, phrase) => new CharacterConfig(character, phrase)).Take(count)];
    }

    public override void Validate(ConfigCheck check)
    {
        check.Require(Characters.Count >= OrderGenerator.Candidates, "characters", "needs one for each candidate of an order");
        check.Require(Phrases.Count >= OrderGenerator.Candidates, "phrases", "needs one for each candidate of an order");
    }
}
