namespace Gildfen.Game.Tutorial.Dialogs;

public enum Characters
{
    Boss,
    Girl,
}

/// <summary>Which dialog, and who says it.</summary>
public sealed record DialogBuildConfig(string Key, Characters Character = Characters.Boss)
{
    public int IndexCharacter => (int)Character;
}
