using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Loading;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Tests.Game.Loading;

public sealed class LoadingScreenTests
{
    [Theory]
    [InlineData("A B", 2)]
    [InlineData("A A", 1)]
    [InlineData("A", 1)]
    [InlineData("", 1)]
    public void Every_change_shows_another_text_if_there_is_one(string texts, int different)
    {
        using var test = new TestEngine();
        var label = New(new Label { Text = "Loading" });
        var description = label.As(new LoadingScreenDescriptionText
        {
            TextsConfig = new LoadingScreenTextsConfig { DescriptionTexts = texts.Split(' ', StringSplitOptions.RemoveEmptyEntries) },
            DescriptionText = label,
            Timer = 0.6f,
            DurationChangeText = 0.2f,
        });
        test.Spawn(ScreenCanvas(0, label).GameObject);
        description.RunText();
        test.Run(0.3);

        for (var change = 0; change < 8; change++)
        {
            var before = label.Text;
            test.Run(1);
            Assert.Equal(different > 1, label.Text != before);
            Assert.Equal(1, label.Alpha);
        }

        Assert.Contains(label.Text, texts.Length > 0 ? texts : "Loading", StringComparison.Ordinal);
    }

    [Fact]
    public void The_character_is_mirrored_at_the_left_and_faces_forward_again_at_the_right()
    {
        using var test = new TestEngine();
        var (left, right, character) = (Empty().Pin(Anchor.Center, -100), Empty().Pin(Anchor.Center, 100), Empty());
        var walk = New(
            new LoadingScreenCharacterAnimation
            {
                CharacterRectTransform = character.Transform,
                LeftPoint = left.Transform,
                RightPoint = right.Transform,
            },
            character);
        test.Spawn(ScreenCanvas(0, left, right, walk).GameObject);
        walk.Animate();

        foreach (var (point, facing) in new (Component, float)[] { (left, -1), (right, 1), (left, -1) })
        {
            test.RunUntil(() => Vector3.Distance(walk.Transform.Position, point.Transform.Position) < 0.01f, withinSeconds: 1);
            test.Run(0.25);
            Assert.Equal(facing, character.RectTransform.ToScreen.M11, 1e-3f);
            Assert.Equal(1, character.RectTransform.ToScreen.M22, 1e-3f);
        }
    }
}
