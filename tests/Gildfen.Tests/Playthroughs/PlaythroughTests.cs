using Gildfen.Playtest;

namespace Gildfen.Tests.Playthroughs;

/// <summary>One subclass for each playthrough, because xunit runs classes side by side but not their tests.</summary>
[Trait("Length", "Long")]
public abstract class PlaythroughTests<T>
    where T : Playthrough, new()
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Plays_to_its_end(int width, int height) => new T().Run(new PlayOptions { Width = width, Height = height });
}
